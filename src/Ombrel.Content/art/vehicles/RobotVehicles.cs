/*
 * Builds four vehicle designs once, as static properties, each pairing a mesh from a private hull
 * builder with its fixing points and, except for the jet, its axles. Lengths are in metres, with
 * the ground at y = 0 and +Z forward. Fixing points are written out by hand, not read from the
 * mesh, so a lamp, thruster or cannon moved in a hull builder must be moved in the matching
 * property too. Thruster and Cannon return the kit they extend, which lets them chain inside
 * Mirror, where one description serves both sides.
 */
namespace Ombrel.Content.Art.Vehicles;

using static Palette;

/// <summary>What the robot turns into: white and blue, with the glow of its visor.</summary>
public static class RobotVehicles
{
    /// <summary>
    /// Must stay above the designs: static initialisers run from top to bottom, and a hull builder
    /// run by a property below reads this colour.
    /// </summary>
    private static readonly Color Light = Aqua.Glowing();

    /// <summary>
    /// The points repeat CarHull's figures, with x negated for the second side: the thruster at
    /// (.36, .72, -2.35) gives both exhausts and the cannon at (.62, .92, 1.55) both muzzles.
    /// </summary>
    public static VehicleDesign Car { get; } =
        new("SciFiCar", MeshKit.Make(CarHull), Axles.Halo(1.4, .98, .43, .38, Aqua), Axles.Halo(-1.3, 1, .48, .46, Aqua))
        {
            BrakeLights = Coachwork.BrakeLights(2.6, .86, -2.06),
            Exhausts = [(-.36, .72, -2.35), (.36, .72, -2.35)],
            Muzzles = [(-.62, .92, 1.55), (.62, .92, 1.55)],
        };

    public static VehicleDesign Truck { get; } =
        new("Truck", MeshKit.Make(TruckHull), Axles.Knobbly(1.85, 1.22, .72, .6, Cobalt), Axles.Knobbly(-1.75, 1.22, .72, .6, Cobalt))
        {
            BrakeLights = Coachwork.BrakeLights(2.5, 1.55, -2.9),
            Exhausts = [(-.7, .85, -3.2), (.7, .85, -3.2)],
            Muzzles = [(-.62, 3.25, .4), (.62, 3.25, .4)],
        };

    /// <summary>Rests on its skids with the root on the ground; its middle is 1.1 m up.</summary>
    public static VehicleDesign Jet { get; } = new("Jet", MeshKit.Make(JetHull))
    {
        Exhausts = [(-.55, 1.1, -3.5), (.55, 1.1, -3.5)],
        Muzzles = [(-2, .78, .6), (2, .78, .6)],
    };

    /// <summary>
    /// The handlebar is a mesh of its own beside the hull. Its end at (.32, 1.12, .35) is repeated
    /// as Grip, so a change to one must be made to the other or the hands will miss the bar.
    /// </summary>
    public static BikeDesign Quad { get; } = new("Quad", MeshKit.Make(QuadHull), MeshKit.Make(m => m
        .Handlebar((0, .85, .45), (.32, 1.12, .35), Steel)),
        Axles.Knobbly(.72, .6, .37, .32, Cobalt), Axles.Knobbly(-.66, .6, .37, .32, Cobalt))
    {
        Seat = (0, .88, -.25),
        Grip = (.32, 1.12, .35),
        Peg = (.32, .42, -.05),
        BrakeLights = Coachwork.BrakeLights(1.1, .78, -1.06),
        Exhausts = [(0, .56, -1.12)],
        Muzzles = [(-.58, .98, 1.25), (.58, .98, 1.25)],
    };

    /// <summary>
    /// The wheel arches are tied to the axles of Car: the front arc is centred on z 1.4 and height
    /// .43, the figures given to Axles.Halo, and its radius of .5 leaves a gap of .07 round the
    /// wheel. The rear arc does the same with -1.3, .48 and .55.
    /// </summary>
    private static void CarHull(MeshKit m) => m
        .Loft(0, Snow, [(-2.1, .72, 1.3, .55), (-1.3, .7, 1.6, .85), (.2, .62, 1.75, .75), (1.5, .55, 1.45, .55),
            (2.45, .42, .9, .2)], 12, .5)
        .Loft(0, Glass, [(-1.3, 1, .5, .2), (-.55, 1.02, 1.15, .85), (.25, .95, 1.15, .8), (1.25, .78, .55, .16)], 10, .15)
        .Loft(0, Cobalt, [(-1.95, 1, .3, .15), (-.6, 1.28, .42, .4), (-.1, 1.38, .36, .1)], 6, .4)
        .Loft(0, Cobalt, [(1.1, .8, .6, .2), (1.55, .76, .5, .16), (2.47, .5, .3, .08)], 6, .6)
        .Box((0, 1.42, -2), (2.3, .07, .5), Cobalt, .03, (10, 0, 0)).Box((0, .27, 2.2), (1.9, .07, .5), Ink, .03)
        .TailLamps(2.6, .86, -2.06, Red.Glowing())
        .Mirror(k => k
            .Extrude((.98, 0, 0), .5, Cobalt,
                [(.62, .3), (.75, .86), (1.3, 1.02), (1.8, .92), (2.3, .5), (2.25, .3), .. Outline.Arc(1.4, .43, .5, -10, 190)], .05)
            .Extrude((1, 0, 0), .58, Cobalt,
                [(-2, .35), (-2.06, 1.06), (-1.3, 1.14), (-.75, .98), (-.4, .3), .. Outline.Arc(-1.3, .48, .55, -10, 190)], .05)
            .Box((.95, .4, .1), (.36, .24, 1.3), Snow, .06).Box((1.14, .4, .1), (.03, .07, 1), Light)
            .Quad((.98, .66, 2.135), .36, .17, Light, (-50, 0, 0))
            .Extrude((1.15, 0, 0), .07, Snow, [(-1.3, 1.05), (-1.9, 1.58), (-2.35, 1.62), (-1.95, 1)])
            .Thruster((.36, .72, -2.35), .25, .5).Cannon((.62, .92, 1.55), .05, .8))
        .Grounded(.6);

