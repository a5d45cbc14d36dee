namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The bike modes' flags and counters, kept for the whole run of the game.</summary>
public sealed class GameManager
{
    public const string LevelUnlockKey = "LevelUnlock";

    private static readonly RunWide<GameManager> One = new(() => new());

    public int CurrentLevelNumber;
    public bool GameStoped;
    public bool GameStarted;
    public bool GameCompleted;
    public int Stunts;
    public int Flips;

    /// <summary>The latch of the nitro zones.</summary>
    public bool TRIGGRED = true;

    public static GameManager Instance => One.Value;

    private static ProgressStore Store => Runtime.Current.Store;

    public int GetLevelUnlock() => Store.GetInt(LevelUnlockKey);

    /// <summary>Opens one more level.</summary>
    public void SetLevelUnlock() => Store.AddInt(LevelUnlockKey, 1);

    public int GetCoins() => Store.GetInt(Keys.Cash);

    /// <summary>Adds to the balance.</summary>
    public void SetCoins(int coins) => Store.AddInt(Keys.Cash, coins);
}
