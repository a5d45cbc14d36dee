namespace Ombrel.Game.Missions.Combat;

// What the launcher points at, and the lock of a seeking one. A LauncherSight draws both.
public sealed partial class WeaponLauncher
{
    public bool ShowHUD = true;
    public bool ShowCrosshair;
    public int MaxAimRange = 10000;
    public Picture? CrosshairTexture;
    public Picture? TargetLockOnTexture;
    public Picture? TargetLockedTexture;

    public bool Seeker;
    public float DistanceLock = 200;
    public float TimeToLock = 2;

    /// <summary>The least cosine between straight ahead and the way to a target.</summary>
    public float AimDirection = 0.8f;

    private float timetolockcount;
    private SceneObject? target;

    public Vector3 AimPoint { get; private set; }

    public SceneObject? AimObject { get; private set; }

    /// <summary>Whether <see cref="WeaponBase.Target"/> has stayed in view for long enough.</summary>
    public bool IsLocked => target is not null;

    protected override void OnPhysicsStep()
    {
        if (!OnActive) return;

        var ray = new Ray(Owner.Position, Owner.Forward);
        var hits = Physics.Cast(ray, MaxAimRange, out var hit, Sought.AllBut(Shooter ?? Owner));
        (AimPoint, AimObject) = hits ? (hit.Point, hit.Collider.Owner) : (ray.At(MaxAimRange), null);
    }

    private void Seek()
    {
        if (Target is not null && !IsAhead(Target, DistanceLock, AimDirection)) Unlock();
        if (Target is null) (Target, timetolockcount) = (NearestAhead(DistanceLock, AimDirection), Time.Now);
        else if (Time.Now >= timetolockcount + TimeToLock) target = Target;
    }

    private void Unlock() => (Target, target, timetolockcount) = (null, null, Time.Now);
}
