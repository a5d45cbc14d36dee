namespace Ombrel.Game.Missions.Extras;

/// <summary>Lets an avatar pick up coins and health.</summary>
public sealed partial class QuorvaShootingNewPick : Behaviour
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
            CountCoins(CoinWorth);
        }
        else
        {
            healthimg.Show();
            if (healthbar.Value <= HealsUpTo) Heal(Healing);
        }

        other.Owner.Hide();
        After(NoticeTime, HideNotices);
    }

    private void HideNotices()
    {
        healthimg.Hide();
        coinimg.Hide();
    }

    partial void CountCoins(int coins);

    /// <summary>Adds to the player's health and to its bar.</summary>
    partial void Heal(int health);
}
