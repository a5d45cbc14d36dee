using Ombrel.Content.Art.City;
using Ombrel.Content.Missions.Enemies;
using Ombrel.Kits.Paths;

namespace Ombrel.Content.Missions.Levels;

/// <summary>
/// One shooting mission, laid out round a crossing of the city. Places are in metres from there, as the robot sees them on its
/// way in: X to the right and Z ahead. Streets run along both axes, 14 m wide, and cross again every 80 m.
/// </summary>
/// <param name="Crossing">Counted in blocks from the middle of the city.</param>
/// <param name="Heading">The yaw of the way in.</param>
public sealed record Mission(string Title, (int X, int Z) Crossing, float Heading, int Seconds, string Briefing)
{
    /// <summary>What the last target pays on top of its bounty, so that stray coins do not end a mission with targets standing.</summary>
    public const int ClearingBonus = 400;

    /// <summary>The enemies that count, in the order in which they come.</summary>
    public required Post[] Enemies { get; init; }

    /// <summary>How many of them are there at a time; each death brings the next.</summary>
    public int AtOnce { get; init; } = int.MaxValue;

    /// <summary>Guards, who neither count nor pay.</summary>
    public Post[] Extras { get; init; } = [];

    public int ExtrasAtOnce { get; init; } = 2;

    /// <summary>The coins that win it; without them, it is won by destroying all the enemies.</summary>
    public int? CoinGoal { get; init; }

    public (float X, float Z)[] Coins { get; init; } = [];

    public (float X, float Z)[] Hearts { get; init; } = [(0, -30)];

    public (float X, float Z) Start { get; init; } = (0, -80);

    public int Reward => CoinGoal ?? Enemies.Sum(post => post.Foe.Bounty) + ClearingBonus;

    public string Goal =>
        CoinGoal is { } coins ? $"Collect {coins}" : Enemies is [var only] ? $"Beat the {only.Foe.Name}" : $"Destroy {Enemies.Length}";

    public IEnumerable<Post> Posts => Enemies.Concat(Extras);

    public Vector3 ToWorld((float X, float Z) place)
    {
        var spot = new Vector3(Crossing.X, 0, Crossing.Z) * Roads.Pitch
            + Quaternion.Euler(0, Heading, 0) * new Vector3(place.X, 0, place.Z);
        return Country.On(spot.X, spot.Z);
    }

    public float BearingFrom(Vector3 place) => (ToWorld(default) - place).Yaw;

    public Route RouteOf(Post post) => new(post.Path.Select(place => ToWorld(place) + Vector3.Up * post.Foe.Altitude));
}

/// <summary>Where an enemy stands, or the round that it makes.</summary>
public sealed class Post(Foe foe, params (float X, float Z)[] path)
{
    public Foe Foe => foe;

    public (float X, float Z)[] Path => path;
}
