/*
 * Collects triangle corners in memory and sends them to the GPU in one draw call for as long as
 * texture, clip and filtering stay the same. Begin sets up the frame; Use and Smooth first draw
 * what was gathered under the old settings, then switch. Corners added after the last switch reach
 * the screen only through a further Flush.
 */
using System.Runtime.InteropServices;
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Widgets;

/// <summary>Gathers the interface's triangles, and draws them whenever the texture or the clip changes.</summary>
internal sealed class QuadBatch
{
    private const int UsualCorners = 1 << 13;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly uint unfiltered;
    private readonly List<Corner> corners = new(UsualCorners);
    /// <summary>
    /// What the gathered corners are to be drawn with; OpenGL hears of it only in Flush.
    /// </summary>
    private (uint Texture, Area Clip) state;
    private bool isSmooth = true;
    private int left;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        program = ShaderProgram.Load(gl, "widget.vert", "widget.frag");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.Attribute<Corner>(0, 4, VertexAttribPointerType.Float, 0);
        gl.Attribute<Corner>(1, 4, VertexAttribPointerType.Float, 16);
        gl.Attribute<Corner>(2, 1, VertexAttribPointerType.Float, 32);
        unfiltered = gl.GenSampler();
        gl.SamplerParameter(unfiltered, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
    }

    public void Begin(Screen screen)
    {
        left = screen.Left;
        gl.StartFlat(new(0, 0, screen.WindowWidth, screen.WindowHeight));
        // Flush binds its texture to the active unit, and Smooth sets the sampler of unit 0, so
        // the two must agree.
        gl.ActiveTexture(TextureUnit.Texture0);
        program.Use();
        program.Set("window", new Vector3(left, screen.WindowWidth, screen.WindowHeight));
    }

    public void Use(uint texture, Area clip)
    {
        if (state != (texture, clip)) Flush();
        state = (texture, clip);
    }

    /// <summary>Switches the blending of neighbouring texels, which on a software renderer is half the cost of a pixel.</summary>
    public void Smooth(bool on)
    {
        if (on == isSmooth) return;

        Flush();
        isSmooth = on;
        // A bound sampler overrides the texture's own filter settings; binding 0 brings those
        // back.
        gl.BindSampler(0, on ? 0 : unfiltered);
    }

    /// <summary>Adds a corner of a triangle: a pixel of the view and a spot of the texture.</summary>
    public void Add(in Pen pen, Vector2 pixel, Vector2 spot) =>
        corners.Add(new(pixel, spot, pen.Tint.Premultiplied(pen.Glow).Rgba, pen.Greyness));

    public void Flush()
    {
        if (corners.Count == 0) return;

        // Rounding the edges rather than the size lets neighbouring clips meet without a gap: 10.4
        // to 20.6 becomes 10 to 21, 11 pixels wide.
        var (min, max) = (Vector2.Round(state.Clip.Min), Vector2.Round(state.Clip.Max));
        gl.Scissor((int)min.X + left, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        gl.BindTexture(TextureTarget.Texture2D, state.Texture);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        corners.Clear();
    }

    /// <summary>
    /// The field order is the vertex layout: Pixel and Spot fill bytes 0 to 15, Tint 16 to 31,
    /// Greyness starts at 32. The constructor's attributes must match it.
    /// </summary>
    private readonly record struct Corner(Vector2 Pixel, Vector2 Spot, Vector4 Tint, float Greyness);
}
