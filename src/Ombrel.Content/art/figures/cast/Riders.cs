/*
 * Builds eight costumed riders on one human body. Suit makes the shared costume with its emblem,
 * mask, gloves and boots, and each entry in the list then adds its own headgear, cape or other
 * trimmings. The order matters: Suit replaces the head outright, so anything worn on the head has
 * to be added to its result. Caped and Streamers both fill the same cape slot.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The eight superheroes who ride the bikes. They have one build, so that any of them can wear another's suit.</summary>
public static class Riders
{
    /// <summary>
    /// Sides of the limbs, also used for the glove and boot cuffs so that their facets match the
    /// sleeves and legs beneath.
    /// </summary>
    private const int Round = 8;

    /// <summary>
    /// Each emblem is an outline around (0, 0) that has to fit a chest disc of radius .11. Repeated
    /// headgear is spread by index: the Captain's seven rays turn (i - 3) * 27 degrees, from -81 to
    /// 81, with the long ones at -54, 0 and 54. The petals start at 22.5 degrees, so none points
    /// straight up.
    /// </summary>
    public static readonly IReadOnlyList<BipedModel> All =
    [
        Suit("Captain Sunup", Person.Tan, Coral, Sun, Outline.Star(.085, 8, .62)).Caped(Sun).Wearing(m => m
            .Repeat(7, i => m.At((0, 0, -.05), (0, 0, (i - 3) * 27),
                ray => ray.Blade((0, .48, 0), (.24, i % 2 == 1 ? .5 : .36, .12), Sun, sides: 4)))),
        Suit("Zapwick", Person.Brown, Rubber, Lime, [(.03, .1), (-.06, -.015), (-.005, -.015), (-.03, -.1), (.06, .025), (.005, .025)])
            .Wearing(
            head: m => m.Mirror(side => side.Tube([(.25, .42, 0), (.45, .6, 0), (.3, .72, 0), (.5, .92, 0)], .035, Steel, 4)
                .Ball((.52, .96, 0), .22, Lime.Glowing())),
            chest: m => m.Mirror(side => side.Cylinder((.085, .1, -.22), (.085, .42, -.22), .08, Lime)
                .Cylinder((.085, .42, -.22), (.085, .47, -.22), .04, Steel))),
        Suit("Chillbert", Person.Fair, Palette.Sky, Snow, Outline.Star(.09, 6, .35)).Caped(Aqua).Wearing(
            head: m => m.Flat(ice => ice.At((0, .36, -.06), crown => crown.Cone(0, (0, .72, 0), .2, Snow, 4)
                .Around(6, spike => spike.Cone((0, 0, .24), (0, .46, .44), .14, Aqua, 4)))),
            arm: m => m.Flat(ice => ice.Cone((0, .02, 0), (.16, .2, 0), .07, Aqua, 4))),
        Suit("Emberlee", Person.Tan, Red.Darker(.2), Orange,
            [(0, .1), (.06, -.02), (.035, -.075), (-.035, -.075), (-.06, -.02), (-.035, .04), (-.02, .01)]).Wearing(m => m
            .Blade((0, .25, -.1), (.8, 1, .8), Orange.Glowing(), (-20, 0, 0), 8)
            .Blade((0, .36, .2), (.44, .62, .4), Sun.Glowing(), (-14, 0, 0))
            .Mirror(side => side.Blade((.26, .2, -.12), (.44, .72, .5), Coral.Glowing(), (-22, 0, -26)))).Streamers(Orange),
        Suit("Petalia", Person.Brown, Leaf, Candy, Outline.Star(.085, 5, .7)).Wearing(
            head: m => m.Repeat(8, i => m.At((0, 0, -.08), (0, 0, 45 * i + 22.5),
                petal => petal.Ball((0, .64, 0), (.42, .52, .14), i % 2 == 0 ? Candy : Candy.Lighter(.4), 8))),
            hips: m => m.Around(7, leaf => leaf.Blade((0, .02, .17), (.19, .27, .05), Pine, (146, 0, 0), 4))),
        Suit("Finnegale", Person.Fair, Teal, Orange,
            [(-.085, .045), (-.03, .012), (.03, .05), (.09, 0), (.03, -.05), (-.03, -.012), (-.085, -.045)]).Wearing(
            head: m => m.Extrude(0, .1, Orange, [(.32, .4), (.1, .8), (-.42, 1.05), (-.32, .68), (-.52, .2)], .035)
                .Mirror(side => side.Plate((.5, 0, -.05), .05, Orange,
                    [(0, .16), (.36, .36), (.26, .12), (.38, 0), (.24, -.06), (.28, -.22), (0, -.14)], 0, (0, 25, 0))),
            chest: m => m.Extrude(0, .04, Orange, [(-.12, .42), (-.35, .44), (-.27, .28), (-.12, .08)], .012)),
        Suit("Orbitta", Person.Tan, Grape, Cream, Outline.Star(.09, 4, .35)).Caped(Candy).Wearing(m => m
            .At((0, .3, 0), (-14, 0, 16), (1, .35, 1), ring => ring.Torus(0, .82, .1, Sun, 16, 0, 4))
            .Ball((.74, .6, .1), .22, Aqua.Glowing())),
        Suit("Rumblehorn", Person.Fair, Wood.Darker(.25), Steel, Outline.Circle(.075, 6)).Wearing(
            head: m => m.Mirror(side => side.Tube([(.4, .26, 0), (.72, .32, .02), (.9, .56, .06), (.84, .92, .1)], .16, Cream, 7, .015)),
            arm: m => m.Dome((.03, -.02, 0), (.29, .17, .27), Steel).Cone((.06, .1, 0), (.11, .24, 0), .04, Cream, 5)),
    ];

    /// <summary>
    /// Head is replaced, not added to, because the plain face has bead eyes that would be drawn
    /// along with the ones in Eyes. Chest, hips and arms keep their plain shapes and gain more. The
    /// emblem sits at z .203, just in front of the disc's face at .2, so that the two surfaces
    /// don't flicker.
    /// </summary>
    private static BipedModel Suit(string name, Color skin, Color suit, Color trim, (double, double)[] emblem)
    {
        // Kept in a variable so that the forearms and shins can be extended from the plain ones;
        // the cuffs are drawn over them. Shoes and gloves both take the trim colour.
        var body = Person.Body(name, new(skin, suit, suit, trim) { Hands = trim }, Round, belly: .88, chest: 1.14);
        return body.Wearing(
            chest: m => m.Cylinder((0, .31, .1), (0, .31, .2), .11, Ink, 12).Decal((0, .31, .203), trim, emblem),
            hips: m => m.Belt(trim, 11).Box((0, .035, .17), (.11, .1, .03), Sun, .01),
            arm: m => m.Ball((.005, 0, 0), .21, suit, 10)) with
        {
            Head = m => MaskedFace(m, skin, suit, trim),
            Eyes = m => m.Mirror(side => side.OnHead(21, 4, eye => eye.Eye(.19, .2, suit.Darker(.2), 10), .525)),
            Forearm = body.Forearm + (m => m.Cylinder((0, -.24, 0), (0, -.1, 0), .07, trim, Round, .1)),
            Shin = body.Shin + (m => m.Cylinder((0, -.35, 0), (0, -.12, 0), .085, trim, Round, .112)),
        };
    }

    /// <summary>
    /// The mask is set at .465 from the head's centre and the eyes at .525, so the eyes show in
    /// front of it. The ear discs are in the same mirror, so one description serves both sides.
    /// </summary>
    private static void MaskedFace(MeshKit m, Color skin, Color suit, Color trim) => m
        .Ball(0, 1, skin, 14).Scalp(suit, 14, 42).Lens((0, -.12, .46), (.12, .1, .1), skin.Toward(Coral, .25), 6)
        .Smile((0, -.26, .435), .3, .07, .017)
        .Mirror(side => side.OnHead(22, 5, mask => mask.Blade((-.2, -.05, 0), (.33, .56, .15), Ink, (0, 4, -72), 8), .465)
            .Cylinder((.46, -.04, -.03), (.59, -.04, -.03), .17, trim, 10, .12));

    /// <summary>
    /// Returns a copy with the cape slot replaced. Calling Streamers on the same rider as well
    /// would leave the later of the two.
    /// </summary>
    private static BipedModel Caped(this BipedModel rider, Color color) => rider with
    {
        Cape = m => m.At((0, 0, -.05), (100, 0, 0), cape => cape
            .Loft(0, color, [(-.02, .03, .3, .1), (.12, -.02, .46, .12), (.32, -.03, .5, .11),
                (.52, -.02, .58, .09), (.7, -.1, .7, .06), (.77, -.16, .46, .02)])),
    };

    /// <summary>
    /// A blade grows upward from its base, so a pitch of -164 degrees makes it hang down and
    /// slightly back.
    /// </summary>
    private static BipedModel Streamers(this BipedModel rider, Color color) => rider with
    {
        Cape = m => m.Mirror(side => side.Blade((.04, 0, -.04), (.17, .66, .04), color, (-164, 0, -12))),
    };
}
