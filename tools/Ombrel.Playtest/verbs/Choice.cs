/*
 * Turns the two optional arguments into a list of trials, drawn from whichever set of each
 * playbook the verb asks for. An empty argument matches everything. If nothing matches, the valid
 * names go to the error stream and the empty list is returned, which the verbs turn into a failing
 * exit code.
 */
using System.CommandLine;

namespace Ombrel.Playtest.Verbs;

/// <summary>The mode and trial arguments that several verbs share.</summary>
internal sealed class Choice
{
    public Argument<string> Mode { get; } = new("MODE") { Description = "Only this mode.", DefaultValueFactory = _ => "" };
    public Argument<string> Level { get; } = new("LEVEL") { Description = "Only the run of this name.", DefaultValueFactory = _ => "" };

    public List<(string Mode, Trial Trial)> From(ParseResult given, Func<Playbook, IEnumerable<Trial>> trials)
    {
        var (mode, level) = (given.GetRequiredValue(Mode), given.GetRequiredValue(Level));
        var all = Playbook.All.SelectMany(trials, (book, trial) => (book.Mode, Trial: trial)).ToList();
        var chosen = all.FindAll(run => (mode == "" || run.Mode == mode) && (level == "" || run.Trial.Name == level));
        if (chosen.Count > 0) return chosen;

        // A known mode with a wrong level lists that mode's trials; otherwise the modes are
        // listed, once each although every trial repeats its mode.
        var names = all.Exists(run => run.Mode == mode)
            ? all.Where(run => run.Mode == mode).Select(run => run.Trial.Name)
            : all.Select(run => run.Mode);
        Console.Error.WriteLine($"There is no such run. Choose from: {string.Join(", ", names.Distinct())}.");
        return chosen;
    }
}
