using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The Ombrel: small, upright and plump, with leaf ears, a ringed tail and a scarf.</summary>
internal static class OmbrelModel
{
    private static readonly Color Fur = Teal;
    private static readonly Color Deep = Teal.Darker(.36);

    public static BipedModel Make() => new("Ombrel")
    {
        Leg = .36,
        Ankle = .07,
        Stance = .125,
        Torso = .42,
        Shoulder = (.185, .31, .01),
        Reach = .34,
        Depth = .24,
        Spread = 27,
        HeadSize = (.68, .58, .58),
        Brow = (0, .07, .54),
        Head = Head,
        Eyes = m => m.Mirror(side => side.OnHead(23, 7, eye => eye.Eye(.25, .35, Orange.Darker(.15), 14), .47)),
        Ear = Ear,
        Chest = Body,
        Arm = m => m.Bone(.17, .066, .058, Fur),
        Forearm = m => m.Bone(.13, .058, .058, Fur).Ball((0, -.18, 0), (.14, .15, .15), Cream, 10).Ball((-.015, -.15, .07), .06, Cream, 6),
        Thigh = m => m.Bone(.18, .11, .075, Fur),
        Shin = m => m.Bone(.17, .075, .062, Fur),
        Foot = m => m.Ball((.005, -.015, .055), (.17, .12, .28), Cream, 10),
        Tail = Tail,
        Cape = m => m.Ball((0, 0, -.02), (.12, .1, .1), Coral, 6)
            .Blade((0, 0, -.03), (.15, .4, .04), Coral, (-140, 0, 24)).Blade((0, 0, -.04), (.13, .31, .04), Coral.Darker(.12), (-138, 0, -26)),
    };

    private static void Head(MeshKit m) => m
        .Ball(0, 1, Fur, 18)
        .Ball((0, -.2, .33), (.5, .36, .44), Cream, 12)
        .Ball((0, -.09, .55), (.14, .1, .1), Ink, 8)
        .Ball((0, -.265, .475), (.17, .15, .12), Red.Darker(.45), 8).Ball((0, -.295, .5), (.11, .07, .07), Candy, 6)
        .Blade((0, .42, .12), (.15, .27, .13), Deep, (28, 0, 0))
        .Mirror(side => side
            .Ball((.075, -.19, .48), (.19, .14, .15), Cream, 8)
            .Ball((.2, -.18, .17), (.52, .44, .52), Cream, 10)
            .Blade((.36, -.15, .1), (.22, .3, .16), Cream, (0, 12, -88)).Blade((.33, -.22, .1), (.18, .26, .14), Cream, (0, 12, -118))
            .At((.31, -.17, .395), (0, 32, 0), cheek => cheek.Lens(0, (.15, .1, .025), Features.Blush, 8))
            .OnHead(24, 33, brow => brow.Ball(0, (.15, .065, .08), Deep, 6, (0, 0, -10)), .485)
            .Blade((.04, .42, .08), (.11, .2, .1), Deep, (16, 0, -35)));

    private static void Ear(MeshKit m) => m.At((-.06, -.02, 0), (-6, 14, -36), ear => ear
        .Blade(0, (.52, .95, .17), Fur, sides: 10)
        .Blade((0, .09, .05), (.37, .74, .11), Lime, sides: 8)
        .Tube([(0, .12, .085), (0, .36, .108), (0, .7, .085)], .016, Pine, 4, .008)
        .Mirror(half => half
            .Cone((0, .26, .103), (.13, .38, .092), .013, Pine, 3).Cone((0, .42, .105), (.11, .53, .09), .012, Pine, 3)));

    private static void Body(MeshKit m) => m
        .At(0, 0, (1, 1, .9), egg => egg.Lathe(0, Fur, [(0, -.15), (.14, -.125), (.235, -.05), (.27, .06), (.255, .18), (.2, .32), (.12, .44)], 14))
        .Ball((0, .09, .115), (.38, .41, .3), Cream, 12)
        .Torus((0, .39, .01), .165, .062, Coral, 12, (6, 0, 0))
        .Blade((0, .385, .19), (.25, .17, .07), Coral, (166, 0, 0));

    private static void Tail(MeshKit m) => m.Curled(-12, 118, tail => tail.Lathe(0, (band, _) => band is 2 or 4 or > 5 ? Cream : Deep,
        [(.04, 0), (.06, .12), (.085, .24), (.105, .34), (.125, .45), (.135, .55), (.13, .66), (.1, .77), (.055, .85), (0, .9)], 10));
}
