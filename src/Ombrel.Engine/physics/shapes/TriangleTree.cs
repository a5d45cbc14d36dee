/*
 * Finds a mesh's triangles near a box or along a ray without trying each one. Split reorders the
 * triangles in place, so that each node covers one run of the array, and lists the nodes parent
 * first. Gather and Cast walk that list forward without a stack: a box that is met leads to the
 * next node, a missed one to Next, past all its descendants.
 */
using System.Runtime.CompilerServices;

namespace Ombrel.Engine.Physics.Shapes;

/// <summary>A mesh's triangles in a tree of boxes, made once for each mesh and shared by all its colliders.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const float Margin = 1e-3f;
    private static readonly ConditionalWeakTable<MeshData, TriangleTree> Made = [];

    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];

    private TriangleTree(MeshData mesh)
    {
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;

        // Triangles without a normal are left out, but only after numbering, so Index still counts
        // the mesh's own triangles.
        triangles =
        [
            .. Enumerable.Range(0, mesh.TriangleCount)
                .Select(i => new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2), i))
                .Where(triangle => triangle.Normal != Vector3.Zero),
        ];
        Split(0, triangles.Length);
    }

    public static TriangleTree Of(MeshData mesh) => Made.GetValue(mesh, data => new(data));

    public void Gather(in Bounds box, List<Triangle> found)
    {
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            if (!Slabs.Overlap(node.Box, box))
            {
                i = node.Next;
                continue;
            }

            foreach (ref var triangle in triangles.AsSpan(node.Start, node.Count))
                if (Slabs.Overlap(triangle.Bounds, box)) found.Add(triangle);
            i++;
        }
    }

    public Triangle? Cast(Vector3 origin, Vector3 direction, ref float reach)
    {
        Triangle? nearest = null;
        var inverse = Slabs.Inverse(direction);
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            if (!Slabs.Hits(node.Box, origin, inverse, reach))
            {
                i = node.Next;
                continue;
            }

            // Each hit shortens reach, so boxes beyond it are skipped and the last triangle to hit
            // is the nearest.
            foreach (ref var triangle in triangles.AsSpan(node.Start, node.Count))
                if (triangle.Cast(origin, direction, ref reach)) nearest = triangle;
            i++;
        }

        return nearest;
    }

    private void Split(int start, int count)
    {
        var span = triangles.AsSpan(start, count);
        var box = Bounds.Empty;
        foreach (ref var triangle in span) box = box.With(triangle.Bounds);

        var index = nodes.Count;
        // The place is taken before the children add theirs, and filled in once Next is known. Ten
        // triangles split into 4 and 6, then 3 and 3, give five nodes whose Next are 5, 2, 5, 4
        // and 5.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var lower = Partition(span, box);
            Split(start, lower);
            Split(start + lower, count - lower);
        }

        // An inner node gets a count of 0, so that the searches try triangles only at the leaves.
        nodes[index] = new(Slabs.Grown(box, Margin), start, count > LeafSize ? 0 : count, nodes.Count);
    }

    /// <summary>Brings the triangles below the middle of the longest side to the front, and counts them.</summary>
    private static int Partition(Span<Triangle> span, Bounds box)
    {
        var size = box.Size;
        var axis = size.X == Slabs.Largest(size) ? 0 : size.Y > size.Z ? 1 : 2;
        var (middle, lower) = (box.Centre[axis] * 3, 0);
        for (var i = 0; i < span.Length; i++)
        {
            if ((span[i].A + span[i].B + span[i].C)[axis] >= middle) continue;

            (span[i], span[lower]) = (span[lower], span[i]);
            lower++;
        }

        // When all centres fall on one side, halving keeps both parts filled, so that Split comes
        // to an end.
        return lower == 0 || lower == span.Length ? span.Length / 2 : lower;
    }

    /// <summary>Nodes lie in depth-first order; <paramref name="Next"/> is the first one after this node's descendants.</summary>
    private readonly record struct Node(Bounds Box, int Start, int Count, int Next);
}
