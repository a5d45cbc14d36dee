using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Lights the nitro and leaves it burning.</summary>
public sealed class triggerNitro_other : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) BikeCamera._INStanCEE?.BikeShift(1);
    }
}
