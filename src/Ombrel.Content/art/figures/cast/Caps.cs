/*
 * Models the hats once, when the type is initialised, and keeps them as ready accessories in a
 * fixed list. Each entry passes a shape to Cap, which builds it about the hat's own origin and
 * then seats the finished mesh on the head.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>Six hats for <see cref="Figure.Hat"/>, modelled on a head one unit across.</summary>
public static class Caps
{
    /// <summary>
    /// Colour callbacks count bands from the first pair of profile points, so inserting a point
    /// shifts the trim. The ranch hat's warp lifts by .4 times X squared, about .21 at the brim's
    /// edge of .72, which curls its sides.
    /// </summary>
    public static readonly IReadOnlyList<Accessory> All =
    [
        Cap("Ball cap", m => m.Dome(0, (.84, .42, .88), Red, 14).Dome((0, 0, .42), (.66, .07, .66), Cream, 12, (6, 0, 0))
            .Ball((0, .42, 0), .09, Cream, 6)
            .Decal((0, .2, .395), Sun, Outline.Star(.12), (-27, 0, 0))),
        Cap("Top hat",
            m => m.Lathe(0, (band, _) => band == 2 ? Candy : Rubber, [(.56, .02), (.57, .07), (.36, .08), (.36, .24), (.42, .76)], 14)),
        Cap("Ranch hat", m => m.Warp(p => p + Vector3.Up * p.X * p.X * .4f, hat => hat
            .Lathe(0, (band, _) => band == 3 ? Teal : Wood,
                [(.4, 0), (.72, .02), (.72, .05), (.39, .07), (.38, .17), (.32, .44), (.18, .47), (0, .4)], 14))),
        Cap("Crown", m => m.Dome((0, .08, 0), (.7, .34, .7), Red, 10).Torus((0, .05, 0), .39, .06, Snow, 14)
            .Cylinder((0, .05, 0), (0, .22, 0), .38, Sun, 12, .4)
            .Around(6, point => point.Plate((0, .2, .365), .05, Sun, [(-.19, 0), (.19, 0), (0, .3)], 0, (12, 0, 0))
                .Ball((0, .5, .43), .1, Sun, 6).Ball((0, .18, .4), .1, Palette.Sky, 4))),
        Cap("Propeller cap", m => m.Lathe(0, (_, side) => Brights[side / 2 % 4], Outline.Arc(0, 0, .43, 0, 90, 4), 16)
            .Dome((0, 0, .38), (.5, .05, .42), Leaf).Cylinder((0, .4, 0), (0, .6, 0), .025, Steel, 5).Ball((0, .6, 0), .1, Sun, 6)
            .Around(2, blade => blade.Ball((.22, .58, 0), (.42, .04, .16), Red, 8, (25, 0, 0)))),
        Cap("Wizard hat", m => m.Lathe(0, Grape, [(.62, 0), (.6, .04), (.38, .08)], 14)
            .Cylinder((0, .06, 0), (0, .17, 0), .39, Sun, 12, .36)
            .Tube([(0, .05, 0), (0, .35, 0), (0, .65, -.04), (.08, .88, -.14), (.26, .96, -.24)], .37, Grape, 10, .02)
            .Ball((.28, .96, -.25), .13, Sun.Glowing(), 6).Decal((0, .36, .29), Sun, Outline.Star(.11), (-17, 0, 0))),
    ];

    /// <summary>
    /// The inner mesh has its rim near zero; the outer one raises it by .31 and tips it 6 degrees,
    /// so a change here moves all the hats alike.
    /// </summary>
    private static Accessory Cap(string name, Action<MeshKit> shape) =>
        new(name, MeshKit.Make(m => m.Add(MeshKit.Make(shape), (0, .31, .01), (-6, 0, 0))));
}
