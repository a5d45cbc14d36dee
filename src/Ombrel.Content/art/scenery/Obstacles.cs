/*
 * Builds roadside and road obstacles, mostly from banded lathes and boxes, and gives the upright
 * ones a Post or Solid of about their size. Spikes has neither. Barrier alternates its colours by
 * the index of six half-metre boxes. BendSign turns its chevrons 180 degrees to face -Z, and a
 * further half turn in their own plane reverses them for the other direction, which works because
 * a chevron is the same upside down.
 */
namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>Things in the way. Those with a face turn it toward -Z, to whoever comes along +Z.</summary>
public static class Obstacles
{
    /// <summary>
    /// The middle of three bands, from .34 to .54, is the white stripe. The cone starts at .05,
    /// just inside the base plate.
    /// </summary>
    public static Prop Cone => Prop.Of(m => m.Box((0, .03, 0), (.6, .06, .6), Orange.Darker(.2))
        .Lathe(0, (band, _) => band == 1 ? Snow : Orange, [(.24, .05), (.17, .34), (.12, .54), (.05, .82)], 8)).Post(.4, .8);

    /// <summary>
    /// Band 2, from .42 to .74, is the label. The two hoops, .36 to .42 and .74 to .8, border it
    /// exactly, so change these heights together.
    /// </summary>
    public static Prop Barrel => Prop.Of(m => m
        .Lathe(0, (band, _) => band == 2 ? Cream : Red, [(.38, 0), (.44, .08), (.44, .42), (.44, .74), (.44, 1.08), (.38, 1.15)], 9)
        .Repeat(2, i => m.Cylinder((0, .36 + i * .38, 0), (0, .42 + i * .38, 0), .47, Red.Darker(.3), 9))
        .Disc((.15, 1.16, 0), .09, Ink, 5, MeshKit.FaceUp))
        .Post(.8, 1.15);

    /// <summary>
    /// Panels lie .01 in front of the sides and the diagonal plank another .01. At 45 degrees the
    /// plank reaches .55 from the middle, so it overlaps the frame but stays within the crate's .6.
    /// </summary>
    public static Prop Crate => Prop.Of(m => m.Box((0, .6, 0), 1.2, Wood.Darker(.15)).Tile((0, 1.21, 0), .95, .95, Sand)
        .Around(4, k => k.Quad((0, .6, .61), .95, .95, Sand).Quad((0, .6, .62), .16, 1.4, Wood.Darker(.15), (0, 0, 45)))).Post(1.2, 1.2);

    /// <summary>
    /// The profile climbs the outside, crosses the top and goes down inside to .1, which leaves the
    /// hole open. Tyres are .33 high and spaced by the same amount, so three come to about the 1
    /// given to Post.
    /// </summary>
    public static Prop TyreStack => Prop.Of(m => m.Repeat(3, i => m.Lathe((0, i * .33, 0), i == 1 ? Snow : Rubber,
        [(.47, 0), (.56, .08), (.56, .25), (.47, .33), (.28, .33), (.28, .1)], 10))).Post(1, 1);

    /// <summary>A striped trestle 3 m wide.</summary>
    public static Prop Barrier => Prop.Of(m => m.Repeat(6, i => m.Box((i * .5 - 1.25, .9, 0), (.5, .4, .1), i % 2 == 0 ? Red : Snow))
        .Mirror(k => k.Extrude((1.2, 0, 0), .12, Steel, [(-.4, 0), (0, 1.2), (.4, 0), (.28, 0), (0, .7), (-.28, 0)])
            .Ball((1.2, 1.28, 0), .24, Sun.Glowing(), 5)))
        .Solid(3, 1.1, .5);

    /// <summary>A plate of spikes 4 m wide and 2 m long.</summary>
    public static Prop Spikes => Prop.Of(m => m.Box((0, .05, 0), (4, .1, 2), Red)
        .Row(5, (.78, 0, 0), k => k.Row(2, (0, 0, .95), s => s.Flat(f => f.Cone((0, .1, 0), (0, .85, 0), .26, Steel, 4)))));

    /// <summary>A board of chevrons that point right, or left.</summary>
    public static Prop BendSign(bool right = true) => Prop.Of(right, m => m
        .Mirror(k => k.Box((1, .7, .08), (.12, 1.4, .1), Steel)).Box((0, 1.7, 0), (2.8, 1.1, .08), Sun)
        .At((0, 1.7, -.06), (0, 180, right ? 180 : 0), k => k.Row(3, (.8, 0, 0), c => c.Decal(0, Ink, TrackPieces.Chevron(.42)))));
}
