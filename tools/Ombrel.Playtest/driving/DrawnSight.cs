namespace Ombrel.Playtest.Driving;

/// <summary>
/// Whether lines of sight cross anything drawn, as the picture shows it: the meshes themselves, awnings and leaves included, and not
/// the solids that stand in for them. Solid meshes only; glass and glows hide nothing.
/// </summary>
internal sealed class DrawnSight
{
    private readonly List<(MeshData Mesh, Matrix4x4 ToLocal, Bounds Box)> near = [];

    /// <summary>Gathers what a camera draws within a box, less one object and all below it.</summary>
    public void Gather(Runtime runtime, Camera camera, Bounds within, SceneObject except)
    {
        near.Clear();
        foreach (var view in runtime.Active<MeshView>())
        {
            if (!view.Enabled || view.Material.Blend != Blend.Opaque || view.Tint.A < 1 || !camera.Layers.Has(view.Owner.Layer)) continue;
            if (!Overlaps(view.Bounds, within) || view.Owner.IsWithin(except)) continue;
            if (Matrix4x4.Invert(view.Owner.ToWorld, out var toLocal)) near.Add((view.Mesh.Data, toLocal, view.Mesh.Data.Bounds));
        }
    }

    /// <summary>Whether the line between two points crosses a triangle of what was gathered.</summary>
    public bool IsCrossed(Vector3 from, Vector3 to)
    {
        foreach (var (mesh, toLocal, box) in near)
        {
            var (start, end) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
            if (!Overlaps(new Bounds(start, start).With(end), box) || !Crosses(start, end - start, box)) continue;

            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            for (var i = 0; i < indices.Length; i += 3)
                if (Crosses(start, end - start, vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                        vertices[indices[i + 2]].Position)) return true;
        }

        return false;
    }

    private static bool Overlaps(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    /// <summary>Whether the segment from <paramref name="start"/> along <paramref name="way"/> passes through a box.</summary>
    private static bool Crosses(Vector3 start, Vector3 way, Bounds box)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, along, low, high) = (start[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(along) < 1e-9f)
            {
                if (from < low || from > high) return false;
                continue;
            }

            var (a, b) = ((low - from) / along, (high - from) / along);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave) return false;
        }

        return true;
    }

    /// <summary>Whether the segment from <paramref name="start"/> along <paramref name="way"/> passes through a triangle.</summary>
    private static bool Crosses(Vector3 start, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f) return false;

        var offset = start - a;
        var u = Vector3.Dot(offset, p) / determinant;
        if (u is < 0 or > 1) return false;

        var q = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(way, q) / determinant;
        var along = Vector3.Dot(ac, q) / determinant;
        return v >= 0 && u + v <= 1 && along is > 0 and < 1;
    }
}
