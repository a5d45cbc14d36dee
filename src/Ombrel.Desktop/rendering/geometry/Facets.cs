namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>A mesh with its corners and the planes of its triangles laid out for quick culling.</summary>
public sealed class Facets
{
    public Facets(MeshData mesh)
    {
        Mesh = mesh;
        Corners = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position);
        Planes = new Vector4[mesh.TriangleCount];
        for (var i = 0; i < Planes.Length; i++)
        {
            var (a, b, c) = Triangle(i);
            var normal = Vector3.Cross(b - a, c - a);
            Planes[i] = new(normal, -Vector3.Dot(normal, a));
        }
    }

    public MeshData Mesh { get; }
    public Vector3[] Corners { get; }

    /// <summary>Each normal is as long as twice its triangle's area.</summary>
    public Vector4[] Planes { get; }

    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int index) =>
        (Corners[Mesh.Indices[index * 3]], Corners[Mesh.Indices[index * 3 + 1]], Corners[Mesh.Indices[index * 3 + 2]]);

    /// <summary>The numbers of its triangles, by falling area.</summary>
    public int[] LargestFirst => field ??= [.. Enumerable.Range(0, Planes.Length).OrderByDescending(Area)];

    public float Area(int triangle) => Planes[triangle].AsVector3().Length() / 2;
}
