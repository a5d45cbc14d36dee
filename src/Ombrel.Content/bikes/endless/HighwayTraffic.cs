using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Bikes.Endless;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The highway's cars, and the spawner that drops them.</summary>
public static class HighwayTraffic
{
    private const float Scale = Carriageway.Scale;
    private const float Ahead = Carriageway.Sight + 20;

    /// <summary>At this mass a car's push is its speed. None is fast enough to hurt a bike from behind.</summary>
    private const float Mass = 2000, Slowest = 27, Fastest = 36;

    /// <summary>How high above the road a car's box starts, clear of the tarmac that it would rub on.</summary>
    private const float Clearance = 0.5f;

    /// <summary>Every kind in several paints; a count that shares no factor with the lanes, so that each is seen in all of them.</summary>
    private static readonly VehicleDesign[] Designs = [.. Enumerable.Range(0, 16).Select(number =>
        Traffic.Kinds[number % Traffic.Kinds.Count](Palette.Brights[number * 3 % Palette.Brights.Count])), Traffic.Police()];

    public static SceneObject Spawner(HighwayLevel level)
    {
        int[] order = [1, 3, 0, 2, 2];
        SceneObject[] lines = [.. order.Select(lane => new SceneObject("Line").At(Carriageway.LaneX(lane), 0, 0))];
        return new SceneObject("Vehicle spawn", lines).Hidden().Add(new VehicleSpawner
        {
            Lines = lines,
            vehicles = [.. Designs.Select((_, number) => (Template)(() => Car(number)))],
            minSpwanTime = level.TrafficGap,
            maxSpawnTime = level.TrafficGap * 2 + 1,
            DistanceFromPlayer = Ahead,
        });
    }

    /// <summary>The cars that are already on the road when the ride starts.</summary>
    public static SceneObject Vanguard(HighwayLevel level, float from)
    {
        var count = (int)(4 / level.TrafficGap);
        return new("Vanguard", Enumerable.Range(0, count).Select(number =>
            Car(number + level.Index).At(Carriageway.LaneX(number * 3 % Carriageway.Lanes), 0, from + 30 + number * 440f / count)));
    }

    public static SceneObject Car(int number, bool isDriving = true)
    {
        var design = Designs[number % Designs.Length];
        var size = design.Hull.Data.Bounds.Size * Scale;
        var body = new Body { Mass = Mass, Damping = 1, UsesGravity = false, Frozen = Frozen.X | Frozen.Y | Frozen.Rotation };
        var nose = new SceneObject("Nose").At(0, 2, size.Z / 2);
        var driver = new TrafficCar
        {
            car = body,
            raycastSpot = nose,
            minForce = Slowest,
            maxForce = Fastest,
            raycastUpdate = 0.1f,
            sideMovingRandomize = 4 + number * 7 % 10 * 0.45f,
            isActive = isDriving,
        };
        return new SceneObject(design.Name, body, driver, nose, new RoadBound(),
            // As tall as the body, for the camera climbs over what it hides.
            new BoxCollider { Centre = new(0, (size.Y + Clearance) / 2, 0), Size = new(size.X * 0.88f, size.Y - Clearance, size.Z * 0.95f), Friction = 0 },
            new DestroyByDistance { distanceToDestroy = Ahead + 160 },
            Bodywork(design, driver),
            Sensor(isRight: false), Sensor(isRight: true),
            Zone("Overtaking", new(17, 4, 1), new ScoreTrigger()).At(0, 2.5f, size.Z / 2)).Tagged(HighwayTags.TrafficCar);
    }

    private static SceneObject Sensor(bool isRight) =>
        Zone("Sensor", new(9, 3, 44), new AIMoveTrigger { isRight = isRight }).At(isRight ? 9 : -9, 2.5f, 0);

    private static SceneObject Zone(string name, Vector3 size, Behaviour rule) =>
        new(name, new BoxCollider { Size = size, IsTrigger = true }, rule);

    private static SceneObject Bodywork(VehicleDesign design, TrafficCar driver)
    {
        var bounds = design.Hull.Data.Bounds;
        var look = new SceneObject("Bodywork", new MeshView(design.Parked), new BlobShadow(bounds.Max.X * 1.15f, bounds.Max.Z * 1.1f));
        var lamp = MeshKit.Shared(m => m.Ball(0, .5, Palette.Sun.Toward(Palette.Orange, .4).Glowing(), 6));
        var indicator = look.Attach("Indicator", (bounds.Max.X - .15, 1, bounds.Min.Z), lamp).Hidden();
        if (design.Beacons.Any()) look.Add(Flasher(bounds.Max.Y));
        return look.Add(new Signals(driver, look.Attach("Brake lights", 0, design.BrakeLights).Hidden(), indicator)).Scaled(Scale);
    }

    private static SceneObject Flasher(float roof)
    {
        var (red, blue) = (new Light { Color = Palette.Coral, Halo = 2.4f }, new Light { Color = Palette.Sky, Halo = 2.4f });
        return new("Flasher",
            new SceneObject("Red", red).At(-0.34f, roof, -0.4f),
            new SceneObject("Blue", blue).At(0.34f, roof, -0.4f),
            new LightFlasher { l1 = red, l2 = blue, t1 = 0.2f, t2 = 0.2f });
    }

    /// <summary>Works a car's brake lights and its indicator, and points its nose into a lane change.</summary>
    private sealed class Signals(TrafficCar driver, SceneObject brakeLights, SceneObject indicator) : Behaviour
    {
        private float yaw;

        protected override void OnFrame()
        {
            var swerve = driver.Enabled ? driver.Swerve : 0;
            brakeLights.IsShown = driver.IsBraking;
            indicator.IsShown = swerve != 0 && Time.Now % 0.25f < 0.16f;
            if (swerve * indicator.LocalPosition.X < 0) indicator.LocalPosition *= new Vector3(-1, 1, 1);
            yaw = Scalar.Approach(yaw, swerve * 8, 40 * Time.Delta);
            Owner.LocalAngles = new(0, yaw, 0);
        }
    }
}
