using Ombrel.Content.Art.Figures;

namespace Ombrel.Content.Missions.Wildlife;

internal enum Temper { Roaming, Shy, Fierce }

/// <summary>A kind of wild animal of the open world.</summary>
/// <param name="Hits">How many it takes to kill one.</param>
internal sealed record Species(QuadrupedModel Model, Temper Temper, float Size, int Reward, int Hits)
{
    public float RunSpeed { get; init; } = 7.5f;

    public Clip? Blow { get; init; }
}
