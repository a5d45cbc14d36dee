/*
 * Holds the player's guns as plain data, which Gun.Build turns into launchers and Round.Build into
 * projectiles. Static fields are set from top to bottom, so the meshes must stay above the guns
 * that throw them, and Rockets above Mortar, which copies it.
 */
namespace Ombrel.Content.Missions.Combat;

/// <summary>The player's guns. None of their shots is red, so that danger can be told at a glance.</summary>
internal static class PlayerGuns
{
    /// <summary>What guns lead a moving target by.</summary>
    public const float ShotSpeed = 70;

    public static readonly Mesh Boulder = MeshKit.Make(m => m.Rough(.16, k => k.Ball(0, 1.5, Palette.Stone, 7)));

    private static readonly Mesh Coconut =
        MeshKit.Make(m => m.Ball(0, (.55, .55, .65), Palette.Bark, 6).Ball((0, 0, .26), .2, Palette.Cream, 5));

    /// <summary>The robot's, in the order of the gun shop.</summary>
    public static readonly Gun[] Shop =
    [
        new(Shot(28, Palette.Aqua), 0.15f, Sounds.Laser) { Volume = 0.4f },
        new(Shot(30, Palette.Sun), 0.125f, Sounds.Shot) { Ejects = true },
        new(Shot(24, Palette.Sun), 0.45f, Sounds.Shot) { Pellets = 6, Spread = 5, Volume = 0.8f, Ejects = true },
        new(new Bolt(75, ShotSpeed, Palette.Mint, 0.55f, 1.4f), 0.24f, Sounds.Laser),
        new(Shot(24, Palette.Sun), 0.06f, Sounds.Shot) { Spread = 2.5f, Volume = 0.35f, Ejects = true },
        new(new Rocket(190, 55, Homing: 6) { Blast = 3.5f }, 0.45f, Sounds.Rocket),
    ];

    /// <summary>
    /// With a blast above 0 and no hostile flag, the warhead itself carries 0 damage, and the 220
    /// come from the burst, within a radius of 4.
    /// </summary>
    public static readonly Gun Rockets =
        new(new Rocket(220, 50, Homing: 7) { Blast = 4, Girth = 0.45f, LeavesSmoke = true }, 0.5f, Sounds.Rocket);
    public static readonly Gun Blaster = new(Shot(24, Palette.Mint), 0.125f, Sounds.Laser) { Volume = 0.4f };
    public static readonly Gun Coconuts = new(new Hurled(70, 60, Coconut) { Girth = 0.45f }, 0.32f, Sounds.Whoosh) { Flashes = false };

    public static readonly Gun Boulders =
        new(new Hurled(300, 55, Boulder) { Blast = 4, Girth = 0.7f }, 0.5f, Sounds.Roar) { Flashes = false };

    public static readonly Gun Cannon = new(Shot(30, Palette.Aqua), 0.11f, Sounds.Laser) { Volume = 0.4f, Ejects = true };
    /// <summary>
    /// It keeps the damage and blast of Rockets but fires every 0.8 s instead of 0.5.
    /// </summary>
    public static readonly Gun Mortar = Rockets with { Interval = 0.8f };

    /// <summary>
    /// These run dry: the first spends its 60 shots in about 60 × 0.09 = 5.4 s, then reloads for
    /// 1.5 s. Only the second has a lock range, and so gets a sight.
    /// </summary>
    public static readonly Gun[] Jet =
    [
        new(new Bolt(35, 130, Palette.Aqua, 0.4f, 3) { Girth = 0.6f }, 0.09f, Sounds.Laser) { Magazine = 60, Reload = 1.5f, Volume = 0.4f },
        new(new Rocket(320, 110, Homing: 9) { Blast = 6 }, 0.5f, Sounds.Rocket) { Magazine = 4, Reload = 2, LockRange = 170 },
        new(new Rocket(110, 110, Homing: 3) { Blast = 5 }, 0.7f, Sounds.Rocket) { Magazine = 3, Reload = 2.5f, Pellets = 3, Spread = 7 },
        new(new Bolt(160, 110, Palette.Mint, 1, 2.4f) { Blast = 4, Girth = 0.8f }, 0.35f, Sounds.Thunder) { Magazine = 8, Reload = 2 },
    ];

    /// <summary>
    /// A bolt's lifetime is 75 / 70 rounded up, so 2 s, in which it covers about 140 m.
    /// </summary>
    private static Bolt Shot(int damage, Color color) => new(damage, ShotSpeed, color) { Girth = 0.35f };
}
