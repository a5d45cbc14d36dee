/*
 * Builds giant sweets from lathes, tubes and balls, with patterns that come from arithmetic on the
 * band, side or repeat index. Methods with a colour parameter also pass it to Prop.Of as first
 * argument, ahead of the builder. Stacked parts sink into each other or share a profile point, so
 * that no gaps show. The closing Post or Solid call states a simple size apart from the mesh, so
 * it has to be kept in step by hand.
 */
using Ombrel.Content.Art.City;

namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>Sweets as big as trees.</summary>
public static class CandyLand
{
    private static readonly Xyz Upright = (90, 0, 0);
    private static readonly Color Biscuit = Sand.Toward(Orange, .3);
    private static readonly Color Icing = Candy.Toward(Red, .12);

    /// <summary>
    /// The stem has points every .55 up to 3.85, and the arc begins one step higher, at (0, 4.4),
    /// so the tube runs on smoothly. The arc goes past level to -20 degrees, which makes the hook.
    /// Post takes the stem's width, twice the radius .3, and leaves the hook out.
    /// </summary>
    public static Prop CandyCane => Prop.Of(m => m.Tube(
        [.. Enumerable.Range(0, 8).Select(i => (Xyz)(0, i * .55, 0)), .. Outline.Arc(.95, 4.4, .95, 180, -20, 7)
            .Select(p => (Xyz)(p.Item1, p.Item2, 0))],
        .3, Snow, 6, stripe: Red)).Post(.6, 4.5);

    /// <summary>Stands on its edge, 5 m high.</summary>
    public static Prop Doughnut => Prop.Of(m => m.At((0, 2.5, 0), Upright, k => k
        .Lathe(0, (band, _) => band is 0 or 7 ? Biscuit : Icing, Outline.Arc(1.65, 0, .9, 0, 360, 8), 14)
        .Repeat(28, i => k.At(0, (i % 2 * 180, i / 2 * 25.7, 0), s => s
            .Tile((0, .91, 1.45 + Noise.At(i) * .4), .13, .42, new[] { Cream, Sun, Sky, Lime }[i / 2 % 4], i * 70))))).Solid(4.6, 5, 1.8);

    /// <summary>
    /// Band plus side, modulo 2, gives a chequered waffle. The lowest scoop reaches down to 2.75,
    /// inside the cone, whose rim is at 3.3.
    /// </summary>
    public static Prop IceCream => Prop.Of(m => m
        .Flat(k => k.Lathe(0, (band, side) => Biscuit.Darker((band + side) % 2 * .12), [(.2, 0), (.55, 1.1), (.9, 2.2), (1.25, 3.3)], 8))
        .Ball((0, 3.9, 0), (2.9, 2.3, 2.9), Candy).Ball((0, 5.4, 0), (2.3, 2, 2.3), Cream).Ball((0, 6.6, 0), .7, Red, 6)).Post(1.2, 5);

    /// <summary>
    /// Tiers are 2 high and shrink by 1.2, so their radii are 4.2, 3 and 1.8, and the candle starts
    /// on top at 6. Cherries at 3.55 sit on the first ledge, between the second tier and the edge
    /// at 4.1.
    /// </summary>
    public static Prop Cake => Prop.Of(m => m
        .Repeat(3, i => m.Lathe((0, i * 2, 0), (band, _) => band == 0 ? (i == 1 ? Bark : Candy) : Cream,
            [(4.2 - i * 1.2, 0), (4.2 - i * 1.2, 1.4), (4.35 - i * 1.2, 1.55), (4.1 - i * 1.2, 2)], 12))
        .Around(8, k => k.Dome((0, 2, 3.55), (.7, .65, .7), Red, 5))
        .Cylinder((0, 6, 0), (0, 8, 0), .22, Sky, 6).Ball((0, 8.4, 0), (.5, .9, .5), Sun.Glowing(), 5)).Post(6.5, 4);

