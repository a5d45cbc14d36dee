using System.Runtime.InteropServices;
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>Orders meshes into runs of instances: solid ones near to far, then blended ones far to near.</summary>
public sealed class DrawList(GL gl)
{
    private const float Behind = 1e4f;

    private readonly uint buffer = gl.GenBuffer();
    private readonly List<(Batch Batch, Instance Instance)> items = [];
    private readonly List<long> order = [];
    private readonly List<Instance> instances = [];

    /// <summary>Where the positions count from.</summary>
    public Vector3 Eye { get; private set; }

    public List<(Batch Batch, int First, int Count)> Runs { get; } = [];

    public void Start(Vector3 eye)
    {
        Eye = eye;
        items.Clear();
        order.Clear();
    }

    public void Add(GpuMesh mesh, Chunk chunk, float distance, bool shadowed, IndexRange? chosen = null)
    {
        // What is vast lies behind or below everything else.
        var rank = chunk.IsVast ? Behind : distance;
        Add(new(mesh, chunk.Key.Material, false, shadowed, chosen), Matrix4x4.CreateTranslation(chunk.Origin), Vector4.One, default, rank);
    }

    public void Add(GpuMesh mesh, MeshView view, in Matrix4x4 pose, float distance, bool shadowed)
    {
        // Coarse steps of distance keep like meshes together.
        var rank = view.Material.Blend == Blend.Opaque ? MathF.ScaleB(1, MathF.ILogB(distance + 8) - 1) : distance;
        Add(new(mesh, view.Material, pose.IsMirrored, shadowed), pose, view.Tint.Rgba, new(view.Flash.Rgb, 1), rank);
    }

    /// <summary>Adds a mesh whose positions count from the eye.</summary>
    public void Add(GpuMesh mesh, Material material, bool shadowed) =>
        Add(new(mesh, material, false, shadowed), Matrix4x4.CreateTranslation(Eye), Vector4.One, Vector4.UnitW, Behind);

    /// <summary>Forms the runs and hands the instances to the driver.</summary>
    public void Finish()
    {
        order.Sort();
        instances.Clear();
        Runs.Clear();
        foreach (var key in order)
        {
            var (batch, instance) = items[(int)(key & 0xFFFFF)];
            if (Runs.Count > 0 && Runs[^1].Batch == batch) CollectionsMarshal.AsSpan(Runs)[^1].Count++;
            else Runs.Add((batch, instances.Count, 1));
            instances.Add(instance);
        }

        gl.Stream(buffer, instances);
    }

    public void Bind() => gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);

    private void Add(Batch batch, in Matrix4x4 pose, Vector4 tint, Vector4 flashAndRim, float distance)
    {
        if (batch.Mesh.IndexCount == 0) return;

        // From the top bit down: blended or not, distance, mesh, shadowed or not, place in the list.
        const long Farthest = 0x3FFFF;
        var steps = (long)Math.Clamp(distance * 16, 0, Farthest);
        var rank = batch.Material.Blend == Blend.Opaque ? steps : 2 * Farthest + 1 - steps;
        order.Add(rank << 41 | (batch.Mesh.Number & 0xFFFFFL) << 21 | (batch.Shadowed ? 1L << 20 : 0) | (uint)items.Count);
        var columns = Matrix4x4.Transpose(pose.From(Eye));
        items.Add((batch, new(columns.X, columns.Y, columns.Z, tint, flashAndRim)));
    }
}

/// <summary>What instances must share to be drawn in one call.</summary>
public readonly record struct Batch(GpuMesh Mesh, Material Material, bool Mirrored, bool Shadowed, IndexRange? Chosen = null);
