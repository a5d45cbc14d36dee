namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Flies a magnet coin to the bike, and pays when it gets there.</summary>
public sealed class CoinMove : Behaviour
{
    public Coin coinScript => field ??= Owner.Get<Coin>();

    protected override void OnFrame()
    {
        if (coinScript.playerTransform is { } bike)
            Owner.Position = Vector3.Approach(Owner.Position, bike.Position, coinScript.moveSpeed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(BikeTags.PlayerBubble)) return;

        Owner.Hide();
        newpick.ins?.CoinPlay();
        Owner.Destroy();
    }
}
