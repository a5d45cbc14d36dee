/*
 * Assembles the playable stunt scene: it reads the stored level, lays that track, and builds the
 * bike, camera, level objects, game handler, weather and screens around it. Order matters, since
 * the level needs the camera, the handler needs the bike and the hud, and Screen then fills in the
 * handler's panels and labels. Rider events drive the level switch directly. Several screen parts
 * instead poll shared state through readouts, such as the briefing's visibility and the counts in
 * GameManager.Instance.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Services;
using Ombrel.Content.Shell;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Content.Bikes;

/// <summary>The scene of the stunt tracks. Only the stored track and the chosen bike are built.</summary>
public static class StuntScene
{
    /// <summary>
    /// A word is both a cue's name and the text shown, so no two may be alike.
    /// </summary>
    private static readonly string[] Count = ["READY", "3", "2", "1"];

    public static SceneObject Build()
    {
        // The index is bounded by LevelCount but used on Tracks.All, which must have at least as
        // many tracks.
        var level = Runtime.Current.Store.GetIndex(Keys.ImpossibleLevel, GameHandler.LevelCount);
        var course = Tracks.All[level].Lay();
        var camera = BikeCameras.Chase<BikeCamera>();
        var bike = new LevelBike(PhysicsBike.ChosenBike);
        bike.Root.Add(StuntKit.For(bike.Bike.Model));
        bike.Answering<flipcontroller>(camera.Owner);
        bike.Bike.Control.activeControl = false;

        // One slot per track keeps array positions equal to level numbers. The slots of the other
        // tracks hold empty objects that carry just a name.
        SceneObject[] levels =
            [.. Tracks.All.Select((track, i) => (i == level ? StuntLevel.Build(i, course, camera.Owner) : new(track.Name)).Hidden())];
        var levelSwitch = new LevelsOnOffMAnager { Levels = levels };

        // Hammers and sliders hold still while the rider is down.
        bike.Rider.Thrown += levelSwitch.OffAi;
        bike.Rider.Seated += levelSwitch.OnAi;

        var (ride, offer, hud) = BikeScreens.Level(camera);
        var handler = new GameHandler
        {
            CameraController = camera.Owner,
            Bikes = [course.Start.Put(bike.Root).Hidden()],
            GirlStart = Starter(course),
            GameSound = new("Music", new SoundSource { Loops = true, Volume = 0.6f }),
            clip = StuntTunes.All,
            AUD = new(),
            startCountSound = Sounds.Cheer,
            Hud = hud,
        };
        hud.Level.Set(level + 1);
        var weather = Weather();
        var (briefed, inPlay) = WeatherChoice(weather);
        // Under the level, clear of the words that the tricks call out at the top.
        ride.Add(inPlay.Pin(Anchor.TopLeft, 104, 80));
        // What the handler and the weather refer to, such as the music, the starter, the rain and
        // the snow, is listed here as well, because a reference alone does not place it in the
        // scene.
        return new("Stunts",
            handler.GameSound,
            new SceneObject("Handler", handler.AUD, handler, levelSwitch, weather, weather.RainParticle, weather.SnowParticle),
            new SceneObject("Levels", levels),
            bike.Root,
            camera.Owner,
            handler.GirlStart,
            new SceneObject("Net", new BoxCollider { IsTrigger = true, Size = new(200, 1, 200) }, new FallNet(bike.Bike.Control))
                .OnLayer(BikeTags.HitLayer),
            ServiceObjects.Offers(),
            Screen(handler, ride, offer, Briefing(Tracks.All[level], level, levelSwitch, briefed)));
    }

    /// <summary>
    /// skymat holds one sky per level, in level order; even levels have the sun at 220 and odd ones
    /// at 320.
    /// </summary>
    private static WeatherCheck Weather() => new()
    {
        Day = Skies.Day.Fogged(170, 560),
        Rain = Skies.Rain,
        Snow = Skies.Snow,
        skymat = [.. Enumerable.Range(0, GameHandler.LevelCount)
            .Select(level => Skies.Stunt(level).Fogged(170, 560).SunAt(level % 2 == 0 ? 220 : 320))],
        RainParticle = Effects.Rain().Add(SoundSource.Looping(Loops.Rain, .35f)).Hidden(),
        SnowParticle = Effects.Snow().Add(SoundSource.Looping(Loops.Wind, .2f)).Hidden(),
        speedrotation = 1,
    };

    private static SceneObject Starter(Course course)
    {
        var starter = Townsfolk.Crowd[1].Doing(ActingClips.Wave, course[Course.StartMark + 1].At(3.4f), -115);
        // Twelve boxes in four rows of three make the flag; with three to a row, i % 2 gives a
        // chequer.
        starter.RightHand.Add(Prop.Of(m => m.Cylinder(0, (0, 0, .8), .02, Palette.Steel).Repeat(12, i =>
            m.Box((0, -.08 - i / 3 * .14, .46 + i % 3 * .14), (.02, .14, .14), i % 2 == 0 ? Palette.Ink : Palette.Snow))).Place());
        return starter.Root.Hidden();
    }

    private static SceneObject Briefing(Track track, int level, LevelSwitch levels, SceneObject weathers) => Ui.Layer("Briefing",
        Ui.Column(
            Ui.Text($"TRACK {level + 1}", 26).Tinted(Palette.Sun),
            Ui.Text(track.Name.ToUpperInvariant(), 56),
            Ui.Text("Ride to the last ramp and parachute to the finish", 22),
            Ui.Box(1, 14),
            weathers).Spaced(2).Pin(Anchor.Top, 0, 64).PopsIn(),
        Dialogs.Controls(BikeScreens.Keys).Pin(Anchor.BottomLeft, 28, 28),
        BikeScreens.SkipButton(levels.sKIP));

    /// <summary>
    /// The weather to ride in; until one is picked the track keeps a sky of its own. The briefing's row goes with the flight
    /// over the track, so a small one stays in play for whoever read the briefing first.
    /// </summary>
    private static (SceneObject Briefed, SceneObject InPlay) WeatherChoice(WeatherCheck weather)
    {
        // Both rows close over this one variable, so a pick in either lights the same tab in both.
        // At -1 no tab is lit.
        var picked = -1;
        (string Name, Picture Icon, Key Key)[] weathers =
            [("SUNNY", Icons.Sunshine, Key.D1), ("RAINY", Icons.Rain, Key.D2), ("SNOWY", Icons.Snowflake, Key.D3)];
        // w is the position in weathers and goes to WeatherSelect as it is, so the order of that
        // list matters.
        SceneObject Row(Func<string, Picture, Action[], SceneObject> tab) =>
            Ui.Row(weathers.Select((each, w) => tab(each.Name, each.Icon, [() => picked = w, () => weather.WeatherSelect(w)])
                .On(each.Key).LitWhile(_ => picked == w)));
        return (Row((name, icon, pick) => Ui.Tab(name, icon, pick).Wide(170)).Spaced(12), Row(Ui.IconTab).Spaced(8));
    }

    private static SceneObject Screen(GameHandler level, SceneObject ride, SceneObject offer, SceneObject briefing)
    {
        level.sKIP = briefing;
        level.CounterText = StartCount();
        level.nitroTriggred = Hud.Shout("NITRO!", 52).Pin(Anchor.Top, 0, 70).Tinted(Palette.Aqua)
            .Add(SoundSource.OnShow(Sounds.Nitro)).Hidden();
        level.vICTORY = new SceneObject("Victory", SoundSource.OnShow(Sounds.Win)).Hidden();
        level.LoadingScreen = Ui.Loading().Hidden();
        // Giving up runs Resume first and LevelFAILED second, so the pause is lifted before the
        // failure is handled.
        level.PausePanel = Dialogs.Pause(level.Resume, level.Replay, level.Home,
            Ui.Button("GIVE UP", level.Resume, level.LevelFAILED).WithIcon(Icons.Flag)).Hidden();
        level.LevelComplete = Dialogs.Won("TRACK COMPLETE", level.CrossUnlockALL, level.Replay, level.Home, Tally("+100")).Hidden();
        level.LevelFailed = Dialogs.Lost("TRACK FAILED", level.Replay, level.Home).Add(SoundSource.OnShow(Sounds.Lose)).Hidden();
        // The readout sets ride from the briefing whenever it runs, so showing or hiding ride
        // elsewhere does not last.
        return Ui.Screen(
            ride.Hidden(), new Readout(_ => ride.IsShown = !briefing.IsShown), briefing, level.CounterText, level.nitroTriggred, Praise(),
            level.vICTORY,
            Hud.Pause(level.Pause), offer, level.PausePanel, level.LevelComplete, level.LevelFailed, level.LoadingScreen);
    }

    /// <summary>
    /// The prize is fixed text and pays nothing itself, while flips and stunts are read afresh from
    /// the game manager.
    /// </summary>
    private static SceneObject[] Tally(string prize) =>
    [
        Dialogs.Line(Icons.Restart, "Flips", out var flips).Add(new Readout(_ => flips.Set(GameManager.Instance.Flips))),
        Dialogs.Line(Icons.Star, "Stunts", out var stunts).Add(new Readout(_ => stunts.Set(GameManager.Instance.Stunts))),
        Dialogs.Line(Icons.Coin, "Reward", out _, prize),
    ];

    private static SceneObject StartCount()
    {
        // The cues fall on whole steps: READY at 0, 3 at 1, 2 at 2 and 1 at 3, in a clip of length
        // 4, so the last word gets a full step too.
        var count = Count.Index().Aggregate(new Clip("count", Count.Length), (clip, word) => clip.Cue(word.Index, word.Item));
        var shout = Hud.Shout(Count[0], 110).Link(out Label text).Hidden();
        var animator = shout.Attach(new Animator(count));
        foreach (var word in Count)
        {
            animator.On(word, () =>
            {
                text.Text = word;
                animator.Runtime.Audio.Play(Sounds.Count);
            });
        }

        return shout;
    }

    /// <summary>Names each flip and stunt as it is counted, and the start.</summary>
    private static SceneObject Praise()
    {
        var (go, flip, stunt) = (
            BikeScreens.Notice("GO!", Palette.Leaf, 0.8f), BikeScreens.Notice("BACKFLIP!", Palette.Sun, 1),
            BikeScreens.Notice("STUNT!", Palette.Sun));
        (bool Started, int Flips, int Stunts)? seen = null;
        return Ui.Layer("Praise", go.Add(SoundSource.OnShow(Sounds.Go)), flip, stunt, new Readout(_ =>
        {
            var run = GameManager.Instance;
            // Comparisons with a null seen give false, so the first readout shouts nothing and
            // just records the state. After that a shout needs a rise: flips going from 1 to 2
            // show BACKFLIP! once, and a reset to 0 shows nothing.
            if (run.GameStarted && seen?.Started == false) go.Show();
            if (run.Flips > seen?.Flips) flip.Show();
            if (run.Stunts > seen?.Stunts) stunt.Show();
            // Recorded last, or the comparisons above would find no change.
            seen = (run.GameStarted, run.Flips, run.Stunts);
        }));
    }
}
