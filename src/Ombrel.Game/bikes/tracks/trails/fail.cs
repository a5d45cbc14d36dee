namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A place, such as a river, in which the level is lost.</summary>
public sealed class fail : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || OffRoadUIHandler.ins is not { IsDecided: false } panels) return;

        other.Owner.Hide();
        Time.ResumeNormalSpeed();
        panels.Fail();
    }
}
