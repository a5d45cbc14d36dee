using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>One row of a level's table: a stretch of road, and what stands on it. Lengths are metres, turns degrees to the right.</summary>
public sealed record Leg(float Length)
{
    public const float RampLength = 24;
    public const float RampHeight = 4.5f;
    public const float LandingLength = 84;
    public const float SnakeLength = 140;

    public LegKind Kind { get; init; }
    public float Turn { get; init; }
    public float Rise { get; init; }
    public float Bank { get; init; }
    public float? Width { get; init; }
    public int Humps { get; init; }

    /// <summary>How many times the road swings to the right and back to the left.</summary>
    public int Snakes { get; init; }

    public bool HasRails { get; init; }
    public Hazard Hazard { get; init; }
    public Extras Extras { get; init; }

    /// <summary>The tag of the zone over a jump.</summary>
    public string? Zone { get; init; }

    public static Leg Straight(float length) => new(length);

    public static Leg Right(float degrees, float radius = 130) => new(degrees * Scalar.ToRadians * radius) { Turn = degrees, Bank = 5 };

    public static Leg Left(float degrees, float radius = 130) => Right(degrees, radius) with { Turn = -degrees };

    public static Leg Climb(float rise) => new(70 + MathF.Abs(rise) * 6) { Rise = rise };

    public static Leg Dive(float drop) => Climb(-drop);

    public static Leg Rollers(int humps) => new(humps * 48) { Humps = humps };

    public static Leg Winding(int snakes) => new(snakes * SnakeLength) { Snakes = snakes };

    /// <summary>A checkpoint, with room after it to reach a jump's speed.</summary>
    public static Leg Checkpoint() => new(124) { Extras = Extras.Checkpoint };

    /// <summary>A ramp, a gap of this length, and a landing.</summary>
    public static Leg Jump(float gap) => new(gap) { Kind = LegKind.Gap };

    public static Leg Bridge(float width) => new(44) { Kind = LegKind.Bridge, Width = width };

    public Leg Banked() => this with { Bank = 20 };

    public Leg Up(float rise) => this with { Rise = rise };

    public Leg Down(float drop) => this with { Rise = -drop };

    public Leg Narrow(float width = 7) => this with { Width = width };

    public Leg Railed() => this with { HasRails = true };

    public Leg Flip() => this with { Zone = BikeTags.Flip };

    public Leg Stunt(int kind) => this with { Zone = BikeTags.Stunts[kind] };

    public Leg With(Hazard hazard) => this with { Hazard = hazard };

    public Leg With(Extras extras) => this with { Extras = Extras | extras };

    public Leg Coins() => With(Extras.Coins);

    public Leg Notes() => With(Extras.Notes);

    public Leg Nitro() => With(Extras.Nitro);

    public bool Has(Extras extras) => (Extras & extras) != 0;
}

public enum LegKind { Road, Ramp, Gap, Bridge }

/// <summary>What blocks one half of the road, then the other.</summary>
public enum Hazard { None, Hurdles, Mines, Walls, Sliders, Hammers }

[Flags]
public enum Extras
{
    None = 0, Checkpoint = 1, Coins = 2, Notes = 4, Magnet = 8, Nitro = 16, Village = 32, Woods = 64, Gorge = 128, Finish = 256,
}
