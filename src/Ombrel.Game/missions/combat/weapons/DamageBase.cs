using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Spawning;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Hurts what its trigger runs into, directly or by a blast. It passes through its shooter and through its own kind.</summary>
public abstract class DamageBase : Behaviour, IArmament
{
    private const float BlastLift = 3;
    private const float PoleHeight = 1.5f;

    private readonly List<Collider> caught = [];
    private readonly HashSet<object> reached = [];

    public Template? Effect;
    public float LifeTimeEffect = 3;

    /// <summary>The owner of the weapon, who is named as the killer.</summary>
    public SceneObject? Shooter;

    public int Damage = 20;
    public string[] TargetTag = [CombatTags.Enemy];

    /// <summary>The tags of its own side, which it flies through.</summary>
    public string[] Allies = [];

    public bool Explosive;
    public float ExplosionRadius = 20;
    public float ExplosionForce = 1000;
    public bool HitedActive = true;

    /// <summary>The fuse, in seconds; 0 is none.</summary>
    public float TimeActive;

    public bool RandomTimeActive;

    /// <summary>Is left behind when it goes off, as a trail of smoke is.</summary>
    public SceneObject? DestroyAfterObject;

    public float DestryAfterDuration = 10;

    protected abstract bool SparesPlayer { get; }

    public void Arm(SceneObject? shooter, string[] targetTags, SceneObject? target) => (Shooter, TargetTag) = (shooter, targetTags);

    /// <summary>Sets it off where it is.</summary>
    public abstract void Active();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!HitedActive || !Owner.IsShown || Passes(other)) return;

        BackUpToSurface(other);
        if (!Explosive) other.Owner.FindAbove<IDamageable>()?.ApplyDamage(Damage, Shooter);
        if (other.HasTag(CombatTags.Building)) ReplayBuildingExplosion();
        Active();
    }

    protected void GoOff()
    {
        if (Effect is not null) Spares.Show(Effect, Owner.Position, Quaternion.Identity, LifeTimeEffect);
        if (Explosive) Explode();
    }

    /// <summary>Whatever is caught takes the blast once, however many colliders it has.</summary>
    protected void Explode()
    {
        reached.Clear();
        Physics.Overlap(Owner.Position, ExplosionRadius, caught);
        foreach (var collider in caught)
        {
            var victim = collider.Owner.FindAbove<IDamageable>();
            if (SparesPlayer && ((victim as Component)?.Owner ?? collider.Owner).HasTag(Tags.Player)) continue;

            if (victim is not null && reached.Add(victim)) victim.ApplyDamage(Damage, Shooter);
            if (collider.Body is { } body && reached.Add(body)) body.Blast(ExplosionForce, Owner.Position, ExplosionRadius, BlastLift);
        }
    }

    private bool Passes(Collider other) =>
        other.IsTrigger || IsPole(other) || other.HasTag(CombatTags.Particle)
        || Array.IndexOf(Allies, other.Owner.Tag) >= 0
        || (Owner.Tag is { } own && other.HasTag(own))
        || (Shooter is not null && other.Owner.IsWithin(Shooter));

    /// <summary>Lamp posts and trunks would swallow shots that plainly seem to have a clear way.</summary>
    private static bool IsPole(Collider other) =>
        other is BoxCollider { Body: null, Bounds.Size: var size } && size.Y > PoleHeight && size.Flat.Length() <= Sought.Walls.WiderThan;

    /// <summary>A fast shot is noticed only once it is inside what it hit.</summary>
    private void BackUpToSurface(Collider struck)
    {
        if (Owner.Find<Body>() is not { } body) return;

        var step = body.Velocity * Clock.PhysicsStepLength;
        if (Physics.Cast(Owner.Position - step, step, step.Length(), out var hit) && hit.Collider == struck) Owner.Position = hit.Point;
    }

    private void ReplayBuildingExplosion()
    {
        if (QuorvaShootingManager.ins?.buildingExplosion is not { } effect) return;

        effect.Hide();
        effect.Position = Owner.Position;
        effect.Show();
    }
}
