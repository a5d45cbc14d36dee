/*
 * Makes the wolf models that differ only in colour. Skins calls Wolf once for each entry with a
 * coat, a dark shade and an eye colour, and Wolf supplies the one body they share. A change of
 * shape in Wolf therefore reaches every skin, while a new skin needs only one more entry in the
 * list.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The wolf of the hunt, in the four skins that it can wear.</summary>
public static class Wolves
{
    /// <summary>White, blue, green and red.</summary>
    public static readonly IReadOnlyList<QuadrupedModel> Skins =
    [
        Wolf("White wolf", Snow.Toward(Steel, .3), Steel.Darker(.25), Palette.Sky),
        Wolf("Blue wolf", Palette.Sky.Toward(Cobalt, .4), Cobalt.Darker(.4), Sun),
        Wolf("Green wolf", Leaf.Toward(Pine, .4), Pine.Darker(.35), Sun),
        Wolf("Red wolf", Red.Toward(Brick, .3), Red.Darker(.5), Sun),
    ];

    /// <summary>
    /// Snow fur, teeth and inner ears are fixed here, and only coat, dark and eyes vary. Paired
    /// parts are given for one side. The three blades along the back step down and rearwards: i =
    /// 0, 1, 2 gives heights .27, .25, .23 and depths .4, .23, .06. The tail's profile has seven
    /// points and so six bands; bands 0 to 2 are dark, and the tip turns Snow from height .37
    /// upwards.
    /// </summary>
    private static QuadrupedModel Wolf(string name, Color coat, Color dark, Color eyes) =>
        new QuadrupedModel(name) { Leg = .6, Length = .74, Girth = .44, Carriage = (0, .27, .24), HeadSize = (.5, .45, .46) }
            .Furred(coat, Snow, Snow, .076, eyes).Snouted(.42, .38, Snow).Fierce(dark)
            .Paired(m => m
                .LinedEar((.26, .3, -.08), (-6, 12, -14), .36, .6, dark, Candy.Lighter(.4))
                .Blade((.3, -.12, .06), (.36, .48, .28), Snow, (0, 25, -100)).Blade((.24, -.22, .04), (.3, .44, .24), Snow, (0, 25, -132))
                .Cone((.1, -.26, .72), (.1, -.42, .73), .035, Color.White, 4))
            .Decked(
                head: m => m.Capsule((0, .2, .36), (0, -.05, .7), .1, coat, 6, .075),
                neck: m => m.Mirror(side => side.Blade((.1, .2, .12), (.28, .44, .2), coat, (-115, -32, 0))),
                trunk: m => m.Blade((0, .24, .52), (.38, .5, .28), Snow, (184, 0, 0), 8).Ball((0, .18, -.03), (.36, .3, .95), dark, 10)
                    .Repeat(3, i => m.Blade((0, .27 - i * .02, .4 - i * .17), (.2, .3, .14), dark, (-62, 0, 0))))
            .Tailed(m => m.Curled(5, 80, tail => tail.Lathe(0, (band, _) => band > 2 ? Snow : dark,
                [(.04, -.04), (.075, .1), (.125, .24), (.14, .37), (.12, .49), (.07, .61), (0, .72)], 8)));
}
