namespace Ombrel.Kits.Cars;

/// <summary>How a car handles, in terms that do not depend on its mass or size.</summary>
public sealed record CarTuning
{
    public float Mass { get; init; } = 1200;

    /// <summary>In km/h, as is <see cref="ReverseSpeed"/>.</summary>
    public float TopSpeed { get; init; } = 140;

    public float ReverseSpeed { get; init; } = 40;

    /// <summary>From a stand, in m/s², as are <see cref="Braking"/> and <see cref="Cornering"/>.</summary>
    public float Acceleration { get; init; } = 13;

    public float Braking { get; init; } = 22;

    /// <summary>The sideways acceleration that full steering asks for.</summary>
    public float Cornering { get; init; } = 22;

    /// <summary>Degrees of steering at a crawl.</summary>
    public float SteeringLock { get; init; } = 34;

    /// <summary>The suspension's travel, in metres.</summary>
    public float Travel { get; init; } = 0.3f;

    /// <summary>How strongly it levels itself in the air; 0 for not at all.</summary>
    public float AirLevelling { get; init; } = 4;
}
