namespace Ombrel.Game.Missions.Combat;

/// <summary>What launchers and the movers of their projectiles have in common: who shoots, and at what.</summary>
public abstract class WeaponBase : Behaviour, IArmament
{
    /// <summary>The owner of the weapon, who is named as the killer and is not hit by it.</summary>
    public SceneObject? Shooter;

    public SceneObject? Target;
    public string[] TargetTag = [CombatTags.Enemy];
    public bool RigidbodyProjectile;
    public Vector3 TorqueSpeedAxis;
    public SceneObject? TorqueObject;

    public void Arm(SceneObject? shooter, string[] targetTags, SceneObject? target) =>
        (Shooter, TargetTag, Target) = (shooter, targetTags, target);

    /// <summary>Whether a target is within a range, and no farther from straight ahead than a cosine allows.</summary>
    protected bool IsAhead(SceneObject target, float range, float cosine) =>
        target.IsActive && Owner.DistanceTo(target) <= range
        && Vector3.Dot((target.Position - Owner.Position).Unit, Owner.Forward) > cosine;

    protected SceneObject? NearestAhead(float range, float cosine)
    {
        SceneObject? nearest = null;
        foreach (var mark in Runtime.Active<AimMark>())
        {
            if (mark.IsBystander || !mark.IsAmong(TargetTag) || !IsAhead(mark.Owner, range, cosine)) continue;
            (nearest, range) = (mark.Owner, Owner.DistanceTo(mark.Owner));
        }

        return nearest;
    }
}
