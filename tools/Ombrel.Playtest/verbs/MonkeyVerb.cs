using System.CommandLine;

namespace Ombrel.Playtest.Verbs;

/// <summary>Lets monkeys loose on the game, one for each seed.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Random.Shared.Next(1_000_000) };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds in a row to try.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 5 };
        var command = new Command("monkey", "Play at random, and fail on any exception.") { seed, seeds, minutes };
        command.SetAction(given =>
        {
            var (tally, length) = (new Tally(), given.GetValue(minutes));
            Parallel.ForEach(Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)),
                new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
                each => tally.Run("monkey", new($"--seed {each} --minutes {length}", game => new Monkey(game, each).Play(length)), new(),
                    each));
            return tally.Close();
        });
        return command;
    }
}
