namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The way from one bike level to another.</summary>
public static class BikeStory
{
    /// <summary>Stores a mode and its level, and loads that mode's scene.</summary>
    public static void Open(int mode, int level)
    {
        var game = Runtime.Current;
        game.Store.SetInt(Keys.Mode, mode);
        game.Store.SetInt(LevelKey(mode), level);
        game.Scenes.Load(mode switch { Modes.Stunts => SceneNames.Stunts, Modes.Highway => SceneNames.Highway, _ => SceneNames.OffRoad });
    }

    public static string LevelKey(int mode) => mode switch
    {
        Modes.Candy => Keys.CandyLevel,
        Modes.OffRoad => Keys.OffRoadLevel,
        Modes.Stunts => Keys.ImpossibleLevel,
        _ => Keys.EndlessLevel,
    };
}
