/*
 * Turns a table of figures into drivable cars for the shop and the police. Car does the work for
 * both: it builds the model, copies the figures into a TolmCar and hangs colliders, dust and tyre
 * tracks on it. ShopItems wraps that call in a delegate per entry, so a car is built when its icon
 * is asked for, while Police builds one at once and adds lamps, a health bar and a siren. Hits and
 * deaths are delegates too, and both go through Passing, which pairs an effect with its sound and
 * a timed removal.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Sidemodes.Chase;

namespace Ombrel.Content.Sidemodes.Chase;

/// <summary>The five cars of the chase's shop, and the police.</summary>
internal static class ChaseCars
{
    private static readonly Stats[] ForSale =
    [
        new("City Hopper", 0, Traffic.Hatchback(Palette.Sun), Speed: 16, Turning: 170, Health: 8, Damage: 1),
        new("Cab", 300, Traffic.Taxi(), Speed: 17, Turning: 200, Health: 9, Damage: 1),
        new("Workhorse", 900, Traffic.Pickup(Palette.Orange), Speed: 16, Turning: 160, Health: 14, Damage: 2),
        new("Thunder", 2000, SportsCars.Muscle(Palette.Grape), Speed: 19, Turning: 180, Health: 12, Damage: 3),
        new("Comet", 4500, SportsCars.Racer(Palette.Red), Speed: 21, Turning: 230, Health: 11, Damage: 2),
    ];

    /// <summary>
    /// The price is not read here, as only ForSale goes through ShopItems.
    /// </summary>
    private static readonly Stats Patrol = new("Police", 0, Traffic.Police(), Speed: 15, Turning: 105, Health: 3, Damage: 1);

    private static readonly string[] Exclamations = ["BOOM!", "CRASH!", "KA-POW!", "WHAM!", "CRUNCH!"];
    /// <summary>
    /// The clips drive the emitter on the object named "Dust", which Car puts under "Base"; the two
    /// names must agree.
    /// </summary>
    private static readonly StateGraph Driving = StateGraph.Of(Smoking("Move", 0), Smoking("Skid", 36));

    /// <summary>
    /// A price of 0 gives lockState 1: City Hopper starts at 1, Cab at 300 starts at 0.
    /// </summary>
    public static ShopItem[] ShopItems() =>
    [
        .. ForSale.Select(car => new ShopItem { itemIcon = () => Car(car, out _), price = car.Price, lockState = car.Price == 0 ? 1 : 0 }),
    ];

    public static SceneObject Police()
    {
        var root = Car(Patrol, out var model);
        // Car leaves these three at their defaults, so setting them here touches the police and
        // not the shop's cars.
        var car = root.Get<TolmCar>();
        (car.speedVariation, car.detectDistance, car.detectAngle) = (3.5f, 4, 1.6f);
        foreach (var (i, lamp) in model.Beacons.Index())
        {
            // The first lamp starts white and any other starts dark, so that they blink in turn.
            Color[] blink = i == 0 ? [Color.White, Palette.Ink] : [Palette.Ink, Color.White];
            lamp.Add(new TolmAnimateColors { colorList = blink, changeTime = 0.2f, changeSpeed = 30 });
        }

        var bar = Hud.WorldBar(root, 3, Palette.Red).Named("HealthBar");
        bar.Children[0].Named("Empty").Sized(44, 12).FindChild("Fill")!.Name = "Full";
        return root.Add(bar, SoundSource.Looping(Loops.Siren, 0.3f, spatial: 1), ChaseArena.Marker(Palette.Red));
    }

    /// <summary>An effect that takes its sound along and clears itself away.</summary>
    public static SceneObject Passing(SceneObject effect, Sound sound) =>
        new(effect.Name, effect, new TolmPlaySound { sound = sound }, new TolmRemoveAfterTime { removeAfterTime = Effects.BurstSeconds });

    private static SceneObject Wreck()
    {
        var flash = new Light { Color = Palette.Orange, Intensity = 3, Range = 16, Halo = 3 };
        var wreck = Passing(Effects.Explosion().At(0, 1, 0), Sounds.Explosion).Add(
            new SceneObject("Flash", flash, new EffectLightsFade { totalTime = 0.7f, fadeOutTime = 0.5f }).At(0, 2, 0),
            LooseTyre(-1), LooseTyre(1));
        SceneObject[] words = [.. Exclamations.Select(word => Ui.Text(word, 40).Tinted(Palette.Sun).PopsIn().Hidden())];
        // The caption needs the wreck as its pin target, so it is built second and added to it
        // afterwards.
        var caption = Ui.Box(0, 0, words).Add(new WorldPin { Target = wreck, Height = 5 }, new Chase_Particle { Particle = words });
        return wreck.Add(Ui.Screen(caption, new destroyTimer_1 { Time = 0.9f }).Set<Canvas>(canvas => canvas.Order = -1));
    }

    /// <summary>Flies off to one side, and is gone where it comes down.</summary>
    private static SceneObject LooseTyre(int side)
    {
        var body = new Body { Mass = 5 };
        var mesh = MeshKit.Shared(m => m.Torus(0, .45, .2, Palette.Rubber, 10));
        // The speeds are set when the tyre is shown, not when it is built. The side mirrors place,
        // flight and spin: -1 starts at X -1 and flies off at -5.
        return new SceneObject("Tyre", new MeshView(mesh), body, new SphereCollider { Radius = 0.4f }, new DestroyThis(),
            new WhenShown(() => (body.Velocity, body.AngularVelocity) = (new(side * 5, 9, 0), new(7, 0, side * 4)))).At(side, 3, 0);
    }

    /// <summary>
    /// Both keys hold the same rate, so the dust stays level all through the loop.
    /// </summary>
    private static Clip Smoking(string name, float rate) =>
        new Clip(name, 1).Value("Dust", (dust, value) => dust.Get<ParticleEmitter>().Rate = value, (0, rate), (1, rate)).Looped();

    private static SceneObject Car(Stats stats, out VehicleModel model)
    {
        model = stats.Design.Build();
        foreach (var wheel in model.Wheels) wheel.Tyre.Name = "WheelObject";
        var car = new TolmCar
        {
            speed = stats.Speed,
            rotateSpeed = stats.Turning,
            health = stats.Health,
            damage = stats.Damage,
            hurtDelay = 1,
            chassis = model.Body.Named("Chasis"),
            wheels = [.. model.Wheels.Select(wheel => wheel.Mount)],
            hitEffect = () => Passing(Effects.Sparks().At(0, 1, 0).Scaled(2), Sounds.Bump),
            deathEffect = Wreck,
        };

        // Other cars, obstacles and pick-ups notice the solid box; the trigger is how this car notices other cars.
        var (size, centre) = (model.Bounds.Size with { Y = 2 }, Vector3.Up);
        // The model's height is replaced by 2 and the centre is 1 up, so both boxes span 0 to 2
        // whatever the design. Length and width still follow the model, and dust and tracks are
        // placed by that length.
        return new SceneObject(stats.Name, car, new Animator(Driving), new Body { Kinematic = true },
            new BoxCollider { Size = size, Centre = centre },
            new BoxCollider { Size = size, Centre = centre, IsTrigger = true },
            model.Root.Named("Base").Add(Effects.Dust().Named("Dust").At(0, 0.2f, -size.Z / 2), Track(-0.8f, size.Z), Track(0.8f, size.Z)));
    }

    /// <summary>
    /// Only the alpha fades along the trail; the width stays.
    /// </summary>
    private static SceneObject Track(float side, float length) => new SceneObject("Tyre track", new Trail
    {
        StartWidth = 0.32f,
        EndWidth = 0.32f,
        StartColor = Palette.Ink.WithAlpha(0.3f),
        EndColor = Palette.Ink.WithAlpha(0),
        Seconds = 1.1f,
        Spacing = 0.8f,
    }).At(side, 0.12f, -length * 0.3f);

    private sealed record Stats(string Name, int Price, VehicleDesign Design, float Speed, float Turning, float Health, int Damage);
}
