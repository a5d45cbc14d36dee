/*
 * Turns a vehicle model into an avatar that can be driven. Car, Truck and Quad differ in model,
 * engine sound, camera distance and CarTuning; the private Build does the rest, measuring the
 * model's bounds and first wheel to size the collider, the flames, the ram and the camera. The
 * QuorvaAircontrol that it adds holds the CarController and takes the presses of the STOP and
 * NITRO buttons.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Missions;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Cars;

namespace Ombrel.Content.Missions;

/// <summary>The bodies on four wheels: the quick car, the weighty truck and the springy quad.</summary>
public static class Wheeled
{
    /// <summary>The distance that the nitro's zoom comes back to.</summary>
    private const float RestingView = 14.95f;

    private const float AwningDepth = 1.35f;

    public static Avatar Car(Action changeBack) => Build(RobotVehicles.Car.Build(), changeBack, Loops.CarEngine, view: 7.5f,
        new() { TopSpeed = 150, Acceleration = 16, Cornering = 28 });

    public static Avatar Truck(Action changeBack) => Build(RobotVehicles.Truck.Build(), changeBack, Loops.TruckEngine, view: 12,
        new() { Mass = 6000, TopSpeed = 105, Acceleration = 9, Braking = 15, Cornering = 18, Travel = .55f });

    public static Avatar Quad(Action changeBack)
    {
        var quad = RobotVehicles.Quad.Build();
        DirtBikes.Saddle(quad);
        return Build(quad, changeBack, Loops.BikeEngine, view: 6.2f,
            new() { Mass = 450, TopSpeed = 110, Acceleration = 18, Cornering = 26, SteeringLock = 30, Travel = .35f, AirLevelling = 7 });
    }

    public static SceneObject Speedometer(Func<float> speed) => Hud.Speedometer(speed, 220).Scaled(.85f).Pin(Anchor.BottomLeft, 54, 140);

    /// <summary>A flame on each exhaust.</summary>
    public static SceneObject Flames(VehicleModel model, float scale) =>
        new("Flames", model.Exhausts.Select(exhaust => Effects.Nitro().At(exhaust.LocalPosition).Scaled(scale)));

    private static Avatar Build(VehicleModel model, Action changeBack, Sound engine, float view, CarTuning tuning)
    {
        var (root, hull, radius) = (model.Root, model.Bounds, model.Wheels[0].Radius);
        // The box starts above the ground to leave the wheels room, and is at least 1.35 wheel
        // radii high. With a radius of 0.4 and a hull top of 1.5 it runs from 0.46 to 1.275.
        var (floor, top) = (radius * 1.15f, MathF.Max(hull.Max.Y * .85f, radius * 2.5f));
        var size = new Vector3(hull.Size.X, top - floor, hull.Size.Z * .92f);
        root.Add(new BoxCollider { Size = size, Centre = hull.Centre with { Y = (top + floor) / 2 } });
        var car = CarController.Fit(root, [.. model.Wheels.Select(wheel => wheel.Tyre)], radius, tuning, model.Body);
        // The speed lines and sounds are children of the hidden flames, so showing or hiding this
        // one object switches the whole nitro effect.
        var flames = Flames(model, radius * 4).Tagged(WorldTags.NitroFlame).Hidden().Add(
            Effects.SpeedLines().At(0, 2, 0), SoundSource.OnShow(Sounds.Nitro, .6f), SoundSource.Looping(Loops.Flame, .4f));
        var air = new QuorvaAircontrol { Car = car };
        root.Add(flames, air, Feedback(model, car, engine), new Footprint(hull.Size.Z / 2), new BlobShadow(hull.Size.Z * .45f));
        // The heavier the vehicle, the smaller the loss: the divisor is 7500 for the truck and
        // 1950 for the quad, so the truck loses about a quarter as much.
        root.Add(new Rammer { Radius = hull.Size.X / 2, Nose = hull.Max.Z, Loss = Rammer.TrafficMass / (tuning.Mass + 1500) });

        // Distance starts at the same figure for each vehicle, because the nitro's zoom comes back
        // to it. DistanceUnit turns it into the vehicle's own view: for the truck, 14.95 times
        // about 0.803 is 12.
        var camera = new CarCamera
        {
            Target = root,
            Distance = RestingView,
            DistanceUnit = view / RestingView,
            LookHeight = hull.Max.Y * .7f + 1.1f,
            Tilt = 13,
            Boom = { Clearance = AwningDepth },
            Bonnet = new(0, hull.Max.Y + .25f, hull.Max.Z * .4f),
        };
        // STOP and NITRO pass one handler for the press and one for the release, while HANDBRAKE
        // names just a key.
        var actions = Hud.Actions(4,
            Hud.Hold("STOP", Icons.Hand, air.Spddown, air.Spddown1, Key.X),
            Hud.KeyButton("HANDBRAKE", Icons.Brake, Key.Space),
            Hud.Hold("NITRO", Icons.Flame, air.Spdup, air.Spdup1, Key.Shift).Colored(Palette.Orange)).Pin(Anchor.BottomRight, 28, 184);
        var controls = Ui.Layer("Controls", Hud.Steering(), Hud.Pedals(), actions, Speedometer(() => car.Speed), AvatarRoster.SideButtons(
            AvatarRoster.ChangeBack(changeBack), Ui.IconButton("VIEW", Icons.Camera, camera.SwitchView).On(Key.C)));
        return new(root, controls, AvatarRoster.Rig(camera, 66), actions) { Vehicle = model };
    }

    /// <summary>
    /// Smoke comes from the last two entries of model.Wheels, so the order of that list matters.
    /// </summary>
    public static CarEffects Feedback(VehicleModel model, CarController car, Sound engine) => new(car)
    {
        Engine = model.Root.Attach(SoundSource.Looping(engine, .35f)),
        Skid = model.Root.Attach(SoundSource.Looping(Loops.Skid, .3f)),
        Smoke = [.. model.Wheels.TakeLast(2).Select(wheel => model.Root.Waiting(Effects.Dust().At(wheel.Centre with { Y = .1f })))],
        Sparks = model.Root.Waiting(Effects.Sparks()),
        BrakeLights = model.BrakeLights,
        Knock = Sounds.Crash,
    };
}
