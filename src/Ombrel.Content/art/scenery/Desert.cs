/*
 * Builds desert plants, rocks and a pyramid. Plants repeat an arm, branch or frond with a turn and
 * a lift taken from the index. RockArch and Mesa roughen their shape and colour it through Strata,
 * which Paint calls with a face's centre, normal and own colour. Large shapes differ in how they
 * end: the pyramid and mesa are Walkable, while the arch has two Solids with an opening between
 * them.
 */
namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>Dry country.</summary>
public static class Desert
{
    /// <summary>
    /// The second arm is turned 180 degrees and raised .7, so the two don't match. The flower is a
    /// cone with its tip down, sunk below the stem's top at 4.02.
    /// </summary>
    public static Prop Cactus => Prop.Of(m => m.Capsule(0, (0, 3.6, 0), .42, Pine.Toward(Leaf, .5), 6)
        .Repeat(2, i => m.At((0, i * .7, 0), (0, i * 180, 0), k => k
            .Tube([(0, 1.4, 0), (.85, 1.45, 0), (1.1, 1.8, 0), (1.1, 2.6, 0)], .26, Pine.Toward(Leaf, .5), 5)
            .Dome((1.1, 2.6, 0), (.52, .25, .52), Leaf, 5)))
        .Cone((0, 4.25, 0), (0, 3.95, 0), .22, Candy, 5).Grounded(1.5)).Post(.8, 4);

    public static Prop BarrelCactus => Prop.Of(m => m
        .Flat(k => k.Lathe(0, (_, side) => side % 2 == 0 ? Leaf : Pine, [(.35, 0), (.55, .4), (.4, .8), (0, .92)], 10))
        .Cone((0, 1.08, 0), (0, .85, 0), .2, Sun, 5));

    /// <summary>
    /// The crown is placed at the trunk's last point, (.8, 6, 0); move both together. Seven fronds
    /// 51 degrees apart nearly fill the circle, and the odd ones are tilted and lighter. A frond
    /// rises to .55, droops to -.8 and ends in a point because its last section has no width.
    /// </summary>
    public static Prop Palm => Prop.Of(m => m
        .Tube([0, (.15, 1.5, 0), (.45, 3, 0), (.7, 4.5, 0), (.8, 6, 0)], .3, Wood, 5, .17, Wood.Darker(.15))
        .At((.8, 6, 0), k => k.Ball((0, -.2, 0), .7, Bark, 5).Repeat(7, i => k.At(0, (i % 2 * -18, i * 51, 0), frond => frond.Flat(f => f
            .Loft(0, i % 2 == 0 ? Leaf.Darker(.15) : Leaf,
                [(0, 0, .1, .05), (1.2, .55, 1, .2), (2.3, .2, .8, .15), (3.2, -.8, 0, 0)], 3)))))).Post(.5, 5);

    public static Prop DeadTree => Prop.Of(m => m.Tube([0, (.1, 1.5, 0), (-.2, 2.8, .1), (.1, 4.2, 0)], .32, Bark, 5, .04)
        .Repeat(3, i => m.At((0, 1.3 + i * .6, 0), (0, i * 130, 0), k => k.Tube([0, (.9, .5, 0), (1.2, 1.4, .2)], .14, Bark, 4, .02))))
        .Post(.5, 3);

    /// <summary>
    /// Eight points make seven steps, 3 in and 2.8 up, from radius 21 to 0 at 19.6; band 6 is the
    /// golden tip. The doorway lies .05 in front of the porch, which ends at 15.5.
    /// </summary>
    public static Prop Pyramid => Prop.Of(m => m.Flat(k => k.Lathe(0, (band, _) => band == 6 ? Sun : Sand.Toward(Wood, band % 2 * .25),
        [.. Enumerable.Range(0, 8).Select(i => (21 - i * 3.0, i * 2.8))], 4)).Box((0, 2, 13.5), (5, 4, 4), Sand, taper: .85)
            .Quad((0, 1.4, 15.55), 2, 2.8, Ink)).Walkable();

    /// <summary>
    /// The arc runs from -10 to 190 degrees, so both feet end below the ground. The Solids at 8.5
    /// either side leave about 13 m free to pass through.
    /// </summary>
    public static Prop RockArch => Prop.Of(m => m.Paint(Strata, k => k.Rough(.5, r => r
        .Tube([.. Outline.Arc(0, 0, 9, -10, 190, 8).Select(p => (Xyz)(p.Item1, p.Item2 * 1.15, 0))], 2.2, Brick, 6))))
        .Solid(4, 7, 4, (8.5, 0, 0)).Solid(4, 7, 4, (-8.5, 0, 0));

    /// <summary>A table mountain about 24 m across and 12 to 20 m high.</summary>
    public static Prop Mesa(int kind) => Prop.Of(kind, m => m
        .At(0, (0, kind * 40, 0), (1, 1 + kind % 3 * .3, .8), k => k.Paint(Strata, p => p.Rough(.7, r => r
        .Lathe(0, Brick, [(13, -1), (9, 3.5), (8.2, 6), (8.4, 8.5), (7.6, 11.5), (6, 12.3), (0, 12.5)], 8))))).Walkable();

    /// <summary>
    /// Faces within about 37 degrees of level get sand on top. The others take a tone from their
    /// 2.5 m layer, so faces at one height match: y 4 is in layer 1, y 6 in layer 2. The cast cuts
    /// toward zero, so layer 0 reaches from -2.5 to 2.5.
    /// </summary>
    private static Color Strata(Vector3 centre, Vector3 normal, Color rock) =>
        normal.Y > .8f ? Sand : rock.Toward(Sand, Noise.At((int)(centre.Y / 2.5f)) * .6);
}
