/*
 * Makes a list of glasses from a lens outline, two colours and a frame depth. Pair builds the +X
 * half and mirrors it, so a lopsided outline such as that of the shades comes out symmetrical.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>Six pairs of glasses for <see cref="Figure.Glasses"/>, modelled for a head one unit across.</summary>
public static class Eyewear
{
    /// <summary>
    /// Runs from the bottom tip up the right lobe and down the left. It must stay above All,
    /// because static fields are initialised in textual order.
    /// </summary>
    private static readonly (double, double)[] Heart =
        [(0, -.18), .. Outline.Arc(.085, .05, .1, -35, 140, 5), .. Outline.Arc(-.085, .05, .1, 40, 215, 5)];

    public static readonly IReadOnlyList<Accessory> All =
    [
        Pair("Shades", Ink, Rubber.Toward(Cobalt, .3), [(-.17, .13), (.19, .15), (.18, -.04), (.11, -.14), (-.09, -.14), (-.16, -.05)]),
        Pair("Rounds", Sun, Aqua, Outline.Circle(.175, 14)),
        Pair("Stars", Sun, Grape, Outline.Star(.235, 5, .62)),
        Pair("Hearts", Red, Candy, Heart),
        Pair("Goggles", Bark, Orange, Outline.Circle(.19, 8), depth: .13),
        Pair("Visor", Snow, Lime.Glowing(), [(-.24, .11), (.22, .13), (.24, .02), (.15, -.12), (-.1, -.12), (-.24, -.03)]),
    ];

    /// <summary>
    /// The lens and glint are placed from depth / 2 so that they clear the frame's front: at depth
    /// .13 they sit at .068 and .071.
    /// </summary>
    private static Accessory Pair(string name, Color frame, Color lens, (double X, double Y)[] outline, double depth = .04) =>
        new(name, MeshKit.Make(m => m
            .Box((0, .04, .03), (.12, .04, .035), frame)
            .Mirror(side => side
                .Tube([(.36, .05, -.02), (.49, .05, -.2), (.52, .03, -.5)], .02, frame, 4)
                .At((.2, 0, .01), (0, 11, 0), eye => eye
                    .Plate(0, depth, frame, outline, .008)
                    .At((0, 0, depth / 2 + .003), 0, .8, glass => glass.Decal(0, lens, outline))
                    .Quad((.04, .04, depth / 2 + .006), .025, .1, Color.White.Glowing(), (0, 0, -35))))));
}
