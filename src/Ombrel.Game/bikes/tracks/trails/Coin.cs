namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A magnet coin: it sets off toward the bike when the bike's detector comes near.</summary>
public sealed class Coin : Behaviour
{
    public float moveSpeed = 17;

    public static Coin? ins => Live.Of<Coin>();

    public SceneObject? playerTransform => TrailLevelHandler.Current?.Bike;
    public CoinMove coinMoveScript => Owner.Get<CoinMove>();

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(BikeTags.Detector)) coinMoveScript.Enabled = true;
    }
}
