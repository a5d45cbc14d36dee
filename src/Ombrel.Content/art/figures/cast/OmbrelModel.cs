/*
 * Makes one biped model by pairing body proportions with delegates that draw each part into a mesh
 * kit. Make itself draws nothing; it hands over the delegates. The head is drawn first and passed
 * on to the smile, whose points are computed to lie on the muzzle ball, so head and smile share
 * the muzzle's centre and radii. Other parts are independent of each other.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The Ombrel: small, upright and plump, with leaf ears, a ringed tail and a scarf.</summary>
internal static class OmbrelModel
{
    private static readonly Color Fur = Teal;
    private static readonly Color Deep = Teal.Darker(.3);
    private static readonly Color Mouth = Red.Darker(.5);
    /// <summary>
    /// Read both by the muzzle ball and by OnMuzzle, so moving or resizing the muzzle carries the
    /// mouth along. The radii are half sizes, and are doubled where the ball is drawn.
    /// </summary>
    private static readonly Vector3 MuzzleCentre = new(0, -.17f, .29f);
    private static readonly Vector3 MuzzleRadii = new(.3f, .2f, .27f);

    public static BipedModel Make() => new("Ombrel")
    {
        Leg = .34,
        Ankle = .07,
        Stance = .135,
        Torso = .42,
        Shoulder = (.2, .3, .02),
        Reach = .33,
        Depth = .27,
        Spread = 30,
        HeadSize = (.74, .62, .62),
        Brow = (0, .08, .53),
        Head = m => Smile(Head(m)),
        Eyes = m => m.Mirror(side => side.OnHead(24, 9, eye => eye.Eye(.245, .35, Orange, 14), .465)),
        Ear = Ear,
        Chest = Body,
        Arm = m => m.Bone(.165, .072, .062, Fur),
        Forearm = m => m.Bone(.12, .061, .064, Fur).Ball((0, -.18, 0), (.16, .17, .17), Cream, 10).Ball((-.02, -.15, .08), .07, Cream, 6),
        Thigh = m => m.Bone(.17, .125, .085, Fur),
        Shin = m => m.Bone(.15, .083, .07, Fur),
        Foot = m => m.Ball((.01, -.008, .06), (.2, .135, .32), Cream, 10, (0, 8, 0)),
        Tail = Tail,
        Cape = m => m.Ball((0, .01, -.03), (.13, .11, .11), Coral, 6)
            .Blade((0, .01, -.03), (.17, .44, .05), Coral, (-128, -42, 0))
            .Blade((0, .01, -.03), (.15, .35, .05), Coral.Darker(.1), (-132, 44, 0)),
    };

    private static MeshKit Head(MeshKit m) => m
        .Patched(0, 1, Fur, Cream, bands: 3, sides: 18, (58, 0, 0))
        .Ball(MuzzleCentre, MuzzleRadii * 2, Cream, 14)
        .Ball((0, -.075, .545), (.125, .09, .09), Ink).Ball((.02, -.055, .58), (.035, .02, .015), Color.White.Glowing(), 4)
        .Blade((0, .42, .12), (.14, .27, .12), Deep, (26, 0, 0))
        .Mirror(side => side
            .Blade((.2, -.2, .24), (.25, .5, .16), Cream, (0, 30, -84), 8).Blade((.18, -.22, .22), (.2, .44, .15), Cream, (0, 30, -108))
            .OnHead(42, -17, cheek => cheek.Lens(0, (.15, .1, .03), Features.Blush, 8), .492)
            .OnHead(26, 37, brow => brow.Ball(0, (.15, .06, .07), Deep, 6, (0, 0, 4)), .485)
            .Blade((.04, .42, .08), (.1, .2, .1), Deep, (16, 0, -35)));

    /// <summary>
    /// Draws one half of the mouth and mirrors it. The short line under the nose lies on the
    /// midline, so it stays outside the mirror and is drawn once. Neighbouring polygons repeat the
    /// same corner points, which leaves no gaps between mouth and tongue.
    /// </summary>
    private static void Smile(MeshKit m) => m
        .Tube([OnMuzzle(0, -.11), OnMuzzle(0, -.175)], .009, Ink, 3)
        .Mirror(side => side
            .Tube([OnMuzzle(0, -.175), OnMuzzle(.05, -.205), OnMuzzle(.11, -.202), OnMuzzle(.16, -.175), OnMuzzle(.195, -.13)],
                .011, Ink, 3)
            .Polygon(Mouth, OnMuzzle(0, -.25), OnMuzzle(.06, -.255), OnMuzzle(.05, -.205), OnMuzzle(0, -.175))
            .Polygon(Mouth, OnMuzzle(.06, -.255), OnMuzzle(.095, -.265), OnMuzzle(.125, -.2), OnMuzzle(.05, -.205))
            .Polygon(Candy, OnMuzzle(0, -.305), OnMuzzle(.055, -.296), OnMuzzle(.095, -.265), OnMuzzle(.06, -.255), OnMuzzle(0, -.25)));

    /// <summary>The point just off the front of the muzzle.</summary>
    private static Xyz OnMuzzle(double x, double y)
    {
        // Solves the ellipsoid for its front z. The offset has no z part, so at the centre (0,
        // -.17) the root is 1 and z is .29 + .27 + .006 = .566. A point outside the muzzle's
        // outline would give the root of a negative number, which is NaN.
        var across = (new Vector3((float)x, (float)y, MuzzleCentre.Z) - MuzzleCentre) / MuzzleRadii;
        return (x, y, MuzzleCentre.Z + MuzzleRadii.Z * Math.Sqrt(1 - across.LengthSquared()) + .006);
    }

    private static void Ear(MeshKit m) => m.At((-.07, -.02, 0), (-6, 14, -36), ear => ear
        .Blade(0, (.52, .95, .17), Fur, sides: 10)
        .Blade((0, .09, .05), (.37, .74, .11), Lime, sides: 6)
        .Tube([(0, .12, .08), (0, .36, .105), (0, .7, .08)], .016, Pine, 3, .008)
        .Tube([(0, .08, -.06), (0, .36, -.088), (0, .84, -.035)], .024, Deep, 3, .008)
        .Mirror(half => half
            .Cone((0, .26, .098), (.13, .38, .087), .013, Pine, 3).Cone((0, .42, .1), (.11, .53, .085), .012, Pine, 3)));

    /// <summary>
    /// The warp covers the torso alone; the scarf is added after it and keeps its given size.
    /// </summary>
    private static void Body(MeshKit m) => m
        .Warp(Pear, pear => pear.Patched((0, .15, 0), (.58, .62, .53), Fur, Cream, bands: 2, sides: 14, (12, 0, 0)))
        .Torus((0, .385, .01), .175, .064, Coral, 12, (6, 0, 0), 5)
        .Blade((0, .38, .195), (.27, .16, .08), Coral, (160, 0, 0));

    /// <summary>
    /// Scales width and depth by 1.1 - .55y and leaves height alone: 1.1 at y = 0, but .88 at y =
    /// .4.
    /// </summary>
    private static Vector3 Pear(Vector3 point) => point * new Vector3(1.1f - point.Y * .55f, 1, 1.1f - point.Y * .55f);

    /// <summary>
    /// Nine rings make eight bands, 0 to 7. Bands 6 and 7 are both dark, which gives a longer tip.
    /// </summary>
    private static void Tail(MeshKit m) => m.Curled(-10, 130, tail => tail.Lathe(0, (band, _) => band is 1 or 3 or 5 ? Cream : Deep,
        [(.06, -.08), (.1, .22), (.12, .32), (.138, .44), (.145, .54), (.138, .66), (.11, .77), (.06, .86), (0, .91)], 10));
}
