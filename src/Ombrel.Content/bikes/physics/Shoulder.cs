namespace Ombrel.Content.Bikes;

/// <summary>Holds the chase camera's target out beside the rider, and draws it in where a wall is too near.</summary>
public sealed class Shoulder : Behaviour
{
    private const float Clearance = 0.6f;
    private const float ReturnSpeed = 1.2f;

    protected override void OnFrame()
    {
        var (bike, rest) = (Owner.Parent!, BikeCameras.ChaseTarget);
        var isBlocked = Physics.Cast(bike.PointToWorld(rest with { X = 0 }), bike.Right, rest.X + Clearance, out var wall, Sought.Walls);
        var room = isBlocked ? MathF.Max(0, wall.Distance - Clearance) : rest.X;
        Owner.LocalPosition = rest with { X = MathF.Min(room, Owner.LocalPosition.X + ReturnSpeed * Time.Delta) };
    }
}
