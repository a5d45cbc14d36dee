/*
 * Carries out the consequences of a death once Dead has raised Died and called Report. The
 * player's death fails the level after a pause, a traffic car is hidden and later revived, and
 * other victims are counted and removed for good. Delayed calls do the later steps, so the object
 * and its parts must last until those have run.
 */
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Maps;
using Ombrel.Kits.Paths;

namespace Ombrel.Game.Missions.Combat;

// What a death means to the mission, by the tag of who died.
public sealed partial class DamageManager
{
    public const string RobotDeath = "DieHero";
    public const int TrafficHealth = 100;

    private const float WastedTime = 3.5f;
    private const float CoinDelay = 0.2f;
    private const float RespawnDelay = 10;

    private static QuorvaShootingLevelManager? Level => QuorvaShootingLevelManager.instance;
    private MapMarker? mapitem => Owner.Find<MapMarker>();
    private Animator? robos => Owner.FindBelow<Animator>();

    public void HideEnemyMapIndicator() => mapitem?.Enabled = false;

    private void Report()
    {
        if (IsPlayer) ReportPlayer();
        else if (Owner.HasTag(CombatTags.TrafficCar)) ReportTrafficCar();
        else if (Owner.HasTag(CombatTags.Extra)) ReportExtra();
        else ReportEnemy();
    }

    private void ReportPlayer()
    {
        // Scheduled before the level is looked up, so the player's object is hidden after the
        // delay even where there is no level.
        After(WastedTime, waitfail);
        if (Level is not { } level) return;

        level.Forfeit();
        if (level.players[Slots.Robot].IsActive) robos?.Play(RobotDeath);
        level.Panels.Wasted.Show();
    }

    private void ReportTrafficCar()
    {
        // Stays true until SpawnAgain clears it, ten seconds later.
        trafficspawner = true;
        // A car pays coins only during a mission, while ReportEnemy pays whenever there is a
        // level.
        if (Level is { IsMission: true } level)
        {
            level.coinscount(rewardcoins);
            After(CoinDelay, coinshow1);
        }

        Owner.Hide();
        Owner.Find<PathMover>()?.Pause();
        After(RespawnDelay, SpawnAgain);
    }

    private void ReportExtra()
    {
        QuorvaShootingEnemycounter.instance?.deadcounterextra();
        Vanish();
    }

    private void ReportEnemy()
    {
        QuorvaShootingEnemycounter.instance?.deadcounter();
        Level?.coinscount(rewardcoins);
        if (coinsimage is null)
        {
            Vanish();
            return;
        }

        // The parts vanish now but are destroyed only in coinshow, 0.2 seconds later, together
        // with the showing of the coins.
        robo.HideAll();
        After(CoinDelay, coinshow);
        Owner.Hide();
    }

    private void Vanish()
    {
        Owner.Hide();
        HideEnemyMapIndicator();
        DestroyParts();
    }

    private void DestroyParts()
    {
        // Entries may be null or already destroyed, so those are passed over.
        foreach (var part in robo.Where(part => part.Exists()))
        {
            part!.Destroy();
            Log.Info("Dead");
        }

        Log.Info("Dead");
    }

    private void waitfail()
    {
        Owner.Hide();
        Level?.Panels.Wasted.Hide();
        Level?.failcall();
    }

    private void coinshow()
    {
        coinshow1();
        DestroyParts();
    }

    private void coinshow1()
    {
        // Hiding it first makes an image that is still shown appear anew.
        coinsimage?.Hide();
        coinsimage?.Show();
    }

    /// <summary>
    /// HP must be above zero again or ApplyDamage would ignore every hit. The bar needs its own
    /// reset: losing 100 points takes 100 * 0.003333, about a third, off its scale.
    /// </summary>
    private void SpawnAgain()
    {
        (HP, HPmax, trafficspawner) = (TrafficHealth, TrafficHealth, false);
        enemybar?.LocalScale = Vector3.One;
        Owner.Find<PathMover>()?.Resume();
        Owner.Show();
        Log.Info("Respawn");
    }
}
