/*
 * Loads every scene of the build in rounds and counts what the process holds after each round. The
 * whole soak is one trial, so the tally reports growth or an exception as its failure. One driver,
 * window and renderer serve all the rounds, as only then can anything pile up.
 */
using System.CommandLine;
using Ombrel.Desktop.Rendering;
using Ombrel.Desktop.Window;

namespace Ombrel.Playtest.Verbs;

/// <summary>Loads and draws every scene, round after round, and fails if anything piles up.</summary>
internal static class SoakVerb
{
    /// <summary>
    /// At a quarter of a second each, a scene is played for one second per load.
    /// </summary>
    private const int PicturesOfAScene = 4;

    /// <summary>The last round is held against the first half, which must outlast the making of the shared art.</summary>
    private const int FewestRounds = 6;

    public static Command Create()
    {
        var loads = new Option<int>("--loads") { Description = "At least so many scene loads.", DefaultValueFactory = _ => 200 };
        var command = new Command("soak", "Load scenes over and over; memory, textures and buffers must stay level.") { loads };
        command.SetAction(given =>
        {
            using var window = new GameWindow(waitsForDisplay: false);
            var (tally, count) = (new Tally(judgesView: false), given.GetValue(loads));
            tally.Run("soak", new($"{count} loads", game => Soak(game, window, count)), new Spectator());
            return tally.Close();
        });
        return command;
    }

    private static void Soak(Driver game, GameWindow window, int loads)
    {
        var (renderer, scenes, rounds) = (new Renderer(window), game.Runtime.Scenes.Build.Scenes, new List<Holdings>());
        Console.WriteLine($"loads\t{Holdings.Header}");
        // Both limits must be met, and only whole rounds are run. With 60 scenes, 200 loads would
        // take 4 rounds, but the minimum makes it 6, or 360 loads; with 20 scenes it is 10 rounds.
        while (rounds.Count * scenes.Count < loads || rounds.Count < FewestRounds)
        {
            foreach (var scene in scenes)
            {
                game.Open(scene.Name);
                for (var picture = 0; picture < PicturesOfAScene; picture++) renderer.Show(game.Seconds(0.25f).Runtime);
                window.DropEvents();
            }

            // Counted only at the end of a round, with the same scene loaded each time, so that
            // the rounds can be compared.
            rounds.Add(Holdings.Count(window.Gl));
            Console.WriteLine($"{rounds.Count * scenes.Count}\t{rounds[^1]}");
        }

        // Ten rounds hold the last against the highest of the first five, seven against the first
        // three. The minimum number of rounds keeps the first half from being empty.
        var grown = rounds[^1].GrownSince(rounds[..(rounds.Count / 2)]).ToList();
        game.Require(grown.Count == 0, $"{string.Join(" and ", grown)} stay level");
    }
}
