/*
 * Puts the police chase together as one tree of controller, sounds, sky, camera, ground, map
 * centre and screens. Build makes the controller and the loader first, because ChaseScreens writes
 * its canvases and shop menu into that controller, and the tree then takes some of them from
 * there. The spawner and the ready effect are given methods rather than finished objects, so new
 * ones can be made while the game runs.
 */
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Chase;

namespace Ombrel.Content.Sidemodes.Chase;

/// <summary>The police chase's scene.</summary>
public static class ChaseScene
{
    /// <summary>
    /// The ground object and the controller's groundLayer both take it from here, so that they
    /// agree.
    /// </summary>
    private const int GroundLayer = 8;

    /// <summary>
    /// Cash fills three of the four places, so an even pick gives a gem one time in four.
    /// </summary>
    private static readonly Template[] Loot = [ChaseArena.Cash, ChaseArena.Cash, ChaseArena.Cash, ChaseArena.Gem];

    /// <summary>
    /// Keys are time, X, Y, Z. The swings shrink and the last key is back at 0, so the camera is
    /// not left off its place.
    /// </summary>
    private static readonly Clip Shake = new Clip("shake", 0.35f)
        .Move(Clip.Self, (0, 0, 0, 0), (0.05f, 0.7f, 0, 0.4f), (0.13f, -0.6f, 0, -0.3f), (0.23f, 0.3f, 0, -0.2f), (0.35f, 0, 0, 0));

    public static SceneObject Build()
    {
        var floor = new Material { CastsShadow = false };
        var game = new TolmGameController
        {
            cameraHolder = CameraRig(),
            groundObject = ArcadeKit.Ground(floor, 400)
                .Add(new BoxCollider { Size = new(300, 1, 300), Centre = new(0, -0.5f, 0) }).OnLayer(GroundLayer),
            groundLayer = LayerSet.Of(GroundLayer),
            miniMap = new("Map centre"),
            readyGoEffect = ReadyGo,
            soundGameOver = Sounds.Lose,
            mainMenuLevelName = SceneNames.MainMenu,
        };
        var loader = new TolmLoadLevel { loadDelay = ArcadeKit.CurtainSeconds, transition = ArcadeKit.Curtain };
        var music = new SoundSource { Loops = true };
        // Must run before the tree is made, which reads the shop camera from the shopMenu set in
        // here.
        var screens = new ChaseScreens(game, loader).Build(floor);
        return new("Police chase",
            new SceneObject("Controller", game, loader, Spawner(), new SoundSource()).Tagged(Messages.ControllerTag),
            new SceneObject("Sound", new SoundSource { Volume = 0.6f }).Tagged(Messages.SoundTag),
            ArcadeKit.Music(SceneNames.PoliceChase, new TolmGlobalMusic { Clip = [Tunes.Chase], auido = music }, music),
            new Atmosphere(Skies.Day.SunAt(220).Fogged(60, 130)),
            game.cameraHolder, game.groundObject, game.miniMap, ChaseArena.Field(game.cameraHolder), screens, game.shopMenu!.shopCamera,
            ArcadeKit.FadeIn());
    }

    private static TolmSpawnAroundObject Spawner() => new()
    {
        spawnGroups =
        [
            new() { spawnObjects = [ChaseCars.Police], spawnRate = 2.6f, spawnObjectDistance = new(40, 46) },
            new() { spawnObjects = [ChaseCars.Police], spawnRate = 4, spawnRateCount = 40, spawnObjectDistance = new(40, 46) },
            new() { spawnObjects = Loot, spawnRate = 1.6f, spawnObjectDistance = new(22, 45) },
            new() { spawnObjects = [ChaseArena.Repair], spawnRate = 14, spawnRateCount = 10, spawnObjectDistance = new(22, 40) },
        ],
    };

    private static SceneObject CameraRig()
    {
        // From 26 up, a tilt of 46 degrees meets the ground about 25 ahead, so the view centres
        // about 1 past the holder.
        var eye = new SceneObject("Camera", new Camera { FieldOfView = 42, Near = 5 }).At(0, 26, -24).Turned(46, 0, 0)
            .Tagged(Tags.MainCamera);
        // The shake moves the object in between, which leaves the holder's position and the
        // camera's offset alone.
        return new("Camera holder", new SceneObject("Shaker", new Animator(StateGraph.Waiting(Shake)), eye));
    }

    private static SceneObject ReadyGo() => Ui.Screen(
        Hud.Shout("GET AWAY!"), new TolmPlaySound { sound = Sounds.Go }, new TolmRemoveAfterTime { removeAfterTime = 1.2f });
}
