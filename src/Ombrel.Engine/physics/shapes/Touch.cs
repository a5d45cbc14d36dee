using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ombrel.Engine.Physics.Shapes;

/// <summary>
/// Where a solid meets an obstacle, or will after <paramref name="Time"/> of its move. The normal points out of the obstacle.
/// </summary>
internal readonly record struct Touch(Vector3 OnSolid, Vector3 OnObstacle, Vector3 Normal, float Time)
{
    /// <summary>Things this near count as touching, so that what has come to rest keeps its contact.</summary>
    public const float Margin = 0.01f;

    /// <summary>Across a smaller gap than this, rounding spoils the direction.</summary>
    private const float ExactGap = 0.004f;

    /// <summary>How far they overlap; negative while there is still a gap.</summary>
    public float Depth => Vector3.Dot(OnObstacle - OnSolid, Normal);

    public static Touch? Find(in Solid solid, Vector3 move, in Solid obstacle) =>
        Find(solid, move, obstacle.Shape, obstacle.Centre, obstacle.Rotation);

    public static Touch? Find(in Solid solid, Vector3 move, in Triangle obstacle) =>
        ReachesPlane(solid, move, obstacle) ? Find(solid, move, obstacle.Shifted(-obstacle.A), obstacle.A, Quaternion.Identity) : null;

    public static bool Any(in Solid solid, Vector3 move, in Solid obstacle) =>
        Any(solid, move, obstacle.Shape, obstacle.Centre, obstacle.Rotation);

    public static bool Any(in Solid solid, Vector3 move, in Triangle obstacle) =>
        ReachesPlane(solid, move, obstacle) && Any(solid, move, obstacle.Shifted(-obstacle.A), obstacle.A, Quaternion.Identity);

    private static bool ReachesPlane(in Solid solid, Vector3 move, in Triangle triangle)
    {
        var normal = triangle.NormalToward(solid.Centre);
        var gap = Vector3.Dot(solid.Farthest(-normal) - triangle.A, normal);
        return gap <= Margin || gap + Vector3.Dot(move, normal) <= 0;
    }

    // These all work about the solid's centre, which keeps the precision far from the world's origin.
    private static bool Any<T>(in Solid solid, Vector3 move, in T obstacle, Vector3 place, Quaternion rotation)
        where T : struct, ISupportMappable =>
        NarrowPhase.Overlap(solid.Shape, obstacle, solid.Rotation, rotation, JVector.Zero, place - solid.Centre)
        || Ahead(solid, move, obstacle, place, rotation) is not null;

    private static Touch? Find<T>(in Solid solid, Vector3 move, in T obstacle, Vector3 place, Quaternion rotation)
        where T : struct, ISupportMappable =>
        Now(solid, obstacle, place, rotation) ?? Ahead(solid, move, obstacle, place, rotation);

    private static Touch? Now<T>(in Solid solid, in T obstacle, Vector3 place, Quaternion rotation)
        where T : struct, ISupportMappable
    {
        var (offset, radius, core) = (place - solid.Centre, solid.Shape.Radius, solid.Shape with { Radius = 0 });

        // The distance from the core is quicker and more exact than the search for a depth.
        NarrowPhase.Distance(
            core, obstacle, solid.Rotation, rotation, JVector.Zero, offset, out var a, out var b, out var inward, out var gap);
        if (gap > ExactGap) return gap <= radius + Margin ? At(solid, a + inward * radius, b, inward, 0) : null;

        var grown = solid.Shape with { Radius = radius + Margin };
        return NarrowPhase.MprEpa(grown, obstacle, solid.Rotation, rotation, JVector.Zero, offset, out a, out b, out inward, out _, 0)
            ? At(solid, a - inward * Margin, b, inward, 0)
            : null;
    }

    private static Touch? Ahead<T>(in Solid solid, Vector3 move, in T obstacle, Vector3 place, Quaternion rotation)
        where T : struct, ISupportMappable
    {
        if (move == Vector3.Zero) return null;

        var meets = NarrowPhase.Sweep(
            solid.Shape, obstacle, solid.Rotation, rotation, JVector.Zero, place - solid.Centre, move, JVector.Zero,
            out var a, out var b, out var inward, out var time);
        return meets && time is > 0 and <= 1 ? At(solid, a, b, inward, time) : null;
    }

    private static Touch? At(in Solid solid, Vector3 onSolid, Vector3 onObstacle, Vector3 inward, float time) =>
        inward.Unit == Vector3.Zero ? null : new(solid.Centre + onSolid, solid.Centre + onObstacle, -inward.Unit, time);
}
