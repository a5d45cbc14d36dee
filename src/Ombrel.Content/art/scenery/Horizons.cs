namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>Rings that close the view. Each starts <see cref="Radius"/> from its origin; scale it to fit the world.</summary>
public static class Horizons
{
    public const float Radius = 400;

    private const int Segments = 72;

    private static readonly Material Distant = new Material { Fogging = .72f, CastsShadow = false }.Share();

    public static Prop Hills => Range(Leaf, Pine, 55) with { Name = nameof(Hills) };
    public static Prop Mountains => Range(Pine, Snow, 130) with { Name = nameof(Mountains) };
    public static Prop SnowPeaks => Range(Steel, Snow, 120) with { Name = nameof(SnowPeaks) };
    public static Prop Dunes => Range(Sand, Brick, 50) with { Name = nameof(Dunes) };
    public static Prop CandyHills => Range(Candy, Cream, 80) with { Name = nameof(CandyHills) };
    public static Prop MoonRidge => Range(Grape.Darker(.5), Grape, 70) with { Name = nameof(MoonRidge) };

    public static Prop Skyline => Prop.Of(m => m.Repeat(Segments * 2, i => m.At(0, (0, i * 180.0 / Segments, 0), k =>
    {
        var (height, wall) = (25 + Math.Pow(Noise.At(i), 2) * 85, Noise.Pick(Brights, i, 1).Toward(Steel, .65));
        k.At((0, 0, Radius + 12 + i % 3 * 22), b => b.Box((0, height / 2, 0), (22, height, 22), wall).Box((0, height + 3, 0), (10 + i % 4 * 2, 6, 12), wall)
            .Repeat(3, column => b.Quad((column * 6.5 - 6.5, height / 2, -11.5), 3, height - 8, Glass.Toward(wall, .5).LitAtNight(), (0, 180, 0))));
    }))) with { Material = Distant };

    /// <summary>A plain that reaches under any of the rings.</summary>
    public static Prop Ground(Color color) => Prop.Of(color, m => m.Terrain(0, Radius * 2.6, Radius * 2.6, 65, (_, _) => 0, _ => color));

    /// <summary>Ridges in one colour at the foot and another at the top.</summary>
    public static Prop Range(Color foot, Color peak, float height) => Prop.Of((foot, peak, height), m => m
        .Paint((centre, _, _) => foot.Toward(peak, Scalar.Smooth(Scalar.Fraction(.3f, .6f, centre.Y / height))), k => k.Flat(f => f
            .Warp(p => p with { Y = p.Y * Crest(p) }, w => w.Lathe(0, foot,
                [(Radius, -2), (Radius + 40, height * .35), (Radius + 80, height * .6), (Radius + 130, height), (Radius + 220, -2), (Radius, -2)], Segments)))))
        with { Material = Distant };

    private static float Crest(Vector3 point) => .2f + Noise.Rolling(point.X, point.Z, 110) * .7f + Noise.Rolling(point.X, point.Z, 31) * .3f;
}
