/*
 * Answers a touch with a notice and the reward, then hides the item and takes the notices down
 * after three seconds. Coins go to the level manager; health raises playerHP and the bar by the
 * same amount.
 */
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Missions.Extras;

/// <summary>Lets an avatar pick up coins and health.</summary>
public sealed class QuorvaShootingNewPick : Behaviour
{
    private const int CoinWorth = 100, Healing = 300, HealsUpTo = 2700;
    private const float NoticeTime = 3;

    public required SceneObject healthimg, coinimg;
    public required Slider healthbar;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.IsActive || other.Owner.Tag is not (Tags.Coin or WorldTags.Health)) return;

        if (other.HasTag(Tags.Coin))
        {
            coinimg.Show();
            QuorvaShootingLevelManager.instance?.coinscount(CoinWorth);
        }
        else
        {
            healthimg.Show();
            // Healing at 2700 ends at 3000; above 2700 the item is used up without healing.
            if (healthbar.Value <= HealsUpTo) Heal();
        }

        other.Owner.Hide();
        After(NoticeTime, HideNotices);
    }

    private void Heal()
    {
        // Health does not bring back an avatar already at 0.
        if (DamageManager.playerHP <= 0) return;

        DamageManager.playerHP += Healing;
        healthbar.Value += Healing;
    }

    private void HideNotices()
    {
        healthimg.Hide();
        coinimg.Hide();
    }
}
