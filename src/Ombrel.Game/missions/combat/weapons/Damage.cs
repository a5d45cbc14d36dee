namespace Ombrel.Game.Missions.Combat;

/// <summary>A projectile: it goes off once, at a hit or when its fuse runs out, and is gone.</summary>
public sealed class Damage : DamageBase
{
    protected override bool SparesPlayer => false;

    public override void Active()
    {
        if (!Owner.IsShown) return;

        GoOff();
        if (DestroyAfterObject is { } remains)
        {
            remains.SetParent(null);
            remains.Find<ParticleEmitter>()?.Stop();
            remains.Destroy(DestryAfterDuration);
            Owner.Destroy();
        }

        Owner.Hide();
    }

    protected override void OnEnable()
    {
        if (TimeActive > 0) After(RandomTimeActive ? Chance.Between(TimeActive / 2, TimeActive) : TimeActive, Active);
    }

    protected override void OnDisable()
    {
        if (TimeActive > 0) CancelTimedCalls();
    }
}
