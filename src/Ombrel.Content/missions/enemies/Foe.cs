namespace Ombrel.Content.Missions.Enemies;

/// <summary>A kind of enemy: what it takes to destroy, what that pays, and how it is put together.</summary>
/// <param name="Pace">Its speed along a path, in metres a second.</param>
public sealed record Foe(string Name, int Health, int Bounty, Func<FoeBody> Build, float Pace = 0)
{
    /// <summary>How high above its path it flies.</summary>
    public float Altitude { get; init; }

    public bool IsBoss { get; init; }

    public Picture Portrait { get; } = Texture.Still(160, 160, () => Build().Root);
}

/// <summary>An enemy's objects, standing on the origin, before it has health or a place.</summary>
/// <param name="Height">To the top of its head.</param>
/// <param name="Wreck">What is left where it dies.</param>
public sealed record FoeBody(SceneObject Root, float Height, Template Wreck)
{
    /// <summary>Machines clang when they are hit, and burn below half health.</summary>
    public bool IsMachine { get; init; } = true;
}
