/*
 * Makes the robot's biped model from boxes, plates and cylinders. Each part goes through Hard,
 * which wraps its delegate so that the shapes are drawn inside the kit's Flat call. Head and Chest
 * are methods of their own, and the other parts are written inline in Make. TigerModel borrows
 * Hard and Light, so a change to either alters both machines.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The robot: tall and angular, white and blue, with a glowing visor and wheels at its heels.</summary>
internal static class RobotModel
{
    /// <summary>
    /// The one glowing colour for the lamps of robot and tiger alike, which keeps them matched.
    /// </summary>
    public static readonly Color Light = Aqua.Lighter(.2).Glowing();

    /// <summary>
    /// Limb shapes start at their joint and hang down negative y. Their lengths are plain numbers
    /// that don't follow Leg and Reach: the upper arm's rod is .44, half of the .88 reach, so
    /// changing a proportion means changing the shapes too.
    /// </summary>
    public static BipedModel Make() => new("Robot")
    {
        Leg = 1.1,
        Ankle = .16,
        Stance = .19,
        Torso = .8,
        Shoulder = (.5, .62, 0),
        Reach = .88,
        Depth = .28,
        Spread = 10,
        HeadSize = (.62, .54, .56),
        HatLift = .07f,
        Brow = (0, .05, .54),
        Head = Hard(Head),
        Hips = Hard(m => m.Box((0, -.03, 0), (.3, .26, .3), Cobalt, .04, taper: 1.5).Box((0, .04, .2), (.12, .1, .04), Sun)),
        Chest = Hard(Chest),
        Arm = Hard(m => m.Box((.06, .05, 0), (.36, .28, .38), Cobalt, .06, (0, 0, 6), .78)
            .Box((.05, .2, 0), (.26, .04, .1), Snow, 0, (0, 0, 6))
            .Cylinder(0, (0, -.44, 0), .08, Asphalt).Box((0, -.22, 0), (.19, .26, .21), Snow, .035, taper: 1.15)),
        Forearm = Hard(m => m.Ball(0, .2, Asphalt).Box((0, -.2, 0), (.26, .3, .28), Snow, .045, taper: .75)
            .Box((.125, -.22, 0), (.03, .16, .07), Light).Box((0, -.44, 0), (.19, .2, .22), Cobalt, .045)
            .Box((-.05, -.41, .12), (.07, .11, .07), Asphalt)),
        Thigh = Hard(m => m.Ball(0, .24, Asphalt).Box((0, -.28, 0), (.19, .46, .22), Snow, .04, taper: 1.3)),
        Shin = Hard(m => m.Ball(0, .21, Asphalt).Box((0, -.01, .12), (.18, .22, .1), Cobalt, .035)
            .Box((0, -.31, 0), (.31, .46, .34), Snow, .05, taper: .7).Box((0, -.33, .152), (.06, .22, .03), Light, 0, (-6, 0, 0))
            .Cylinder((.12, -.36, -.08), (.21, -.36, -.08), .15, Rubber, 10)
            .Cylinder((.2, -.36, -.08), (.225, -.36, -.08), .08, Palette.Sky)),
        Foot = Hard(m => m.Extrude(0, .29, Cobalt, [(-.2, -.16), (.36, -.16), (.35, -.07), (.12, .04), (-.17, .04)], .035)),
    };

    /// <summary>Keeps the edges of armour crisp.</summary>
    public static Action<MeshKit> Hard(Action<MeshKit> shape) => m => m.Flat(shape);

    /// <summary>
    /// The face is layered outward in small steps, with the visor glow at z .485 and the eyes at
    /// .49, because flat shapes in one plane would flicker. The aerial stays outside the mirror, so
    /// there is just one.
    /// </summary>
    private static void Head(MeshKit m) => m
        .Box((0, -.02, 0), (.94, .88, .9), Snow, .22)
        .Plate((0, 0, .41), .14, Ink,
            [(-.34, .27), (.34, .27), (.42, .16), (.4, -.14), (.24, -.28), (-.24, -.28), (-.4, -.14), (-.42, .16)], .03)
        .Decal((0, .07, .485), Palette.Sky.Glowing(), [(-.35, .13), (.35, .13), (.33, -.07), (.24, -.13), (-.24, -.13), (-.33, -.07)])
        .Decal((0, -.17, .485), Light, [(-.13, .03), (.13, .03), (.07, -.03), (-.07, -.03)])
        .Box((0, .08, -.4), (.56, .4, .16), Cobalt, .05)
        .Cylinder((.52, 0, -.05), (.68, .62, -.2), .025, Steel, 5).Ball((.69, .66, -.21), .16, Coral.Glowing(), 6)
        .Mirror(side => side
            .Disc((.17, .07, .49), .085, Color.White.Glowing(), 8)
            .Cylinder((.4, -.02, 0), (.56, -.02, 0), .25, Cobalt).Cylinder((.5, -.02, 0), (.58, -.02, 0), .12, Sun));

    /// <summary>
    /// The white disc at z .303 lies behind a smaller lit one at .308, which leaves a white rim .03
    /// wide. Each thruster's lit end begins at y .3, exactly where its steel casing stops.
    /// </summary>
    private static void Chest(MeshKit m) => m
        .Cylinder(0, (0, .84, 0), .17, Asphalt, 8, .09)
        .Box((0, .22, 0), (.36, .12, .3), Steel, .03, taper: 1.15)
        .Box((0, .52, 0), (.54, .48, .38), Snow, .07, taper: 1.5)
        .Plate((0, .55, .25), .1, Cobalt, [(-.32, .17), (.32, .17), (.22, -.04), (0, -.22), (-.22, -.04)], .025)
        .Disc((0, .56, .303), .105, Snow, 6).Disc((0, .56, .308), .075, Light, 6)
        .Box((0, .52, -.26), (.4, .38, .16), Cobalt, .04)
        .Mirror(side => side
            .Cylinder((.13, .62, -.36), (.13, .3, -.36), .075, Steel, 8, .095).Cylinder((.13, .3, -.36), (.13, .26, -.36), .07, Light, 8)
            .Plate((.2, .62, -.32), .05, Snow, [(0, -.1), (.2, .02), (.42, .5), (.26, .44), (0, .14)], .015));
}
