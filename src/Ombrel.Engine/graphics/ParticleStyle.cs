namespace Ombrel.Engine.Graphics;

/// <summary>How the particles of one emitter are born, move and look. Ranges are drawn from evenly.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once when it starts.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>The radius at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>The radius at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Where they fly, in the object's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The degrees by which they stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The size of the box in which they are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The most degrees a second that one turns.</summary>
    public float Spin { get; init; }

    /// <summary>The seconds of its way over which a streak is drawn out.</summary>
    public float Stretch { get; init; } = 0.04f;

    /// <summary>Each is born with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What the colour turns into over a life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The last share of a life, over which it fades away.</summary>
    public float Fade { get; init; } = 0.4f;

    /// <summary>From 0, lit like the world, to 1, pure added light.</summary>
    public float Glow { get; init; }

    public ParticleSpace Space { get; init; }

    /// <summary>The picture of a <see cref="ParticleShape.Picture"/>.</summary>
    public Texture? Picture { get; init; }
}

public enum ParticleShape { Puff, Soft, Streak, Star, Flake, Ring, LevelRing, Picture }

public enum ParticleSpace
{
    /// <summary>They stay behind when the emitter moves on.</summary>
    World,

    /// <summary>They move with the emitter, as a jet of flame does.</summary>
    Emitter,

    /// <summary>They fill a volume before whichever camera looks, as weather does.</summary>
    AroundCamera,
}

/// <summary>One particle; its age runs from 0 to 1.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, Color Color, float Life, float Angle, float Spin)
{
    public float Age { get; set; }
}
