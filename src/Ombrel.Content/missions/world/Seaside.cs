/*
 * Furnishes the shore in bands running along x: palms and huts at the top of the sand, then
 * surfboards, walkers, towels and toys, and at last the boats. The z values keep these bands
 * apart, so moving one can put it in the way of another. What stands on sand takes its height from
 * Country, while boats and buoys float at SeaLevel. StreetLife reads Strolls to send walkers along
 * the beach.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Missions.Wildlife;
using Ombrel.Game.Missions.Extras;
using static Ombrel.Content.Art.Palette;
using static Ombrel.Content.Missions.Countryside;

namespace Ombrel.Content.Missions;

/// <summary>The beach and the harbour: huts, bathers' things, piers, boats and gulls.</summary>
public static class Seaside
{
    private const int Pitches = 84;

    /// <summary>
    /// The first and last keys hold the same angle, so the loop has no jump.
    /// </summary>
    private static readonly Clip Flap = new Clip("flap", .7f).Turn(Clip.Self, (0, 0, 0, -25), (.3f, 0, 0, 30), (.7f, 0, 0, -25)).Looped();

    /// <summary>Where people walk up and down the sand.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Strolls =>
        from i in Enumerable.Range(0, 36)
        let x = i * 10 - 80
        let z = -355 - i % 3 * 2
        select (Country.On(x - 18, z), Country.On(x + 18, z));

    public static SceneObject Build() => new("Seaside",
    [
        Put(Landmarks.Lighthouse, 300, -368, 0, 1.5),
        .. Many(36, i => Put(Desert.Palm, i * 18 - 311, -335 - Noise.At(i) * 4, i * 70, 1.1 + Noise.At(i, 1) * .5)),
        .. Many(16, i => Put(Waterfront.BeachHut(Brights[i % 8]), i * 7 + i / 4 * 44 - 30, -343, 180)),
        .. Many(Pitches, i => Pitch(i).Place(Country.On(i * 4.4f - 85, -361 - Noise.At(i) * 11), 150 + Noise.At(i, 1) * 60, 1.25)),
        .. Many(16, i => Put(Surfboards, i * 23 - 72, -347.5f - Noise.At(i) * 2, 170 + i % 3 * 10, 1.2)),
        .. Many(4, i => Put(LifeguardTower, i * 90 - 65, -373, 180, 1.2)),
        .. Many(3, i => Waterfront.Pier(56).Place((i * 80 - 280, -.05, -348), 180, 1.4)),
        .. Many(3, i => Afloat(Waterfront.Tugboat, i * 80 - 271, -415, 180)),
        .. Many(12, i => Afloat(Waterfront.Sailboat(Brights[i % 8]), i * 45 - 170, -425 - Noise.At(i) * 90, i * 80)),
        .. Many(14, i => Afloat(Waterfront.Buoy, i * 40 - 220, -408, 0)),
        new SceneObject("Gulls", [new Habitat(), .. Many(22, Gull)]).Moving(),
    ]);

    private static IEnumerable<SceneObject> Many(int count, Func<int, SceneObject> build) => Enumerable.Range(0, count).Select(build);

    /// <summary>
    /// Takes the water's height and not that of Country.On, which would set the boat on the sea
    /// bed.
    /// </summary>
    private static SceneObject Afloat(Prop boat, float x, float z, float yaw) => boat.Place((x, Country.SeaLevel, z), yaw, 1.4);

    /// <summary>
    /// Kinds repeat after 5 and colours after 7, so the same pair comes back only after 35 pitches.
    /// </summary>
    private static Prop Pitch(int number) => (number % 5) switch
    {
        0 or 3 => Parasol(Brights[number % 7]),
        1 => Towels(Brights[number % 7]),
        2 => Sandcastle,
        _ => BeachToys,
    };

    /// <summary>
    /// Five stripes of .42 m centred on 0, from -.84 to .84, with the colour on the outer ones; the
    /// mirror makes a second towel beside the first.
    /// </summary>
    private static Prop Towels(Color color) => Prop.Of(color, m => m.Mirror(k => k
        .Repeat(5, stripe => k.Tile((.75, .1, stripe * .42 - .84), 1.05, .42, stripe % 2 == 0 ? color : Cream))));

    private static Prop Parasol(Color color) => Prop.Of(color, m => m.Add(Towels(color).Mesh).At((0, 0, -1.2), (12, 0, 0), k => k
        .Cylinder(0, (0, 2.4, 0), .04, Cream, 3)
        .Flat(top => top.Lathe(0, (_, side) => side % 2 == 0 ? color : Cream, [(0, 2.3), (1.5, 2.1), (0, 2.75)], 8))));

    private static Prop Sandcastle => Prop.Of(m => m.Box((0, .2, 0), (1.3, .5, 1.3), Sand.Toward(Wood, .35))
        .Around(4, k => k.Cone((.65, 0, .65), (.65, 1, .65), .3, Sand.Toward(Wood, .2), 4))
        .Cone((0, .3, 0), (0, 1.5, 0), .45, Sand.Toward(Wood, .2), 5)
        .Around(2, k => k.Decal((0, 1.4, 0), Coral, [(-.2, 0), (.2, 0), (0, .4)])));

    private static Prop BeachToys => Prop.Of(m => m.Torus((0, .16, 0), .5, .18, Candy, 8, tubeSides: 4)
        .Lathe((1.4, .4, .5), (_, side) => Brights[side % 4], [(0, -.4), (.36, -.2), (.36, .2), (0, .4)], 8, (30, 0, 20)));

    private static Prop Surfboards => Prop.Of(m => m.Repeat(3, i => m.At((i - 1, 0, 0), (-8, 0, (i - 1) * -7), k => k
        .Plate(0, .08, Brights[i * 2], [(-.2, 0), (.2, 0), (.34, 1.3), (0, 2.6), (-.34, 1.3)])))).Solid(2.6, 2, .3);

    private static Prop LifeguardTower => Prop.Of(m => m
        .Around(4, k => k.Beam((1.3, 0, 1.3), (.9, 4.4, .9), .16, .16, Snow))
        .Box((0, 2.7, 0), (2.4, 1, 2.4), Coral).Torus((0, 2.7, 1.25), .36, .1, Snow, 8, (90, 0, 0), 3)
        .Flat(k => k.Lathe(0, Sun, [(0, 4.3), (2, 4.3), (0, 5.3)], 4, (0, 45, 0)))).Post(2.2, 4);

    /// <summary>
    /// The bird sits 12 m from the middle of a turning parent, banked by 15 degrees, and so flies a
    /// circle. Its number spreads the circles along the beach and their starting angles round the
    /// compass.
    /// </summary>
    private static SceneObject Gull(int number)
    {
        var feathers = MeshKit.Shared(m => m.Box((.55, 0, 0), (1.1, .04, .36), Snow).Box((1.2, 0, -.04), (.3, .04, .24), Asphalt));
        // Gathered into an array because the same two wings go both to the component and into the
        // tree; a lazy sequence would build new ones at each reading.
        SceneObject[] wings = [.. Many(2, _ => new SceneObject("Wing", new MeshView(feathers), new Animator(Flap) { Enabled = false }))];
        var bird = new SceneObject("Gull", new QuorvaShootingWings { wing = wings },
            wings[0],
            new SceneObject("Left", wings[1]).Turned(180),
            new MeshView(MeshKit.Shared(m => m.Ball(0, (.3, .28, 1), Snow, 5).Cone((0, 0, .42), (0, -.03, .7), .07, Orange, 3))));
        var circling = new QuorvaFanRotate { speed = .5f + Noise.At(number) * .3f, RotateAxis = QuorvaFanRotate.Axis.Y };
        return new SceneObject("Circle", circling, bird.At(-12, 0, 0).Turned(0, 0, -15))
            .At(number * 26 - 270, 7 + Noise.At(number, 1) * 8, -368).Turned(number * 137).Hidden();
    }
}
