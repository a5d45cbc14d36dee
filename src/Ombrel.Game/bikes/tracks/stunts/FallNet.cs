using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>
/// An unseen floor that keeps some way under the last ground that the bike touched, for its rider's rays to find in a fall.
/// </summary>
public sealed class FallNet(BikeControl bike) : Behaviour
{
    private const float Depth = 26;
    private const float Clearance = 3;

    private float ground;

    protected override void OnFrame()
    {
        var place = bike.Owner.Position;
        if (bike.grounded || bike.speed < 1) ground = place.Y;
        if (!bike.crash) Owner.Position = place with { Y = MathF.Min(ground - Depth, place.Y - Clearance) };
    }
}
