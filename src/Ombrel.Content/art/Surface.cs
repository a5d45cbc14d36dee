namespace Ombrel.Content.Art;

/// <summary>The faces of one shape while it is being made, before they get normals and join a mesh.</summary>
internal sealed class Surface
{
    private const float SmallestArea = 1e-9f;

    public List<Face> Faces { get; } = [];

    /// <summary>Adds a flat convex face. Repeated corners are dropped, and so is a face without area.</summary>
    public void Add(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> distinct = stackalloc Vector3[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > SmallestArea)
                distinct[count++] = corners[i];

        var face = new Face(distinct[..count].ToArray(), color);
        if (face.Area.Length() > SmallestArea) Faces.Add(face);
    }

    /// <summary>Joins each row of points to the next. <paramref name="paint"/> gets the row and the column of each face.</summary>
    public void Skin(IReadOnlyList<Vector3[]> rows, Func<int, int, Color> paint, bool wrap = true)
    {
        var count = rows[0].Length;
        for (var row = 0; row + 1 < rows.Count; row++)
            for (var i = 0; i < (wrap ? count : count - 1); i++)
            {
                var next = (i + 1) % count;
                Add(paint(row, i), rows[row][i], rows[row + 1][i], rows[row + 1][next], rows[row][next]);
            }
    }

    /// <summary>Skins convex rings, closes both ends and turns the result right side out.</summary>
    public static Surface Solid(IReadOnlyList<Vector3[]> rings, Func<int, int, Color> paint)
    {
        var surface = new Surface();
        surface.Skin(rings, paint);
        surface.Add(paint(0, 0), rings[0]);
        surface.Add(paint(rings.Count - 2, 0), [.. Enumerable.Reverse(rings[^1])]);
        return surface.FacingOut();
    }

    /// <summary>Reverses every face if together they enclose a negative volume, so that outlines may run either way round.</summary>
    public Surface FacingOut()
    {
        if (Faces.Sum(face => Vector3.Dot(face.Corners[0] - Faces[0].Corners[0], face.Area)) < 0)
            Faces.ForEach(face => Array.Reverse(face.Corners));
        return this;
    }
}

/// <summary>A convex polygon of one colour.</summary>
internal readonly record struct Face(Vector3[] Corners, Color Color)
{
    public Vector3 Centre => Corners.Aggregate(Vector3.Add) / Corners.Length;

    /// <summary>Points out of the front, and is as long as twice the area.</summary>
    public Vector3 Area
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
            return sum;
        }
    }
}
