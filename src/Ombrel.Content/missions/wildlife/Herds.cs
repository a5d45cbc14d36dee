/*
 * Places two sets of herds on the land outside the town: the full one under the level's Animals,
 * and a small harmless one under AnimalsMode. AddTo makes the walking grid and the reward pop-up
 * that all the animals share, and WildAnimals builds each animal from its Species. Herd spreads
 * the members round a centre and leaves it to Habitat to wake them.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Engine.Navigation;

namespace Ombrel.Content.Missions.Wildlife;

/// <summary>The wild animals of the meadows beyond the ring road. During a mission only a few harmless ones are about.</summary>
public static class Herds
{
    private const float Scatter = 14;

    private static readonly Species Rabbit = new(Prey.Rabbit, Temper.Shy, Size: 1.6f, Reward: 20, Hits: 1);
    /// <summary>
    /// Slower than the 7.5 that a species runs by default.
    /// </summary>
    private static readonly Species Sheep = new(Prey.Sheep, Temper.Roaming, Size: 1.4f, Reward: 30, Hits: 2) { RunSpeed = 5 };
    private static readonly Species Deer = new(Prey.Deer, Temper.Shy, Size: 1.3f, Reward: 50, Hits: 2);
    private static readonly Species Zebra = new(Prey.Zebra, Temper.Roaming, Size: 1.3f, Reward: 50, Hits: 2);
    private static readonly Species Boar =
        new(Fighters.Boar, Temper.Fierce, Size: 1.5f, Reward: 80, Hits: 2) { Blow = QuadrupedClips.Butt };
    private static readonly Species Lion = new(Fighters.Lion, Temper.Fierce, Size: 1.5f, Reward: 120, Hits: 3);
    private static readonly Species Bear =
        new(Fighters.Bear, Temper.Fierce, Size: 1.6f, Reward: 150, Hits: 4) { Blow = QuadrupedClips.Swipe };
    private static readonly Species Rhino =
        new(Fighters.Rhino, Temper.Fierce, Size: 1.7f, Reward: 200, Hits: 4) { Blow = QuadrupedClips.Butt };

    private static readonly (float X, float Z, Species[] Members)[] Wild =
    [
        (375, -20, [Sheep, Sheep, Sheep, Sheep, Rabbit]), (385, -160, [Zebra, Zebra, Zebra, Rhino]), (380, 200, [Deer, Deer, Rabbit, Boar]),
        (150, 380, [Deer, Deer, Deer, Bear]), (-120, 380, [Rabbit, Rabbit, Sheep, Boar]), (-380, 220, [Deer, Deer, Rabbit, Bear]),
        (-380, 0, [Zebra, Zebra, Zebra, Lion]), (-385, -180, [Sheep, Sheep, Deer, Lion]),
    ];

    private static readonly (float X, float Z, Species[] Members)[] OnTheOutskirts =
        [(375, -20, [Sheep, Sheep, Sheep]), (375, 240, [Zebra, Zebra]), (-375, 160, [Sheep, Zebra])];

    public static void AddTo(OpenWorld world)
    {
        // The grid spans the whole country, but animals may walk only more than 4 outside the town
        // and above the sea.
        var grid = new WalkGrid(Bounds.Around(default, new(2 * Country.Reach)), Country.HeightAt)
        {
            Allows = place => Country.OutOfTown(place.X, place.Z) > 4 && place.Y > Country.SeaLevel,
        };
        // The pop-up comes first, since the builder needs both it and its label.
        var reward = WildAnimals.Reward(out var amount);
        world.Hud.Add(reward);
        var animals = new WildAnimals(grid, reward, amount);
        world.Level.Animals.Add(Wild.Select(herd => Herd(herd, species => animals.Build(species, showsBar: true))));
        world.Level.AnimalsMode.Add(OnTheOutskirts.Select(herd => Herd(herd, species => animals.Build(species, showsBar: false))));
    }

    private static SceneObject Herd((float X, float Z, Species[] Members) herd, Func<Species, SceneObject> build)
    {
        var members = herd.Members.Select((species, i) =>
        {
            // Steps of 137 degrees keep neighbours apart, and noise varies the distance: a noise
            // of .5 gives 14 * .9 = 12.6.
            var spot = new Vector3(herd.X, 0, herd.Z) + Vector3.FromYaw(i * 137) * Scatter * (0.4f + Noise.At(i));
            return build(species).At(Country.On(spot.X, spot.Z)).Turned(i * 80).Hidden();
        });
        // Members start hidden, and Habitat shows those within 110 of the camera.
        return new SceneObject("Herd", [new Habitat(), .. members]);
    }
}
