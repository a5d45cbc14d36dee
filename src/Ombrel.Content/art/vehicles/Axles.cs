/*
 * Builds wheel meshes and returns each in an Axle with its position and radius. The key given to
 * MeshKit.Shared holds the values that shape the mesh but not z or halfTrack, so position has no
 * part in it. Apart from Road, the wheels start from Tyre and add a rim, which Spoked and Knobbly
 * take from Spokes.
 */
namespace Ombrel.Content.Art.Vehicles;

using static Palette;

/// <summary>The kinds of wheel, each returned on its axle.</summary>
internal static class Axles
{
    /// <summary>
    /// Lathe spins a profile about the upright axis. This quarter turn about Z lays that axis along
    /// X, so the wheel stands on its tread.
    /// </summary>
    private static readonly Xyz OnEdge = (0, 0, 90);

    /// <summary>The cheap wheel of traffic.</summary>
    public static Axle Road(double z, double halfTrack, double radius) => new(z, halfTrack, radius, MeshKit.Shared(radius, m => m
        .Lathe(0, Rubber, [(radius * .82, -.15), (radius, -.1), (radius, .1), (radius * .82, .15)], 10, OnEdge)
        .Flanks(.155, Snow, Outline.Circle(radius * .58, 10))
        .Flanks(.165, Asphalt, Outline.Circle(radius * .26, 5))));

    /// <summary>A wide wheel with a dished, five-spoked rim.</summary>
    public static Axle Alloy(double z, double halfTrack, double radius, double width, Color rim) =>
        new(z, halfTrack, radius, MeshKit.Shared((radius, width, rim), m => Tyre(m, radius, width, .68, 14)
            .Lathe(0, (band, _) => band == 1 ? Ink : rim, [(radius * .7, -width * .48), (radius * .58, -width * .4),
                (radius * .58, width * .4), (radius * .7, width * .48)], 14, OnEdge)
            .Flanks(width * .49, Ink, Outline.Circle(radius * .58, 14))
            .Flanks(width * .49 + .01, rim, Outline.Star(radius * .68, 5, .36))));

    /// <summary>A motorbike's open wheel.</summary>
    public static Axle Spoked(double z, double radius, double width, Color rim, int spokes = 3) =>
        new(z, 0, radius, MeshKit.Shared((radius, width, rim, spokes),
            m => Spokes(Tyre(m, radius, width, .68, 16), radius, width, rim, spokes)));

    /// <summary>A wheel with a block tread for dirt.</summary>
    public static Axle Knobbly(double z, double halfTrack, double radius, double width, Color rim) =>
        new(z, halfTrack, radius,
            MeshKit.Shared((radius, width, rim), m => Spokes(Tyre(m, radius * .95, width, .64, 10), radius * .92, width, rim, 3, 10)
            .At(0, OnEdge, k => k.Around(10, n => n.Box((0, 0, radius * .9), (radius * .3, width * .92, radius * .2), Rubber)))));

    /// <summary>A closed wheel with a ring of light.</summary>
    public static Axle Halo(double z, double halfTrack, double radius, double width, Color light) =>
        new(z, halfTrack, radius, MeshKit.Shared((radius, width, light), m => Tyre(m, radius, width, .72, 16)
            .Cylinder((-width * .47, 0, 0), (width * .47, 0, 0), radius * .74, light.Glowing(), 16)
            .Flanks(width * .47 + .008, Ink, Outline.Circle(radius * .58, 16))
            .Flanks(width * .47 + .016, Snow, Outline.Star(radius * .52, 6, .5))));

    /// <summary>
    /// Bore is the hole's share of the radius, not a length. The rims reach slightly past it, such
    /// as .7 against .68, so no gap shows between rim and rubber.
    /// </summary>
    private static MeshKit Tyre(MeshKit m, double radius, double width, double bore, int sides)
    {
        // With radius .34, width .2 and bore .68, the hole is about .23, the walls bulge to the
        // full width at about .3, and the flat tread is .11 wide.
        var (inner, wall, half) = (radius * bore, radius * .88, width / 2);
        return m.Lathe(0, Rubber,
            [(inner, -half * .9), (wall, -half), (radius, -half * .55), (radius, half * .55), (wall, half), (inner, half * .9),
                (inner, -half * .9)],
            sides, OnEdge);
    }

    /// <summary>
    /// Each bar runs through the hub and makes two arms, so the turns share out 180 degrees: three
    /// bars at 0, 60 and 120 give six arms. Bars get thinner as their number grows. Pass the same
    /// number of sides as the tyre has, so that the facets of rim and bore line up.
    /// </summary>
    private static MeshKit Spokes(MeshKit m, double radius, double width, Color rim, int spokes, int sides = 16) => m.At(0, OnEdge, k => k
        .Lathe(0, rim, [(radius * .7, -width * .48), (radius * .56, 0), (radius * .7, width * .48), (radius * .7, -width * .48)], sides)
        .Cylinder((0, -width * .45, 0), (0, width * .45, 0), radius * .22, Steel, 6)
        .Repeat(spokes, i => k.Box(0, (radius * .36 / spokes, width * .3, radius * 1.2), rim, turn: (0, 180.0 * i / spokes, 0))));
}
