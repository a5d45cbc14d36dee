using Ombrel.Game.Bikes.Endless;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>How a level strings its notes across the lanes.</summary>
public enum Weave { Drift, Slalom, Pairs, Sweep, Scatter }

/// <summary>One of the fifty levels. Goals and traffic grow from level to level, and the time to spare shrinks.</summary>
public sealed record HighwayLevel(int Index, string Name)
{
    public const int NoteWorth = 10;

    /// <summary>Every so many notes, a checkpoint stands in the lane.</summary>
    public const int NotesToCheckpoint = 16;

    private const float CruisingSpeed = 92;
    private const int StartSeconds = 25, RoundTo = 5;

    private static readonly string[] Names =
    [
        "First Gear", "Cactus Run", "Evening Rush", "Cold Start", "Fairy Lights", "Lift-Off",
        "Windmill Mile", "Mirage", "Shop Till You Drop", "Snow Plough", "Big Wheel", "Moon Hop",
        "Hay Day", "Under the Arches", "Home Time", "Black Ice", "Night Owl", "Ring Road",
        "Blossom Dash", "Pyramid Scheme", "High Street", "Snowman's Land", "Last Orders", "Crystal Clear",
        "Barnstormer", "Heat Haze", "Tower Power", "White-Out", "Midnight Oil", "Saucer Chase",
        "Balloon Race", "Mesa Madness", "Gridlock", "Avalanche", "Lighthouse Lane", "Comet Tail",
        "Harvest Haul", "Sandstorm", "Rush Hour", "Deep Freeze", "Small Hours", "Meteor Shower",
        "Over the Hills", "Gold Rush", "Skyline Sprint", "North Pole", "All-Nighter", "Light Years",
        "The Long Way", "King of the Road",
    ];

    public static readonly IReadOnlyList<HighwayLevel> All = [.. Names.Select((name, index) => new HighwayLevel(index, name))];

    public int ZoneIndex => Index % Zone.All.Count;
    public Zone Zone => Zone.All[ZoneIndex];
    public Weave Weave => (Weave)(Index % 5);
    public int Notes => 12 + Index * 8 / 7;
    public int Goal => Notes * NoteWorth;

    /// <summary>The length of road from one note to the next.</summary>
    public float Spacing => Scalar.Mix(190, 170, Hardness);

    /// <summary>The shortest time between two cars.</summary>
    public float TrafficGap => Scalar.Mix(1.1f, 0.55f, Hardness);

    /// <summary>Time for the start and for missing some notes, less half of what the checkpoints give.</summary>
    public int Seconds => RoundTo * (int)MathF.Round((StartSeconds + CleanRunSeconds * Allowance - CheckpointSeconds / 2f) / RoundTo);

    public string Objective => $"{Name}: collect ${Goal} in green notes within {Seconds} seconds. " + Weave switch
    {
        Weave.Drift => "The coins show you the way.",
        Weave.Slalom => "They swing from side to side.",
        Weave.Pairs => "They come two to a lane.",
        Weave.Sweep => "They sweep across the road.",
        _ => "They could be in any lane.",
    };

    private float Hardness => Index / (HighwayKeys.LevelCount - 1f);
    private float CleanRunSeconds => Notes * Spacing / CruisingSpeed;
    private float Allowance => Scalar.Mix(1.9f, 1.45f, Hardness);
    private int CheckpointSeconds => Notes / NotesToCheckpoint * TimerNext.Seconds;

    /// <summary>The lane of the note with that number.</summary>
    public int Lane(int note) => Weave switch
    {
        Weave.Drift => 1 + (note + 1) / 3 % 2,
        Weave.Slalom => note % 2 * 2 + (note + Index) / 6 % 2,
        Weave.Pairs => (note / 2 * 3 + Index) % Carriageway.Lanes,
        Weave.Sweep => (int)Scalar.Shuttle(note + Index, Carriageway.Lanes - 1),
        _ => (int)(Art.Noise.At(note, Index) * 3.999f),
    };
}
