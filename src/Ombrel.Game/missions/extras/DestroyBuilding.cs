using Ombrel.Game.Missions.Combat;

namespace Ombrel.Game.Missions.Extras;

/// <summary>A prop that is gone when shot.</summary>
public sealed class DestroyBuilding : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(CombatTags.Bullet)) Owner.Hide();
    }
}
