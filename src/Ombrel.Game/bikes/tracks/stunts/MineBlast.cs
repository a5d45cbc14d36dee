using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The force of a mine's explosion: it tosses the bike and takes much of its speed.</summary>
public sealed class MineBlast : Behaviour
{
    private const float Toss = 8;
    private const float KeptSpeed = 0.55f;

    protected override void OnFirstFrame()
    {
        if (BikeControl.instanceee?.Body is { } bike) bike.Velocity = bike.Velocity * KeptSpeed + Vector3.Up * Toss;
    }
}
