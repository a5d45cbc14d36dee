/*
 * Describes the gorilla as a biped model, with proportions as plain numbers and body parts as
 * builders. Make joins them: short parts are inline, while the head, chest and forearm are the
 * methods below, each drawing about its own joint or centre. Parts overlap freely, so patches and
 * features show only where they stand out from the fur.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The gorilla: broad, slate-violet and silver-backed, on its knuckles.</summary>
internal static class GorillaModel
{
    /// <summary>
    /// Feeds both the model's posture and its knuckle-walking clips, so that the two agree.
    /// </summary>
    private const double Stoop = 36;

    private static readonly Color Fur = Grape.Toward(Asphalt, .52);
    private static readonly Color Hide = Grape.Toward(Steel, .6).Lighter(.28);

    /// <summary>
    /// Some limb lengths follow from the proportions: the arm's .575 is half of Reach, and the
    /// thigh's .3 is half of Leg. They are literals, so change them together.
    /// </summary>
    public static BipedModel Make() => new("Gorilla")
    {
        Leg = .6,
        Ankle = .1,
        Stance = .27,
        Torso = .96,
        Shoulder = (.56, .76, .02),
        Reach = 1.15,
        Depth = .42,
        Spread = 9,
        Stoop = Stoop,
        Knuckle = .14,
        HeadSize = (.74, .7, .7),
        Brow = (0, .07, .56),
        Moves = BipedClips.Knuckled(Stoop),
        Head = Head,
        Eyes = m => m.Mirror(side => side.At((.16, .07, .465), (0, 15, 0), eye => eye.Eye(.19, .21, Orange.Darker(.25), 10))),
        Hips = m => m.Ball((0, .03, -.03), (.76, .56, .64), Fur, 10),
        Chest = Chest,
        Arm = m => m.Ball((0, -.03, 0), (.52, .58, .54), Fur, 12).Bone(.575, .22, .17, Fur),
        Forearm = Forearm,
        Thigh = m => m.Bone(.3, .21, .16, Fur),
        Shin = m => m.Bone(.24, .16, .13, Fur),
        Foot = m => m.Ball((.02, -.02, .09), (.3, .17, .44), Hide).Ball((-.13, -.04, .14), (.12, .11, .18), Hide, 6),
    };

    private static void Head(MeshKit m) => m
        .Ball(0, 1, Fur, 14).Ball((0, .22, -.1), (.66, .76, .72), Fur, 10)
        .Ball((0, -.22, .31), (.72, .48, .6), Hide, 12)
        .Ball((0, -.07, .53), (.28, .15, .16), Hide.Darker(.25))
        .Smile((0, -.29, .6), .44, .06, .016)
        .Mirror(side => side
            .Ball((.15, .07, .33), (.4, .42, .3), Hide, 10)
            .Capsule((.02, .2, .47), (.3, .25, .38), .06, Fur.Darker(.3), 6)
            .Ball((.06, -.08, .595), (.07, .055, .04), Ink, 6)
            .Cone((.15, -.27, .575), (.155, -.17, .595), .032, Color.White, 5)
            .Ball((.5, 0, 0), (.14, .22, .18), Hide));

    /// <summary>
    /// Patched colours the side that its turn brings to +Z. The first two balls bare the belly and
    /// breast; the third is turned by 180 degrees and set back .1, so its silver patch shows on the
    /// back.
    /// </summary>
    private static void Chest(MeshKit m) => m
        .Patched((0, .3, .03), (.84, .86, .8), Fur, Hide, bands: 2, sides: 12, (-8, 0, 0))
        .Patched((0, .64, -.01), (1.14, .88, .9), Fur, Hide, bands: 2, sides: 14, (6, 0, 0))
        .Patched((0, .6, -.1), (1, .88, .8), Fur, Steel.Toward(Grape, .35), bands: 2, sides: 14, (14, 180, 0))
        .Mirror(side => side
            .Tube([(0, .8, .405), (0, .64, .44), (.06, .5, .41), (.2, .46, .37), (.32, .52, .345)], .014, Hide.Darker(.3), 3));

    /// <summary>
    /// The band's radius of .22 just clears the wrist's .21. Knuckles .13 wide stand .105 apart, so
    /// they merge into one fist.
    /// </summary>
    private static void Forearm(MeshKit m) => m
        .Bone(.34, .17, .21, Fur, 10)
        .Cylinder((0, -.3, 0), (0, -.42, 0), .22, Sun, 10)
        .Ball((0, -.55, 0), (.36, .3, .34), Hide)
        .At((0, -.62, .08), fist => fist.Row(3, (.105, 0, 0), finger => finger.Ball(0, (.13, .18, .2), Hide, 6)));
}
