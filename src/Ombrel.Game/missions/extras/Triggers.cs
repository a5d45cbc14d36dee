using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Missions.Extras;

/// <summary>A zone that offers the next mission.</summary>
public sealed class Triggers : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) QuorvaShootingManager.ins?.ChangeMode.Show();
    }
}
