/*
 * Builds the figures for street scenes and stories as shared models made once, when the class is
 * first used. Each starts as a plain body from Person.Body, given four colours and optional
 * proportions, and is then dressed through lambdas that add hair, hats and clothes to the head,
 * chest or hips. Crowd holds the anonymous passers-by, the named fields hold the leading
 * characters, and All joins both. Cane stands apart: it returns a new scene object on each call,
 * to be put into a hand.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The people of the streets and the stories, light enough to stand in crowds.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Must stay above Officer: static fields are set in the order they are written, so a lower
    /// place would hand Officer's body an unset colour.
    /// </summary>
    private static readonly Color Navy = Cobalt.Darker(.45);

    /// <summary>
    /// The cap is drawn in its own frame, raised .22 and tilted back 8 degrees, so crown, peak and
    /// star tilt as one and can be moved by one pair of numbers. In the crown's profile band 0,
    /// from height 0 to .12, is Snow and the bands above it are Navy; the last point has radius 0,
    /// which closes the top.
    /// </summary>
    public static readonly BipedModel Officer = Person.Body("Police officer", new(Person.Tan, Cobalt, Navy, Ink), chest: 1.08).Wearing(
        head: m => m.At((0, .22, 0), (-8, 0, 0),
            cap => cap.Lathe(0, (band, _) => band == 0 ? Snow : Navy, [(.48, 0), (.49, .12), (.62, .27), (0, .38)], 8)
            .Dome((0, 0, .36), (.7, .07, .6), Ink, 6).Decal((0, .2, .56), Sun, Outline.Star(.12))),
        chest: m => m.Decal((-.08, .33, .178), Sun, Outline.Star(.05)),
        hips: m => m.Belt(Ink));

    /// <summary>
    /// Forearms and Shins are set to the skin colour, which leaves the lower arms and legs bare
    /// under the Sun and Sky clothes. One blade of hair is described and Mirror repeats it on the
    /// other side.
    /// </summary>
    public static readonly BipedModel Child = Person.Body("Child",
        new(Person.Fair, Sun, Palette.Sky, Red) { Forearms = Person.Fair, Shins = Person.Fair }, size: .58, belly: .8, chest: .75)
        .Hair(Orange, m => m.Mirror(side => side.Blade((.42, .2, -.15), (.34, .52, .34), Orange, (0, 0, -112), 5)))
        .Wearing(chest: m => m.Box((0, .14, -.18), (.24, .24, .14), Coral, .04));

    /// <summary>
    /// The stoop is set by a with expression on the finished result, after Wearing, so it applies
    /// to the dressed model. The large blade hangs from below the middle of the head because its
    /// pitch of 165 degrees turns it almost upside down. The side hair and brows are described once
    /// and mirrored.
    /// </summary>
    public static readonly BipedModel Elder = Person.Body("Elder", new(Person.Fair, Pine, Stone, Bark), size: .9, belly: 1.1).Wearing(
        head: m => m.Blade((0, -.2, .3), (.56, .6, .4), Snow, (165, 0, 0)).Mirror(side => side
            .Ball((.42, .04, -.12), (.26, .36, .56), Snow, 5).Box((.18, .2, .44), (.2, .06, .06), Snow, 0, (0, 20, -12)))) with
    { Stoop = 16 };

    /// <summary>
    /// The hat's profile makes the brim from its first points and the ribbon from band 2, between
    /// heights .06 and .18, so a point added before that band means changing the index too. On the
    /// chest, the red tie lies .004 in front of the white shirt front; in the same plane the two
    /// would flicker through each other.
    /// </summary>
    public static readonly BipedModel Boss = Person.Body("Boss", new(Person.Tan, Asphalt, Asphalt, Ink), belly: 1.35, chest: 1.15).Wearing(
        head: m => m.Lathe((0, .27, 0), (band, _) => band == 2 ? Red : Rubber,
            [(.7, 0), (.7, .03), (.43, .06), (.42, .18), (.37, .46)], 8, (-8, 0, 0))
            .Mirror(side => side.Box((.1, -.17, .46), (.2, .07, .06), Ink, 0, (0, 15, -14))),
        chest: m => m.At((0, .3, .203), (-4, 0, 0), front => front.Decal(0, Snow, [(-.08, .12), (.08, .12), (0, -.14)])
            .Decal((0, 0, .004), Red, [(0, .11), (.03, -.06), (0, -.13), (-.03, -.06)])));

    /// <summary>
    /// The bib and straps are boxes centred on the chest that run right through it, so one set
    /// shows at front and back. The bib is .37 deep and the straps .345, so the bib stands .0125
    /// further out on each face and covers the straps where they overlap.
    /// </summary>
    public static readonly BipedModel Mechanic =
        Person.Body("Mechanic", new(Person.Brown, Cream, Orange, Bark) { Forearms = Person.Brown }, belly: 1.1).Wearing(
            head: m => m.Scalp(Teal, 10, 24).Dome((0, .16, .48), (.66, .08, .56), Teal.Darker(.2), 6),
            chest: m => m.Box((0, .14, 0), (.26, .28, .37), Orange).Mirror(side => side.Box((.09, .35, 0), (.045, .24, .345), Orange)));

    /// <summary>Passers-by.</summary>
    public static readonly IReadOnlyList<BipedModel> Crowd =
    [
        Person.Body("Student", new(Person.Fair, Coral, Cobalt, Snow))
            .Hair(Bark, m => m.Blade((.1, .36, .1), (.5, .5, .3), Bark, (62, 0, -20), 5))
            .Wearing(chest: m => m.Box((0, .25, -.22), (.28, .32, .16), Sun, .05)),
        Person.Body("Shopper", new(Person.Brown, Sun, Person.Brown, Coral) { Forearms = Person.Brown }, chest: .9).Skirt(Sun)
            .Hair(Ink, m => m.Ball((0, .58, -.2), .56, Ink, 6)),
        Person.Body("Jogger", new(Person.Tan, Candy, Grape, Snow) { Forearms = Person.Tan, Shins = Person.Tan }, belly: .9, chest: .9)
            .Hair(Sun, m => m.Blade((0, .4, -.42), (.36, .85, .36), Sun, (-148, 0, 0), 5)),
        Person.Body("Tourist", new(Person.Fair, Leaf, Sand, Bark) { Forearms = Person.Fair, Shins = Person.Fair },
            belly: 1.35, chest: 1.1).Wearing(
            head: m => m.Lathe((0, .22, 0), (band, _) => band == 1 ? Coral : Sand,
                [(.85, -.03), (.47, .06), (.45, .17), (.34, .38)], 8, (-10, 0, 0)),
            chest: m => m.Box((0, .24, .22), (.16, .1, .07), Ink).Disc((0, .24, .26), .035, Palette.Sky, 6)),
        Person.Body("Clerk", new(Person.Brown, Snow, Asphalt, Ink), size: 1.06).Hair(Rubber)
            .Wearing(chest: m => m.Decal((0, .29, .174), Teal, [(0, .13), (.04, -.08), (0, -.15), (-.04, -.08)])),
        Person.Body("Neighbour", new(Person.Tan, Grape, Person.Tan, Ink), size: .94, belly: 1.1).Skirt(Teal)
            .Hair(Brick, m => m.Ball((0, -.12, -.2), (1.14, 1, .8), Brick, 7)),
        Person.Body("Skater", new(Person.Tan, Teal, Asphalt, Sun), size: .9)
            .Wearing(m => m.Scalp(Red, 10, 28).Ball((0, .56, -.28), .26, Cream, 5)),
        Person.Body("Baker", new(Person.Fair, Snow, Palette.Sky, Bark), belly: 1.25)
            .Wearing(m => m.Lathe((0, .26, -.04), Snow, [(.44, 0), (.42, .26), (.6, .4), (.5, .6), (0, .68)], 8, (-10, 0, 0)),
                m => m.Cylinder((0, .43, 0), (0, .49, 0), .13, Red, 6)),
    ];

    /// <summary>
    /// Puts together a new list on each read, though the models in it are the shared ones, so keep
    /// the result rather than reading it in a loop. The eight passers-by come first and Officer
    /// follows at index 8.
    /// </summary>
    public static IReadOnlyList<BipedModel> All => [.. Crowd, Officer, Child, Elder, Boss, Mechanic];

    /// <summary>The elder's walking stick, for <see cref="Biped.RightHand"/>.</summary>
    public static SceneObject Cane() => new("Cane", new MeshView(MeshKit.Shared(m => m
        .Tube([(0, -.5, .18), (0, 0, .1), (0, .05, .05), (0, .04, -.04), (0, -.02, -.08)], .022, Bark))));
}
