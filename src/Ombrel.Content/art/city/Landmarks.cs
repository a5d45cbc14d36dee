/*
 * Models large single structures and a fountain as props standing at the origin. Each chains its
 * mesh steps and ends with a few simple solid shapes, which are lower than the mesh and leave out
 * its upper parts.
 */
namespace Ombrel.Content.Art.City;

using static Palette;

/// <summary>One of a kind, and tall enough to steer by.</summary>
public static class Landmarks
{
    /// <summary>
    /// One face is drawn and repeated on four sides. The clock is a stack in front of the cream
    /// box's face at 4.1: rim at 4.15, dial at 4.22, marks at 4.3 and hands at 4.34, in that order
    /// so that none hides the next.
    /// </summary>
    public static Prop ClockTower => Prop.Of(m => m
        .Box((0, 2.5, 0), (9, 5, 9), Sand).Box((0, 14, 0), (7, 20, 7), Brick).Box((0, 27, 0), (8.2, 7, 8.2), Cream).Grounded(12, .2)
        .Repeat(3, i => m.Box((0, new[] { 5, 23.4, 30.6 }[i], 0), (i == 0 ? 9.6 : 9, .7, i == 0 ? 9.6 : 9), Paving))
        .Flat(k => k.Lathe((0, 31, 0), Teal, [(6.2, 0), (3.4, 3.5), (0, 12)], 4)).Ball((0, 43, 0), 1.1, Sun, 6)
        .Around(4, k => k
            .Disc((0, 27, 4.15), 3, Cobalt, 16).Disc((0, 27, 4.22), 2.6, Snow.Glowing(), 16)
            .At((0, 27, 4.3), (90, 0, 0), d => d.Around(12, t => t.Tile((0, 0, 2.2), .18, .45, Ink)))
            .Quad((-.7, 27.55, 4.34), .26, 2.1, Ink, (0, 0, 52)).Quad((.55, 27.3, 4.34), .32, 1.5, Ink, (0, 0, -62))
            .Decal((0, 0, 4.55), Bark, [(-1.4, 0), (1.4, 0), .. Outline.Arc(0, 2.6, 1.4, 0, 180)])
            .Box((3.4, 14, 3.4), (.9, 18.5, .9), Sand).At((0, 0, 3.5), w => w.Repeat(3, i => w.Window(0, 9 + i * 5, 1.3, 2.8, i)))))
        .Solid(9, 31, 9);

    /// <summary>
    /// The wheel is built lying flat, then tipped upright around its axle at height 19. Six bars
    /// through the hub make twelve spokes, one for each cabin. The cabins are placed outside the
    /// tipped frame, so they hang upright.
    /// </summary>
    public static Prop FerrisWheel => Prop.Of(m => m
        .Box((0, .3, 0), (20, .6, 9), Paving).Cylinder((0, 19, -3), (0, 19, 3), 1.3, Sun, 10)
        .Mirror(k => k.Row(2, (0, 0, 5.2), leg => leg.Beam((8, 0, 0), (0, 19, 0), .8, .8, Teal)))
        .At((0, 19, 0), (90, 0, 0), k => k.Row(2, (0, 2.8, 0), side => side
            .Torus(0, 15, .5, Coral, 24, tubeSides: 4).Torus(0, 9, .32, Sun.Glowing(), 12, tubeSides: 3)
            .Repeat(6, i => side.Box(0, (.36, .36, 30), Snow, turn: (0, i * 30, 0)))))
        .Repeat(12, i => m.Lathe((15 * Scalar.Sin(i * 30), 16 + 15 * Scalar.Cos(i * 30), 0),
            (band, _) => band == 1 ? Aqua.LitAtNight() : Brights[i % 6], [(.9, 0), (1.35, 1.2), (1.35, 2.2), (0, 3.1)], 6)))
        .Solid(20, .6, 9).Solid(16, 4, 6);

    /// <summary>
    /// The head starts 3 below the shaft's top at 62, in the same colour, which hides the joint.
    /// </summary>
    public static Prop Needle => Prop.Of(m => m
        .Lathe(0, Snow, [(7, 0), (3.5, 8), (2.2, 30), (1.8, 62)], 10).Grounded(20, .2)
        .Lathe((0, 62, 0), (band, _) => band == 2 ? Aqua.LitAtNight() : band == 0 ? Snow : Coral,
            [(1.8, -3), (9, 2), (10, 3), (10, 5.5), (8, 7), (1, 10)], 14)
        .Tube([.. Enumerable.Range(0, 6).Select(i => (Xyz)(0, 72 + i * 4, 0))], .9, Snow, 6, .15, Red)).Post(7, 62);

    /// <summary>
    /// The tower narrows by .26 every 3.6, down to 2.1 at height 18, where the gallery begins. The
    /// panes follow that slope: at height 9 the radius is 2.75, which is the first pane's z.
    /// </summary>
    public static Prop Lighthouse => Prop.Of(m => m
        .Lathe(0, (band, _) => band % 2 == 0 ? Snow : Red, [.. Enumerable.Range(0, 6).Select(i => (3.4 - i * .26, i * 3.6))], 12)
        .Grounded(4, .2)
        .Lathe((0, 18, 0), Ink, [(2.1, -.6), (3.1, 0), (3.1, .7)], 12).Cylinder((0, 18.7, 0), (0, 21.2, 0), 1.6, Sun.Lighter(.4).Glowing())
        .Cone((0, 21.2, 0), (0, 23.6, 0), 2.4, Red, 12).At((0, 0, 3.25), k => k.Door(0, Cobalt))
        .Repeat(2, i => m.At((0, 9 + i * 7, 2.75 - i * .5), k => k.Pane(0, .8, 1.2, i)))).Post(5.5, 21);

    public static Prop BigTop => Prop.Of(m => m
        .Flat(k => k.Lathe(0, (band, side) => band == 2 ? Sun : side % 2 == 0 ? Coral : Cream,
            [(5, 0), (4.8, 3), (5.3, 2.9), (5.3, 3.4), (2, 5.2), (0, 7.8)], 16))
        .Decal((0, 0, 4.97), Grape.Darker(.5), [(-1.2, 0), (1.2, 0), (0, 2.8)]).Add(Items.Flags.OnPole(0).Mesh, (0, 7.4, 0), scale: .8))
        .Post(7.5, 5);

    /// <summary>
    /// The lower water's radius of 3.8 is a little more than the basin's inner 3.7, so no gap shows
    /// at its edge. The jets end at .5, just under the surface at .52.
    /// </summary>
    public static Prop Fountain => Prop.Of(m => m
        .Lathe(0, Paving, [(4.2, 0), (4.2, .7), (3.7, .7), (3.7, .3)], 12).Disc((0, .52, 0), 3.8, Aqua.Toward(Sky, .5), 12, MeshKit.FaceUp)
        .Lathe(0, Cream, [(.9, .3), (.45, 1.5), (1.9, 2.1), (1.9, 2.3), (.3, 2.2), (.25, 3.2), (.9, 3.6)], 10)
        .Disc((0, 2.32, 0), 1.65, Aqua, 10, MeshKit.FaceUp)
        .Around(6, k => k.Tube([(0, 3.5, 0), (0, 4.6, .6), (0, 4.4, 1.5), (0, 3, 2.3), (0, .5, 2.8)], .07,
            Aqua.Lighter(.5).Glowing(), 3, .14)))
        .Solid(7, .7, 7).Post(1.5, 3.5);
}
