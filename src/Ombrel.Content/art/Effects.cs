using static Ombrel.Content.Art.ParticleStyles;

namespace Ombrel.Content.Art;

/// <summary>
/// The particle effects, as templates. Each plays whenever it is shown, grows with its object's scale, and aims along its +Z.
/// Bursts are over within <see cref="BurstSeconds"/>; the others flow until they are stopped or hidden.
/// </summary>
public static class Effects
{
    public const float BurstSeconds = 4;

    /// <summary>Flows from a wheel or from running feet; tint the emitter to suit the ground.</summary>
    public static SceneObject Dust() => Effect("Dust", DustCloud with { Rate = 28 });

    /// <summary>A burst for a landing or a stamp.</summary>
    public static SceneObject DustPuff() => Effect(
        "Dust puff",
        DustCloud with { Burst = 14, Speed = (2.5f, 4.5f), Spread = 90, Drag = 5, Gravity = 0, Volume = new(0.6f, 0, 0.6f) },
        Shockwave with { Size = (0.4f, 0.4f), Growth = 4, Colors = [Palette.Cream.WithAlpha(0.7f)], Glow = 0 });

    /// <summary>A burst for a blow or a bullet's hit.</summary>
    public static SceneObject Sparks() => Effect(
        "Sparks", Spark with { Burst = 20 }, Flash, Twinkle with { Burst = 1, Size = (0.7f, 0.7f), Speed = (0, 0), Life = (0.22f, 0.22f) });

    public static SceneObject Smoke() => Effect("Smoke", SmokeCloud with { Rate = 10 });

    public static SceneObject Fire() => Effect(
        "Fire",
        SmokeCloud with { Rate = 11, Speed = (1.5f, 2), Size = (0.1f, 0.2f) },
        Flame with { Rate = 34 },
        Flame with { Rate = 20, Size = (0.16f, 0.26f), Life = (0.3f, 0.45f), Colors = [Palette.Cream], EndColor = Palette.Sun },
        Spark with { Rate = 8, Speed = (1.5f, 3), Spread = 35, Gravity = -1, Life = (0.6f, 1.1f) });

    public static SceneObject Explosion() => Effect(
        "Explosion",
        Shockwave,
        SmokeCloud with
        {
            Burst = 14,
            Speed = (4, 9),
            Spread = 85,
            Drag = 2.8f,
            Gravity = -2.5f,
            Size = (0.5f, 0.8f),
            Growth = 2,
            Life = (1, 1.7f),
        },
        Fireball,
        Fireball with { Burst = 8, Speed = (3, 8), Life = (0.3f, 0.5f), Colors = [Palette.Cream], EndColor = Palette.Sun },
        Spark with { Burst = 26, Speed = (8, 17), Size = (0.05f, 0.09f), Life = (0.5f, 1), Spread = 95 },
        Paper with
        {
            Burst = 12,
            Speed = (6, 11),
            Gravity = 16,
            Drag = 0.3f,
            Size = (0.1f, 0.2f),
            Life = (0.9f, 1.3f),
            Colors = [Palette.Rubber],
        },
        Flash with { Size = (2.6f, 2.6f) });

    public static SceneObject MuzzleFlash() => Effect(
        "Muzzle flash",
        Flash with { Size = (0.35f, 0.35f), Life = (0.09f, 0.09f), Space = ParticleSpace.Emitter },
        Jet with
        {
            Burst = 6,
            Direction = Vector3.Forward,
            Speed = (3, 9),
            Spread = 16,
            Life = (0.07f, 0.1f),
            Colors = [Palette.Sun],
            EndColor = Palette.Orange,
        },
        Twinkle with { Burst = 1, Size = (0.36f, 0.44f), Speed = (0, 0), Life = (0.09f, 0.09f), Space = ParticleSpace.Emitter });

    /// <summary>A jet of flame toward -Z.</summary>
    public static SceneObject Nitro() => Effect(
        "Nitro",
        Jet with { Rate = 50 },
        Jet with
        {
            Rate = 50,
            Size = (0.06f, 0.08f),
            Speed = (3, 4),
            Life = (0.1f, 0.16f),
            Colors = [Color.White],
            EndColor = Palette.Aqua,
        },
        Flash with { Burst = 0, Rate = 16, Size = (0.3f, 0.36f), Colors = [Palette.Sky.WithAlpha(0.5f)], Space = ParticleSpace.Emitter });

    /// <summary>Twinkles around something to collect.</summary>
    public static SceneObject Glitter() => Effect("Glitter", Twinkle with { Rate = 9, Volume = new(1.1f), Speed = (0.1f, 0.4f) });

    /// <summary>A burst for something collected.</summary>
    public static SceneObject GlitterBurst() => Effect(
        "Glitter burst", Pulse with { Colors = [Palette.Sun] }, Twinkle with { Burst = 14, Speed = (2.5f, 5), Drag = 4 }, Flash);

    public static SceneObject Confetti() => Effect(
        "Confetti", Paper with { Burst = 130 }, Twinkle with { Burst = 14, Speed = (4, 9), Spread = 45, Drag = 3 });

    /// <summary>Confetti that keeps falling over ten metres around its object.</summary>
    public static SceneObject ConfettiShower() => Effect(
        "Confetti shower", Paper with { Rate = 70, Burst = 40, Speed = (0, 2), Spread = 180, Volume = new(10, 1, 10) });

    /// <summary>Falls wherever the camera is.</summary>
    public static SceneObject Rain() => Effect("Rain", Raindrop);

    /// <summary>Falls wherever the camera is.</summary>
    public static SceneObject Snow() => Effect("Snow", Snowflake);

    /// <summary>Streaks that rush past a camera, when put on its object.</summary>
    public static SceneObject SpeedLines() => Effect("Speed lines", Slipstream).At(0, 0, 12);

    /// <summary>A burst that hides a figure standing at its object while it changes shape.</summary>
    public static SceneObject Transformation() => new(
        "Transformation",
        new ParticleEmitter(Shockwave with { Colors = [Palette.Aqua] }, Energy with { Burst = 30 }),
        Effect(
            "Core",
            DustCloud with
            {
                Burst = 22,
                Speed = (4, 8),
                Spread = 180,
                Drag = 5,
                Size = (0.35f, 0.55f),
                Colors = [Color.White, Palette.Aqua, Palette.Sky.Lighter(.5)],
            },
            Pulse with { Size = (0.8f, 0.8f), Colors = [Palette.Aqua] },
            Twinkle with { Burst = 22, Speed = (4, 9), Drag = 3, Size = (0.2f, 0.4f), Life = (0.7f, 1.3f) },
            Flash with { Size = (1.8f, 1.8f), Life = (0.3f, 0.3f), Colors = [Palette.Aqua] }).At(0, 1.1f, 0));

    /// <summary>Rings and rays that keep rising around a figure standing at its object.</summary>
    public static SceneObject Aura() => Effect(
        "Aura",
        Energy with { Rate = 40 },
        Shockwave with
        {
            Burst = 1,
            Rate = 3,
            Speed = (3, 3),
            Spread = 0,
            Size = (1.5f, 1.5f),
            Growth = 0.6f,
            Life = (1, 1),
            Colors = [Palette.Aqua],
        });

    private static SceneObject Effect(string name, params ParticleStyle[] styles) => new(name, new ParticleEmitter(styles));
}
