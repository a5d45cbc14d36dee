namespace Ombrel.Engine.Graphics;

/// <summary>A shared, unchanging shape, whose triangles are made on first use.</summary>
public sealed class Mesh(Func<MeshData> make)
{
    private readonly Lazy<MeshData> data = new(make);

    public MeshData Data => data.Value;
}

/// <summary>Indexed triangles; the front of each is the side of <c>cross(b - a, c - a)</c>.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.With(vertex.Position));
    public int TriangleCount => Indices.Length / 3;
}

/// <summary>A corner of a triangle.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);
