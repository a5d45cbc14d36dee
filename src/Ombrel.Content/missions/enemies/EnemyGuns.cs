using Ombrel.Content.Missions.Combat;

namespace Ombrel.Content.Missions.Enemies;

/// <summary>The enemy's guns. Their shots are big, red and slow, and come in bursts, so that a player who keeps moving is missed.</summary>
internal static class EnemyGuns
{
    public static readonly Gun Rifle = new(Ball(25, 24, 0.45f), 0.45f, Sounds.Shot) { Magazine = 3, Reload = 1.6f, Spread = 2 };
    public static readonly Gun Rotary = new(Ball(18, 26, 0.4f), 0.16f, Sounds.Shot) { Magazine = 8, Reload = 2, Spread = 5 };
    public static readonly Gun Twin = new(Ball(45, 23, 0.62f), 0.4f, Sounds.Laser) { Magazine = 5, Reload = 1.3f };
    public static readonly Gun Scatter = new(Ball(25, 17, 0.55f), 1.7f, Sounds.Shot) { Pellets = 5, Spread = 9 };
    public static readonly Gun Sting = new(Ball(18, 27, 0.4f), 0.3f, Sounds.Laser) { Magazine = 2, Reload = 1.5f };
    public static readonly Gun Shell = new(Ball(90, 24, 1) with { Blast = 2.5f }, 2.8f, Sounds.Stomp);
    public static readonly Gun Rockets = new(new Rocket(90, 19, Homing: 0.7f) { Blast = 2.5f, IsHostile = true }, 3, Sounds.Rocket);
    public static readonly Gun Salvo = Rockets with { Interval = 0.6f, Magazine = 3, Reload = 4, Spread = 14 };

    /// <summary>The speed that a gun leads its target by. The two that lead at all are dodged by turning back.</summary>
    public static float Lead(Gun gun) => gun == Shell || gun == Scatter ? gun.Round.Speed : 0;

    private static Bolt Ball(int damage, float speed, float size) =>
        new(damage, speed, Palette.Red, size, size * 1.3f) { Girth = size / 2, IsHostile = true };
}
