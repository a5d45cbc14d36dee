/*
 * Builds the props for pavements and parks as small meshes, each with its foot at ground level. A
 * factory hands Prop.Of a builder that chains MeshKit calls, and Solid, Post or Screen chained
 * after it describes a volume apart from the mesh, so resizing one means resizing the other. A
 * parameter that the builder captures, such as a length or a colour, is also passed to Prop.Of
 * ahead of the builder. Lathe profiles are pairs of radius and height, while Extrude runs along X,
 * so its outlines are pairs of Z and Y.
 */
namespace Ombrel.Content.Art.City;

using static Palette;

/// <summary>What stands on pavements and in parks. Each piece faces the road along +Z.</summary>
public static class StreetFurniture
{
    private static readonly Color Iron = Teal.Darker(.6);

    /// <summary>
    /// The colour callback picks out band 0, between the first two profile points, as the glowing
    /// shade; the cap above it stays iron. The lantern spans heights 4.95 to 5.6, so the arm's end
    /// at 5.5 is buried in it.
    /// </summary>
    public static Prop Lamp => Prop.Of(m => m
        .Lathe(0, Iron, [(.22, 0), (.1, .9), (.07, 5)], 5).Tube([(0, 4.9, 0), (0, 5.6, .3), (0, 5.75, 1), (0, 5.5, 1.4)], .06, Iron, 3)
        .Lathe((0, 4.95, 1.4), (band, _) => band == 0 ? Sun.Lighter(.55).Glowing() : Iron, [(.14, 0), (.3, .32), (.44, .32), (0, .65)], 6)
        .Box((0, 3.7, -.38), (.03, 1.2, .55), Coral)).Post(.25, 5);

    /// <summary>The lights hang over the road and shine toward +X.</summary>
    public static Prop TrafficLight => Prop.Of(m => m
        .Lathe(0, Iron, [(.2, 0), (.1, .8), (.09, 5.6)], 5).Beam((0, 5.4, 0), (0, 5.4, 3.4), .12, .12, Iron)
        .Box((0, 5, 3.3), (.4, 1.5, .58), Sun)
        .Repeat(3, i => m.Mirror(k => k.Disc((.215, 5.45 - i * .45, 3.3), .19,
            new[] { Red.Darker(.55), Orange.Darker(.55), Leaf.Lighter(.2).Glowing() }[i], 8, (0, 90, 0))))).Post(.25, 5);

    /// <summary>
    /// The end frame's last point, (0, .3), notches the outline from below, which leaves two feet.
    /// The seat's underside at .445 sinks just into the frame's top at .45.
    /// </summary>
    public static Prop Bench => Prop.Of(m => m
        .Box((0, .48, .02), (1.9, .07, .52), Wood).Row(2, (0, .22, -.04), k => k.Box((0, .82, -.27), (1.9, .16, .05), Wood))
        .Mirror(k => k.Extrude((.8, 0, 0), .08, Iron, [(-.3, 0), (-.36, 1), (-.28, 1), (-.2, .45), (.26, .45), (.26, 0), (0, .3)])))
        .Solid(1.9, .55, .6);

    public static Prop Hydrant => Prop.Of(m => m.Lathe(0, Red, [(.22, 0), (.15, .1), (.15, .6), (.22, .62), (.14, .8), (0, .9)], 6)
        .Cylinder((-.26, .45, 0), (.26, .45, 0), .08, Cream, 5));

    public static Prop Bin => Prop.Of(m => m
        .Lathe(0, (band, _) => band == 0 ? Teal : Iron, [(.27, 0), (.34, .8), (.39, .8), (.2, 1.02)], 7)).Post(.55, 1);

    /// <summary>
    /// The arc of radius .28 about height 1 rounds the top, to 1.28 in all. The front is at Z .28,
    /// so the slot and plate at .29 stand .01 clear of it.
    /// </summary>
    public static Prop Postbox => Prop.Of(m => m.Extrude(0, .6, Cobalt, [(-.28, 0), (.28, 0), .. Outline.Arc(0, 1, .28, 0, 180, 4)])
        .Quad((0, .92, .29), .42, .08, Ink).Quad((0, .6, .29), .34, .24, Cream)).Post(.6, 1.2);

    public static Prop Planter => Prop.Of(m => m.Box((0, .25, 0), (1.8, .5, .8), Brick, taper: 1.1)
        .Rough(.05, k => k.Dome((0, .5, 0), (1.9, .3, .85), Leaf, 6)).Add(Scenery.Forest.Flowers(Candy).Mesh, (0, .62, 0), scale: 1.3))
        .Solid(1.8, .6, .8);

