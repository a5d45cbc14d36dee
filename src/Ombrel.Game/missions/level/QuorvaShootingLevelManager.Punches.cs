/*
 * Opens the punch that the stored choice names, 0 to 2, and performs it at once; other values do
 * nothing.
 */
using Ombrel.Game.Missions.Combat;

namespace Ombrel.Game.Missions.Level;

// The three punches, which from the second mission on are behind offers.
public sealed partial class QuorvaShootingLevelManager
{
    public void PunchVarityUnlock()
    {
        switch (Store.GetInt(Keys.Punch))
        {
            case 0:
                Unlock(PowerPunch, MissionKeys.PowerPunch, neweffects.PowerfulKind)?.PowerfulPunch();
                break;
            case 1:
                Unlock(SimplePunch, MissionKeys.SimplePunch, neweffects.PunchKind)?.Punch();
                break;
            case 2:
                Unlock(Power, MissionKeys.Power, neweffects.SmashKind)?.Smash();
                break;
        }
    }

    private neweffects? Unlock(SceneObject? offer, string key, int kind)
    {
        offer?.Hide();
        // Saved even when no neweffects is live; the punch itself is then skipped, because the
        // caller gets null.
        Store.SetInt(key, 1);
        neweffects.ins?.press(kind);
        return neweffects.ins;
    }
}
