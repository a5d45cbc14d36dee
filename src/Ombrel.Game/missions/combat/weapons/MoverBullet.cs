namespace Ombrel.Game.Missions.Combat;

/// <summary>Drives a bullet straight on, ever faster, until its life is over. A thrown one only turns the way it flies.</summary>
public sealed class MoverBullet : WeaponBase
{
    public int Lifetime = 2;
    public float Speed = 80;
    public float SpeedMax = 80;
    public float SpeedMult = 1;

    private float age;

    private Body Body => field ??= Owner.Get<Body>();

    protected override void OnEnable() => age = 0;

    protected override void OnPhysicsStep()
    {
        if (!RigidbodyProjectile) Body.Velocity = Owner.Forward * MathF.Min(SpeedMax, Speed + SpeedMult * age);
        else if (Body.Speed > 0) Owner.Rotation = Quaternion.Facing(Body.Velocity);

        age += Time.Delta;
        if (age >= Lifetime) Owner.Hide();
    }
}