    /// <summary>
    /// Only the back wall is solid, by way of the offset of -.75, so the space under the roof stays
    /// open. The text at -.7 stands .02 in front of the panel's face at -.72.
    /// </summary>
    public static Prop BusStop => Prop.Of(m => m
        .Extrude((0, 2.6, 0), 4.4, Coral, [(-.9, 0), (.95, 0), (.6, .25), (-.7, .3)]).Box((0, 1.4, -.75), (4, 2, .06), Aqua)
        .Mirror(k => k.Box((2, 1.3, -.75), (.12, 2.6, .12), Iron)).Box((1.95, 1.4, -.1), (.12, 1.9, 1.1), Sun)
        .Box((-.3, .5, -.45), (2.8, .1, .45), Wood)
        .Text((0, 1.85, -.7), "BUS", .45, Cobalt)).Solid(4.2, 2.8, .3, (0, 0, -.75));

    /// <summary>A table under a parasol, which hides what stands behind it from a camera though bodies pass beneath.</summary>
    public static Prop CafeTable(Color shade) => Prop.Of(shade, m => m
        .Cylinder(0, (0, 2.3, 0), .04, Cream, 4).Cylinder((0, .72, 0), (0, .78, 0), .55, Cream)
        .Mirror(k => k.Cylinder((.85, 0, 0), (.85, .45, 0), .16, Wood, 5, .24))
        .Flat(k => k.Lathe(0, (_, side) => side % 2 == 0 ? shade : Cream, [(1.3, 2.05), (1.3, 2.2), (0, 2.7)], 8))).Post(.9, .8)
        .Screen(2.6, .65, 2.6, (0, 2.05, 0));

    public static Prop Kiosk => Prop.Of(m => m
        .Box((0, 1.4, 0), (3.4, 2.8, 2.4), Cream).Grounded(1.5, .2).Box((0, 3.1, 0), (3.7, .7, 2.7), Coral)
        .At((0, 0, 1.2), k => k.Quad((0, 1.7, .03), 2.8, 1.2, Bark).Ledge((0, 1.05, 0), 3.1, .1, .4, Cream)
            .Text((0, 3.1, .19), "SNACKS", .36, Cream))
        .At((0, 2.75, 1.2), 0, (1, .5, .6), k => k.Awning(0, 3.4, Teal, 7))).Solid(3.4, 3.4, 2.4);

    /// <summary>
    /// One leg becomes four: Around turns (1.9, 1.1) to (-1.9, -1.1), then Mirror flips both across
    /// X.
    /// </summary>
    public static Prop Swings => Prop.Of(m => m.Cylinder((-2, 2.6, 0), (2, 2.6, 0), .09, Sun, 5).Mirror(k => k
        .Around(2, leg => leg.Cylinder((1.9, 0, 1.1), (1.9, 2.6, 0), .08, Coral, 4))
        .Box((.85, .6, 0), (.75, .07, .3), Cobalt).Row(2, (.65, 0, 0), rope => rope.Beam((.85, .6, 0), (.85, 2.6, 0), .03, .03, Steel))));

    /// <summary>A string of pennants that sags between two points on the X axis.</summary>
    public static Prop Bunting(int length) => Prop.Of(length, m =>
    {
        // Gives length + 1 points for length gaps. With length 10 the ends are at X -5 and 5 with
        // no sag, and point 5 hangs .6 low. The length must be at least 1, since 0 would make the
        // angle 0 / 0.
        Xyz[] line = [.. Enumerable.Range(0, length + 1)
            .Select(i => (Xyz)(i - length / 2.0, -Scalar.Sin(180f * i / length) * length * .06, 0))];
        // Each pennant hangs from the midpoint of its segment, which is why the line has one more
        // point than there are pennants.
        m.Tube(line, .02, Cream, 3).Repeat(length, i => m.At((line[i].Vector + line[i + 1]) / 2, k => k
            .Around(2, face => face.Decal(0, Brights[i % 6].Glowing(), [(-.36, 0), (.36, 0), (0, -.75)]))));
    });

    /// <summary>A white garden fence along X.</summary>
    public static Prop PicketFence(int length) => Prop.Of(length, m => m.Box((0, .55, 0), (length, .12, .04), Cream)
        .Row(length * 2, (.5, 0, 0), k => k
            .Around(2, p => p.Decal((0, 0, .03), Snow, [(-.11, 0), (.11, 0), (.11, .85), (0, 1), (-.11, .85)]))))
        .Solid(length, .9, .15);

    /// <summary>
    /// The box reaches from -.15 to 1.15, so its lowest part is below ground.
    /// </summary>
    public static Prop Hedge(int length) => Prop.Of(length, m => m
        .Box((0, .5, 0), (length, 1.3, 1), Leaf.Darker(.15), .25).Grounded(1)).Solid(length, 1.1, 1);
}
