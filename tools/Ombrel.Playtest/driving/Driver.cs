using System.Runtime.CompilerServices;
using Ombrel.Content;
using Ombrel.Content.Services;
using Ombrel.Game;
using Ombrel.Game.Services.Settings;
using Ombrel.Kits.Analytics;

namespace Ombrel.Playtest.Driving;

/// <summary>
/// Runs the real game frame by frame, with a seed and a store of its own. Any exception that the game logs fails the run.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly BuildList build;
    private readonly Host host;
    private readonly List<string> lines = [];
    private LogLine? fault;

    /// <param name="store">A store kept by a file, for a game that must meet a disk; otherwise one of its own.</param>
    public Driver(int seed = 1, Deployment? settings = null, BuildList? build = null, ProgressStore? store = null)
    {
        this.build = build ?? GameBuild.Create();
        host = new()
        {
            Seed = seed,
            Store = store ?? new(),
            Device = Device,
            Calendar = Calendar,
            Services = [settings ?? new(), Measurement.Local(_ => Reports.Add, Calendar)],
        };
        host.Log.Written += Note;
        Runtime = new(this.build, host);
    }

    public Runtime Runtime { get; private set; }
    public ProgressStore Store => host.Store;
    public VirtualDevice Device { get; } = new();
    public HandClock Calendar { get; } = new();
    public string Scene => Runtime.Scenes.CurrentName;

    /// <summary>Who watches the run: a window, the tour's camera or the bench.</summary>
    public Spectator Spectator { get; init; } = new();

    /// <summary>What the camera showed, frame by frame.</summary>
    public CameraWatch CameraWatch { get; } = new();

    /// <summary>The JSON lines sent to the analytics and attribution services.</summary>
    public List<string> Reports { get; } = [];

    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    /// <summary>A game that has just loaded a scene, on a store prepared beforehand.</summary>
    public static Driver At(string scene, Action<ProgressStore>? prepare = null, Deployment? settings = null)
    {
        var game = new Driver(settings: settings);
        prepare?.Invoke(game.Store);
        return game.Open(scene);
    }

    /// <summary>A game whose only scene is the given tree.</summary>
    public static Driver With(Template scene)
    {
        var game = new Driver(build: new BuildList().AddScene("Fixture", scene));
        game.Runtime.Scenes.Load("Fixture");
        return game.Frames(2);
    }

    /// <summary>Starts at the first screen, as the program does.</summary>
    public Driver Launch()
    {
        Runtime.Scenes.Load(SceneNames.StartupIndex);
        return Frames(2);
    }

    /// <summary>Goes straight to a scene, with the run-wide services started as they would be after the splash.</summary>
    public Driver Open(string scene)
    {
        const float ServicesNeed = 1.5f;
        Require(build.FindScene(scene) is not null, $"there is a scene {scene}");
        Runtime.MakeCurrent();
        if (Runtime.Scenes.Current is null && scene != SceneNames.Startup)
        {
            foreach (var service in ServiceObjects.RunWide()) Runtime.Scenes.Place(service);
            Seconds(ServicesNeed);
        }

        Runtime.Scenes.Load(scene);
        return Frames(2);
    }

    /// <summary>Ends the game and launches it again on the same store.</summary>
    public Driver Restart()
    {
        Runtime.Dispose();
        held.Clear();
        Runtime = new(build, host);
        return Launch();
    }

    /// <summary>
    /// Runs frames. A full-screen advertisement that comes up is sat through first, unless <see cref="ClosesAds"/> is off.
    /// </summary>
    public Driver Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Step();
            if (ClosesAds && Runtime.IsFrozen) SitThroughAds();
        }

        return this;
    }

    /// <summary>Runs for some real time.</summary>
    public Driver Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until something holds, doing <paramref name="eachFrame"/> meanwhile; fails if that takes too long.</summary>
    public Driver Until(Func<bool> condition, float seconds = 20, Action? eachFrame = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Clock.FramesPerSecond) throw Failure($"within {seconds} s, {what}");

            eachFrame?.Invoke();
            Frames();
        }

        return this;
    }

    public Driver UntilScene(string scene, float seconds = 20) =>
        Until(() => Scene == scene, seconds, what: $"the scene is {scene}").Frames();

    public Driver Require(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        condition ? this : throw Failure(what);

    /// <summary>Marks a moment worth a picture; only the tour takes it.</summary>
    public Driver Snap(string name)
    {
        Spectator.Snap(this, name);
        return this;
    }

    /// <summary>Marks the start of typical play; only the bench measures the frames that follow.</summary>
    public Driver Measure()
    {
        Spectator.Measure();
        return this;
    }

    public void Dispose() => Runtime.Dispose();

    private void Step()
    {
        Calendar.Advance(TimeSpan.FromSeconds(Clock.FrameLength));
        Spectator.Step(Runtime);
        CameraWatch.Look(Runtime);
        if (fault is { } line) throw new PlaytestFailure($"In {Scene}: {line.Text}", line.Exception) { IsGameFault = true };
    }

    private PlaytestFailure Failure(string expectation) =>
        new($"Expected that {expectation}. Scene {Scene}, with the controls: {string.Join(", ", ControlNames)}.");

    private void Note(LogLine line)
    {
        lock (lines) lines.Add(line.Text);
        if (line.Exception is not null) fault ??= line;
    }
}

public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Whether the game logged an exception, rather than a run finding something not as expected.</summary>
    public bool IsGameFault { get; init; }
}
