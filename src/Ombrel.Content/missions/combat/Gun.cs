using Ombrel.Game.Missions.Combat;

namespace Ombrel.Content.Missions.Combat;

/// <summary>A kind of launcher. Its object goes below the shooter's <see cref="WeaponController"/>, and fires along its +Z.</summary>
/// <param name="Interval">The seconds between two shots.</param>
public sealed record Gun(Round Round, float Interval, Sound Sound)
{
    /// <summary>The shots between two reloads; at 0 it never reloads.</summary>
    public int Magazine { get; init; }

    public float Reload { get; init; } = 1;
    public int Pellets { get; init; } = 1;
    public float Spread { get; init; } = 1;
    public float Volume { get; init; } = 0.55f;
    public bool Flashes { get; init; } = true;

    /// <summary>It throws a spent case out to the right at every shot.</summary>
    public bool Ejects { get; init; }

    /// <summary>The range within which it locks on and shows its marks; at 0 it does neither.</summary>
    public float LockRange { get; init; }

    /// <summary>The launcher's object; without muzzles, the shots start at the object itself.</summary>
    public SceneObject Build(SceneObject shooter, params SceneObject[] muzzles)
    {
        var launcher = new WeaponLauncher
        {
            Shooter = shooter,
            Missile = Round.Build,
            MissileOuter = muzzles,
            FireRate = Interval / 2,
            Spread = Spread,
            NumBullet = Pellets,
            InfinityAmmo = Magazine == 0,
            Ammo = Magazine,
            AmmoMax = Magazine,
            ReloadTime = Reload,
            Muzzle = Flashes ? Flash : null,
            MuzzleLifeTime = 0.12f,
            Shell = Ejects ? SpentCase : null,
            ShellOuter = Ejects ? [new SceneObject("Port").At(0.1f, 0, -0.6f).Turned(-45, 100, 0)] : [],
            ShellOutForce = 200,
            ShellLifeTime = 0.8f,
            SoundGun = [Sound],
            MaxAimRange = (int)MathF.Max(LockRange, 60),
            Seeker = LockRange > 0,
            DistanceLock = LockRange,
            TimeToLock = 0.3f,
            AimDirection = 0.6f,
            CrosshairTexture = Icons.Aim,
            TargetLockOnTexture = Reticles.Seeking,
            TargetLockedTexture = Reticles.Locked,
        };
        var voice = new SoundSource { Volume = Volume, Spatial = 0.8f };
        return new("Launcher", [launcher, voice, LockRange > 0 ? new LauncherSight() : null, .. launcher.ShellOuter]);
    }

    private static SceneObject SpentCase() =>
        new("Case", new Body(), new MeshView(MeshKit.Shared(m => m.Cylinder((0, 0, -.09), (0, 0, .09), .04, Palette.Sun, 4))));

    private static SceneObject Flash() => Effects.MuzzleFlash().Scaled(1.6f);
}
