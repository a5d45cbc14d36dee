/*
 * Dresses the common human body as three kinds of soldier: Uniformed adds the shared kit, and each
 * model then puts on its own headgear.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The enemy's troops, marked in the red of danger. Their guns go in <see cref="Biped.GunGrip"/>.</summary>
public static class Soldiers
{
    /// <summary>
    /// Must stay above the models, which read it while the static fields are being set in textual
    /// order.
    /// </summary>
    private static readonly Color Olive = Leaf.Toward(Bark, .55).Darker(.15);

    public static readonly BipedModel Trooper = Uniformed("Trooper", Person.Tan, Olive, 1).Wearing(m => Helmet(m, Olive.Darker(.2)));

    public static readonly BipedModel Heavy = Uniformed("Heavy", Person.Fair, Asphalt, 1.3).Wearing(
        head: m => Helmet(m, Rubber).Box((0, -.26, .3), (.56, .32, .42), Steel.Darker(.3), taper: 1.3),
        arm: m => m.Dome((.02, -.03, 0), (.26, .15, .26), Red, 6));

    public static readonly BipedModel Captain = Uniformed("Captain", Person.Brown, Sand.Toward(Olive, .35), 1.1)
        .Wearing(m => m.Ball((.08, .38, -.02), (1.1, .4, 1.02), Red, 8, (-10, 0, -14)).Disc((-.16, .4, .47), .08, Sun, 5));

    public static IReadOnlyList<BipedModel> All => [Trooper, Heavy, Captain];

    /// <summary>
    /// Vest and badge both scale with bulk, so the badge stays just off the cloth: at 1.3 the
    /// vest's front is at .247 and the badge at about .25.
    /// </summary>
    private static BipedModel Uniformed(string name, Color skin, Color cloth, double bulk) =>
        Person.Body(name, new(skin, cloth, cloth, Ink) { Hands = Rubber, Shins = Rubber }, belly: bulk, chest: bulk * 1.05).Wearing(
            head: m => m.Mirror(side => side.Box((.17, .15, .46), (.22, .06, .05), Ink, 0, (0, 20, 22))),
            chest: m => m.Box((0, .25, 0), (.34 * bulk, .3, .38 * bulk), cloth.Darker(.4), .04)
                .Decal((0, .28, .192 * bulk), Red, [(-.09, .06), (0, .01), (.09, .06), (.09, 0), (0, -.06), (-.09, 0)])
                .Box((0, .26, -.24 * bulk), (.26, .28, .14), Bark));

    /// <summary>
    /// Five rings make four bands, and the second is the red stripe. Returning the kit lets Heavy
    /// add a face guard.
    /// </summary>
    private static MeshKit Helmet(MeshKit m, Color color) =>
        m.Lathe((0, .14, -.02), (band, _) => band == 1 ? Red : color, [(.66, -.03), (.57, .06), (.54, .17), (.38, .39), (0, .48)],
            8, (-14, 0, 0));
}
