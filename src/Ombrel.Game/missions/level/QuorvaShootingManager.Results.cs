/*
 * Ends a mission as won or lost and pays for a win. Success pays through Reward, which completes
 * the level, stores cash, fills in the labels and shows the panel; DoubleReward can then add to
 * it. The isLevelCompleted flag, set in CompleteLevel, keeps Success from paying again. Success,
 * success2 and Failed freeze the ad countdown first, while RunCountdowns handles it together with
 * the mission's own.
 */
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Services.AdBreak;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;

namespace Ombrel.Game.Missions.Level;

// Success and failure, and what a success pays.
public sealed partial class QuorvaShootingManager
{
    public const int SuccessBonus = 100;

    /// <summary>The one effect that every shot into a building replays.</summary>
    public SceneObject? buildingExplosion;

    private bool isRewardDoubled;

    /// <summary>
    /// Stored levels count from 1 and the list from 0, so level 1 reads entry 0; a stored level of
    /// 0 would be out of range.
    /// </summary>
    private int LevelReward => Level.targetcoins[Level.StoredLevel - 1];

    public void Success()
    {
        AdTimer.ins?.FreezeTime();
        Log.Info($"{Level.OpenWorldMission}");
        if (!Level.OpenWorldMission) Log.Info($"{Level.OpenWorldMission}1");
        // Neither an open-world mission nor a completed level is paid here, but the report below
        // goes out in either case.
        if (!Level.OpenWorldMission && Level.IsMission && !isLevelCompleted) Reward();
        Reporting.LevelEvent("Success_Mode_", Keys.ShootingLevel);
    }

    public void success2()
    {
        AdTimer.ins?.FreezeTime();
        Level.completeinstaitate?.Destroy();
        Adverts.Interstitial();
        successpanel.Show();
    }

    public void CoinWin()
    {
        LevelRewardText.Set(LevelReward);
        KillRewardText.Set(SuccessBonus);
        TotalText.Set(LevelReward + SuccessBonus);
    }

    /// <summary>
    /// Adds the shown total once more: with a level reward of 200 it stores 300 more cash and shows
    /// 600. The flag is set before the payment, so a second press adds nothing.
    /// </summary>
    public void DoubleReward()
    {
        if (isRewardDoubled) return;

        isRewardDoubled = true;
        Store.AddInt(Keys.Cash, LevelReward + SuccessBonus);
        TotalText.Set(2 * (LevelReward + SuccessBonus));
        doublerewardimage.Show();
        doublerewardbtn.Get<Button>().Interactable = false;
    }

    public void Failed()
    {
        AdTimer.ins?.FreezeTime();
        Adverts.Interstitial();
        failpanel.Show();
        Reporting.LevelEvent("Fail_Mode_", Keys.ShootingLevel);
    }

    /// <summary>Unlocks the next mission, if there is one.</summary>
    public void RaiseLock()
    {
        if (Store.GetInt(Keys.ShootingLock) < QuorvaShootingLevelManager.LevelCount) Store.AddInt(Keys.ShootingLock, 1);
    }

    internal void CompleteLevel()
    {
        RaiseLock();
        isLevelCompleted = true;
    }

    /// <summary>Stops or restarts both the mission's countdown and that of the next ad break. Only an open mission has them.</summary>
    internal void RunCountdowns(bool running)
    {
        // A request to run becomes a stop unless a mission is open and its level object exists.
        running &= Level.IsMissionOpen && Level.currentlevelz.Exists();
        QuorvaShootingTimeCounter.ins?.enableTime = running;
        if (running) AdTimer.ins?.ResumeTimer();
        else AdTimer.ins?.FreezeTime();
    }

    private void Reward()
    {
        CompleteLevel();
        Adverts.Interstitial();
        Log.Info($"{Level.OpenWorldMission}2");
        Store.AddInt(Keys.Cash, SuccessBonus);
        CoinWin();
        successpanel.Show();
    }
}
