using System.Runtime.InteropServices;
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>One mesh, made afresh for each picture, of all the small moving pieces: a street of figures is then a single draw.</summary>
public sealed class Crowd(GL gl)
{
    private const int UsualVertices = 1 << 14;

    private readonly List<GpuVertex> vertices = new(UsualVertices);
    private readonly List<int> indices = new(2 * UsualVertices);
    private int[] numbers = new int[UsualVertices];

    public GpuMesh Mesh { get; } = new(gl, [], []);

    /// <summary>Adds some triangles of a mesh, given by their indices, at a pose relative to the eye.</summary>
    public void Add(MeshData data, ReadOnlySpan<int> chosen, in Matrix4x4 pose, Color tint)
    {
        if (numbers.Length < data.Vertices.Length) numbers = new int[data.Vertices.Length * 2];
        numbers.AsSpan(0, data.Vertices.Length).Fill(-1);
        foreach (var index in chosen)
        {
            if (numbers[index] < 0)
            {
                ref readonly var vertex = ref data.Vertices[index];
                numbers[index] = vertices.Count;
                var (place, normal) = (Vector3.Transform(vertex.Position, pose), Vector3.TransformNormal(vertex.Normal, pose));
                vertices.Add(new(place, normal, (vertex.Color * tint).Packed, default));
            }

            indices.Add(numbers[index]);
        }
    }

    /// <summary>Hands what was added to the driver, and starts anew.</summary>
    public void Finish()
    {
        Mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        vertices.Clear();
        indices.Clear();
    }
}
