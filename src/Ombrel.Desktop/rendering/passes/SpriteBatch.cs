/*
 * Collects quads as loose triangles in a list and sends them to the GPU when Flush is called. Disc
 * and Band turn their shapes into four corners, which Quad splits into two triangles. Corners are
 * stored relative to the eye, so the sight must not move between adding and flushing. Sprites are
 * drawn in the order they were added.
 */
using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Passes;

/// <summary>Gathers soft-edged quads, placed in the world, and draws them in one call.</summary>
public sealed class SpriteBatch
{
    /// <summary>
    /// A starting capacity, not a limit: 8192 corners hold 1365 sprites of six corners before the
    /// list grows.
    /// </summary>
    private const int UsualCorners = 1 << 13;

    private readonly GL gl;
    private readonly Sight sight;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = new(UsualCorners);

    public SpriteBatch(GL gl, Sight sight)
    {
        (this.gl, this.sight) = (gl, sight);
        plain = ShaderProgram.Load(gl, "sprite.vert", "sprite.frag");
        textured = ShaderProgram.Load(gl, "sprite.vert", "sprite.frag", "TEXTURED");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // The offsets follow Corner's fields: 12 bytes of position, 4 of colour, then 16 of form.
        // Reordering that struct means changing these lines too.
        gl.Attribute<Corner>(0, 3, VertexAttribPointerType.Float, 0);
        gl.Attribute<Corner>(1, 4, VertexAttribPointerType.UnsignedByte, 12);
        gl.Attribute<Corner>(2, 4, VertexAttribPointerType.Float, 16);
    }

    /// <summary>An ellipse with two half axes. A hardness of 1 fades from the middle; the hole is a share of the radius.</summary>
    public void Disc(Vector3 centre, Vector3 across, Vector3 up, Color top, Color bottom, float hardness, float hole = -1)
    {
        // Subtracting the eye here keeps the numbers small, so sprites far from the world's origin
        // do not jitter.
        var middle = centre - sight.Eye;
        // The form's first two numbers run from -1 to 1 over the quad and tell the shader how far
        // a pixel is from the middle. Bands leave the second at 0, so they soften only at the
        // sides.
        Quad(
            new(middle - across - up, bottom.Packed, new(-1, -1, hardness, hole)),
            new(middle - across + up, top.Packed, new(-1, 1, hardness, hole)),
            new(middle + across + up, top.Packed, new(1, 1, hardness, hole)),
            new(middle + across - up, bottom.Packed, new(1, -1, hardness, hole)));
    }

    /// <summary>A stretch of ribbon with soft sides.</summary>
    public void Band(in BandEnd from, in BandEnd to, float hardness) => Quad(
        new(from.Middle - sight.Eye - from.Side, from.Color.Packed, new(-1, 0, hardness, -1)),
        new(from.Middle - sight.Eye + from.Side, from.Color.Packed, new(1, 0, hardness, -1)),
        new(to.Middle - sight.Eye + to.Side, to.Color.Packed, new(1, 0, hardness, -1)),
        new(to.Middle - sight.Eye - to.Side, to.Color.Packed, new(-1, 0, hardness, -1)));

    /// <summary>Draws what was gathered, as plain shapes or with the bound texture.</summary>
    public void Flush(bool withTexture = false)
    {
        if (corners.Count == 0) return;

        // The texture must be bound by the caller beforehand.
        var program = withTexture ? textured : plain;
        program.Use();
        program.Set("view", sight.Matrix);
        gl.Blending(true);
        gl.Faces(both: true);
        gl.BindVertexArray(layout);
        gl.Stream(buffer, corners);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        corners.Clear();
    }

    /// <summary>
    /// The corners must go round the outline in order, as the triangles share the diagonal from a
    /// to c.
    /// </summary>
    private void Quad(Corner a, Corner b, Corner c, Corner d) => corners.AddRange(a, b, c, a, c, d);

    private readonly record struct Corner(Vector3 Position, uint Color, Vector4 Form);
}

/// <summary>
/// Side reaches from the middle line to one edge, so the band is twice as wide as Side is long.
/// </summary>
public readonly record struct BandEnd(Vector3 Middle, Vector3 Side, Color Color);
