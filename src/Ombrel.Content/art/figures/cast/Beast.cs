using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The furry body that the animals start from, before each gets the features that it is known by.</summary>
internal static class Beast
{
    /// <summary>Gives a model a trunk, a neck, legs as thick as <paramref name="limb"/> and a round head with eyes.</summary>
    public static QuadrupedModel Furred(this QuadrupedModel model, Color coat, Color belly, Color feet, double limb, Color? eyes = null)
    {
        var (half, girth) = (model.Leg / 2, model.Girth);
        return model with
        {
            Trunk = m => m.Paint((_, normal, color) => normal.Y < -.6f ? belly : color, trunk => Barrel(trunk, model, coat)),
            Neck = m => m.Capsule(0, model.Carriage, girth * .36, coat, 8, Math.Min(girth, model.HeadSize.X) * .3),
            Head = m => m.Ball(0, 1, coat, 12),
            Eyes = m => m.Mirror(side => side.OnHead(29, 14, eye => eye.Eye(.24, .29, eyes ?? Bark, 9), .465)),
            Foreleg = m => m.Bone(half, limb * 1.5, limb, coat, 6),
            Haunch = m => m.Bone(half, Math.Min(limb * 2.2, girth * .33), limb, coat, 6),
            Paw = m => m.Bone(half - limb, limb, limb * .85, coat, 6)
                .Dome((0, -half, limb * .3), (limb * 2.6, limb * 1.9, limb * 3.2), feet),
        };
    }

    /// <summary>A snout with a nose, and the jaw under it.</summary>
    public static QuadrupedModel Snouted(this QuadrupedModel model,
        double length, double width, Color color, Color? nose = null) => model with
        {
            Head = model.Head + (m => m
                .Capsule((0, -.13, .25), (0, -.16, .3 + length), width * .58, color, 8, width * .42)
                .Ball((0, -.16 + width * .18, .3 + length + width * .34), (width * .44, width * .32, width * .3), nose ?? Ink, 6)),
            Jaw = m => m.Ball((0, -.2 - width * .3, .25 + length / 2), (width * .8, width * .45, length + width * .8), color)
                .Ball((0, -.2 - width * .14, .27 + length / 2), (width * .55, width * .25, length + width * .45), Candy, 6),
        };

    /// <summary>Adds features to both sides of the head.</summary>
    public static QuadrupedModel Paired(this QuadrupedModel model, Action<MeshKit> features) =>
        model with { Head = model.Head + (m => m.Mirror(features)) };

    /// <summary>The frown that tells a fighter from its prey.</summary>
    public static QuadrupedModel Fierce(this QuadrupedModel model, Color brow) =>
        model.Paired(m => m.OnHead(27, 29, at => at.Ball(0, (.33, .11, .16), brow, 6, (0, 0, 24)), .49));

    public static QuadrupedModel Tailed(this QuadrupedModel model, Action<MeshKit> tail) => model with { Tail = tail };

    public static QuadrupedModel Decked(this QuadrupedModel model, Action<MeshKit>? trunk = null,
        Action<MeshKit>? head = null, Action<MeshKit>? neck = null) =>
        model with { Trunk = model.Trunk + trunk, Head = model.Head + head, Neck = model.Neck + neck };

    /// <summary>A thin hanging tail that ends in a tuft.</summary>
    public static Action<MeshKit> Tassel(double length, Color coat, Color tuft) => m => m
        .Tube([(0, 0, .05), (0, 0, -length * .35), (0, -length * .25, -length * .6), (0, -length * .45, -length * .75)],
            length * .06, coat, 5)
        .Blade((0, -length * .4, -length * .72), (length * .28, length * .45, length * .28), tuft, (-125, 0, 0));

    private static void Barrel(MeshKit m, QuadrupedModel model, Color coat)
    {
        var rump = Outline.Arc(0, -model.Length / 2, model.Girth * .46, -90, 0, 3);
        var chest = Outline.Arc(0, model.Length * .425, model.Girth * .54, 0, 90, 3);
        m.At((0, model.Girth * .12, 0), (90, 0, 0), (1, 1, 1.08), k => k.Lathe(0, coat, [.. rump, (model.Girth * .47, 0), .. chest]));
    }
}
