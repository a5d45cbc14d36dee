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

    private const double Paint = .02;
    private const double CornerRadius = 3.5;

    private static readonly Color Tarmac = Asphalt.Lighter(.1);

    /// <summary>Tarmac, markings and the raised pavement of one block. Only the pavement is solid, behind a kerb that wheels can climb.</summary>
    public static Prop Block => Prop.Of(m => m
        .Around(4, k => k.Do(HalfStreet).Do(Pavement))
        .Tile((0, KerbHeight, 0), Plot * 2, Plot * 2, Paving.Darker(.06))) with
    {
        Deck = MeshKit.Shared(m => m.Box((0, KerbHeight / 2, 0), (Kerb * 2 + .4, KerbHeight, Kerb * 2 + .4), Paving, taper: .985)),
    };

    /// <summary>The outer half of a street at the edge of town, for a block that lies toward -Z.</summary>
    public static Prop Edge => Prop.Of(m => m.At((0, 0, Pitch), (0, 180, 0), k => k.Do(Markings).Tile((0, 0, Kerb + HalfWidth / 2), Pitch, HalfWidth, Tarmac))
        .Box((0, 0, Pitch / 2 + HalfWidth + 1.5), (Pitch, KerbHeight * 2, 3), Paving));

    /// <summary>Fills the corner between two edges, toward +X and +Z of its block.</summary>
    public static Prop EdgeCorner => Prop.Of(m => m.At((Pitch / 2, 0, Pitch / 2), k => k
        .Tile((HalfWidth / 2, 0, HalfWidth / 2), HalfWidth, HalfWidth, Tarmac)
        .Slab(0, KerbHeight * 2, Paving, [(0, HalfWidth), (HalfWidth, HalfWidth), (HalfWidth, 0), (HalfWidth + 3, 0), (HalfWidth + 3, HalfWidth + 3), (0, HalfWidth + 3)])));

    private static void HalfStreet(MeshKit m) => m
        .Repeat(8, i => m.Tile((-Kerb + (i + .5) * Kerb / 4, 0, Kerb + HalfWidth / 2), Kerb / 4, HalfWidth, Tarmac.Lighter(Noise.At(i) * .025)))
        .Tile((Kerb + HalfWidth / 2, 0, Kerb + HalfWidth / 2), HalfWidth, HalfWidth, Tarmac)
        .Tile((Kerb - CornerRadius / 2, 0, Kerb - CornerRadius / 2), CornerRadius, CornerRadius, Tarmac)
        .Disc((11, Paint, Kerb + 3), .5, Asphalt.Darker(.25), 8, MeshKit.FaceUp).Do(Markings);

    private static void Markings(MeshKit m) => m
        .Tile((0, Paint, Pitch / 2 - .17), 48, .16, Sun).Row(8, (6, 0, 0), k => k.Tile((0, Paint, Kerb + 2.6), 2.8, .15, Cream))
        .Tile((-24.6, Paint, Kerb + 3.6), .5, 6.4, Cream)
        .Mirror(k => k.Row(5, (0, 0, 1.4), stripe => stripe.Tile((27.6, Paint, Kerb + 3.5), 3.4, .75, Cream)));

    private static void Pavement(MeshKit m)
    {
        const double straight = Kerb - CornerRadius;
        const int slabs = 28;
        (Vector3, Quaternion)[] kerb =
        [
            ((Xyz)(-straight, 0, Kerb), Quaternion.Euler(0, 90, 0)),
            .. Outline.Arc(straight, straight, CornerRadius, 90, 0, 4).Select((p, i) => ((Vector3)(Xyz)(p.Item1, 0, p.Item2), Quaternion.Euler(0, 90 + i * 22.5f, 0))),
        ];
        m.Sweep(kerb, [(-.05, 0, Stone), (.03, KerbHeight + .02, Cream), (.4, KerbHeight + .02, Cream)])
            .Decal((0, KerbHeight, 0), Paving, [(Plot, Plot), (Plot, Kerb), .. Outline.Arc(straight, straight, CornerRadius, 90, 0, 4), (Kerb, Plot)], (-90, 0, 0))
            .Repeat(slabs * 2, i => m.Tile((-Plot + (i / 2 + .5) * Plot * 2 / slabs, KerbHeight, Plot + (i % 2 + .5) * (Kerb - Plot) / 2),
                Plot * 2 / slabs, (Kerb - Plot) / 2, Paving.Toward(Sand, (i / 2 + i) % 2 * .22 + Noise.At(i) * .12)));
    }
}
