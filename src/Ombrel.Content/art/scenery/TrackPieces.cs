namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>Ramps, gates and what else stands on a track. All are ridden along +Z.</summary>
public static class TrackPieces
{
    private const int RampSteps = 8;

    /// <summary>The plate of a boost pad, for arrows of another kind.</summary>
    public static Prop BoostPlate => Prop.Of(m => m.Tile((0, .03, 0), 3, 5, Cobalt.Darker(.3)));

    /// <summary>Glowing arrows on the road, 3 m wide and 5 m long.</summary>
    public static Prop BoostPad => Prop.Of(m => m.Tile((0, .03, 0), 3, 5, Cobalt.Darker(.3))
        .Row(3, (0, 0, 1.4), k => k.At((0, .06, 0), (0, -90, 0), (.7, 1, 1), c => c.Decal(0, Aqua.Glowing(), Chevron(1.2), (-90, 0, 0)))));

    public static Prop Balloon(Color color) => Prop.Of(color, m => m
        .Lathe(0, (_, side) => side % 2 == 0 ? color : Cream, [(.9, 2.6), (3.2, 5.5), .. Outline.Arc(0, 8, 4.2, -10, 90, 4)], 12)
        .Box((0, .5, 0), (1.4, 1, 1.4), Wood, taper: 1.15).Around(4, k => k.Beam((.7, 1, .7), (.6, 2.7, .6), .06, .06, Bark)));

    /// <summary>A heap of puffs about 40 m across, for a course in the sky.</summary>
    public static Prop Cloud => Prop.Of(m => m.Ball(0, (20, 9, 13), Snow, 7).Ball((9, -1, 2), (14, 6, 10), Snow, 6)
        .Ball((-10, -1.5, -1), (13, 5, 9), Snow, 6).Ball((2, 3.5, 0), (11, 8, 9), Color.White, 6));

    /// <summary>Starts level at the origin and curves up to its lip.</summary>
    public static Prop Ramp(double width, double length, double height, Color color)
    {
        var slope = Enumerable.Range(0, RampSteps + 1)
            .Select(i => (Z: length * i / RampSteps, Y: height * Math.Pow((double)i / RampSteps, 1.4))).ToArray();
        var wedge = MeshKit.Shared((width, length, height, color), m => m.Extrude(0, width, color, [.. slope, (length, 0)]));
        return Prop.Of((width, length, height, color), m => m.Add(wedge).Do(Backing).Grounded(height, .15)
            .Mirror(k => k.Sweep([.. slope.Select(p => ((Vector3)(Xyz)(width / 2, p.Y + .03, p.Z), Quaternion.Identity))],
                [(-.4, 0, Sun), (.02, 0, Sun), (.02, -.25, Sun)], (step, _, own) => step % 2 == 0 ? own : Ink))
            .Repeat(3, i => m.Mirror(k => k
                .Polygon(Cream, On(0, i * 2 + 2), On(0, i * 2 + 3), On(.28, i * 2 + 2), On(.28, i * 2 + 1))))) with
        { Deck = wedge };

        // From behind and from the side a bare wedge would be a plain wall.
        void Backing(MeshKit m) => m
            .Repeat(8, i => m.Quad((width * (i - 3.5) / 8, height * .9, length + .03), width / 8, height * .2, i % 2 == 0 ? Sun : Ink))
            .Row(4, (width / 4, 0, 0), k => k.Quad((0, height * .4, length + .03), width / 5, height * .64, color.Darker(.25)))
            .Flanks(width / 2 + .03, Cream, [(length * .5, height * .1), (length * .94, height * .7), (length * .94, height * .1)]);

        Xyz On(double across, int step) => (width * across, slope[step].Y + .06, slope[step].Z);
    }

    /// <summary>An arch over the road with a word on both sides of its banner, such as START or FINISH.</summary>
    public static Prop Gate(string word, double width, Color color) => Prop.Of((word, width, color), m => m
        .Mirror(k => k.Lathe((width / 2 + .6, 0, 0), (band, _) => band % 2 == 0 ? color : Snow,
            [(.9, 0), (.55, .6), (.55, 2), (.55, 3.4), (.55, 4.8), (.55, 7.6)], 8)
            .Ball((width / 2 + .6, 8, 0), 1.3, Sun))
        .Box((0, 6.5, 0), (width + .4, 2.2, .5), color)
        .Around(2, k => k.Text((0, 6.75, .29), word, .95, Cream.Glowing(), maxWidth: width - 1).Chequers((0, 5.4, .29), width, .35))
        .At((0, .04, 0), (-90, 0, 0), k => k.Chequers(0, width, .7)))
        .Solid(1.1, 7.5, 1.1, (width / 2 + .6, 0, 0)).Solid(1.1, 7.5, 1.1, (-width / 2 - .6, 0, 0));

    /// <summary>Points along +X.</summary>
    internal static (double, double)[] Chevron(double size) =>
        [(-size * .7, size), (-size * .05, size), (size * .7, 0), (-size * .05, -size), (-size * .7, -size), (size * .05, 0)];

    private static MeshKit Chequers(this MeshKit m, Xyz bottom, double width, double square)
    {
        var count = (int)(width / square);
        return m.At(bottom, k => k.Repeat(count * 2, i =>
            k.Quad(((i / 2 + .5) * width / count - width / 2, (i % 2 + .5) * square, 0), width / count, square,
                (i / 2 + i) % 2 == 0 ? Ink : Snow)));
    }
}
