namespace Ombrel.Game.Missions.Combat;

/// <summary>Flies a missile on a wavering course toward its target, and sets it off shortly before its life is over.</summary>
public sealed class MoverMissile : WeaponBase
{
    private const float LastMoment = 0.5f;

    /// <summary>How sharply it steers.</summary>
    public float Damping = 3;

    public float Speed = 30;
    public float SpeedMax = 60;
    public float SpeedMult = 30;
    public Vector3 Noise;

    /// <summary>It looks for a target of its own when it has none, once <see cref="DurationLock"/> seconds have passed.</summary>
    public bool Seeker;

    public float TargetLockDirection = 0.5f;
    public float DistanceLock = 70;
    public float DurationLock = 0.1f;
    public float LifeTime = 5;

    private float age;

    private Body Body => field ??= Owner.Get<Body>();

    protected override void OnEnable() => age = 0;

    protected override void OnPhysicsStep()
    {
        if (Target is { IsActive: false }) Target = null;
        if (Seeker && age >= DurationLock) Target ??= NearestAhead(DistanceLock, TargetLockDirection);
        if (Target is not null)
            Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.Facing(AimMark.On(Target) - Owner.Position), Damping * Time.Delta);

        Body.Velocity = Owner.Forward * MathF.Min(SpeedMax, Speed + SpeedMult * age) + Noise * Chance.InBall();
        age += Time.Delta;
        if (age >= LifeTime - LastMoment) Owner.Find<Damage>()?.Active();
    }
}
