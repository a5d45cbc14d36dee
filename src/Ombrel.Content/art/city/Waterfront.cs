namespace Ombrel.Content.Art.City;

using static Masonry;
using static Palette;

/// <summary>The harbour and the beach. Boats float with their origin on the water.</summary>
public static class Waterfront
{
    public static Prop Sailboat(Color paint) => Prop.Of(paint, m => m
        .Slab((0, .2, 0), 1.2, paint, [(0, 4), (1.2, 1.5), (1.25, -1.5), (.9, -3), (-.9, -3), (-1.25, -1.5), (-1.2, 1.5)], .3)
        .Box((0, 1, -.8), (1.3, .6, 2), Cream, .15).Cylinder((0, .8, .8), (0, 8, .8), .08, Wood, 5)
        .Extrude(0, .05, Snow, [(.65, 1.7), (.65, 7.8), (-2.9, 1.7)]).Extrude(0, .05, Sun, [(1, 1.3), (1, 7), (3.7, 1.1)]));

    public static Prop Tugboat => Prop.Of(m => m
        .Slab((0, .4, 0), 2, Red,
            [(0, 6), (1.7, 4.2), (2.2, 1), (2.1, -3.5), (1.2, -5), (-1.2, -5), (-2.1, -3.5), (-2.2, 1), (-1.7, 4.2)], .45)
        .Box((0, 2.6, 1), (2.8, 2.5, 3.2), Snow).Box((0, 3.9, 1), (3.2, .25, 3.6), Cobalt)
        .At((0, 0, 1), k => k.Walls(2.8, 3.2, (side, length) => k.Pane((0, 3.1, Coat), length - .6, .8, side)))
        .Lathe((0, 1.4, -1.8), (band, _) => band == 0 ? Sun : Ink, [(.7, 0), (.65, 3), (.65, 3.6)], 8)
        .Mirror(k => k.Row(3, (0, 0, 2), t => t.Torus((2.25, .7, -1), .35, .15, Rubber, 6, (0, 0, 90), 3))));

    /// <summary>A jetty 4 m wide that runs out along +Z with its deck at the origin's height.</summary>
    public static Prop Pier(int length) => Prop.Of(length, m => m
        .Repeat(length, i => m.Box((0, -.1, i + .5), (4, .2, .94), Wood.Lighter(Noise.At(i) * .25)))
        .Repeat(length / 4 + 1, i => m.Mirror(k => k.Cylinder((2, -3, i * 4), (2, .7, i * 4), .2, Bark, 5))))
        .Solid(4, .2, length, (0, -.2, length / 2.0));

    public static Prop Container(Color paint) => Prop.Of(paint, m => m.Box((0, 1.3, 0), (2.5, 2.6, 6), paint)
        .Walls(2.5, 6, (_, length) => m.Row((int)(length / .6), (.58, 0, 0), k => k.Quad((0, 1.3, .02), .2, 2.2, paint.Darker(.22)))))
        .Solid(2.5, 2.6, 6);

    /// <summary>
    /// A gantry on four splayed legs. It is solid at the legs and above a lorry's roof, and open between the legs, where a car
    /// driven in through the wide gap would otherwise be stopped by nothing that can be seen.
    /// </summary>
    public static Prop Crane => Prop.Of(m => m
        .Around(4, k => k.Beam((3, 0, 3), (1.2, 14, 1.2), .6, .6, Sun).Beam((-2.8, 1.5, 2.8), (2.1, 7, 2.1), .25, .25, Sun)
            .Beam((2.1, 7, 2.1), (-1.3, 13, 1.3), .25, .25, Sun))
        .Box((0, 15.4, -.5), (3.4, 2.8, 5.5), Coral).Pane((0, 15.7, 2.3), 2.6, 1.3, 1).Beam((0, 16.5, 1), (0, 23, 15), .9, .9, Sun)
        .Beam((0, 16.5, -2), (0, 21, -2), .4, .4, Sun).Beam((0, 21, -2), (0, 23, 15), .12, .12, Ink)
        .Beam((0, 23, 14.8), (0, 12, 14.8), .12, .12, Ink)
        .Add(Container(Teal).Mesh, (0, 9.4, 14.8), (0, 70, 0))).Solid(5.6, 10, 5.6, (0, 4, 0))
        .Solid(1.1, 4, 1.1, (2.75, 0, 2.75)).Solid(1.1, 4, 1.1, (-2.75, 0, 2.75))
        .Solid(1.1, 4, 1.1, (2.75, 0, -2.75)).Solid(1.1, 4, 1.1, (-2.75, 0, -2.75));

    public static Prop Warehouse => Prop.Of(m => m.Box((0, 3.5, 0), (16, 7, 22), Brick).Grounded(7, .2)
        .At(0, (0, 90, 0), k => k.PitchedRoof(7, 22, 16, 3.5, Cream, Teal.Darker(.2)))
        .Walls(16, 22, (side, _) => m.Repeat(side % 2 * 4, i => m.Window((i - 1.5) * 5, 4.6, 3, 1.8, i)))
        .Quad((0, 2.6, 11.04), 7.6, 5.2, Cream).Repeat(5, i => m.Quad((0, .5 + i * .98, 11.08), 7, .88, Steel))
        .Text((0, 7.9, 11.05), "DOCK 3", 1, Cobalt))
        .Solid(16, 9, 22);

    public static Prop BeachHut(Color paint) => Prop.Of(paint, m => m.Box((0, 1.4, 0), (3, 2.8, 3), Cream)
        .Walls(3, 3, (_, _) => m.Row(4, (.8, 0, 0), k => k.Quad((0, 1.4, .02), .4, 2.8, paint)))
        .At((0, 0, 1.5), k => k.Door(0, paint)).At(0, (0, 90, 0), k => k.PitchedRoof(2.8, 3, 3, 1.2, Cream, paint))).Solid(3, 3.5, 3);

    public static Prop Buoy => Prop.Of(m => m
        .Lathe(0, (band, _) => band == 2 ? Snow : Red, [(.7, -.2), (.7, .3), (.35, .5), (.25, 1.2), (.1, 1.8)], 7));

    /// <summary>A level square of water.</summary>
    public static Prop Water(double size) =>
        Prop.Of(size, m => m.Terrain(0, size, size, size / 8, (_, _) => 0, _ => Sky.Toward(Teal, .45))) with { Material = Material.Water };
}
