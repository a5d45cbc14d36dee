namespace Ombrel.Content.Bikes;

using static Palette;

/// <summary>What lies on a trail's road. It is all flat or nearly so, and a bike rides over it unharmed.</summary>
public static class RoadLitter
{
    /// <summary>Nothing but the flagstones reaches farther from its origin.</summary>
    public const float Radius = 1.9f;

    public static Prop Puddle(Color water, Color rim, int kind) => Prop.Of((water, rim, kind), m => m
        .Blot(0, (1.15, 1, 1.7), rim, kind).Blot((0, .012, 0), (.92, 1, 1.45), water, kind)
        .Tile((.2, .024, .2), .1, .9, water.Lighter(.6)));

    public static Prop Patch(Color color, int kind) => Prop.Of((color, kind), m => m
        .Blot((-.3, 0, .2), (1, 1, 1.4), color, kind).Blot((1.1, 0, -1), (.35, 1, .55), color, kind + 1, 5));

    public static Prop Pebbles(Color color, int kind) => Prop.Of((color, kind), m => m.Flat(k => k.Repeat(4, i => k
        .At(Spot(i, kind), (0, i * 50, 0), (1, .55, 1.3), pebble => pebble
            .Lathe((0, -.04, 0), color.Lighter(i * .06), [(.12 + i * .035, 0), (.07 + i * .02, .16), (0, .2)], 4)))));

    /// <summary>Sprinkles, fallen leaves or petals.</summary>
    public static Prop Flecks(double width, double length, int kind, params Color[] colors) => Prop.Of((width, kind, colors[0]), m => m
        .Repeat(12, i => m.Tile(Spot(i, kind), width, length, colors[i % colors.Length], i * 67 + kind * 20)));

    /// <summary>Four metres of a street.</summary>
    public static Prop Flagstones(Color color, int kind) => Prop.Of((color, kind), m => m.Repeat(15, i => m
        .Tile(((i % 5 - 2) * 1.3 + (i / 5 % 2 - .5) * .5, 0, (i / 5 - 1) * 1.33), 1.14, 1.15, color.Darker(Noise.At(i, kind) * .2))));

    /// <summary>A ragged round stain, whose size is its radius each way.</summary>
    public static MeshKit Blot(this MeshKit m, Xyz at, Xyz size, Color color, int kind, int sides = 9) => m.At(at, 0, size, k => k
        .Decal(0, color, [.. Outline.Circle(1, sides).Select((corner, i) => Frayed(corner, Noise.At(i, kind)))], MeshKit.FaceUp));

    private static (double, double) Frayed((double X, double Y) corner, float by) => (corner.X * (.8 + by * .3), corner.Y * (.8 + by * .3));

    private static Xyz Spot(int number, int kind) =>
        ((Noise.At(number, kind * 2) - .5) * 3.4, 0, (Noise.At(number, kind * 2 + 1) - .5) * 3.4);
}