    /// <summary>
    /// Flat details float just off the surface behind them, because faces in one plane would
    /// flicker. The body ends at z 2.9, the dark grille lies at 2.912 and its steel bars at 2.925.
    /// The mudguards are placed at z 1.85 and -1.75 and height .72 to follow the axles of Truck.
    /// </summary>
    private static void TruckHull(MeshKit m) => m
        .Box((0, .85, 0), (1.7, .5, 5.4), Ink)
        .Extrude(0, 2.5, Snow, [(-2.9, 1.2), (-2.9, 2), (1.2, 2), (2.7, 1.85), (2.9, 1.6), (2.9, 1.1), (-2.6, 1.1)], .1)
        .Cabin(Cobalt, 2.36, 1.95, 2.95, (-.5, -.4, .85, 1.45), 2, .14)
        .Box((0, 2.22, -1.7), (2.2, .5, 2.2), Cobalt, .1, taper: .88).Box((0, 1.96, 2), (1, .2, 1.2), Cobalt, .05, (5, 0, 0))
        .Box((0, .95, 3), (2.7, .42, .45), Cobalt, .1).Box((0, 1.05, -2.9), (2.5, .26, .3), Steel)
        .Quad((0, 1.42, 2.912), 1.2, .42, Ink).Row(3, (0, .12, 0), k => k.Quad((0, 1.42, 2.925), 1.08, .05, Steel))
        .Row(4, (.4, 0, 0), k => k.Quad((0, 2.92, .93), .28, .12, Light))
        .Box((0, 2.75, -1.1), (.7, .7, .7), Steel, taper: .6).Box((0, 3.2, -1), (1.5, .36, .8), Snow, .08)
        .Cylinder((0, 1.72, -2.9), (0, 1.72, -3.15), .55, Rubber, 12).Disc((0, 1.72, -3.16), .36, Cobalt, 12, (0, 180, 0))
        .Decal((0, 1.72, -3.17), Light, Outline.Circle(.2, 6), (0, 180, 0))
        .Row(3, (0, 0, .3), k => k.Box((0, 2.48, -2.15), (1.4, .05, .12), Light))
        .TailLamps(2.5, 1.55, -2.9, Red.Glowing()).Flanks(1.262, Light, [(-.75, 1.55), (.85, 1.55), (.75, 1.66), (-.75, 1.66)])
        .Mirror(k => k
            .Quad((.9, 1.46, 2.912), .42, .2, Light).Cannon((.62, 3.25, .4), .09, 1.5).Thruster((.7, .85, -3.2), .2, .7)
            .Repeat(2, i => k.Extrude((1.25, .72, i == 0 ? 1.85 : -1.75), .7, Cobalt,
                [(-1, .3), (-.6, 1), (.6, 1), (1, .3), (.86, .3), (.52, .84), (-.52, .84), (-.86, .3)]))
            .Cylinder((1.2, 1.9, -.62), (1.2, 3.1, -.62), .11, Steel, 6).Box((1.25, 1, .05), (.45, .1, 1.5), Ink))
        .Grounded(1.4);

