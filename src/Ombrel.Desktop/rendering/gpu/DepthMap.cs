using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Gpu;

/// <summary>A square depth texture for shadows, bound for good to a texture unit of its own.</summary>
public sealed class DepthMap
{
    private readonly GL gl;
    private readonly uint frameBuffer;

    public unsafe DepthMap(GL gl, int size, int unit, GLEnum wrap)
    {
        this.gl = gl;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var texture = gl.NewTexture(wrap);
        gl.TextureOption(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        Clear(new(0, 0, size, size));
    }

    /// <summary>Empties an area and directs drawing to it.</summary>
    public void Clear(PixelArea area)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        gl.StartSolid(area);
    }
}
