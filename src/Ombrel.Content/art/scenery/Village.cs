/*
 * Builds farm and village props from coloured primitives. Each member hands Prop.Of a lambda that
 * draws on a mesh kit, and most then chain Solid or Post to give the prop a simple body beside its
 * detailed mesh. Bridge, Cottage and Fence also pass their argument to Prop.Of, because the
 * drawing depends on it. Bridge works in stages: a path of points feeds the deck, the rails and
 * posts, and finally the screens.
 */
using Ombrel.Content.Art.City;

namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>Farm buildings and what stands between them.</summary>
public static class Village
{
    /// <summary>
    /// The roof plate is 12.8 deep over walls of 12, so it overhangs each gable by .4. The door
    /// layers stand at .04, .08 and .12 in front of the wall at z = 6, since layers in one plane
    /// would flicker. Mirroring one slanted board makes the cross.
    /// </summary>
    public static Prop Barn => Prop.Of(m => m
        .Plate(0, 12, Red.Toward(Brick, .4), [(-4.5, 0), (4.5, 0), (4.5, 4), (3, 6.6), (0, 8), (-3, 6.6), (-4.5, 4)]).Grounded(4, .2)
        .Flat(k => k.Plate(0, 12.8, Asphalt,
            [(4.8, 3.5), (5.1, 3.7), (3.2, 6.9), (0, 8.4), (-3.2, 6.9), (-5.1, 3.7), (-4.8, 3.5), (-3, 6.6), (0, 8), (3, 6.6)]))
        .At((0, 0, 6), k => k.Quad((0, 1.9, .04), 4.4, 3.8, Cream).Quad((0, 1.8, .08), 3.9, 3.4, Red.Darker(.25))
            .Window(0, 5.6, 1.2, 1.2, 0)
            .Mirror(d => d.Quad((0, 1.8, .12), .25, 5, Cream, (0, 0, 49))))).Solid(9, 7, 12);

    /// <summary>
    /// Around circles the upright axis, so the hub is first tipped 90 degrees about X to make the
    /// sails turn in the plane facing Z. Each spar is 7 long from a hub 10 up, which leaves 3 clear
    /// below the lowest reach.
    /// </summary>
    public static Prop Windmill => Prop.Of(m => m.Flat(k => k.Lathe(0, Cream, [(3.3, 0), (2.1, 9.5)], 8)).Grounded(5, .2)
        .Lathe((0, 9.5, 0), Coral, [(2.6, 0), (1.9, 1.8), (0, 3)], 8).At((0, 0, 3), k => k.Door(0, Teal))
        .Cylinder((0, 10, 1), (0, 10, 3.5), .35, Bark, 6)
        .At((0, 10, 3.2), (90, 0, 0), k => k.At(0, (0, 35, 0), hub => hub.Around(4, sail => sail
            .Box((0, 0, 3.5), (.22, .22, 7), Bark).Box((.8, 0, 4.3), (1.5, .08, 5.2), Snow))))).Post(5, 11);

    /// <summary>
    /// The profile climbs the outside, crosses the rim at .9 and goes down the inside to .5. The
    /// water at .6 has radius .78 against a bore of .75, so its edge is buried in the stone and
    /// shows no gap.
    /// </summary>
    public static Prop Well => Prop.Of(m => m
        .Lathe(0, Stone, [(1, 0), (1, .9), (.75, .9), (.75, .5)], 8).Disc((0, .6, 0), .78, Sky, 8, MeshKit.FaceUp)
        .Mirror(k => k.Box((.88, 1.5, 0), (.14, 1.6, .14), Bark)).Box((0, 1.7, 0), (1.8, .12, .12), Wood)
        .PitchedRoof(2.3, 1.5, 1, .45, Wood, Coral)).Post(1.8, 1);

    /// <summary>
    /// The turn about Z lays the bale on its side. Band 2 lies between the third and fourth profile
    /// points, -.06 to .06, and becomes the strap.
    /// </summary>
    public static Prop HayBale => Prop.Of(m => m.Lathe((0, .75, 0), (band, _) => band is 2 ? Wood : Sun.Toward(Sand, .5),
        [(.6, -.7), (.78, -.58), (.78, -.06), (.78, .06), (.78, .58), (.6, .7)], 9, (0, 0, 90))).Solid(1.4, 1.5, 1.4);

    public static Prop Tent => Prop.Of(m => m.Flat(k => k.Plate(0, 3.2, Orange, [(-1.7, 0), (1.7, 0), (0, 2.1)]))
        .Decal((0, 0, 1.62), Bark.Darker(.4), [(-.7, 0), (.7, 0), (0, 1.7)]).Cylinder((0, 2.1, -1.8), (0, 2.1, 1.8), .06, Cream, 4))
        .Solid(2.4, 1.8, 3.2);