    /// <summary>
    /// The cobalt nose starts with the very section that ends the white fuselage, (3.1, 1, .62,
    /// .55), so the two join without a step; change both together. The skid tubes have radius .06
    /// at height .06 and so just touch the ground. Each rocket's origin is at z -.4, one metre
    /// behind its muzzle point.
    /// </summary>
    private static void JetHull(MeshKit m) => m
        .Loft(0, Snow, [(-3.1, 1.1, 1.3, .6), (-1.5, 1.15, 1.7, 1), (.5, 1.15, 1.35, 1.1), (2.2, 1.08, .95, .85),
            (3.1, 1, .62, .55)], 10, .2)
        .Loft(0, Cobalt, [(3.1, 1, .62, .55), (3.7, .94, .34, .3), (4.2, .88, .03, .03)], 10, .2)
        .Loft(0, Glass, [(.1, 1.6, .4, .2), (.9, 1.62, .78, .8), (1.7, 1.52, .72, .75), (2.7, 1.3, .3, .15)], 10)
        .Loft(0, Cobalt, [(-2.8, 1.38, .2, .1), (-1, 1.6, .5, .35), (.7, 1.68, .55, .6)], 8)
        .Mirror(k => k
            .Slab((0, 1.08, 0), .16, Snow, [(.5, 1.5), (1.2, .5), (2.8, -1), (2.8, -1.95), (.5, -1.8)], .05)
            .Slab((0, 1.08, 0), .17, Cobalt, [(2.75, -.95), (3.6, -1.75), (3.6, -2.25), (2.75, -1.95)], .05)
            .Slab((0, 1.165, 0), .02, Cobalt, [(1.3, .2), (1.6, -.08), (1.6, -1.8), (1.3, -1.78)])
            .Slab((0, 1.12, 0), .1, Cobalt, [(.7, -2.2), (1.9, -3.2), (1.9, -3.65), (.7, -3.25)], .03)
            .Slab((0, 1.12, 0), .08, Cobalt, [(.35, 2.7), (1.15, 1.9), (1.15, 1.65), (.35, 1.8)])
            .Extrude((.62, 1.35, 0), .11, Cobalt, [(-1.6, 0), (-2.8, 1.35), (-3.35, 1.35), (-3, 0)], .03, (0, 0, -18))
            .Box((3.62, 1.08, -1.95), (.1, .12, .8), Light)
            .Box((.82, .95, .1), (.5, .55, 1.7), Cobalt, .1).Quad((.82, .95, .962), .3, .34, Ink)
            .Thruster((.55, 1.1, -3.5), .42, 1.6).Add(Items.Weapons.Rocket.Mesh, (2, .78, -.4), scale: 1.7)
            .Box((2, .95, -.6), (.06, .2, .6), Steel)
            .Tube([(.7, .06, -1.5), (.7, .06, 1), (.7, .22, 1.4)], .06, Steel, 5)
            .Row(2, (0, 0, 1.5), s => s.Beam((.7, .06, -.3), (.5, .8, -.3), .08, .12, Ink)));

    /// <summary>
    /// The mudguards and steel bars come in rows of two, 1.38 apart about z .03. That puts them at
    /// .72 and -.66, where Quad has its axles, so a new wheelbase needs both numbers changed.
    /// </summary>
    private static void QuadHull(MeshKit m) => m
        .Box((0, .48, 0), (.5, .36, 1.7), Ink).Box((0, .38, 0), (1, .05, .55), Asphalt)
        .Loft(0, Snow, [(-1.05, .78, .7, .2), (-.5, .68, .6, .3), (.05, .68, .42, .36), (.35, .76, .56, .48), (.8, .72, .66, .36),
            (1.15, .62, .5, .2)], 8, .5)
        .Loft(0, Rubber, [(-.85, .9, .3, .1), (-.6, .86, .42, .18), (-.2, .8, .38, .16), (.12, .88, .24, .14)], 8, .5)
        .Tube([(-.3, .4, 1.1), (-.3, .6, 1.26), (.3, .6, 1.26), (.3, .4, 1.1)], .035, Steel, 4)
        .TailLamps(1.1, .78, -1.05, Red.Glowing()).Thruster((0, .56, -1.12), .11, .4)
        .Row(2, (0, 0, 1.38), k => k.Box((0, .37, .03), (1.1, .07, .07), Steel))
        .Mirror(k => k
            .Row(2, (0, 0, 1.38), f => f.Extrude((.52, .37, .03), .48, Cobalt,
                [(-.48, .16), (-.28, .52), (.26, .52), (.48, .3), (.42, .27), (.22, .44), (-.23, .44), (-.41, .14)]))
            .Quad((.13, .64, 1.162), .17, .08, Light).Cannon((.58, .98, 1.25), .04, .7));

    /// <summary>
    /// The profile runs forward from the mouth into the hull, as pairs of radius and distance. With
    /// radius .25 and length .5, the dark lip widens from .2 to .25 over the first .15, and steel
    /// follows. The glowing disc sits .01 behind the mouth and is turned round to face backwards.
    /// </summary>
    private static MeshKit Thruster(this MeshKit m, Xyz mouth, double radius, double length) => m
        .Lathe(mouth, (band, _) => band == 0 ? Ink : Steel, [(radius * .8, 0), (radius, length * .3), (radius, length)], 10, (90, 0, 0))
        .Disc((mouth.X, mouth.Y, mouth.Z - .01), radius * .66, Light, 10, (0, 180, 0));

    /// <summary>
    /// Runs backwards from the muzzle, hence the opposite turn to Thruster. Six profile points make
    /// five bands: the first two, the collar and its step down to the barrel, are dark and the
    /// others steel. With radius .05 and length .8, the collar is .07 in radius and .12 long.
    /// </summary>
    private static MeshKit Cannon(this MeshKit m, Xyz muzzle, double radius, double length) => m.Lathe(
        muzzle, (band, _) => band < 2 ? Ink : Steel,
        [(radius * 1.4, 0), (radius * 1.4, length * .15), (radius, length * .16), (radius, length * .55), (radius * 2, length * .6),
            (radius * 2, length)],
        6, (-90, 0, 0));
}
