using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Missions.Extras;

/// <summary>A zone that offers the wolf hunt.</summary>
public sealed class JungleTriggers : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) QuorvaShootingManager.ins?.ChangejungleMode.Show();
    }
}
