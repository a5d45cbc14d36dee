/*
 * Times the chosen bench trials and prints a table, one row for each. The command plays two parts:
 * called by a person, it prints the header and starts itself again for each trial with --row;
 * called with --row, it plays that one trial under a Gauge and prints its row. The child shares
 * the parent's console, so its row lands under the header, and only its exit code comes back.
 */
using System.CommandLine;
using System.Diagnostics;
using Ombrel.Desktop.Rendering;
using Ombrel.Desktop.Window;

namespace Ombrel.Playtest.Verbs;

/// <summary>Measures each scene in play. Every row gets a process of its own, so that its load is cold and its memory its own.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var choice = new Choice();
        var asRow = new Option<bool>("--row") { Hidden = true };
        var command = new Command("bench", "Measure each scene in play.") { choice.Mode, choice.Level, asRow };
        command.SetAction(given =>
        {
            var runs = choice.From(given, book => book.Bench);
            // Single throws unless exactly one trial matches, so a bench trial's name must be
            // unique within its mode.
            if (given.GetValue(asRow)) return MeasureHere(runs.Single().Trial);

            Console.WriteLine(Gauge.Header);
            // Each child is waited for before the next starts, so that runs do not compete for the
            // machine while they are timed.
            var failures = runs.Count(run => !MeasureApart(run.Mode, run.Trial));
            return failures == 0 && runs.Count > 0 ? 0 : 1;
        });
        return command;
    }

    private static bool MeasureApart(string mode, Trial trial)
    {
        using var child = Process.Start(Path.Combine(AppContext.BaseDirectory, "Ombrel.Playtest"), ["bench", mode, trial.Name, "--row"]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    private static int MeasureHere(Trial trial)
    {
        using var window = new GameWindow(waitsForDisplay: false);
        var gauge = new Gauge(window, new Renderer(window));
        using var game = new Driver { Spectator = gauge };
        trial.Play(game);
        // A trial that never called Measure would leave the gauge empty for ever, so that is
        // checked first. A trial that ends early is run on until the gauge has its frames.
        game.Require(gauge.HasBegun, "the run marks where to measure").Until(() => gauge.IsFull, seconds: 60);
        Console.WriteLine(gauge.Row(trial.Name));
        return 0;
    }
}
