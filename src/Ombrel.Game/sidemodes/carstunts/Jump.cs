namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>A ramp that sets the car rolling.</summary>
public sealed class Jump : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && Owner.HasTag(CarStuntTags.Ramp)) other.Owner.Find<CarAutoRotation>()?.CarRotation = true;
    }
}
