/*
 * Fills the streets, pavements and beach with cars and walkers and registers them with the world.
 * AddTo gives each block a loop for its cars and straight walks for its people, then adds the
 * walks of Seaside. Every mover has a path mark at the same index in a parallel list, and
 * Quorva_Objopener2 gets these lists together. The marks hang below one Paths object, which
 * Foresight shifts as a whole, so they must stay its children. SetOff starts movers hidden on
 * their route.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Extras;
using Ombrel.Kits.Paths;
using Ombrel.Kits.Tweens;

namespace Ombrel.Content.Missions;

/// <summary>The traffic and the passers-by. Cars turn right round their own block, so no two routes ever cross.</summary>
public static class StreetLife
{
    private const int CarsToABlock = 5;
    private const float CornerRadius = 9, Pavement = 30.1f, Stroll = 26;
    private const float ArrivalTime = .5f;

    private static readonly Sound Greeting = Babble.Say("Hey there!");

    /// <summary>
    /// One graph to a model, at the same index as in Townsfolk.Crowd; Civilian relies on that to
    /// pair them.
    /// </summary>
    private static readonly StateGraph[] Graphs =
    [
        .. Townsfolk.Crowd.Select(model => model.Graph.State(Avoidtrafic.Standing, ActingClips.Wave)
            .State(CivilianKill.Death, FightClips.Die)
            .Link(Avoidtrafic.Standing, MoveSet.Move, When.True("speed"))),
    ];

    public static void AddTo(OpenWorld world)
    {
        var (street, carPaths, walks) = (new SceneObject("StreetLife"), new List<SceneObject>(), new List<SceneObject>());
        foreach (var (centre, kind, _, _) in Town.Blocks)
        {
            var (loop, path) = (Loop(centre), new SceneObject("Path").At(centre));
            for (var i = 0; i < CarsToABlock; i++)
            {
                // Shares out the loop evenly, then shifts each car by up to .6 of a slot: car 2
                // with noise .5 starts at 2.3 / 5 = .46 of the way. The rest of the slot keeps the
                // cars from starting inside each other.
                world.Cars.Add(Car(world.Cars.Count, loop, (i + Noise.At(world.Cars.Count) * .6f) / CarsToABlock));
                // The block's one mark is listed again for each car, to keep this list in step
                // with world.Cars. Distinct below then puts it in the tree just once.
                carPaths.Add(path);
            }

            for (var i = 0; i < Footfall(kind); i++)
            {
                var turn = Quaternion.Euler(0, i * 90, 0);
                // Four walkers take one side each, and each further four a lane .6 m further out.
                // Number 6 walks the third side in the middle lane, 30.1 m from the block's
                // centre.
                var middle = centre + turn * new Vector3(0, Roads.KerbHeight, Pavement + i / 4 * .6f - .6f);
                var reach = turn * Vector3.Right * Stroll;
                world.Civilians.Add(Civilian(world.Civilians.Count, new(middle - reach, middle + reach)));
                walks.Add(new SceneObject("Path").At(middle));
            }
        }

        foreach (var (from, to) in Seaside.Strolls)
        {
            world.Civilians.Add(Civilian(world.Civilians.Count, new(from, to)));
            walks.Add(new SceneObject("Path").At((from + to) / 2));
        }

        var paths = new SceneObject("Paths", [new Foresight(), .. carPaths.Distinct(), .. walks]);
        world.Root.Add(street.Add([.. world.Cars, .. world.Civilians, paths]));
        world.Managers.Add(
            new Quorva_Objopener2 { cars = world.Cars, paths = carPaths, civilians = world.Civilians, civilianpath = walks });
    }

    private static int Footfall(char district) => district switch { 'H' or 'D' => 4, 'S' => 12, _ => 8 };

    /// <summary>
    /// Each corner is a quarter circle of seven points, 15 degrees apart. The last point of one and
    /// the first of the next face the same way, so the straight between them joins without a kink.
    /// The outermost points lie one Lane inside the middle of the street.
    /// </summary>
    private static Route Loop(Vector3 centre) => new(
        from corner in Enumerable.Range(0, 4)
        from step in Enumerable.Range(0, 7)
        select centre + Quaternion.Euler(0, corner * 90, 0) * new Vector3(1, 0, 1) * (Roads.Pitch / 2 - Roads.Lane - CornerRadius)
            + Vector3.FromYaw(corner * 90 + step * 15) * CornerRadius);

    private static SceneObject Car(int number, Route route, float share)
    {
        // The taxi is tested first, so number 207, a multiple of both 9 and 23, is a taxi.
        var model = (number % 9 == 0 ? Traffic.Taxi() : number % 23 == 0 ? Traffic.Police() : Traffic.Any(number)).Build();
        var (car, hull) = (model.Root.Tagged(CombatTags.TrafficCar), model.Bounds);
        // The box is 8 m long and its middle 4 m beyond the bonnet, so it begins right at the
        // front of the car.
        var sensor = Sensor(car, Sounds.Horn, new(hull.Size.X + .6f, 2, 8), hull.Max.Z + 4);
        foreach (var wheel in model.Wheels) wheel.Tyre.Add(new Rotatetyre { mycar = sensor });
        return SetOff(car, new(route) { Speed = 8.5f, Acceleration = 14, Gap = 12, Distance = share * route.Length }, route).Add(
            new BoxCollider { Centre = hull.Centre, Size = hull.Size, Friction = .05f }, new BlobShadow(hull.Size.Z * .42f));
    }

    private static SceneObject Civilian(int number, Route route)
    {
        // Noise must stay below 1, or the index would run past the last graph.
        var kind = (int)(Noise.At(number, 5) * Graphs.Length);
        var walker = Townsfolk.Crowd[kind].Create(Graphs[kind]).Root;
        // Sensor has already hung the box on the walker, so its owner exists and can be tagged
        // here.
        Sensor(walker, Greeting, new(1.8f, 2, 2.6f), 1.3f).Owner.Tag = Tags.Stone;
        // One walker in seven runs.
        var pace = number % 7 == 0 ? 3.6f : 1.2f + Noise.At(number) * .6f;
        return SetOff(walker, new(route) { Speed = pace, Acceleration = 200, Distance = Noise.At(number, 6) * route.Length }, route).Add(
            new CapsuleCollider { Radius = .4f, Height = 1.8f, Centre = Vector3.Up * .9f, IsTrigger = true }, new CivilianKill());
    }

    /// <summary>It waits hidden until the player is near, and then grows into view rather than popping up.</summary>
    private static SceneObject SetOff(SceneObject mover, PathMover motion, Route route) =>
        mover.At(route.At(motion.Distance)).Hidden().Add(motion, new Body { Kinematic = true }, new GrowsIn(ArrivalTime));

    /// <summary>
    /// Serves cars and walkers alike: a trigger box ahead of the mover, with the sound to make. It
    /// is returned so that the wheels can refer to it.
    /// </summary>
    private static Avoidtrafic Sensor(SceneObject mover, Sound sound, Vector3 size, float ahead)
    {
        var horn = new PlayHorn { impact = sound, horn1 = new() { Spatial = 1 } };
        var sensor = new Avoidtrafic { car = mover, horn = horn };
        mover.Add(new SceneObject("Sensor", new BoxCollider { Size = size, IsTrigger = true }, horn.horn1, horn, sensor).At(0, 1, ahead));
        return sensor;
    }
}