    /// <summary>
    /// The index gives column i % 3 and row i / 3: square 5 is in column 2, row 1, at x .95 and y
    /// 3.6. Rows start at 2.7, above the wrapper.
    /// </summary>
    public static Prop Chocolate => Prop.Of(m => m
        .Box((0, 2.5, 0), (3, 5, .5), Bark.Darker(.2)).Box((0, 1, 0), (3.15, 2, .9), Teal).Box((0, 2.1, 0), (3.2, .3, .95), Snow)
        .Repeat(9, i => m.Around(2, k => k
            .Box((i % 3 * .95 - .95, 2.7 + i / 3 * .9, .32), (.85, .2, .8), Bark, turn: Upright, taper: .75)))).Solid(3, 5, .9);

    /// <summary>
    /// Walls supplies the length of the wall at hand, so the striped canes at half that length land
    /// on the corners. The sweets on the ridge take Brights[0] to Brights[4], so that palette needs
    /// at least five colours.
    /// </summary>
    public static Prop GingerbreadHouse => Prop.Of(m => m
        .Box((0, 1.8, 0), (7, 3.6, 6), Wood).PitchedRoof(3.6, 7, 6, 3.4, Wood, Candy.Lighter(.3))
        .Walls(7, 6, (side, length) => m.Mirror(k => k.Disc((2, 1.9, .04), .8, Cream).Disc((2, 1.9, .08), .58, Sun.Glowing())
            .Tube([.. Enumerable.Range(0, 5).Select(i => (Xyz)(length / 2, i * .85, 0))], .25, Snow, 4, stripe: Red)))
        .At((0, 0, 3), k => k.Door(0, Mint)).Repeat(5, i => m.Dome((i * 1.6 - 3.2, 7.4, 0), (.9, .8, .9), Brights[i], 5))).Solid(7, 5.5, 6);

    /// <summary>
    /// Stripes are two sides wide and shift by one side per band away from the rim, band 2, which
    /// gives the swirl. On band 2 sides 0 and 1 are flavoured; on bands 1 and 3 it is sides 0 and
    /// 3. The 16 sides are a multiple of 4, so the pattern closes.
    /// </summary>
    public static Prop Lollipop(Color flavour) => Prop.Of(flavour, m => m.Cylinder(0, (0, 4, 0), .14, Cream, 5)
        .Lathe((0, 5, 0), (band, side) => (side + Math.Abs(band - 2)) % 4 < 2 ? flavour : Cream,
            [(0, -.32), (.8, -.32), (1.6, -.2), (1.6, .2), (.8, .32), (0, .32)], 16, Upright)).Post(.3, 4);

    /// <summary>
    /// The cream's profile starts at (1.7, 1.6), where the paper cup ends; move both points
    /// together. An even number of sides keeps the stripes alternating all round.
    /// </summary>
    public static Prop Cupcake(Color cream) => Prop.Of(cream, m => m
        .Flat(k => k.Lathe(0, (_, side) => side % 2 == 0 ? Sky : Sky.Lighter(.4), [(1.2, 0), (1.7, 1.6)], 14))
        .Lathe(0, cream, [(1.7, 1.6), (1.95, 2), (1.35, 2.45), (1.45, 2.75), (.75, 3.15), (.8, 3.4), (0, 3.8)], 10)
        .Ball((0, 4, 0), .7, Red, 6)).Post(2.6, 3);

    public static Prop Gumdrop(Color flavour) => Prop.Of(flavour, m => m
        .Lathe(0, flavour, [(1, 0), (.9, .8), (.55, 1.4), (0, 1.6)], 8).Grounded(1, .15)).Post(1.5, 1.4);

    /// <summary>
    /// The trunk ends at 3.2, just inside the main ball, whose underside is at 3.1. Post covers the
    /// trunk only.
    /// </summary>
    public static Prop FlossTree(Color flavour) => Prop.Of(flavour, m => m
        .Tube([.. Enumerable.Range(0, 5).Select(i => (Xyz)(0, i * .8, 0))], .2, Cream, 5, stripe: Candy)
        .Ball((0, 4.6, 0), (3.4, 3, 3.4), flavour.Lighter(.3), 7).Mirror(k => k.Ball((1.4, 3.8, 0), 2, flavour.Lighter(.45), 6)))
        .Post(.4, 3);
}
