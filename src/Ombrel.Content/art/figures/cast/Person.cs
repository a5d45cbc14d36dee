/*
 * Supplies a plain human body and the means to dress it. Body turns an outfit and a few scale
 * factors into a biped model whose parts are drawing delegates. Wearing then returns a copy with
 * more shapes added to chosen parts, and Hair and Skirt are built on it. Scalp and Belt draw
 * straight into a mesh kit, for use inside such delegates.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The colours of a person. Sleeves and trouser legs are long unless a colour is given for the forearms or shins.</summary>
internal sealed record Outfit(Color Skin, Color Top, Color Legs, Color Shoes)
{
    public Color? Forearms { get; init; }
    /// <summary>
    /// Falls back to the skin colour, so hands are bare unless a glove colour is given.
    /// </summary>
    public Color? Hands { get; init; }
    public Color? Shins { get; init; }
}

/// <summary>The human body that riders, soldiers and townsfolk start from, and the things that they put on.</summary>
internal static class Person
{
    public static readonly Color Fair = Cream.Toward(Coral, .24);
    public static readonly Color Tan = Sand.Toward(Brick, .35);
    public static readonly Color Brown = Wood.Toward(Bark, .4);

    /// <summary>A body about 1.75 m tall at size 1, whose limbs have so many <paramref name="sides"/>.</summary>
    public static BipedModel Body(string name, Outfit outfit, int sides = 5, double size = 1, double belly = 1, double chest = 1)
    {
        // Limb and torso lengths follow size, and the bones below are cut from them, so they stay
        // in step. The ankle, the head and the thickness of the limbs don't scale with size.
        var (leg, reach, torso) = (.66 * size, .54 * size, .48 * size);
        return new(name)
        {
            Leg = leg,
            Ankle = .08,
            Stance = .1 * belly,
            Torso = torso,
            Shoulder = (.2 * Math.Max(chest, belly * .9), torso * .76, 0),
            Reach = reach,
            Depth = .16 * belly,
            Spread = 13 * Math.Max(1, belly),
            HeadSize = (.57, .54, .52),
            Brow = (0, .02, .54),
            Head = m => Face(m.Ball(0, 1, outfit.Skin, sides * 2), outfit.Skin),
            Hips = m => m.Ball((0, -.01, 0), (.38 * belly, .22, .26 * belly), outfit.Legs, sides + 1),
            Chest = m => m.At(0, 0, (1, torso, .76), trunk => trunk.Lathe(
                0, outfit.Top, [(.215 * belly, 0), (.215 * belly, .35), (.225 * chest, .72), (.17 * chest, .94), (.05, 1.04)], sides + 3)),
            Arm = m => m.Bone(reach / 2, .083, .074, outfit.Top, sides),
            Forearm = m => m.Bone(reach * .4, .061, .06, outfit.Forearms ?? outfit.Top, sides)
                .Ball((0, -reach / 2, 0), .17, outfit.Hands ?? outfit.Skin, sides + 1),
            Thigh = m => m.Bone(leg / 2, .108, .097, outfit.Legs, sides),
            Shin = m => m.Bone(leg / 2 - .02, .077, .072, outfit.Shins ?? outfit.Legs, sides),
            Foot = m => m.Dome((0, -.08, .05), (.21, .16, .35), outfit.Shoes, sides + 2),
        };
    }

    extension(BipedModel model)
    {
        // Adding delegates makes the new shapes run after the old ones on the same kit, and adding
        // null leaves a part as it was. The model passed in is unchanged. An unnamed first
        // argument goes to the head.
        public BipedModel Wearing(
            Action<MeshKit>? head = null, Action<MeshKit>? chest = null, Action<MeshKit>? hips = null, Action<MeshKit>? arm = null) =>
            model with { Head = model.Head + head, Chest = model.Chest + chest, Hips = model.Hips + hips, Arm = model.Arm + arm };

        /// <summary>A cap of hair, tipped back off the face, with whatever else the style needs.</summary>
        public BipedModel Hair(Color color, Action<MeshKit>? style = null) => model.Wearing(m => m.Scalp(color, 10)).Wearing(style);

        public BipedModel Skirt(Color color) =>
            model.Wearing(hips: m => m.At(0, 0, (1, 1, .9), s => s.Lathe(0, color, [(.35, -.28), (.28, -.08), (.2, .08)], 8)));
    }

    extension(MeshKit kit)
    {
        // The arc's radius of .56 clears the head ball, whose radius is .5. The arc gets a third
        // as many steps as there are sides, rounded down: 10 sides give 3 steps. A larger tilt
        // bares more of the face.
        public MeshKit Scalp(Color color, int sides, double tilt = 38) =>
            kit.Lathe(0, color, Outline.Arc(0, 0, .56, -8, 90, sides / 3), sides, (-tilt, 0, 0));

        public MeshKit Belt(Color color, int sides = 8) =>
            kit.At((0, .04, 0), 0, (1, 1, .78), m => m.Cylinder((0, -.05, 0), (0, .035, 0), .228, color, sides));
    }

    /// <summary>
    /// The eye is placed for one side and mirrored.
    /// </summary>
    private static void Face(MeshKit m, Color skin) => m
        .Lens((0, -.09, .46), (.13, .11, .1), skin.Toward(Coral, .25), 5)
        .Smile((0, -.24, .43), .22, .04, .016)
        .Mirror(side => side.OnHead(21, 3, eye => eye.Bead(.125, .19), .47));
}
