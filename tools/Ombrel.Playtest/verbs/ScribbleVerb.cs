using System.CommandLine;
using Ombrel.Desktop.Machine;

namespace Ombrel.Playtest.Verbs;

/// <summary>Counts up in a data folder's progress, saving all the time, until it is killed. The storage tests do the killing.</summary>
internal static class ScribbleVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("scribble") { folder };
        command.Hidden = true;
        command.SetAction(void (given) =>
        {
            using var data = DataFolder.Claim(given.GetRequiredValue(folder)) ?? throw new IOException("The folder is in use.");
            while (true)
            {
                var count = data.Progress.Store.AddInt("count", 1);
                data.Progress.Save();
                Console.WriteLine(count);
            }
        });
        return command;
    }
}
