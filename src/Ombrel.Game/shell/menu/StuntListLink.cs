using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Game.Shell.Menu;

/// <summary>Translates between the one-page list, which keeps its own count, and the keys that the stunt tracks use.</summary>
public sealed class StuntListLink : Behaviour
{
    public void StoreChoice()
    {
        Store.SetInt(Keys.Mode, Modes.Stunts);
        Store.SetInt(Keys.ImpossibleLevel, GameManager.Instance.CurrentLevelNumber % levelSelectionSInglePage.LevelsPerScene);
    }

    protected override void OnCreate()
    {
        // To the list, the stored mode is the number of its page.
        Store.SetInt(Keys.Mode, 0);
        Store.SetInt(GameManager.LevelUnlockKey, Math.Max(GameManager.Instance.GetLevelUnlock(), Store.GetInt(Keys.ImpossibleLock)));
    }
}
