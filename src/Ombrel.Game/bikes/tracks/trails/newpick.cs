/*
 * Pays for coins and notes when the bike touches them, and shows that they were collected.
 * OnTriggerEnter lets through the two pick-up tags, then takes the trail route if a trail handler
 * is in the scene, or the highway route if the stored mode says so. CoinPlay pays for a coin
 * without a pick-up being touched.
 */
using Ombrel.Game.Bikes.Endless;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Collects the coins and notes that the bike rides through.</summary>
public sealed class newpick : Behaviour
{
    private const int Worth = 10;

    public SceneObject? coinimg;

    public static newpick? ins => Live.Of<newpick>();

    public void CoinPlay()
    {
        Store.AddInt(Keys.Cash, Worth);
        OffRoadUIHandler.ins?.Audio.Play();
        IBikeLevel.Current?.Hud.ShowBalances(Store);
        if (TrailLevelHandler.Current is not null) ShowNotice();
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnDisable() => CancelTimedCalls();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Coin) && !other.HasTag(BikeTags.Rupees)) return;

        if (TrailLevelHandler.Current is { } handler) PickOnTrail(other.Owner, handler);
        else if (Store.GetInt(Keys.Mode) == Modes.Highway) PickOnHighway(other.Owner);
    }

    private void PickOnHighway(SceneObject pickUp)
    {
        // Once the run is over, a touched pick-up pays nothing and stays in place.
        if (GameManagers.ins is not { IsOver: false } manager) return;

        var isCoin = pickUp.HasTag(Tags.Coin);
        manager.coinsound.Play();
        Store.AddInt(isCoin ? Keys.Cash : Keys.TotalRupees, Worth);
        // This second count is kept beside the balance raised above, under keys of the highway's
        // own.
        Store.AddInt(isCoin ? HighwayKeys.CoinCollect : HighwayKeys.CollectRupees, Worth);
        (isCoin ? manager.Cashimage : manager.RupeesImage).ShowAfresh();
        manager.SpawnScorePrefab();
        pickUp.Hide();
        if (!isCoin) manager.CollectRupees();
    }

    private void PickOnTrail(SceneObject pickUp, TrailLevelHandler handler)
    {
        var isCoin = pickUp.HasTag(Tags.Coin);
        Store.AddInt(isCoin ? Keys.Cash : Keys.TotalRupees, Worth);
        handler.CoinAdd();
        pickUp.Hide();
        if (isCoin) ShowNotice();
        else handler.cashimage.ShowAfresh();
    }

    private void ShowNotice()
    {
        if (coinimg is null) return;

        coinimg.ShowAfresh();
        // Dropping the pending hide gives each coin a full second of notice. With coins at 0 and
        // 0.6 seconds, the image hides at 1.6; the first call would have hidden it at 1.
        CancelTimedCalls();
        After(1, coinimg.Hide);
    }
}
