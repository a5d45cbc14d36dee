/*
 * Models the props of the cut-scenes from simple shapes, and sets out parked motorbikes among
 * them. Each property builds its prop anew whenever it is read. The garage and its door must be
 * changed together: the walls leave 5.6 units between them, which is the door's width, and the
 * sign board's underside is at 3.2, the height at which the Garage act hangs the door.
 */
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Content.Bikes;

using static Palette;

/// <summary>The things that only the stories have.</summary>
public static class StoryProps
{
    /// <summary>
    /// The origin is at the bottom, so the bag can be set down at the height of a seat. The
    /// handle's top is about 0.5 above it, which is why FoundBag lowers the bag by 0.45 to hang it
    /// from a hand.
    /// </summary>
    public static Prop Bag => Prop.Of(m => m.Box((0, .17, 0), (.5, .34, .24), Coral, .06).Box((0, .24, .1), (.1, .1, .06), Sun)
        .Torus((0, .36, 0), .14, .025, Bark, 8, (90, 0, 0)));

    /// <summary>
    /// The layers are stacked without gaps, each starting where the one below ends: -0.07, -0.02,
    /// 0.03, 0.05 and 0.08. To thicken one, move all those above it. The origin lies inside the
    /// burger, not under it.
    /// </summary>
    public static Prop Burger => Prop.Of(m => m.Dome((0, .08, 0), (.3, .13, .3), Sand.Toward(Orange, .4))
        .Cylinder((0, .05, 0), (0, .08, 0), .165, Leaf).Cylinder((0, .03, 0), (0, .05, 0), .16, Sun)
        .Cylinder((0, -.02, 0), (0, .03, 0), .15, Bark).Cylinder((0, -.07, 0), (0, -.02, 0), .145, Sand.Toward(Orange, .4)));

    /// <summary>A workshop with a bench and tools on the back wall, shelves of cans, spare tyres and a lamp.</summary>
    public static Prop Garage => Prop.Of(m => m
        .Mirror(k => k.Box((3.4, 2, -3), (1.2, 4, 6), Brick)).Box((0, 2, -5.8), (6, 4, .4), Brick.Darker(.3))
        .Tile((0, .03, -3), 5.6, 6, Stone)
        .Box((-1.5, .45, -5.15), (2.2, .9, .8), Wood.Darker(.1), .04).Box((-1.5, .93, -5.15), (2.4, .08, 1), Wood, .02)
        .Box((-1.5, 2.1, -5.57), (2.4, 1.3, .06), Sand)
        .Row(5, (.42, 0, 0), k => k.Box((-1.5, 2.15, -5.52), (.09, .75, .05), Steel.Lighter(.2)))
        .Box((-2.4, 2.1, -5.5), (.12, .9, .06), Red).Box((-.62, 2.3, -5.5), (.5, .14, .06), Sun)
        .Row(2, (0, .9, 0), k => k.Box((1.7, 1.4, -5.3), (1.7, .08, .8), Wood))
        .Row(3, (.5, 0, 0), k => k.Cylinder((1.7, .99, -5.3), (1.7, 1.39, -5.3), .16, Coral, 8))
        .Row(3, (.5, 0, 0), k => k.Cylinder((1.7, 1.89, -5.3), (1.7, 2.24, -5.3), .14, Teal, 8))
        .Row(2, (0, 0, .4), k => k.Torus((2.55, .53, -3.2), .38, .15, Rubber, 10, (0, 0, 90)))
        .Cylinder((0, 3.4, -3), (0, 4, -3), .02, Ink, 4).Cone((0, 3.1, -3), (0, 3.45, -3), .35, Steel, 8)
        .Ball((0, 3.1, -3), .22, Sun.Glowing(), 6)
        .Box((0, 4, -3), (8.2, 1.6, 6.2), Cream, .1).Box((0, 4.9, -3), (8.8, .3, 6.8), Teal, .08).Text((0, 4, .13), "GARAGE", .8, Ink));

    /// <summary>It hangs from its origin, and rolls up by shrinking.</summary>
    public static Prop GarageDoor => Prop.Of(m => m.Repeat(8, i => m.Box((0, -.2 - i * .4, 0), (5.6, .38, .1), i % 2 == 0 ? Steel : Snow)));

    /// <summary>
    /// The floor is 10 columns by 4 rows, and i / 10 is a whole-number division that gives the row.
    /// Adding the row to i shifts the colours by one in each row; without it the ten even columns
    /// would make stripes instead of a chequer.
    /// </summary>
    public static Prop Showroom => Prop.Of(m => m
        .Box((0, 2.2, -3.5), (14, 4.4, 5), Cream, .1).Box((0, 4.9, -2.8), (14.6, 1.3, 6.8), Coral, .1)
        .Text((0, 4.9, .63), "HEAVY BIKES", .8, Cream.Glowing())
        .Row(4, (3.3, 0, 0), k => k
            .Quad((0, 1.9, -.97), 2.8, 2.8, Glass.Lighter(.15).LitAtNight()).Box((0, 2.6, -.95), (2.8, .08, .06), Snow)
            .Quad((-.5, 1.6, -.94), .3, 1.7, Sky.Lighter(.3), (0, 0, -25)).Box((0, .45, -.9), (3, .14, .24), Teal)
            .Cone((0, 4.25, -.3), (0, 3.85, -.3), .3, Sun.Glowing(), 6))
        .Repeat(40, i => m.Tile((i % 10 * 1.5 - 6.75, .04, i / 10 * 1.2 - .4), 1.5, 1.2, (i + i / 10) % 2 == 0 ? Paving : Stone)));

    /// <summary>
    /// The index must be valid in Motorbikes.All. Only the parked mesh is used, so this is a bike
    /// to look at and not one to ride.
    /// </summary>
    public static SceneObject Bike(int index, Xyz place = default, double yaw = 0) =>
        new Prop("Bike", Motorbikes.All[index].Parked).Place(place, yaw);
}
