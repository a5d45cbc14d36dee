namespace Ombrel.Game.Missions.Level;

/// <summary>Finds somewhere to stand that is not inside a building, under the ground or in the sea.</summary>
public static class FreeGround
{
    /// <summary>Ground lower than this lies under water.</summary>
    public const float Shore = -1.2f;

    private const float Sky = 400, RingStep = 2, Rings = 80, Bearings = 12;
    private const float Clearance = .4f, LowRadius = 1.4f, GentleSlope = .75f;

    /// <summary>The place itself if it has room, lifted out of the ground if need be; otherwise the nearest one that has.</summary>
    public static Vector3 Near(Vector3 place, float radius)
    {
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var bearing = 0; bearing < (ring == 0 ? 1 : Bearings); bearing++)
            {
                var spot = place + Vector3.FromYaw(bearing * 360 / Bearings) * ring * RingStep;
                if (HasRoom(ref spot, radius)) return spot;
            }
        }

        return place;
    }

    private static bool HasRoom(ref Vector3 spot, float radius)
    {
        if (!Runtime.Current.Physics.Cast(spot with { Y = Sky }, Vector3.Down, 2 * Sky, out var top, Sought.Scenery)) return false;

        // What stands over the spot is a roof, unless it is the country itself.
        var isRoof = top.Collider is BoxCollider && top.Point.Y > MathF.Max(spot.Y, 0) + Clearance;
        if (isRoof || top.Point.Y < Shore || top.Normal.Y < GentleSlope) return false;

        spot.Y = MathF.Max(spot.Y, top.Point.Y);
        return IsClear(top, radius) && IsClear(top, MathF.Min(radius, LowRadius));
    }

    private static bool IsClear(Hit ground, float radius) =>
        !Runtime.Current.Physics.Overlap(ground.Point + Vector3.Up * (radius / ground.Normal.Y + Clearance), radius);
}
