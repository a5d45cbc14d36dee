/*
 * Turns a call to Shoot into one round: it checks object, ammunition and rate, then raises Firing,
 * takes the next muzzle, launches the projectiles, throws out a shell and raises Fired. OnFrame
 * does the slower work, and only while OnActive is set: it lets the spin fade, seeks a target, and
 * starts or finishes a reload. Reloads start there and not in Shoot, so an empty launcher that is
 * not current stays empty until it is chosen.
 */
using Ombrel.Kits.Spawning;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Fires projectiles at a rate, from a magazine that reloads itself.</summary>
public sealed partial class WeaponLauncher : WeaponBase
{
    /// <summary>It is its shooter's current launcher.</summary>
    public bool OnActive;

    public Picture? Icon;

    /// <summary>The muzzle points, used in turn.</summary>
    public SceneObject[] MissileOuter = [];

    public Template? Missile;

    /// <summary>Half of the seconds between two shots.</summary>
    public float FireRate = 0.1f;

    /// <summary>In hundredths of the forward direction.</summary>
    public float Spread = 1;

    public float ForceShoot = 8000;
    public int NumBullet = 1;
    public int Ammo = 10;
    public int AmmoMax = 10;
    public bool InfinityAmmo;
    public float ReloadTime = 1;

    public Template? Shell;
    public float ShellLifeTime = 4;
    public SceneObject[] ShellOuter = [];
    public int ShellOutForce = 300;
    public Template? Muzzle;
    public float MuzzleLifeTime = 2;

    public Sound[] SoundGun = [];
    public Sound? SoundReloading;
    public Sound? SoundReloaded;

    /// <summary>
    /// Lets the first shot through at any time.
    /// </summary>
    private float nextFireTime = float.NegativeInfinity;
    private float reloadTimeTemp;
    private Vector3 torqueTemp;
    private int currentOuter;

    /// <summary>The last chance to point it before a shot.</summary>
    public event Action? Firing;

    public event Action? Fired;

    public bool Reloading { get; private set; }

    /// <summary>Runs from 1 down to 0 during a reload.</summary>
    public float ReloadingProcess { get; private set; }

    public void Shoot()
    {
        // The shot then leaves 1 round, so no reload starts.
        if (InfinityAmmo) Ammo = 2;
        if (!Owner.IsActive || Ammo < 1 || Time.Now <= nextFireTime + FireRate) return;

        // The test above adds FireRate again: at 0.1, a shot at 5 seconds allows the next after
        // 5.2.
        nextFireTime = Time.Now + FireRate;
        torqueTemp = TorqueSpeedAxis;
        Ammo--;

        // Comes before the muzzle and direction are read, so a handler can still turn the
        // launcher.
        Firing?.Invoke();
        var origin = NextMuzzle();
        if (Muzzle is not null) Spares.Show(Muzzle, origin.Position, origin.Rotation, MuzzleLifeTime).SetParent(origin);
        // One round of ammunition pays for all NumBullet projectiles, and each gets its own
        // scatter.
        for (var i = 0; i < NumBullet && Missile is not null; i++) Launch(Spares.Take(Missile, origin.Position, Scattered()));
        if (Shell is not null) Eject(Shell, currentOuter < ShellOuter.Length ? ShellOuter[currentOuter] : Owner);
        if (SoundGun.Length > 0) Play(Chance.Pick(SoundGun));
        Fired?.Invoke();
    }

    public void Play(Sound? sound) => Owner.Find<SoundSource>()?.PlayOnce(sound);

    protected override void OnCreate() => Shooter ??= Owner.Root;

    protected override void OnFrame()
    {
        if (!OnActive) return;

        Spin();
        if (Seeker) Seek();
        if (Reloading) Reload();
        else if (Ammo <= 0) StartReload();
    }

    private SceneObject NextMuzzle()
    {
        if (MissileOuter.Length == 0) return Owner;

        var muzzle = MissileOuter[currentOuter];
        currentOuter = (currentOuter + 1) % MissileOuter.Length;
        return muzzle;
    }

    private Quaternion Scattered() => Quaternion.Facing(Owner.Forward + new Vector3(Stray(), Stray(), Stray()));

    /// <summary>
    /// With Spread 1, each axis strays by up to 0.01 either way.
    /// </summary>
    private float Stray() => Chance.Between(-Spread, Spread) / 100;

    private void Launch(SceneObject projectile)
    {
        // Armed before it is shown, so it appears with its shooter and tags set; target is null
        // unless a lock is complete.
        foreach (var part in projectile.Components) (part as IArmament)?.Arm(Shooter, TargetTag, target);
        projectile.Show();
        if (!RigidbodyProjectile || projectile.Find<Body>() is not { } body) return;

        body.Velocity = Shooter?.Find<Body>()?.Velocity ?? default;
        body.Push(projectile.Forward * ForceShoot);
    }

    private void Eject(Template shell, SceneObject port)
    {
        if (Spares.Show(shell, port.Position, Quaternion.Facing(Chance.Direction()), ShellLifeTime).Find<Body>() is not { } body) return;

        body.Stop();
        body.Push(port.Forward * ShellOutForce);
    }

    private void Spin()
    {
        var turn = torqueTemp * Time.Delta;
        TorqueObject?.Turn(turn.X, turn.Y, turn.Z);
        torqueTemp = Vector3.Mix(torqueTemp, default, Time.Delta);
    }

    private void StartReload()
    {
        // A seeking launcher must time its lock anew after this.
        Unlock();
        (Reloading, reloadTimeTemp) = (true, Time.Now);
        Play(SoundReloading);
    }

    private void Reload()
    {
        // Measured by the clock, not by frames: a reload begun at 10 with ReloadTime 2 reads 0.5
        // at 11, and one left by a switch may end on the first frame back.
        ReloadingProcess = Scalar.Fraction(reloadTimeTemp + ReloadTime, reloadTimeTemp, Time.Now);
        if (ReloadingProcess > 0) return;

        (Reloading, Ammo) = (false, AmmoMax);
        Play(SoundReloaded);
    }
}
