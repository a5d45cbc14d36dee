namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>Points that become one, placed where it best keeps the planes of the triangles that met there.</summary>
internal struct PointCluster()
{
    /// <summary>The pull toward the points' mean, which settles the directions that no plane decides.</summary>
    private const float Anchoring = 0.004f;

    private Bounds box = Bounds.Empty;
    private Vector3 sum;
    private int count;
    private Vector3 rowX, rowY, rowZ, pull;

    private readonly Vector3 Mean => sum / count;

    public void AddPoint(Vector3 point)
    {
        box = box.With(point);
        sum += point;
        count++;
    }

    /// <summary>Adds a plane through one of the points, once they are all known; the normal's length is its weight.</summary>
    public void AddPlane(Vector3 point, Vector3 normal)
    {
        var unit = normal.Unit;
        rowX += normal * unit.X;
        rowY += normal * unit.Y;
        rowZ += normal * unit.Z;
        pull += normal * Vector3.Dot(unit, point - Mean);
    }

    public readonly Vector3 Place()
    {
        var weight = rowX.X + rowY.Y + rowZ.Z;
        if (count == 1 || weight <= 0) return Mean;

        var x = rowX / weight + Vector3.UnitX * Anchoring;
        var y = rowY / weight + Vector3.UnitY * Anchoring;
        var z = rowZ / weight + Vector3.UnitZ * Anchoring;
        var shift = Vector3.Cross(y, z) * pull.X + Vector3.Cross(z, x) * pull.Y + Vector3.Cross(x, y) * pull.Z;
        return box.Nearest(Mean + shift / (weight * Vector3.Dot(x, Vector3.Cross(y, z))));
    }
}
