/*
 * Defines four quadrupeds as proportions followed by a chain of calls that add fur, paired
 * features, decorations and a tail. The sheep and the zebra then have some parts replaced by
 * drawing code here: Fleece covers the sheep's trunk with puffs, while Striped rebuilds the
 * zebra's trunk, neck and upper legs from Bands.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The animals that run away.</summary>
public static class Prey
{
    /// <summary>
    /// The colours must stand above the models, because static fields are set in textual order and
    /// the models read them at once.
    /// </summary>
    private static readonly Color Hare = Sand.Toward(Cream, .45);
    private static readonly Color Fawn = Wood.Toward(Orange, .3);

    public static readonly QuadrupedModel Rabbit =
        new QuadrupedModel("Rabbit") { Leg = .25, Length = .27, Girth = .36, Carriage = (0, .17, .12), HeadSize = (.38, .34, .34) }
            .Furred(Hare, Snow, Snow, .05)
            .Paired(m => m.LinedEar((.17, .34, -.08), (-10, 12, -11), .36, 1.3, Hare, Candy).Ball((.1, -.17, .42), (.27, .22, .22), Snow))
            .Decked(head: m => m.Ball((0, -.07, .52), (.13, .09, .09), Candy, 6).Box((0, -.31, .48), (.13, .15, .04), Color.White))
            .Tailed(m => m.Ball((0, 0, -.08), .19, Snow));

    /// <summary>
    /// The final with expression comes after the chain, so its trunk and neck win over any set
    /// earlier.
    /// </summary>
    public static readonly QuadrupedModel Sheep =
        new QuadrupedModel("Sheep") { Leg = .44, Length = .52, Girth = .56, Carriage = (0, .16, .32), HeadSize = (.38, .38, .4) }
            .Furred(Asphalt, Asphalt, Ink, .05).Snouted(.14, .5, Asphalt, Candy)
            .Paired(m => m.LinedEar((.4, .16, 0), (0, 0, -105), .28, .5, Asphalt, Candy).Ball((.18, .42, -.02), .42, Cream, 6))
            .Decked(head: m => m.Ball((0, .48, .12), .42, Cream, 6))
            .Tailed(m => m.Ball((0, 0, -.14), .2, Cream, 6)) with
        { Trunk = Fleece, Neck = m => m.Ball((0, .06, .1), .46, Cream) };

    /// <summary>
    /// The flank spots zigzag: even ones sit at height .21 and odd ones at .13, further out, each
    /// .12 behind the last.
    /// </summary>
    public static readonly QuadrupedModel Deer =
        new QuadrupedModel("Deer") { Leg = .72, Length = .68, Girth = .42, Carriage = (0, .52, .2), HeadSize = (.38, .37, .39) }
            .Furred(Fawn, Cream, Ink, .053).Snouted(.28, .42, Cream)
            .Paired(m => m.LinedEar((.38, .2, -.08), (0, 8, -68), .34, .62, Fawn, Cream)
                .Tube([(.16, .38, 0), (.3, .8, -.1), (.62, 1.15, -.18), (.66, 1.65, -.1)], .065, Sand, 5, .03)
                .Cone((.28, .75, -.1), (.2, 1.15, .22), .05, Sand, 5).Cone((.5, 1.02, -.15), (.32, 1.5, -.12), .05, Sand, 5)
                .Cone((.6, 1.12, -.18), (1, 1.4, -.2), .05, Sand, 5))
            .Decked(neck: m => m.Ball((0, .12, .13), (.2, .42, .16), Cream, 8, (18, 0, 0)),
                trunk: m => m.Mirror(side =>
                    side.Repeat(5, i => side.Ball((.14 + i % 2 * .05, .21 - i % 2 * .08, .16 - i * .12), (.05, .06, .07), Cream, 5))))
            .Tailed(m => m.Blade(0, (.14, .26, .1), Cream, (-40, 0, 0)));

    public static readonly QuadrupedModel Zebra = Striped(
        new QuadrupedModel("Zebra") { Leg = .8, Length = .86, Girth = .56, Carriage = (0, .52, .34), HeadSize = (.42, .44, .48) }
            .Furred(Snow, Snow, Ink, .066).Snouted(.42, .62, Snow, Rubber)
            .Paired(m => m.LinedEar((.24, .36, -.12), (0, 10, -14), .26, .5, Snow, Rubber))
            .Decked(head: m => m.Ball((0, -.19, .8), (.58, .58, .52), Asphalt).Blade((0, .36, -.05), (.22, .42, .4), Rubber, (25, 0, 0)))
            .Tailed(Beast.Tassel(.55, Snow, Rubber)));

    public static IReadOnlyList<QuadrupedModel> All => [Rabbit, Sheep, Deer, Zebra];

    /// <summary>
    /// Lays three rings of six puffs along the body at z -.26, 0 and .26. Puffs are 60 degrees
    /// apart, so the 30-degree turn sets the middle ring's puffs against the gaps of its
    /// neighbours.
    /// </summary>
    private static void Fleece(MeshKit m) => m.Ball((0, .14, 0), (.62, .58, .92), Cream).Repeat(3, row => m
        .At((0, .14, (row - 1) * .26), (90, 0, 0), ring => ring.At(0, (0, row * 30, 0), turned => turned
            .Around(6, puff => puff.Ball((0, 0, row == 1 ? .22 : .18), .34, Cream, 7)))));

    /// <summary>
    /// Bands grow along y, so the trunk is pitched 90 degrees to run from z -.68 to .68, and the
    /// legs 180 degrees to run down. The sine closes the trunk at both ends. Both leg tapers finish
    /// at .066.
    /// </summary>
    private static QuadrupedModel Striped(QuadrupedModel horse) => horse with
    {
        Trunk = m => m.At((0, .07, -.68), (90, 0, 0), body => Bands(body, 1.36, 13, t => .31 * Math.Pow(Math.Sin(Math.PI * t), .35), 10)),
        Neck = m => m.At((0, -.08, -.04), (33, 0, 0), neck => Bands(neck, .72, 7, t => .21 - .07 * t, 8)
            .Box((0, .46, -.2), (.07, .62, .16), Rubber, .03, (5, 0, 0))),
        Foreleg = m => m.Ball(0, .22, Snow, 6).At(0, (180, 0, 0), leg => Bands(leg, .4, 5, t => .11 - .044 * t, 6)),
        Haunch = m => m.Ball(0, .3, Snow, 6).At(0, (180, 0, 0), leg => Bands(leg, .4, 5, t => .15 - .084 * t, 6)),
    };

    /// <summary>
    /// Needs a count of at least 1. An odd count, as in each call here, starts and ends on white.
    /// </summary>
    private static MeshKit Bands(MeshKit m, double length, int count, Func<double, double> radius, int sides) => m.Lathe(
        0, (band, _) => band % 2 == 1 ? Rubber : Snow,
        [.. Enumerable.Range(0, count + 1).Select(i => (radius((double)i / count), length * i / count))], sides);
}
