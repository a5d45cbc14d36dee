using System.CommandLine;
using Ombrel.Content;

namespace Ombrel.Playtest.Verbs;

/// <summary>
/// Lets monkeys loose on the game, one for each seed, and says how much of their time each scene kept them. A seed fails when
/// its monkey spent less than <see cref="SceneShares.Least"/> of its frames in the scenes it was set down in: presses that
/// lead away are not playing the scene.
/// </summary>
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
            var (tally, shares, length) = (new Tally(judgesView: false), new SceneShares(), given.GetValue(minutes));
            var oneToACore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.ForEach(Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)), oneToACore, each =>
            {
                var romp = new Trial($"--seed {each} --minutes {length}", game =>
                {
                    var own = new SceneShares();
                    try
                    {
                        new Monkey(game, each, own).Play(length);
                    }
                    finally
                    {
                        shares.Add(own);
                    }

                    if (own.Share < SceneShares.Least) throw new PlaytestFailure($"it was in scene only {own.Share}% of its frames");
                    Console.WriteLine($"      seed {each} was in scene {own.Share}% of its frames");
                });
                tally.Run("monkey", romp, new Spectator(), each);
            });
            shares.Print(GameBuild.Create().Scenes.Select(scene => scene.Name), Console.Out);
            return tally.Close();
        });
        return command;
    }
}
