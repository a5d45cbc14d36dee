namespace Ombrel.Game.Shell;

/// <summary>What was picked on the weather panels. It lasts for the run and is not stored.</summary>
public static class Forecast
{
    private static readonly RunWide<(int Weather, int Time, int Season)> Picks = new(() => (0, 0, 1));

    /// <summary>0 sun, 1 rain, 2 snow.</summary>
    public static ref int Weather => ref Picks.Value.Weather;

    /// <summary>0 day, 1 dusk, 2 night.</summary>
    public static ref int Time => ref Picks.Value.Time;

    /// <summary>0 spring, 1 summer, 2 autumn, 3 winter.</summary>
    public static ref int Season => ref Picks.Value.Season;
}
