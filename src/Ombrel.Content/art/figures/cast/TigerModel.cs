/*
 * Makes the tiger's quadruped model in the robot's style, using RobotModel's Hard and Light. Make
 * holds the proportions and the small parts, while Head, Trunk and UpperLeg draw the larger ones.
 * The neck and tail skip Hard.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The robot's tiger: the same white armour, with blue stripes, sabre teeth and a lamp on its tail.</summary>
internal static class TigerModel
{
    /// <summary>
    /// The tail's eight rings end at height 1, inside the lamp, which spans .92 to 1.2 and hides
    /// the open end.
    /// </summary>
    public static QuadrupedModel Make() => new("Tiger")
    {
        Leg = .85,
        Length = 1.3,
        Girth = .7,
        Carriage = (0, .24, .42),
        HeadSize = (.72, .6, .62),
        Moves = QuadrupedClips.Stocky,
        HatLift = .1f,
        Brow = (0, .12, .54),
        Head = RobotModel.Hard(Head),
        Jaw = RobotModel.Hard(m => m.Box((0, -.39, .4), (.42, .14, .56), Steel, .05)),
        Neck = m => m.Capsule(0, (0, .2, .3), .22, Asphalt),
        Trunk = RobotModel.Hard(Trunk),
        Tail = m => m.Curled(-15, 95, tail => tail
            .Lathe(0, (band, _) => band % 2 == 0 ? Snow : Cobalt, [.. Enumerable.Range(0, 8).Select(i => (.075, i * .15 - .05))], 6)
            .Ball((0, 1.06, 0), (.19, .28, .19), RobotModel.Light, 6)),
        Foreleg = RobotModel.Hard(m => UpperLeg(m, .4)),
        Haunch = RobotModel.Hard(m => UpperLeg(m, .48)),
        Paw = RobotModel.Hard(m => m.Ball((.06, 0, 0), .21, Asphalt).Box((.06, -.18, 0), (.21, .28, .23), Snow, .04, taper: .8)
            .Box((.06, -.35, .05), (.28, .15, .36), Cobalt, .045)
            .At((.06, -.37, .21), toes => toes.Row(3, (.08, 0, 0), toe => toe.Cone(0, (0, -.04, .13), .04, Sun, 4)))),
    };

    /// <summary>
    /// Forelegs and haunches differ just in depth. The lit hub reaches .01 further out than the
    /// blue disc, so it isn't buried.
    /// </summary>
    private static void UpperLeg(MeshKit m, double depth) => m
        .Box((.1, -.1, 0), (.17, .62, depth * .55), Snow, .05, taper: 1.7)
        .Cylinder((.2, .04, 0), (.26, .04, 0), .14, Cobalt).Cylinder((.2, .04, 0), (.27, .04, 0), .07, RobotModel.Light);

    /// <summary>
    /// Stripes fall at z .42, .15, -.12, -.39 and -.66. The first two cross the larger front box
    /// and the rest the rear one, so each takes that box's width and height.
    /// </summary>
    private static void Trunk(MeshKit m) => m
        .Box((0, .12, .42), (.66, .68, .9), Snow, .16).Box((0, .12, -.42), (.56, .52, .9), Snow, .13)
        .Plate((0, .02, .87), .06, Cobalt, [(-.2, .12), (.2, .12), (0, -.2)])
        .Repeat(5, i => Stripe(m, .42 - i * .27, i < 2 ? (.66, .68, 0) : (.56, .52, 0)));

    /// <summary>
    /// Stands .02 proud of the sides and the top but stops short of the belly: for a height of .68
    /// it spans about -.01 to .48, on a box from -.22 to .46.
    /// </summary>
    private static void Stripe(MeshKit m, double z, Xyz girth) => m
        .Box((0, .12 + girth.Y * .17, z), (girth.X + .04, girth.Y * .66 + .04, .13), Cobalt, .05);

    /// <summary>
    /// The eye's dark patch is at z .455, just off the head's front at .45, and the lit part is at
    /// .46 before it.
    /// </summary>
    private static void Head(MeshKit m) => m
        .Box((0, .02, 0), (.92, .84, .9), Snow, .22)
        .Box((0, -.17, .5), (.52, .3, .44), Snow, .09).Box((0, -.06, .7), (.14, .12, .1), Ink, 0, taper: 1.7)
        .Box((0, .3, .25), (.1, .32, .44), Cobalt, .03)
        .Mirror(side => side
            .Decal((0, .12, .455), Ink, [(.06, -.1), (.3, -.09), (.37, .15), (.06, .04)])
            .Decal((0, .12, .46), RobotModel.Light, [(.1, -.07), (.28, -.06), (.32, .09), (.1, .01)])
            .Cone((.18, -.26, .62), (.19, -.68, .6), .055, Cream, 4)
            .Cylinder((.34, .46, -.1), (.34, .46, .02), .18, Cobalt, 6).Disc((.34, .48, .025), .09, RobotModel.Light, 6)
            .Plate((.42, -.1, .1), .16, Cobalt, [(0, .24), (.24, .12), (.1, .04), (.3, -.1), (.1, -.12), (.18, -.32), (-.06, -.24)]));
}
