using Ombrel.Content.Art.Scenery;

namespace Ombrel.Content.Bikes;

using static Palette;

/// <summary>What a rider passes under. Each has its origin in the middle of the road, and its feet outside a narrow lane.</summary>
public static class Overheads
{
    private static readonly Color Dough = Sand.Toward(Orange, .35);
    private static readonly Color[] Spectrum = [Grape, Sky, Leaf, Sun, Orange, Coral];

    /// <summary>A trunk lodged across a gorge, with moss hanging from it.</summary>
    public static Prop FallenTrunk => Prop.Of(m => m
        .Cylinder((-13, 5.6, -1), (13, 7.6, 1), .95, Bark, 6, .65)
        .Repeat(3, i => m.Cylinder((i * 5 - 4, 6.6, 0), (i * 5 - 3, 9.2 - i * .3, .4), .25, Bark, 4, .1))
        .Repeat(5, i => m.Cone((i * 2.6 - 5, 6 + i * .2, 0), (i * 2.6 - 5, 4.7 + i % 2 * .7, 0), .45, Leaf, 4)));

    public static Prop Rainbow => Prop.Of(m => m.Lathe(0, (band, _) => Spectrum[Math.Clamp(Math.Min(band, 12 - band), 0, 5)],
        [
            .. Enumerable.Range(0, 7).Select(i => (7.6 + i * .55, -.6)),
            .. Enumerable.Range(0, 7).Select(i => (10.9 - i * .55, .6)), (7.6, -.6),
        ], 16, (90, 0, 0)));

    /// <summary>A tree that leans out over the road.</summary>
    public static Prop Bough(Color crown) => Prop.Of(crown, m => m
        .Tube([(8.6, -.5, 0), (8.2, 3, 0), (6.4, 6.2, 0), (2.5, 8.4, 0)], .75, Bark, 5, .3)
        .Foliage((.8, 9, 0), (8.5, 3.6, 7), crown, 7).Foliage((6.4, 8.2, .8), (6.5, 4, 6), crown.Darker(.08), 6));

    /// <summary>A candy cane that bends over the road, with a bauble on its tip.</summary>
    public static Prop Cane(Color flavour) => Prop.Of(flavour, m => m
        .Tube([(8, -.5, 0), (8, 1.6, 0), .. Outline.Arc(2.5, 3.6, 5.5, 0, 135, 7).Select(p => (Xyz)(p.Item1, p.Item2, 0))],
            .55, Snow, 6, stripe: flavour)
        .Ball((-1.5, 7.2, 0), 1.9, flavour, 7));

    /// <summary>A doughnut big enough to ride through.</summary>
    public static Prop Doughnut(Color icing) => Prop.Of(icing, m => m.At((0, 1.5, 0), (90, 0, 0), k => k
        .Lathe(0, (band, _) => band is 0 or 5 ? Dough : icing, Outline.Arc(9.4, 0, 2.6, 0, 360, 6), 14)
        .Repeat(22, i => k.At(0, (0, i * 16.4, 0), s => s
            .Quad((0, -2.3, 8.7 + Noise.At(i) * 1.4), .3, 1, Brights[i % Brights.Count], (90, i * 70, 0))))));

    /// <summary>An arch of rock or ice, with spikes hanging from it.</summary>
    public static Prop Arch(Color color, Color spikes) => Prop.Of((color, spikes), m => m
        .Rough(.5, k => k.Tube([.. Outline.Arc(0, 0, 9.2, -10, 190, 7).Select(p => (Xyz)(p.Item1, p.Item2 * 1.05, 0))], 2, color, 5))
        .Repeat(5, i => m.Cone((i * 1.7 - 3.4, 8.4, 0), (i * 1.7 - 3.4, 5.6 + Noise.At(i), 0), .5, spikes, 4)));

    public static Prop Bunting(float reach) => Prop.Of(MathF.Round(reach), m =>
    {
        const int Flags = 12;
        var half = MathF.Round(reach) + .4;
        Xyz Line(double along) => (half * (along * 2 - 1), 6.6 - Scalar.Sin(180 * (float)along), 0);

        m.Mirror(k => k.Cylinder((half, -1, 0), (half, 6.8, 0), .13, Cream, 4))
            .Tube([.. Enumerable.Range(0, 5).Select(i => Line(i / 4.0))], .04, Cream, 3)
            .Repeat(Flags, i => m.At(Line((i + .5) / Flags), k => k
                .Around(2, face => face.Decal(0, Brights[i % 6].Glowing(), [(-.5, 0), (.5, 0), (0, -1.1)]))));
    });
}
