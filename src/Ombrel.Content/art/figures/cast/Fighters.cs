/*
 * Defines four fighting animals as shared static models, each made by a chain of Beast extensions
 * that return altered copies. The object initialiser comes first because Furred works from Leg,
 * Girth, Carriage and HeadSize. Furred must then lead the chain, since it replaces the trunk, neck
 * and head, while Snouted, Fierce, Paired and Decked add to the head that they are given.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The animals that stand their ground.</summary>
public static class Fighters
{
    /// <summary>
    /// These colours have to stay above the models, whose initialisers read them in textual order.
    /// </summary>
    private static readonly Color Bristle = Bark.Toward(Asphalt, .3);
    private static readonly Color Tawny = Sun.Toward(Sand, .45);
    private static readonly Color Mane = Brick.Toward(Bark, .45);
    private static readonly Color Slate = Steel.Toward(Grape, .14).Darker(.14);

    /// <summary>
    /// The pink cylinder ends at Z .8, so the nostrils at .805 lie just in front of it. Along the
    /// back, six bristles shrink from .32 to .195 in height as they run toward the tail.
    /// </summary>
    public static readonly QuadrupedModel Boar =
        new QuadrupedModel("Boar")
        { Leg = .42, Length = .6, Girth = .6, Carriage = (0, .02, .3), HeadSize = (.54, .52, .54), Moves = QuadrupedClips.Stocky }
            .Furred(Bristle, Wood, Ink, .075, Orange).Snouted(.26, .5, Bristle).Fierce(Ink)
            .Paired(m => m.LinedEar((.3, .3, -.05), (8, 10, -38), .32, .46, Bristle, Candy).Disc((.07, -.14, .805), .04, Ink, 6)
                .Tube([(.16, -.3, .5), (.33, -.24, .6), (.4, -.05, .66), (.36, .14, .66)], .065, Cream, 5, .008))
            .Decked(head: m => m.Cylinder((0, -.14, .62), (0, -.14, .8), .19, Candy.Toward(Wood, .3), 10),
                trunk: m => m.Repeat(6, i =>
                    m.Blade((0, .33 - i * .012, .42 - i * .15), (.12, .32 - i * .025, .22), Rubber, (-24, 0, 0), 4)))
            .Tailed(Beast.Tassel(.3, Bristle, Rubber));

    /// <summary>
    /// Eleven tufts stand about 32.7 degrees apart around the face, with a darker ball behind them
    /// to fill the mane. Moves is left at the model's default, unlike in the other three.
    /// </summary>
    public static readonly QuadrupedModel Lion =
        new QuadrupedModel("Lion") { Leg = .66, Length = .9, Girth = .54, Carriage = (0, .28, .32), HeadSize = (.56, .54, .5) }
            .Furred(Tawny, Cream, Cream, .1, Leaf).Snouted(.14, .44, Cream, Bark).Fierce(Mane)
            .Paired(m => m.Ball((.36, .4, .12), (.26, .26, .14), Tawny).Cone((.11, -.28, .54), (.11, -.45, .55), .04, Color.White, 4))
            .Decked(head: m => m.Ball((0, -.06, -.26), (1.4, 1.5, 1.05), Mane.Darker(.15), 10)
                .Repeat(11, i =>
                    m.At((0, -.04, -.04), (0, 0, i * 360.0 / 11), tuft => tuft.Blade((0, .3, 0), (.48, .62, .34), Mane, (-10, 0, 0)))))
            .Tailed(Beast.Tassel(.8, Tawny, Mane));

    /// <summary>
    /// The extra trunk ball, centred forward of the middle, makes the shoulder hump.
    /// </summary>
    public static readonly QuadrupedModel Bear =
        new QuadrupedModel("Bear")
        { Leg = .66, Length = .8, Girth = .88, Carriage = (0, .14, .44), HeadSize = (.66, .6, .6), Moves = QuadrupedClips.Stocky }
            .Furred(Bark, Wood, Bark.Darker(.35), .14).Snouted(.2, .42, Sand).Fierce(Bark.Darker(.5))
            .Paired(m => m.Ball((.36, .4, -.04), (.32, .32, .18), Bark).Ball((.36, .41, .03), (.18, .18, .1), Sand, 6)
                .Cone((.1, -.28, .58), (.1, -.43, .59), .035, Color.White, 4))
            .Decked(trunk: m => m.Ball((0, .4, .24), (.62, .54, .7), Bark))
            .Tailed(m => m.Ball((0, 0, -.12), .2, Bark, 6));

    /// <summary>
    /// The folds repeat the transform that Beast uses for its barrel: .11 is Girth * .12, rounded.
    /// Their ring of .44 lies just outside the barrel's waist of .47 * .92 = .43, so a new girth
    /// needs new numbers here.
    /// </summary>
    public static readonly QuadrupedModel Rhino =
        new QuadrupedModel("Rhino")
        { Leg = .64, Length = 1, Girth = .92, Carriage = (0, 0, .52), HeadSize = (.64, .62, .7), Moves = QuadrupedClips.Stocky }
            .Furred(Slate, Steel, Cream.Toward(Slate, .4), .14).Snouted(.34, .7, Slate, Slate).Fierce(Slate.Darker(.4))
            .Paired(m => m.LinedEar((.28, .36, -.18), (0, 10, -28), .24, .44, Slate, Candy).Ball((.14, -.12, .875), .07, Ink, 5))
            .Decked(head: m => m.Tube([(0, 0, .7), (0, .3, .82), (0, .6, .83), (0, .86, .74)], .18, Cream, 7, .01)
                .Cone((0, .15, .45), (0, .54, .5), .11, Cream, 6),
                trunk: m => m.At((0, .11, 0), (90, 0, 0), (1, 1, 1.08),
                    folds => folds.Row(2, (0, .56, 0), fold => fold.Torus(0, .44, .06, Slate.Darker(.15), 10, 0, 4))))
            .Tailed(Beast.Tassel(.45, Slate, Asphalt));

    /// <summary>
    /// Each read makes a new list of the same four models.
    /// </summary>
    public static IReadOnlyList<QuadrupedModel> All => [Boar, Lion, Bear, Rhino];
}
