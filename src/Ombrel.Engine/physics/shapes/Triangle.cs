using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ombrel.Engine.Physics.Shapes;

/// <summary>One numbered triangle of a surface.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, int Index) : ISupportMappable
{
    // Neighbours overlap by this share, so that no ray slips through the edge between them.
    private const float Seam = 1e-4f;

    public Vector3 Normal => Vector3.Cross(B - A, C - A).Unit;
    public Bounds Bounds => new Bounds(A, A).With(B).With(C);

    public Vector3 NormalToward(Vector3 point) => Vector3.Dot(point - A, Normal) < 0 ? -Normal : Normal;

    public Triangle Transformed(in Matrix4x4 m) => new(Vector3.Transform(A, m), Vector3.Transform(B, m), Vector3.Transform(C, m), Index);

    public Triangle Shifted(Vector3 by) => new(A + by, B + by, C + by, Index);

    /// <summary>Shortens <paramref name="reach"/> to the hit, on either side, if that is nearer.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, ref float reach)
    {
        var (ab, ac, offset) = (B - A, C - A, origin - A);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(offset, ab));
        var scale = 1 / Vector3.Dot(ab, p);
        var (u, v, distance) = (Vector3.Dot(offset, p) * scale, Vector3.Dot(direction, q) * scale, Vector3.Dot(ac, q) * scale);
        var hit = u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0 && distance < reach;
        if (hit) reach = distance;
        return hit;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
