/*
 * Runs a fragment shader over a rectangle of the window, either to blur what is already drawn
 * there or to fill the strips beside the view. Both effects end in Cover, which draws with
 * whatever program is in use, so that must be chosen first.
 */
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Passes;

/// <summary>Effects that cover an area of the screen: motion blur, and the margins beside a portrait view.</summary>
public sealed class ScreenPass(GL gl)
{
    private readonly ShaderProgram blur = ShaderProgram.Load(gl, "screen.vert", "blur.frag");
    private readonly ShaderProgram margin = ShaderProgram.Load(gl, "screen.vert", "margin.frag");
    /// <summary>
    /// The core profile refuses to draw without a vertex array bound, even one with no attributes.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly uint copy = gl.NewTexture(GLEnum.ClampToEdge);

    public void Blur(PixelArea area)
    {
        gl.BindTexture(TextureTarget.Texture2D, copy);
        gl.TextureOption(GLEnum.TextureMinFilter, GLEnum.Nearest);
        gl.TextureOption(GLEnum.TextureMagFilter, GLEnum.Nearest);
        // This reads pixels already in the framebuffer, so the picture must be drawn before Blur
        // is called.
        gl.CopyTexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgb8, area.X, area.Y, (uint)area.Width, (uint)area.Height, 0);
        blur.Use();
        Cover(area);
    }

    public void DrawMargins(PixelArea view, int windowWidth)
    {
        margin.Use();
        margin.Set("layoutOfView", new Vector3(view.X, view.Right, view.Height / 12f));
        Cover(view with { X = 0, Width = view.X });
        // With a window 1000 wide and a view from 300 to 700, the strips are 0 to 300 and 700 to
        // 1000.
        Cover(view with { X = view.Right, Width = windowWidth - view.Right });
    }

    private void Cover(PixelArea area)
    {
        gl.StartFlat(area);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
