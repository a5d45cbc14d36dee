/*
 * Builds woodland plants, stones and a pond. Trees combine a bark trunk with clumps from Foliage,
 * which tints them by the direction of their faces, or with the stacked tiers of Conifer. Their
 * Post matches the trunk, while Screen gives the crown's rough size and the height at which it
 * begins. Pond reuses the meshes of Rock and Tuft, so changes to those show there too.
 */
namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>Trees, rocks and undergrowth of green country.</summary>
public static class Forest
{
    /// <summary>
    /// The position is the kind that Oak takes, so reordering these changes existing trees.
    /// </summary>
    private static readonly Color[] Crowns = [Leaf, Leaf.Toward(Pine, .5), Lime, Candy, Orange];

    /// <summary>
    /// Without a snow colour Conifer uses its plain profile, with one green band per tier.
    /// </summary>
    public static Prop Fir => Prop.Of(m => Conifer(m, Pine, null)).Post(.6, 6).Screen(3, 5.4, 3, (0, 1.6, 0));

    /// <summary>
    /// The odd bands are the short ones, .9 to 1.05 and 1.9 to 2.02, and form the dark rings of the
    /// bark.
    /// </summary>
    public static Prop Birch => Prop.Of(m => m
        .Lathe(0, (band, _) => band % 2 == 0 ? Cream : Asphalt, [(.2, 0), (.18, .9), (.18, 1.05), (.16, 1.9), (.16, 2.02), (.12, 3.4)], 5)
        .Foliage((0, 5, 0), (2.6, 4.6, 2.6), Lime, 7)).Post(.4, 4).Screen(2.2, 3.8, 2.2, (0, 3.1, 0));

    public static Prop Bush => Prop.Of(m => m.Foliage((0, .45, 0), (1.7, 1.3, 1.6), Leaf.Darker(.1), 6).Foliage((.8, .3, .3), 1, Lime, 5));

    /// <summary>
    /// Blades start .06 from the middle and end .24 out, so the tuft spreads.
    /// </summary>
    public static Prop Tuft => Prop.Of(m => m.Around(5, k => k.Cone((0, 0, .06), (0, .5, .24), .07, Lime, 3)).Grounded(.4));

    /// <summary>
    /// With its centre at .38 and a radius of .42 the log sinks .04 into the ground. The cut faces
    /// lie .01 beyond its ends.
    /// </summary>
    public static Prop Log => Prop.Of(m => m
        .Cylinder((-1.8, .38, 0), (1.8, .38, 0), .42, Bark, 7).Cylinder((.4, .6, 0), (.7, 1.1, .2), .12, Bark, 5)
        .Mirror(k => k.Disc((1.81, .38, 0), .32, Sand, 7, (0, 90, 0)))).Solid(3.6, .75, .75);

    public static Prop Stump => Prop.Of(m => m
        .Lathe(0, Bark, [(.7, 0), (.48, .2), (.44, .65)], 7).Disc((0, .66, 0), .35, Sand, 7, MeshKit.FaceUp)).Post(.8, .65);

    /// <summary>
    /// The spots are tilted 30 degrees to lie against the cap, which narrows by .16 over its first
    /// .24.
    /// </summary>
    public static Prop Toadstool => Prop.Of(m => m.Cylinder(0, (0, .45, 0), .14, Cream, 5, .1)
        .Lathe((0, .4, 0), Red, [(.42, 0), (.26, .24), (0, .33)], 6).Around(6, k => k.Disc((0, .53, .305), .065, Cream, 5, (-30, 0, 0))));

    /// <summary>
    /// Sand, water and leaves are flat discs .03 apart in height, so they don't flicker. Only the
    /// meshes of the rock and tuft are added, without the rock's Solid. The rock at 5.2 sits on the
    /// shore between 4.8 and 5.4.
    /// </summary>
    public static Prop Pond => Prop.Of(m => m
        .Disc((0, .06, 0), 5.4, Sand, 11, MeshKit.FaceUp).Disc((0, .09, 0), 4.8, Sky.Toward(Aqua, .4), 11, MeshKit.FaceUp)
        .Around(3, k => k.Disc((1, .12, 2.4), .45, Leaf, 6, MeshKit.FaceUp).Add(Rock(0).Mesh, (0, 0, 5.2), scale: .45)
            .Add(Tuft.Mesh, (2, 0, 4.6), scale: 2.4)));

