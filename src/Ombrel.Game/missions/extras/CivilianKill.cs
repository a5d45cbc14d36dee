namespace Ombrel.Game.Missions.Extras;

/// <summary>A civilian who falls when shot.</summary>
public sealed class CivilianKill : Behaviour
{
    public const string Death = "diehero";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(WorldTags.Bullet)) Owner.Get<Animator>().Play(Death);
    }
}
