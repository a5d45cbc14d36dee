/*
 * Pays out the mission offers through the running mission's managers; without those objects a
 * grant does nothing.
 */
using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Services.Ads;

// The grants of the shooting missions.
public sealed partial class RewardedVideoAdz
{
    private const int MissionAfterTheLast = 4;

    private void GivePunchVarity() => QuorvaShootingLevelManager.instance?.PunchVarityUnlock();

    private void GiveDoubleCoin() => QuorvaShootingManager.ins?.DoubleReward();

    private void SkipGive()
    {
        if (QuorvaShootingLevelManager.instance is not { IsMission: true } level) return;

        level.Panels.pausedpanel.Hide();
        level.Panels.RaiseLock();
        var isLast = level.StoredLevel == QuorvaShootingLevelManager.LevelCount;
        // Skipping the level equal to LevelCount stores 4 instead of counting on; skipping any
        // other adds one, so 2 becomes 3.
        Store.SetInt(Keys.ShootingLevel, isLast ? MissionAfterTheLast : level.StoredLevel + 1);
        Scenes.Load(SceneNames.OpenWorld);
    }
}
