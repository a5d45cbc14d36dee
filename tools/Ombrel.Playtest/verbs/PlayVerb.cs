/*
 * Runs the chosen level trials with bots and returns the tally's exit code. Without --window they
 * run in parallel, each with its own driver and spectator, and nothing is drawn. With it they run
 * one after another, since they share one window and renderer. The tally catches a trial's
 * failure, so the rest still run.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Ombrel.Desktop.Rendering;
using Ombrel.Desktop.Window;

namespace Ombrel.Playtest.Verbs;

/// <summary>Has the bots play the levels.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var choice = new Choice();
        var inWindow = new Option<bool>("--window") { Description = "Watch them play." };
        var command = new Command("play", "Have the bots play the levels.") { choice.Mode, choice.Level, inWindow };
        command.SetAction(given =>
        {
            var (runs, tally) = (choice.From(given, book => book.Levels), new Tally(judgesView: true));
            if (given.GetValue(inWindow)) Watch(runs, tally);
            else RunSideBySide(runs, tally);
            return tally.Close();
        });
        return command;
    }

    /// <summary>
    /// Trials differ in length, so without buffering a worker takes one at a time, and none waits
    /// behind a long one while another worker is idle.
    /// </summary>
    private static void RunSideBySide(List<(string Mode, Trial Trial)> runs, Tally tally) => Parallel.ForEach(
        Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        run => tally.Run(run.Mode, run.Trial, new Spectator()));

    private static void Watch(List<(string Mode, Trial Trial)> runs, Tally tally)
    {
        using var window = new GameWindow();
        var viewer = new Viewer(window, new Renderer(window));
        foreach (var (mode, trial) in runs) tally.Run(mode, trial, viewer);
    }

    private sealed class Viewer(GameWindow window, Renderer renderer) : Spectator
    {
        public override void Step(Runtime runtime)
        {
            runtime.Step();
            window.DropEvents();
            // The frame in which a scene has just been loaded is not drawn; the picture begins
            // with the next step.
            if (!runtime.Scenes.IsFresh) renderer.Show(runtime);
        }
    }
}
