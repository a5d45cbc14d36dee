/*
 * Welds vertices into points, joins the points of each triangle into parts with a union-find
 * forest, and marks the ends of edges that are used once. The constructor does it all in a fixed
 * order: Connect needs the points and parents, and the boxes need the finished parts.
 */
using System.Runtime.InteropServices;

namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>How a mesh hangs together: which vertices are the same point, and which points form one connected part.</summary>
internal sealed class MeshParts
{
    private const float WeldsPerMetre = 4096;

    private readonly int[] parents;

    public MeshParts(MeshData mesh)
    {
        var seen = new Dictionary<Vector3, int>(mesh.Vertices.Length);
        Points = new(mesh.Vertices.Length);
        PointOf = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            // At 0.0001 this rounds to 0 and at 0.0002 to 1, so close neighbours can still stay
            // apart. Adding zero turns -0 into 0.
            var key = Vector3.Round(vertex.Position * WeldsPerMetre) + Vector3.Zero;
            if (seen.TryAdd(key, Points.Count)) Points.Add(vertex.Position);
            return seen[key];
        });
        parents = [.. Enumerable.Range(0, Points.Count)];
        IsOnRim = new bool[Points.Count];
        Connect(mesh.Indices);
        var boxes = new Bounds[Points.Count];
        Array.Fill(boxes, Bounds.Empty);
        // Boxes are filed under a part's root, so BoxOfPart must be indexed with PartOf; other
        // entries stay empty.
        for (var point = 0; point < Points.Count; point++) boxes[PartOf(point)] = boxes[PartOf(point)].With(Points[point]);
        BoxOfPart = boxes;
    }

    public List<Vector3> Points { get; }
    public int[] PointOf { get; }

    /// <summary>Whether a point lies on an open edge.</summary>
    public bool[] IsOnRim { get; }

    public Bounds[] BoxOfPart { get; }

    /// <summary>
    /// Shortens the path as it climbs, so even a lookup writes to parents.
    /// </summary>
    public int PartOf(int point)
    {
        while (parents[point] != point) point = parents[point] = parents[parents[point]];
        return point;
    }

    private void Connect(int[] indices)
    {
        var uses = new Dictionary<(int, int), int>(indices.Length / 2);
        for (var i = 0; i < indices.Length; i++)
        {
            var (a, b) = (PointOf[indices[i]], PointOf[indices[i % 3 == 2 ? i - 2 : i + 1]]);
            parents[PartOf(a)] = PartOf(b);
            // The smaller point goes first, so that both directions of an edge share one count.
            // Edges that welding shrank to a point are left out.
            if (a != b) CollectionsMarshal.GetValueRefOrAddDefault(uses, (Math.Min(a, b), Math.Max(a, b)), out _)++;
        }

        foreach (var ((a, b), count) in uses)
        {
            if (count == 1) IsOnRim[a] = IsOnRim[b] = true;
        }
    }
}
