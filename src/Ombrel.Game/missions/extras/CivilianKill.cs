using Ombrel.Game.Missions.Combat;
using Ombrel.Kits.Paths;

namespace Ombrel.Game.Missions.Extras;

/// <summary>A civilian who falls when shot, and is up again by the time the player next comes by.</summary>
public sealed class CivilianKill : Behaviour
{
    public const string Death = "diehero";

    public void Fall()
    {
        Owner.Get<Animator>().Play(Death);
        Owner.Get<PathMover>().Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(CombatTags.Bullet)) Fall();
    }

    protected override void OnEnable() => Owner.Get<PathMover>().Enabled = true;
}
