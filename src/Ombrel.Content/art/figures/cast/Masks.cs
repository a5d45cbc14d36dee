namespace Ombrel.Content.Art.Figures;

/// <summary>
/// Three carnival masks for <see cref="Figure.Hat"/>. They are worn pushed up on the brow, which leaves room for glasses.
/// </summary>
public static class Masks
{
    public static readonly IReadOnlyList<Accessory> All =
    [
        Mask("Fox", Palette.Orange, Palette.Cream, [(0, -.2), (.3, .02), (.3, .36), (.12, .2), (-.12, .2), (-.3, .36), (-.3, .02)]),
        Mask("Sun", Palette.Sun, Palette.Coral, Outline.Star(.34, 10, .72)),
        Mask("Butterfly", Palette.Grape, Palette.Candy,
            [(0, -.06), (.26, -.2), (.3, 0), (.42, .28), (0, .12), (-.42, .28), (-.3, 0), (-.26, -.2)]),
    ];

    private static Accessory Mask(string name, Color color, Color trim, (double X, double Y)[] outline) =>
        new(name, MeshKit.Make(m => m.At((0, .5, .36), (-30, 0, 0), mask => mask
            .Plate(0, .06, color, outline, .015)
            .Mirror(side => side.Disc((.13, .04, .034), .085, trim).Disc((.13, .04, .038), .05, Palette.Ink)))));
}
