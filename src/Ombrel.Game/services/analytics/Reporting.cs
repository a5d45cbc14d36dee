using Ombrel.Kits.Analytics;

namespace Ombrel.Game.Services.Analytics;

/// <summary>How gameplay code sends its events. A failing service never troubles the game.</summary>
public static class Reporting
{
    /// <summary>Sends an event through the analytics manager's gate, if there is a manager.</summary>
    public static void Event(string name) => AnalyticsManager.instance?.LogEvent(name);

    /// <summary>Sends an event such as "Start_Mode_2_Level_4": a prefix, the stored mode, and the level stored under a key.</summary>
    public static void LevelEvent(string prefix, string levelKey)
    {
        var store = Runtime.Current.Store;
        Event($"{prefix}{store.GetInt(Keys.Mode)}_Level_{store.GetInt(levelKey)}");
    }

    /// <summary>Sends an event straight to the analytics service.</summary>
    public static void Direct(string name, params (string Name, object Value)[] parameters) =>
        Quietly(() => Measurement.Current.Analytics.Send(name, parameters));

    internal static void Quietly(Action report)
    {
        try
        {
            report();
        }
        catch (Exception)
        {
            // A lost report is not worth a line in the player's log.
        }
    }
}
