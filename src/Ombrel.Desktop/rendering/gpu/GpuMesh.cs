/*
 * Holds a mesh's vertices and indices in driver buffers, along with a vertex array that describes
 * how to read them, and draws them in instances. The constructor fills the buffers and sets up the
 * vertex attributes; Fill may later replace the contents without repeating that setup. To draw a
 * run of instances, the caller first binds the buffer that holds them, and the instance attributes
 * are pointed into it anew for each draw.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Gpu;

/// <summary>Triangles held by the graphics driver.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    /// <summary>
    /// One attribute for each Vector4 in Instance, taking places 4 to 8; the two must change
    /// together.
    /// </summary>
    private const uint InstanceRows = 5;
    /// <summary>
    /// Shared by all meshes and raised atomically, so numbers stay distinct even if meshes are made
    /// on several threads.
    /// </summary>
    private static int made;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl, ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Must come before the attributes: each one remembers the array buffer bound at the time,
        // and Fill leaves the vertex buffer bound.
        Fill(vertices, indices, BufferUsageARB.StaticDraw);
        gl.Attribute<GpuVertex>(0, 3, VertexAttribPointerType.Float, 0);
        gl.Attribute<GpuVertex>(1, 3, VertexAttribPointerType.Float, 12);
        gl.Attribute<GpuVertex>(2, 4, VertexAttribPointerType.UnsignedByte, 24);
        gl.Attribute<GpuVertex>(3, 2, VertexAttribPointerType.Float, 28);
        // A divisor of 1 advances these attributes once per instance instead of once per vertex.
        for (uint row = 0; row < InstanceRows; row++) gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
    }

    /// <summary>Tells meshes apart when draws are sorted.</summary>
    public int Number { get; } = Interlocked.Increment(ref made);

    public int IndexCount { get; private set; }

    public void Fill(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        IndexCount = indices.Length;
        // The index buffer binding belongs to the bound vertex array, so without this line Fill
        // would change another mesh's binding. Fill also leaves the vertex buffer as the array
        // buffer, so instances must be bound after it.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(IndexRange range, uint instances = 1)
    {
        gl.BindVertexArray(layout);
        // Bound on every draw, because an earlier draw may have left another range's buffer in
        // this vertex array. The range's indices must refer to this mesh's vertices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, range.Buffer);
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)range.Count, GLEnum.UnsignedInt, (void*)(range.First * sizeof(int)), instances);
    }

    /// <summary>Draws a run of the instances in the bound array buffer: whole, or only some chosen triangles.</summary>
    public void Draw(int first, int count, IndexRange? chosen = null)
    {
        gl.BindVertexArray(layout);
        for (var row = 0; row < InstanceRows; row++)
        {
            // The run's start is built into the pointers. An instance takes 80 bytes, so first =
            // 10 and row = 2 give 10 * 80 + 2 * 16 = 832.
            var offset = first * Unsafe.SizeOf<Instance>() + row * sizeof(Vector4);
            gl.Attribute<Instance>(FirstInstanceAttribute + (uint)row, 4, VertexAttribPointerType.Float, offset);
        }

        Draw(chosen ?? new(indexBuffer, 0, IndexCount), (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}

/// <summary>
/// First and Count are in indices, not bytes or triangles: First = 300 starts at byte 1200.
/// </summary>
public readonly record struct IndexRange(uint Buffer, int First, int Count);

/// <summary>
/// The field order fixes the byte offsets 0, 12, 24 and 28 given in GpuMesh's constructor, in a
/// vertex of 36 bytes. Color is read there as four bytes, each scaled to a fraction.
/// </summary>
public readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);

/// <summary>One drawing of a mesh: its pose relative to the viewer, its tint, and its flash with the rim light's strength.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector4 FlashAndRim);