    /// <summary>A broad tree 7 m high: kinds 0 to 2 are green, 3 is in blossom and 4 in autumn.</summary>
    public static Prop Oak(int kind)
    {
        // Wrapping lets callers pass a running number: kind 5 gives the first crown again.
        var crown = Crowns[(int)Scalar.Wrap(kind, Crowns.Length)];
        // The kind affects the shape only through its crown, so the colour alone is the first
        // argument. If the kind is to alter anything else, it must be passed too.
        return Prop.Of(crown, m => m
            .Lathe(0, Bark, [(.6, 0), (.36, .6), (.28, 3.6)], 5).Cylinder((0, 2.1, 0), (1.4, 3.7, .3), .17, Bark, 4).Grounded(1.5)
            .Foliage((0, 5.2, 0), (4.6, 3.9, 4.6), crown, 7).Foliage((1.8, 4.1, .5), 2.8, crown, 5).Foliage((-1.5, 4, -.8), 3, crown, 6))
            .Post(.7, 4).Screen(4, 3.4, 4, (0, 3.5, 0));
    }

    public static Prop StreetTree(Color crown) => Prop.Of(crown, m => m
        .Tile((0, .03, 0), 1.2, 1.2, Bark).Cylinder(0, (0, 3, 0), .19, Bark, 5, .12)
        .Foliage((0, 4, 0), (3, 2.8, 3), crown, 7).Foliage((.9, 3.1, .4), 1.9, crown, 5)).Post(.35, 3).Screen(2.6, 2.6, 2.6, (0, 2.7, 0));

    /// <summary>A boulder about 2 m across.</summary>
    public static Prop Rock(int kind, Color? color = null) => Prop.Of((kind, color), m => m
        .Rough(.16, k => k.Lump((0, .45, 0), (2.3, 1.5 + kind % 3 * .4, 1.9), color ?? Stone, 6 + kind % 2)
            .Lump((1, .15, .6), .9, color ?? Stone, 4))
        .Grounded(1, .25)).Solid(1.7, 1.2, 1.4);

    /// <summary>
    /// Blooms stand .24 apart and alternate between front and back. They lean 48 degrees, and steps
    /// of 144 give five different headings: 0, 144, 288, 72 and 216. The stem widens from nothing
    /// to .1 and so forms the cup under the star.
    /// </summary>
    public static Prop Flowers(Color petals) => Prop.Of(petals, m => m.Dome(0, (1.3, .34, .7), Leaf.Darker(.12), 5)
        .Repeat(5, i => m.At((i * .24 - .48, .1, i % 2 * .16 - .08), (48, i * 144, 0), k => k
            .Cylinder(0, (0, .25, 0), 0, petals, 3, .1)
            .Decal((0, .255, 0), petals, Outline.Star(.17, 5, .62), MeshKit.FaceUp).Disc((0, .27, 0), .06, Sun, 4, MeshKit.FaceUp))));

    /// <summary>A faceted clump of leaves, sunlit on top.</summary>
    internal static MeshKit Foliage(this MeshKit m, Xyz at, Xyz size, Color color, int sides) => m
        .Paint((_, normal, own) => normal.Y > 0 ? own.Toward(Cream, normal.Y * .14) : own.Darker(-normal.Y * .14), k => k
            .Rough(size.X * .035, r => r.Lump(at, size, color, sides)));

    /// <summary>
    /// Adds to the kit it is given and returns it, so callers can chain on. A null snow colour
    /// means a bare tree.
    /// </summary>
    internal static MeshKit Conifer(MeshKit m, Color needles, Color? snow) => m.Repeat(4, tier =>
    {
        // Radii go 2.3, 1.85, 1.4 and .95 from the bottom up, and the green gets lighter with
        // height.
        var (radius, green) = (2.3 - tier * .45, needles.Toward(Leaf, tier * .12));
        (double, double)[] profile = snow is null ? [(radius, 0), (0, 2.7)] : [(radius, 0), (radius * .8, .55), (0, 2.7)];
        // Tiers are 2.7 high but only 1.45 apart, so they overlap and hide the trunk, and the 25
        // degree turn keeps their corners from lining up. Band 1 exists only in the three-point
        // profile, where it is the snow above the green skirt.
        m.Flat(k => k.Lathe((0, 1.4 + tier * 1.45, 0), (band, _) => band == 1 ? snow ?? green : green, profile, 7, (0, tier * 25, 0)));
    }).Cylinder(0, (0, 1.8, 0), .34, Bark, 5, .26);
}
