namespace Ombrel.Game.Missions.Combat;

/// <summary>What shots, blasts and blows can hurt. It sits on the object that has the collider, or above it.</summary>
public interface IDamageable
{
    void ApplyDamage(int damage, SceneObject? killer);
}