    /// <summary>
    /// Each log runs from .5 out at the ground to .1 past the centre at height .3, so the three
    /// cross under the flames.
    /// </summary>
    public static Prop Campfire => Prop.Of(m => m.Around(7, k => k.Box((0, .08, .65), (.36, .24, .28), Stone, taper: .7))
        .Around(3, k => k.Cylinder((0, .05, .5), (0, .3, -.1), .09, Bark, 4).Cone((0, .15, .14), (0, .7, .2), .2, Orange.Glowing(), 4))
        .Cone((0, .15, 0), (0, 1.05, 0), .24, Sun.Glowing(), 5));

    /// <summary>A humped wooden bridge 5 m wide, centred on the origin and running along Z.</summary>
    public static Prop Bridge(int length)
    {
        // One point per metre, with a sine hump that is zero at both ends: length 10 gives 11
        // points from z = -5 to 5 and a crown of .6. The length is a divisor here, so it must be
        // positive.
        var path = Enumerable.Range(0, length + 1)
            .Select(i => (new Vector3(0, Scalar.Sin(180f * i / length) * length * .06f, i - length / 2f), Quaternion.Identity)).ToArray();
        // The section repeats its first point to close the underside. This one mesh is both drawn
        // in the prop and set as its Deck, so what is seen and what is used as deck keep the same
        // hump.
        var deck = MeshKit.Shared(length, m => m
            .Sweep(path, [(-2.5, -.3, Bark), (-2.5, 0, Wood), (2.5, 0, Bark), (2.5, -.3, Bark), (-2.5, -.3, Bark)],
            (step, _, own) => own.Lighter(step % 2 * .15)));
        // Posts stand on every second path point, so length 10 gets six. Each reaches from .55
        // below the path to 1.15 above it, the same height as RailHeight.
        var bridge = Prop.Of(length, m => m.Add(deck).Mirror(k => k.At((2.4, 0, 0), side => side
            .Tube([.. path.Select(p => (Xyz)(p.Item1 + Vector3.UnitY))], .1, Coral, 4)
            .Repeat(length / 2 + 1, i => side.Box(path[i * 2].Item1 + new Vector3(0, .3f, 0), (.2, 1.7, .2), Bark))))) with
        { Deck = deck };

        // A camera kept out of the railings does not look through the posts or the deck at a figure beside the bridge.
        const double RailHeight = 1.15;
        // Each screen spans two path steps, and the bound keeps path[i + 2] inside the array.
        for (var i = 0; i + 2 <= length; i += 2)
        {
            var (from, to) = (path[i].Item1, path[i + 2].Item1);
            // A screen is an upright box beside a sloping rail, so it starts at the lower end and
            // adds the rise. For length 10 the first one runs from 0 to about .35, giving a height
            // of about 1.5.
            var (height, foot) = (RailHeight + MathF.Abs(to.Y - from.Y), MathF.Min(from.Y, to.Y));
            foreach (var x in (ReadOnlySpan<double>)[-2.4, 2.4]) bridge = bridge.Screen(.2, height, to.Z - from.Z, (x, foot, (from.Z + to.Z) / 2));
        }

        return bridge;
    }

    /// <summary>A half-timbered cottage under thatch or tiles.</summary>
    public static Prop Cottage(Color roof) => Prop.Of(roof, m => m.Box((0, 1.6, 0), (7, 3.2, 5.5), Cream).Grounded(3, .2)
        .PitchedRoof(3.2, 7, 5.5, 3, Cream, roof).Chimney((2, 6.8, -.8))
        .Walls(7, 5.5, (side, length) => m.Quad((0, .25, .03), length, .5, Stone).Quad((0, 3.05, .03), length, .3, Bark).Mirror(k => k
            .Quad((length / 2 - .15, 1.6, .04), .3, 3.2, Bark).FineWindow(length * .29, 1.7, .9, 1, side)))
        .At((0, 0, 2.75), k => k.Door(0, Teal))).Solid(7, 5, 5.5);

    /// <summary>A rail fence along X.</summary>
    public static Prop Fence(int length) => Prop.Of(length, m => m.Row(2, (0, .45, 0), k => k.Box((0, .7, 0), (length, .14, .06), Wood))
        .Row(length / 2 + 1, (2, 0, 0), k => k.Box((0, .6, 0), (.18, 1.2, .18), Bark))).Solid(length, 1.1, .2);
}
