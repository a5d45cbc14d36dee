/*
 * Models the enemy's machines, installations and wreckage from simple shapes in the palette's
 * colours. The meshes are static fields, each made once when the class is initialised and then
 * shared by whatever shows it. The sandbags and the banner are properties, so each read builds a
 * new prop that its caller can place on its own.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Missions.Enemies;

/// <summary>The enemy's machines and installations, all marked in red.</summary>
internal static class WarModels
{
    /// <summary>
    /// Must stay above the meshes: static fields are initialised in the order of the text, and a
    /// mesh built before this line would get the default colour.
    /// </summary>
    private static readonly Color Armour = Asphalt.Lighter(.12);

    /// <summary>A tank without its turret, 5.4 m long.</summary>
    public static readonly Mesh Hull = MeshKit.Make(m => m
        .Extrude(0, 2.3, Red.Darker(.2), [(-2.4, .5), (-2.5, 1.3), (-2, 1.65), (1.3, 1.65), (2.7, 1), (2.3, .5)], .08)
        .Mirror(k => k
            .Extrude((1.4, 0, 0), .7, Rubber, [(-2, 0), (-2.7, .6), (-2.4, 1.1), (2.4, 1.1), (2.7, .6), (2, 0)], .08)
            .Box((1.4, 1.2, 0), (.8, .14, 4.6), Armour)
            .Row(5, (0, 0, 1), wheel => wheel.Cylinder((1.7, .52, 0), (1.8, .52, 0), .38, Steel, 7))
            .Ball((.75, 1.2, 2.35), .3, Sun.Glowing(), 6))
        .Grounded(1));

    /// <summary>A flying gun with four rotors, centred on its origin.</summary>
    public static readonly Mesh Drone = MeshKit.Make(m => m
        .Ball(0, (1.3, .9, 1.5), Red).Dome((0, .28, 0), (.9, .4, 1), Armour)
        .Ball((0, 0, .64), (.55, .42, .3), Sun.Glowing(), 6)
        .Cylinder((0, -.42, 0), (0, -.42, 1.1), .1, Rubber, 6)
        .At(0, (0, 45, 0), k => k.Around(4, arm => arm
            .Beam((0, 0, .4), (0, .2, 1.3), .16, .1, Armour)
            .Torus((0, .28, 1.3), .52, .08, Rubber, 8, tubeSides: 3)
            .Cylinder((0, .26, 1.3), (0, .29, 1.3), .46, Steel, 8))));

    /// <summary>
    /// Seven profile points make six bands. Band 0 is the dark foot, and band 2, from 1.5 to 2 m
    /// up, alternates two colours; 12 sides are an even number, so the stripes close without a
    /// double.
    /// </summary>
    public static readonly Mesh FuelTank = MeshKit.Make(m => m
        .Lathe(0, (band, side) => band == 2 ? side % 2 == 0 ? Sun : Ink : band == 0 ? Armour : Red,
            [(1.5, 0), (1.5, .4), (1.4, 1.5), (1.4, 2), (1.4, 2.7), (1, 3.2), (0, 3.4)], 12)
        .Cylinder((0, 3.3, 0), (0, 3.7, 0), .3, Steel, 6).Torus((0, 3.75, 0), .4, .06, Sun, 8, tubeSides: 4)
        .Tube([(1.2, 2.9, 0), (1.75, 2.7, 0), (1.75, 0, 0)], .12, Steel)
        .Grounded(1));

    /// <summary>
    /// The platforms shrink as the legs lean in: at 2.3, 3.7 and 5.1 m up they are 1.6, 1.22 and
    /// 0.84 m wide.
    /// </summary>
    public static readonly Mesh Mast = MeshKit.Make(m => m
        .Box((0, .6, 0), (2.6, 1.2, 2.6), Armour, .15, taper: .85)
        .At(0, (0, 45, 0), k => k.Around(4, leg => leg.Beam((0, 1, 1.2), (0, 6, .25), .2, .2, Red)))
        .Repeat(3, i => m.Box((0, 2.3 + i * 1.4, 0), (1.6 - i * .38, .2, 1.6 - i * .38), Snow))
        .Grounded(1));

    /// <summary>
    /// The profile runs out along the back and returns inside, which gives the dish its thickness.
    /// The arm's end at (0, .65, 1.4) is 65 degrees from upright, on the axis of the tilted dish,
    /// so change both together.
    /// </summary>
    public static readonly Mesh Dish = MeshKit.Make(m => m
        .Lathe(0, (band, _) => band == 1 ? Red : Snow, [(0, 0), (1.2, .3), (1.7, .75), (1.15, .42), (0, .2)], 10, (65, 0, 0))
        .Cylinder(0, (0, .65, 1.4), .06, Steel, 4).Ball((0, .65, 1.4), .36, Red.Glowing(), 6));

    /// <summary>
    /// The remainder i % 2 picks the column and the whole division i / 2 the row, so i = 3 gives x
    /// 1.18 and y .52.
    /// </summary>
    public static readonly Mesh RocketRack = MeshKit.Make(m => m
        .Box(0, (.9, 1, 1.2), Armour, .15).Ball((0, .1, .6), (.4, .3, .15), Sun.Glowing(), 6)
        .Mirror(k => k.Box((.95, .25, 0), (1, 1.2, 1.9), Grape.Darker(.2), .1)
            .Repeat(4, i => k.Cone((.72 + i % 2 * .46, i / 2 * .52, .95), (.72 + i % 2 * .46, i / 2 * .52, 1.45), .2, Coral, 6))));

    /// <summary>
    /// The glowing disc lies 5 mm beyond the muzzle's end at 2.9, since two faces in one plane
    /// would flicker.
    /// </summary>
    public static readonly Mesh Cannon = MeshKit.Make(m => m
        .Box(0, (1.7, .9, 2), Red, .25, taper: .8).Dome((.3, .42, -.3), (.7, .3, .7), Armour)
        .Cylinder((0, 0, .8), (0, 0, 2.6), .17, Steel).Cylinder((0, 0, 2.4), (0, 0, 2.9), .27, Rubber)
        .Disc((0, 0, 2.905), .17, Orange.Glowing(), 8));

    /// <summary>
    /// The five barrels fan out at -34, -17, 0, 17 and 34 degrees.
    /// </summary>
    public static readonly Mesh Scatterer = MeshKit.Make(m => m
        .Ball(0, (1.7, 1.3, 1.7), Orange).Box((0, .25, .72), (.7, .2, .2), Ink)
        .Repeat(5, i => m.At(0, (0, (i - 2) * 17, 0), k => k
            .Cylinder((0, -.1, .6), (0, -.1, 1.5), .12, Rubber, 6).Disc((0, -.1, 1.505), .08, Sun.Glowing(), 6))));

    public static readonly Mesh Wreck = MeshKit.Make(m => m
        .Rough(.18, k => k.Dome(0, (2.6, .7, 2.6), Rubber).Box((.4, .6, .2), (1.2, .7, 1), Asphalt, turn: (20, 30, 15)))
        .Cylinder((-.3, .4, 0), (-1.3, 1.3, .7), .12, Asphalt, 5));

    /// <summary>
    /// The layers have 4, 3 and 4 bags. Four bags of 1.05 m, set .9 m apart, span 3.75 m, so the
    /// solid box of 3.6 m ends just inside them.
    /// </summary>
    public static Prop Sandbags => Prop.Of(m => m
        .Repeat(3, layer => m.Row(4 - layer % 2, (.9, 0, 0), k => k.Ball((0, .22 + layer * .36, 0), (1.05, .5, .75), Sand.Darker(.12), 6)))
        .Grounded(.8)).Solid(3.6, 1.15, .75);

    /// <summary>Its cloth hangs above the chase cameras' height, so that it never fills the view of someone behind it.</summary>
    public static Prop Banner => Prop.Of(m => m
        .Cylinder(0, (0, 8.6, 0), .08, Rubber, 5).Box((0, 8.4, 0), (1.7, .1, .1), Rubber)
        .Plate((0, 0, .08), .05, Red, [(-.75, 8.35), (.75, 8.35), (.75, 5.8), (0, 5.3), (-.75, 5.8)])
        .Plate((0, 0, .08), .1, Ink, [(-.5, 7.6), (0, 7.25), (.5, 7.6), (.5, 7.1), (0, 6.7), (-.5, 7.1)]));
}
