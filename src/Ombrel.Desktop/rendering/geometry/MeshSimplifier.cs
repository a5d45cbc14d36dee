using System.Runtime.InteropServices;

namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>
/// Makes the far version of a mesh by uniting the points within each cell of a grid. Every connected part has a grid of its own,
/// at least two cells each way, so that a window stays on its wall and a bevelled box becomes a plain one of the same size.
/// </summary>
public sealed class MeshSimplifier
{
    // Shares of a cell, which is a few pixels on the screen.
    private const float Speck = 0.45f;
    private const float Hair = 0.1f;

    /// <summary>Parts this many cells long keep their open edges, which may meet those of another mesh.</summary>
    private const float Sheet = 2;

    /// <summary>A part left with less than this share of its surface has lost its shape.</summary>
    private const float Collapsed = 0.4f;

    private readonly MeshData mesh;
    private readonly MeshParts parts;
    private readonly List<PointCluster> clusters;
    private readonly int[] clusterOf;
    private readonly Vector3[] places;
    private readonly (float Before, float After)[] areas;
    private readonly Dictionary<(int, Vector3), int> clusterNumbers;
    private readonly Dictionary<(Vector3, uint, Vector3, Vector2), int> vertexNumbers;
    private readonly List<Vertex> vertices;
    private readonly List<int> indices;
    private float cell;

    public MeshSimplifier(MeshData mesh)
    {
        this.mesh = mesh;
        parts = new(mesh);
        var points = parts.Points.Count;
        (clusterOf, places, areas) = (new int[points], new Vector3[points], new (float, float)[points]);
        (clusters, clusterNumbers) = (new(points), new(points));
        (vertices, vertexNumbers, indices) = (new(mesh.Vertices.Length), new(mesh.Vertices.Length), new(mesh.Indices.Length));
    }

    public MeshData Simplify(float cellSize)
    {
        cell = cellSize;
        Gather();
        Weigh();
        return Rebuild();
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Length() / 2;

    private static (float Least, float Middle, float Most) Sorted(Vector3 size)
    {
        var (least, most) = (MathF.Min(size.X, MathF.Min(size.Y, size.Z)), MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        return (least, size.X + size.Y + size.Z - least - most, most);
    }

    private void Gather()
    {
        clusterNumbers.Clear();
        clusters.Clear();
        for (var point = 0; point < clusterOf.Length; point++)
        {
            var (part, position) = (parts.PartOf(point), parts.Points[point]);
            var box = parts.BoxOfPart[part];
            var cells = Vector3.Max(new(2), Vector3.Round(box.Size / cell));
            var slot = Vector3.Truncate((position - box.Min) / (box.Size * 1.001f + new Vector3(1e-4f)) * cells);
            var key = parts.IsOnRim[point] && Sorted(box.Size).Most > cell * Sheet ? (~point, default) : (part, slot);
            if (clusterNumbers.TryAdd(key, clusters.Count)) clusters.Add(new());
            CollectionsMarshal.AsSpan(clusters)[clusterOf[point] = clusterNumbers[key]].AddPoint(position);
        }
    }

    private void Weigh()
    {
        var all = CollectionsMarshal.AsSpan(clusters);
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var normal = Vector3.Cross(PositionAt(first + 1) - PositionAt(first), PositionAt(first + 2) - PositionAt(first));
            for (var i = first; i < first + 3; i++) all[ClusterAt(i)].AddPlane(PositionAt(i), normal);
        }
    }

    private MeshData Rebuild()
    {
        for (var cluster = 0; cluster < clusters.Count; cluster++) places[cluster] = clusters[cluster].Place();
        Array.Clear(areas);
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            areas[PartAt(first)].Before += Area(PositionAt(first), PositionAt(first + 1), PositionAt(first + 2));
            areas[PartAt(first)].After += Area(places[ClusterAt(first)], places[ClusterAt(first + 1)], places[ClusterAt(first + 2)]);
        }

        vertexNumbers.Clear();
        vertices.Clear();
        indices.Clear();
        for (var first = 0; first < mesh.Indices.Length; first += 3) Carry(first, areas[PartAt(first)]);
        return new([.. vertices], [.. indices]);
    }

    /// <summary>Takes a triangle over into the new mesh, if it still shows there.</summary>
    private void Carry(int first, (float Before, float After) area)
    {
        var (least, middle, most) = Sorted(parts.BoxOfPart[PartAt(first)].Size);
        if (most < cell * Speck || middle < cell * Hair || area.Before / most < cell * Hair / 2) return;

        // A slanted rod or a letter would collapse, so it stays as it is.
        var stays = most > cell && area.After < area.Before * Collapsed;
        if (!stays && !Shows(places[ClusterAt(first)], places[ClusterAt(first + 1)], places[ClusterAt(first + 2)], least)) return;

        for (var i = first; i < first + 3; i++)
        {
            // Corners that look much alike are shared.
            var vertex = mesh.Vertices[mesh.Indices[i]];
            var place = stays ? vertex.Position : places[ClusterAt(i)];
            var key = (place, vertex.Color.Packed & 0xF0F0F0F0, Vector3.Round(vertex.Normal * 1.4f) + Vector3.Zero, vertex.Uv);
            if (vertexNumbers.TryAdd(key, vertices.Count)) vertices.Add(vertex with { Position = place });
            indices.Add(vertexNumbers[key]);
        }
    }

    private bool Shows(Vector3 a, Vector3 b, Vector3 c, float thickness)
    {
        if (a == b || b == c || a == c) return false;

        // A thin slab needs no sides.
        var longest = MathF.Max((b - a).Length(), MathF.Max((c - a).Length(), (c - b).Length()));
        return thickness > cell * Hair || Area(a, b, c) * 2 / longest > thickness * 1.1f;
    }

    private int PartAt(int index) => parts.PartOf(parts.PointOf[mesh.Indices[index]]);

    private int ClusterAt(int index) => clusterOf[parts.PointOf[mesh.Indices[index]]];

    private Vector3 PositionAt(int index) => mesh.Vertices[mesh.Indices[index]].Position;
}
