namespace Ombrel.Game.Missions.Combat;

/// <summary>What a launcher hands on to the parts of its projectile.</summary>
public interface IArmament
{
    void Arm(SceneObject? shooter, string[] targetTags, SceneObject? target);
}
