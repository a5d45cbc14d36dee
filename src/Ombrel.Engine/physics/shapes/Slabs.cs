/*
 * Tests boxes by their extents on each axis: a ray is inside a box only between its last entry and
 * its first exit, which Cross, Largest and Smallest yield together.
 */
namespace Ombrel.Engine.Physics.Shapes;

/// <summary>Rays and boxes against boxes along the axes.</summary>
internal static class Slabs
{
    private const float Tiny = 1e-12f;

    /// <summary>
    /// A component near zero is raised to 1e-12 with its sign kept, so that Cross does not multiply
    /// zero by infinity.
    /// </summary>
    public static Vector3 Inverse(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(Tiny)), direction);

    /// <summary>How far along a ray it enters and leaves the box's extent on each axis.</summary>
    public static (Vector3 Enter, Vector3 Leave) Cross(in Bounds box, Vector3 origin, Vector3 inverse)
    {
        var (a, b) = ((box.Min - origin) * inverse, (box.Max - origin) * inverse);
        return (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
    }

    public static bool Hits(in Bounds box, Vector3 origin, Vector3 inverse, float reach)
    {
        var (enter, leave) = Cross(box, origin, inverse);
        // An entry behind the origin counts as 0, so a ray that starts inside hits; a box wholly
        // behind has a negative exit and misses.
        return MathF.Max(Largest(enter), 0) <= MathF.Min(Smallest(leave), reach);
    }

    public static bool Overlap(in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    public static Bounds Grown(in Bounds box, float margin) => new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    public static float Largest(Vector3 v) => float.MaxNative(v.X, float.MaxNative(v.Y, v.Z));

    public static float Smallest(Vector3 v) => float.MinNative(v.X, float.MinNative(v.Y, v.Z));
}
