/*
 * Opens off-road levels and takes a picture at set moments of their stories, beside the sights
 * that TrailPlaybook supplies.
 */
using Ombrel.Game;

namespace Ombrel.Playtest.Playbooks;

/// <summary>The off-road levels and their stories.</summary>
public sealed class OffRoadPlaybook() : TrailPlaybook("offroad", Modes.OffRoad)
{
    /// <summary>
    /// Levels count from zero but pictures from one: (4, 18) opens level 4 afresh and gives
    /// story-5-18s.
    /// </summary>
    private static readonly (int Level, float Seconds)[] Moments =
        [(0, 11), (1, 5), (2, 8), (3, 6), (4, 6), (4, 18), (5, 3), (6, 9), (6, 21), (7, 5), (8, 14), (9, 2), (9, 6)];

    public override IEnumerable<Trial> Tour => [new("stories", Stories), .. Sights(1, 4, 6, 8, 9)];

    private static void Stories(Driver game)
    {
        foreach (var (level, seconds) in Moments) Open(game, Modes.OffRoad, level).Seconds(seconds).Snap($"story-{level + 1}-{seconds}s");
    }
}
