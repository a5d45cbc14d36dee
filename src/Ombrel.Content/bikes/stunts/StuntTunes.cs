/*
 * Pairs a theme with a mood for each level number and composes the pair into a Sound, once, when
 * the class is initialised.
 */
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>A tune for each stunt track: five themes, each in three moods.</summary>
public static class StuntTunes
{
    private static readonly (string Chords, string Melody)[] Themes =
    [
        ("14511455", "1.358-58 6-8-6.46 5-7-9-75 8--.5313 1.358-98 6.68-646 5-579-75 9-7-5-.."),
        ("16251645", "5-5.8-53 6-6.8-63 4-4.6-96 7-5-2--. 5-5.8-98 8-6.3-68 6-4-6-8- 7-9-7--."),
        ("11441655", "8.8.5.8- 9.8.5-3- 4.6.8-6- 9-8-6-4- 3.5.8-5- 6.8.6-3- 2-5-7-9- 7---5-.."),
        ("64156415", "6-368-6. 4-146-4. 3-135-8- 7-5-2-5. 6-368-98 8-646-4. 5-8-5-3- 2-5-7--."),
        ("15641545", "35358-5. 25257-5. 36368-6. 4-6-8-9- 8-5-3-58 9-7-5-79 8-6-4-68 7-9-5--."),
    ];

    private static readonly (int[] Scale, Wave Lead, string Bass, string Drums)[] Moods =
    [
        (Tune.Major, Wave.Square, "1.151.85", "khskkhsh"),
        (Tune.Dorian, Wave.Triangle, "1.1.5.18", "khshkksh"),
        (Tune.Minor, Wave.Saw, "11511815", "kkshkhsk"),
    ];

    /// <summary>
    /// Must stay below Themes and Moods: static initialisers run from top to bottom, and Compose
    /// reads both.
    /// </summary>
    public static Sound[] All { get; } = [.. Enumerable.Range(0, GameHandler.LevelCount).Select(Compose)];

    private static Sound Compose(int level)
    {
        // The remainder picks the theme and the quotient the mood, so level 7 takes theme 2 in
        // mood 1. Levels 0 to 14 fill the grid; level 15 would index past Moods.
        var (theme, mood) = (Themes[level % Themes.Length], Moods[level / Themes.Length]);
        // The third argument stays within 63 to 69: level 3 gives 63 + 15 % 7 = 64.
        return new Tune($"stunt {level + 1}", 138 + level * 1.5f, 63 + level * 5 % 7, mood.Scale, mood.Lead)
        {
            Chords = theme.Chords,
            Melody = theme.Melody,
            Bass = mood.Bass,
            Drums = mood.Drums,
        }.Compose();
    }
}
