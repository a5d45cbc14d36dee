namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The magnet that stands before a swarm of magnet coins, and is gone when the player rides through it.</summary>
public sealed class Magnet : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && Owner.HasTag(BikeTags.Magnet)) Owner.Destroy();
    }
}
