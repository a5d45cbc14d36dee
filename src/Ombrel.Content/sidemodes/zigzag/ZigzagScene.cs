/*
 * Puts together the zigzag runner: controller, vehicles, road, camera, skies and screens. Build
 * fills a VaskGameController with its parts and settings, and wires a VaskLoadLevel beside it on
 * the tagged controller object. ZigzagScreens then completes the same controller with its canvases
 * and labels, so both objects must exist before it runs. One vehicle is built for each Garage
 * entry; all of them start hidden and with their driver switched off.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Zigzag;

namespace Ombrel.Content.Sidemodes.Zigzag;

/// <summary>The zigzag runner's scene.</summary>
public static class ZigzagScene
{
    /// <summary>
    /// The position in this list ties things together: the vehicle, its portrait, its shop card and
    /// the name its unlocking is kept under, Van1Unlock for the first. Reordering entries would
    /// hand a bought car's unlocking to another, so add new ones at the end. A price of 0 means
    /// unlocked from the start.
    /// </summary>
    internal static readonly (string Name, int Price, VehicleDesign Design)[] Garage =
    [
        ("VAN", 0, Traffic.Van(Palette.Sun)),
        ("TAXI", 1500, Traffic.Taxi()),
        ("MUSCLE", 4000, SportsCars.Muscle(Palette.Grape)),
        ("RACER", 9000, SportsCars.Racer(Palette.Coral)),
    ];

    private const int RunUp = 6;
    private const float ToySize = 0.32f;

    /// <summary>
    /// A hop and a full turn take 0.7 seconds, and the last 0.2 are a rest before the loop. It
    /// moves Look, the child that holds the model, and not the physics body.
    /// </summary>
    private static readonly Clip Celebrate = new Clip("PlayerVictory", 0.9f)
        .Move("Look", (0, 0, 0, 0), (0.35f, 0, 1, 0), (0.7f, 0, 0, 0), (0.9f, 0, 0, 0))
        .Turn("Look", (0, 0, 0, 0), (0.7f, 0, 360, 0)).Looped();

    private static readonly Clip Swoop = new Clip("swoop", 1.4f).Move("Camera", (0, 0, 0, -16), (1.4f, 0, 0, 0));

    public static SceneObject Build()
    {
        // One laughing face serves all the vehicles and is added to the screens at the end of
        // Build.
        var laugh = Ui.Icon(Smileys.Laughing, 150).Pin(Anchor.Centre, 0, 150).Add(SoundSource.OnShow(Sounds.Laugh)).Flashes(1.8f);
        // Range takes a start and a count: from -2, eight pieces, so i runs to 5 and the road from
        // z = -4 to 10. The first two lie behind the starting point.
        SceneObject[] runUp = [.. Enumerable.Range(-2, RunUp + 2).Select(i => ZigzagWorld.Straight().At(0, 0, 2 * i))];
        var game = new VaskGameController
        {
            playerObjects = [.. Garage.Select(entry => Vehicle(entry.Design, laugh))],
            cameraObject = CameraRig(),
            groundObject = ZigzagWorld.Sea(),
            groundDetails = ZigzagWorld.Islets,
            detailsOffset = 6,
            nextRoadSection = runUp[^1],
            roadStraight = ZigzagWorld.Straight,
            roadTurn = ZigzagWorld.Turn,
            roadSectionLength = new(1, 5),
            itemDrops = ZigzagWorld.Drops,
            itemDropOffset = 0.3f,
            scoreToWin = [500, 800, 1200, 1600, 2000, 2500, 3000, 3600, 4200, 5000],
            levelUpMessages = ["FASTER!", "HOLD TIGHT!", "KEEP IT UP!", "FULL THROTTLE!", "DON'T BLINK!"],
            soundLevelUp = Sounds.PowerUp,
            soundGameOver = Sounds.Lose,
            soundVictory = Sounds.Win,
            counter = Ui.Layer("Counter").Hidden(),
            UIGame = Ui.Layer("In game").Hidden(),
        };
        var loader = new VaskLoadLevel { loadDelay = ArcadeKit.CurtainSeconds, transition = ArcadeKit.Curtain, soundLoad = Sounds.Whoosh };
        // The screens' sounds find this object by its tag, so the SoundSource has to sit here.
        loader.soundSource = new SceneObject("Controller", game, loader, new SoundSource()).Tagged(Messages.ControllerTag);
        // Arguments are evaluated from left to right, and ZigzagScreens.Build assigns
        // game.messageObject. Naming that object before the call would pass on whatever it held
        // earlier.
        return new SceneObject("Zigzag",
            loader.soundSource, game.cameraObject, game.groundObject, TimesOfDay(),
            ArcadeKit.Music(SceneNames.Zigzag, new VaskGlobalMusic(), SoundSource.Looping(Tunes.Arcade)), ArcadeKit.FadeIn(),
            new ZigzagScreens(game, loader).Build().Add(laugh), game.messageObject)
            .Add(game.playerObjects).Add(runUp);
    }

    private static SceneObject Vehicle(VehicleDesign design, SceneObject laugh)
    {
        var model = design.Build();
        var driver = new VaskPlayer
        {
            // It waits for the start button, or it would creep off the road while the player reads.
            Enabled = false,
            wheels = [.. model.Wheels.Select(wheel => wheel.Mount)],
            turnSpeed = 30,
            deathEffect = ZigzagWorld.Splash,
            Laugh = laugh,
            soundTurn = [Sounds.Whoosh, Sounds.Pop],
        };
        // Names matter here: Celebrate animates the child called Look. Rotation is frozen and
        // friction zero, so contact with the road neither tips the vehicle nor slows it.
        return new SceneObject(design.Name,
            driver,
            new Body { Frozen = Frozen.Rotation },
            new SphereCollider { Radius = 0.3f, Centre = new(0, 0.3f, 0), Friction = 0 },
            new Animator(StateGraph.Waiting(Celebrate)),
            new SceneObject("Look", model.Root.Scaled(ToySize), Pennant().At(0, 0.3f, -0.45f)),
            new SceneObject("Wake", new Trail { StartWidth = 0.45f, StartColor = Palette.Cream.WithAlpha(0.5f), Spacing = 0.15f })
                .At(0, 0.06f, 0))
            .Tagged(Tags.Player).Hidden();
    }

    /// <summary>It flies with the wind, whichever way the vehicle turns.</summary>
    private static SceneObject Pennant() => new SceneObject("Pennant", new VaskLockRotation(), new MeshView(MeshKit.Shared(m => m
        .Box((0, .4, 0), (.03, .8, .03), Palette.Cream)
        .Box((.17, .69, 0), (.32, .2, .02), Palette.Coral)))).Turned(45);

    private static SceneObject CameraRig()
    {
        // The engine begins switched off; the start dialog is given game.enginestart for later.
        var engine = SoundSource.Looping(Loops.CarEngine, 0.3f);
        (engine.Enabled, engine.Pitch) = (false, 1.6f);
        var eye = new SceneObject("Camera", new Camera { FieldOfView = 30, Near = 4, ShadowReach = 45 }).At(0, 0, -21)
            .Tagged(Tags.MainCamera);
        // The sound and the Animator must stay on the rig itself, because the start screen fetches
        // both from game.cameraObject.
        return new("Camera rig", engine, new Animator(Swoop), new SceneObject("Tripod", eye).At(1.6f, 0, 1.6f).Turned(46, 45, 0));
    }

    private static SceneObject TimesOfDay()
    {
        SceneObject[] skies = [.. new[] { Skies.Day, Skies.Dusk, Skies.Night, Skies.Dawn }
            .Select(sky => new SceneObject("Sky", new Atmosphere(sky.SunAt(170))).Hidden())];
        return new SceneObject("Times of day", new VaskSwitchObjects { switchObjects = skies }).Add(skies);
    }
}
