/*
 * Keeps a flag each for the level and mode rewards, stores the chosen mode number, and forwards
 * unlock requests to RewardedVideoAdz, doing nothing when that has no live instance.
 */
namespace Ombrel.Game.Services.Ads;

/// <summary>Passes the menu's level and mode unlock buttons on to the offers.</summary>
public sealed class RewardLoadingLevelUnlock : Behaviour
{
    public int Counter;
    public float Timer = 3;

    public static RewardLoadingLevelUnlock? ins => Live.Of<RewardLoadingLevelUnlock>();

    public bool boolRewardLevel { get; private set; }
    public bool boolRewardMode { get; private set; }

    /// <summary>
    /// The flag stays true for the life of this object, as nothing sets it back.
    /// </summary>
    public void ModeTrue(int mod)
    {
        boolRewardMode = true;
        Store.SetInt(Keys.Mode, mod);
    }

    public void LevelTrue() => boolRewardLevel = true;

    public void UnlockModes() => RewardedVideoAdz.ins?.ModeUnlockReward();

    public void UnlockLevels() => RewardedVideoAdz.ins?.LevelUnlockReward();

    protected override void OnEnable() => Live.Publish(this);
}
