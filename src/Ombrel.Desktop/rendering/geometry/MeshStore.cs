/*
 * Keeps one uploaded mesh for each Facets and for each level of a chunk, made on the first Get.
 * Append gathers geometry in two shared lists, and Finish uploads and empties them, so only one
 * mesh can be under construction at a time.
 */
using System.Runtime.InteropServices;
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>Uploads meshes and merges chunks when they are first drawn, and lets go of those no longer seen.</summary>
public sealed class MeshStore(GL gl)
{
    /// <summary>The vertices that there is room for from the start, so that the lists seldom grow in play.</summary>
    private const int BusyChunk = 1 << 15;

    private readonly GpuCache<object, GpuMesh> meshes = new();
    private readonly List<GpuVertex> vertices = new(BusyChunk);
    private readonly List<int> indices = new(2 * BusyChunk);

    public GpuMesh Get(Facets facets) => meshes.Find(facets) ?? meshes.Add(facets, Upload(facets.Mesh));

    public GpuMesh Get(Chunk chunk, int level)
    {
        // The key is a bare object that says nothing of the pieces, so a cached merge goes stale
        // when they change, until Forget drops it. The key itself stays and serves the next merge.
        var key = chunk.Merged[level] ??= new();
        return meshes.Find(key) ?? meshes.Add(key, Merge(chunk, level));
    }

    public void Forget(Chunk chunk)
    {
        foreach (var key in chunk.Merged)
        {
            if (key != null) meshes.Remove(key);
        }
    }

    public void Sweep() => meshes.Sweep();

    private GpuMesh Upload(MeshData data)
    {
        Append(data, Matrix4x4.Identity, Color.White);
        return Finish();
    }

    private GpuMesh Merge(Chunk chunk, int level)
    {
        foreach (var piece in chunk.Pieces)
        {
            // Sieve counts its vertex offsets through Pieces in this same order, so leaving out or
            // reordering a piece here would make its indices point at wrong vertices.
            Append(piece.At(level).Mesh, piece.Notes.Pose.From(chunk.Origin), piece.Notes.Tint.WithAlpha(1));
        }

        return Finish();
    }

    private void Append(MeshData data, in Matrix4x4 pose, Color tint)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(pose, out var inverse);
        // The inverse transpose keeps normals upright on their surfaces under uneven scaling,
        // where the pose itself would tilt them.
        var turn = Matrix4x4.Transpose(inverse);
        foreach (ref readonly var vertex in data.Vertices.AsSpan())
        {
            var normal = Vector3.TransformNormal(vertex.Normal, turn).Unit;
            vertices.Add(new(Vector3.Transform(vertex.Position, pose), normal, (vertex.Color * tint).Packed, vertex.Uv));
        }

        foreach (var index in data.Indices) indices.Add(first + index);
        // A mirrored pose flips the winding. Reversing the whole range turns 0 1 2 3 4 5 into 5 4
        // 3 2 1 0, which flips each triangle back.
        if (pose.IsMirrored) indices.Reverse(indices.Count - data.Indices.Length, data.Indices.Length);
    }

    private GpuMesh Finish()
    {
        var mesh = new GpuMesh(gl, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
        return mesh;
    }
}
