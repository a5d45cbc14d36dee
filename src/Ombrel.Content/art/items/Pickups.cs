/*
 * Builds small models in code: each property hands Prop.Of a function that chains shapes onto a
 * MeshKit, with colours from Palette. Surface details lie a few millimetres in front of what is
 * beneath them, since two faces in one plane would flicker, and Around(2) repeats them on the
 * back. Heart and Bolt only compute outlines, which Health and Nitro turn into plates.
 */
namespace Ombrel.Content.Art.Items;

using static Palette;

/// <summary>Things to collect, about a metre across and centred on their origin so that they can spin, and one to avoid.</summary>
public static class Pickups
{
    /// <summary>
    /// Lays the Y axis of a lathe along Z, so that a round shape stands on its edge and shows its
    /// flat side to the front.
    /// </summary>
    private static readonly Xyz Upright = (90, 0, 0);

    public static Prop Coin => Prop.Of(m => m
        .Lathe(0, Sun.Toward(Orange, .3).Glowing(), [(.42, -.07), (.5, -.04), (.5, .04), (.42, .07)], 12, Upright)
        .Around(2, k => k.Disc((0, 0, .075), .38, Sun.Lighter(.1).Glowing(), 12).Decal((0, 0, .085), Cream.Glowing(), Outline.Star(.27))));

    /// <summary>
    /// The darker box is thinner (.06 against .14) and turned 14 degrees, so only its corners show
    /// from behind the upper one.
    /// </summary>
    public static Prop Notes => Prop.Of(m => m
        .Box((0, 0, 0), (1.05, .55, .06), Pine, turn: (0, 0, 14)).Box(0, (1.05, .55, .14), Leaf)
        .Around(2, k => k.Quad((0, 0, .075), .92, .43, Mint.Glowing()).Disc((0, 0, .082), .2, Pine)
            .Text((0, 0, .09), "$", .22, Cream.Glowing())));

    /// <summary>
    /// The bars of the cross are .32 deep and the heart .3, so they stand out .01 on both faces
    /// without a second pair.
    /// </summary>
    public static Prop Health => Prop.Of(m => m.Plate(0, .3, Red, Heart(.52), .09)
        .Box((0, .03, 0), (.36, .11, .32), Cream.Glowing()).Box((0, .03, 0), (.11, .36, .32), Cream.Glowing()));

    /// <summary>
    /// Six profile points make bands 0 to 4. Band 4, from .42 to .54, is the steel neck.
    /// </summary>
    public static Prop Nitro => Prop.Of(m => m
        .Lathe(0, (band, _) => band < 4 ? Cobalt : Steel, [(.2, -.55), (.27, -.48), (.27, .18), (.2, .33), (.08, .42), (.08, .54)])
        .Box((0, .57, 0), (.3, .08, .1), Coral).Around(2, k => k.Plate((0, -.12, .25), .05, Sun.Glowing(), Bolt(.27))));

    /// <summary>
    /// One closed outline: the outer arc runs from 180 to 360 degrees and the inner one back from
    /// 360 to 180, so the line doesn't cross itself. The white tips are centred on .32, midway
    /// between the radii .19 and .45, and as wide as the pole, .26.
    /// </summary>
    public static Prop Magnet => Prop.Of(m => m
        .Plate(0, .24, Red, [(-.45, .22), .. Outline.Arc(0, -.05, .45, 180, 360, 6), (.45, .22), (.19, .22),
            .. Outline.Arc(0, -.05, .19, 360, 180, 6), (-.19, .22)], .03)
        .Mirror(k => k.Box((.32, .34, 0), (.26, .25, .24), Snow, .03)));

    public static Prop Gem => Prop.Of(m => m
        .Flat(k => k.Lathe(0, (_, side) => side % 2 == 0 ? Aqua : Sky, [(0, -.5), (.5, .12), (.3, .38)], 8)));

    /// <summary>
    /// Each ribbon piece spans z from 0 to .41, just past the lid's .4, so four of them wrap the
    /// box and meet in the middle.
    /// </summary>
    public static Prop Gift => Prop.Of(m => m
        .Box((0, -.1, 0), (.7, .6, .7), Grape, .03).Box((0, .2, 0), (.8, .18, .8), Grape.Lighter(.2), .03)
        .Around(4, k => k.Box((0, -.05, .205), (.16, .71, .41), Sun)).Mirror(k => k.Torus((.15, .4, 0), .12, .05, Sun, 6, Upright, 4)));

    /// <summary>Lies on the ground.</summary>
    public static Prop Mine => Prop.Of(m => m
        .Lathe(0, (_, side) => side % 2 == 0 ? Sun : Ink, [(.7, 0), (.62, .14)], 12).Dome((0, .12, 0), (1, .42, 1), Rubber, 10)
        .Around(6, k => k.Cone((0, .3, .34), (0, .56, .6), .09, Steel, 4)).Ball((0, .56, 0), .26, Red.Glowing(), 6));

    /// <summary>An upright ring to ride through, 5 m across, standing on the ground.</summary>
    public static Prop Checkpoint => Prop.Of(m => m
        .Lathe((0, 2.3, 0), (_, side) => (side % 2 == 0 ? Leaf : Cream).Glowing(), Outline.Arc(2.6, 0, .2, 0, 360, 4), 20, Upright));

    /// <summary>
    /// Runs counterclockwise from the bottom point over the right lobe, then the left. The angles
    /// mirror each other (180 - 150 = 30, 180 + 35 = 215), and the arcs stop .05 of the size either
    /// side of the middle, which leaves the notch. Change both arcs together.
    /// </summary>
    internal static (double, double)[] Heart(double size) =>
        [(0, -size * .9), .. Outline.Arc(size * .5, size * .3, size * .52, -35, 150),
            .. Outline.Arc(-size * .5, size * .3, size * .52, 30, 215)];

    /// <summary>
    /// Runs down the left edge from the top and back up the right; the two points at .08 form the
    /// steps in the middle.
    /// </summary>
    internal static (double, double)[] Bolt(double size) =>
        [(size * .3, size), (-size * .55, -size * .15), (-size * .08, -size * .15), (-size * .3, -size), (size * .55, size * .2),
            (size * .08, size * .2)];
}
