/*
 * Lies at a random heading until the player's car enters its trigger, then sends touchFunction
 * with functionParameter to the object tagged functionTarget. With the defaults that asks the
 * controller for 100 points.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>A pick-up of the police chase.</summary>
public sealed class TolmItem : Behaviour
{
    public const string CoinKey = "ZigCoin";

    private const int CoinsPerItem = 10;

    public string touchFunction = Messages.ChangeScore;
    public float functionParameter = 100;
    public string functionTarget = Messages.ControllerTag;
    public Template? pickupEffect;
    public float randomRotation = 360;

    protected override void OnFirstFrame() => Owner.Turn(0, Chance.Between(-randomRotation, randomRotation), 0);

    protected override void OnTriggerEnter(Collider other)
    {
        // Trigger colliders and cars that are not the player's have no effect.
        if (other.IsTrigger || other.Owner.Find<TolmCar>() is not { IsPlayer: true }) return;

        Scenes.FindTagged(functionTarget).Send(touchFunction, functionParameter);
        if (pickupEffect is null) return;

        Scenes.PlaceAt(pickupEffect, Owner);
        // The result of the addition goes straight to the coin display, so the Store is not read
        // again.
        var coins = Store.AddInt(CoinKey, CoinsPerItem);
        Emoji.ins?.Coin.Set(coins);
        Emoji.ins?.Dollar.Show();
        Owner.Destroy();
    }
}
