namespace Ombrel.Content.Art.City;

using static Palette;

/// <summary>The streets of the city's grid. Each block brings the near half of the four streets around it.</summary>
public static class Roads
{
    /// <summary>From one crossroads to the next.</summary>
    public const float Pitch = 80;

    /// <summary>From a street's middle to its kerb.</summary>
    public const float HalfWidth = 7;

    /// <summary>From a street's middle to the middle of its driving lane; cars park beyond it.</summary>
    public const float Lane = 2.2f;

    public const float KerbHeight = .15f;

    /// <summary>From a block's middle to its kerb.</summary>
    public const float Kerb = Pitch / 2 - HalfWidth;

    /// <summary>From a block's middle to the inner edge of its pavement.</summary>
    public const float Plot = 28.75f;

    /// <summary>The width of the level footpath round the edge of town.</summary>
    public const float Verge = 3;

    private const double Paint = .02;
    private const double CornerRadius = Kerb - Plot;
    private const int BendSteps = 6;

    /// <summary>Sheets of tarmac overlap, or the sky would sparkle through their seams.</summary>
    private const double Lap = .1;

    private static readonly Color Grey = Asphalt.Lighter(.1);

    /// <summary>
    /// Tarmac, markings and the raised pavement of one block. Only the pavement is solid, behind a kerb that wheels can climb.
    /// </summary>
    public static Prop Block => Prop.Of(m => m.Around(4, k => k.Do(HalfStreet).Do(Pavement))) with
    {
        Deck = MeshKit.Shared(m => m.Box((0, KerbHeight / 2, 0), (Kerb * 2 + .4, KerbHeight, Kerb * 2 + .4), Paving, taper: .985)),
    };

    /// <summary>Paves a quarter of a block's inside, toward +X and +Z.</summary>
    public static Prop Flagstones => Prop.Of(m => m.Terrain(
        (Plot / 2, 0, Plot / 2), Plot, Plot, Plot / 4, (_, _) => 0, p => Slab((int)(p.X * 4 / Plot), (int)(p.Z * 4 / Plot))));

    /// <summary>The outer half of a street at the edge of town, for a block that lies toward -Z.</summary>
    public static Prop Edge => Prop.Of(m => m
        .At((0, 0, Pitch), (0, 180, 0), k => k.Do(Tarmac).Do(Markings))
        .Tile((0, Paint, Pitch / 2 + HalfWidth + Verge / 2), Pitch, Verge, Paving));

    /// <summary>Fills the corner between two edges, toward +X and +Z of its block.</summary>
    public static Prop EdgeCorner => Prop.Of(m => m.At((Pitch / 2, 0, Pitch / 2), k => k
        .Tile((HalfWidth / 2, 0, HalfWidth / 2), HalfWidth + Lap, HalfWidth + Lap, Grey)
        .Tile(((HalfWidth + Verge) / 2, Paint, HalfWidth + Verge / 2), HalfWidth + Verge, Verge, Paving)
        .Tile((HalfWidth + Verge / 2, Paint, HalfWidth / 2), Verge, HalfWidth, Paving)));

    private static void HalfStreet(MeshKit m) => m
        .Do(Tarmac)
        .Tile((Kerb - CornerRadius / 2, 0, Kerb - CornerRadius / 2), CornerRadius + Lap, CornerRadius + Lap, Grey)
        .Disc((11, Paint, Kerb + 3), .5, Asphalt.Darker(.25), 8, MeshKit.FaceUp)
        .Do(Markings);

    private static void Tarmac(MeshKit m) => m.Tile((0, 0, Kerb + HalfWidth / 2), Pitch + Lap, HalfWidth + Lap, Grey);

    private static void Markings(MeshKit m) => m
        .Tile((0, Paint, Pitch / 2 - .17), 48, .16, Sun).Row(8, (6, 0, 0), k => k.Tile((0, Paint, Kerb + 2.6), 2.8, .15, Cream))
        .Tile((-24.2, Paint, Kerb + 3.6), .5, 6.4, Cream)
        .Mirror(k => k.Row(5, (0, 0, 1.36), stripe => stripe.Tile((26.9, Paint, Kerb + 3.6), 3.2, .7, Cream)));

    private static void Pavement(MeshKit m)
    {
        const double width = Kerb - Plot;
        const int slabs = 20;
        (Vector3, Quaternion)[] kerb =
        [
            .. Enumerable.Range(0, 4).Select(i => ((Vector3)(Xyz)(-Plot + i * Plot / 2, 0, Kerb), Quaternion.Euler(0, 90, 0))),
            .. Bend(width).Select((p, i) => ((Vector3)(Xyz)(p.X, 0, p.Z), Quaternion.Euler(0, 90 + i * 90f / BendSteps, 0))),
        ];
        m.Flat(k => k.Sweep(kerb, [(-.1, 0, Paving), (-.04, KerbHeight + .02, Cream), (.3, KerbHeight + .02, Cream)]))
            .Repeat(slabs * 2, i => m.Tile(
                (-Plot + (i / 2 + .5) * Plot * 2 / slabs, KerbHeight, Plot + (i % 2 + .5) * width / 2), Plot * 2 / slabs, width / 2,
                Slab(i / 2, i % 2)))
            .Repeat(BendSteps * 3, i =>
            {
                var (step, ring) = (i / 3, i % 3);
                var (inner, outer) = (Bend(width * ring / 3), Bend(width * (ring + 1) / 3));
                m.Polygon(Slab(step, ring),
                    [.. new[] { inner[step], outer[step], outer[step + 1], inner[step + 1] }.Select(p => (Xyz)(p.X, KerbHeight, p.Z))]);
            });

        static (double X, double Z)[] Bend(double radius) => Outline.Arc(Plot, Plot, radius, 90, 0, BendSteps);
    }

    private static Color Slab(int x, int z) => Paving.Toward(Sand, (x + z) % 2 * .35 + Noise.At(x, z) * .15).Darker(Noise.At(z, x) * .05);
}
