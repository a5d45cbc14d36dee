/*
 * Wraps an OpenGL frame buffer whose colours and depth live in renderbuffers, which can be drawn
 * to and copied from but not sampled as textures. Construction leaves it bound and ready for
 * drawing; CopyTo or TopDown then carries the colours elsewhere. The owner must dispose of it
 * while the OpenGL context is current.
 */
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Gpu;

/// <summary>An off-screen picture with depth, multisampled or not.</summary>
public sealed class FrameBuffer : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint colors;
    private readonly uint depths;

    public FrameBuffer(GL gl, int width, int height, bool multisampled = false)
    {
        this.gl = gl;
        Area = new(0, 0, width, height);
        // Area must be set and this buffer bound before Attach, which takes its size from the one
        // and attaches to the other.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Name = gl.GenFramebuffer());
        colors = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, multisampled);
        depths = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, multisampled);
    }

    public uint Name { get; }
    public PixelArea Area { get; }

    /// <summary>Copies the colours to another frame buffer, which is left bound.</summary>
    public void CopyTo(uint target, bool upsideDown = false)
    {
        // Swapping the target's vertical bounds flips the picture: at a height of 720, row 0 lands
        // in row 719.
        var (from, to) = upsideDown ? (Area.Height, 0) : (0, Area.Height);
        // A blit is clipped by the scissor, so an area confined earlier would cut the copy. The
        // test stays off afterwards.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Name);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        // Both rectangles have the same size, so nothing is scaled; multisampled colours are
        // resolved into single ones on the way. Depth is not copied.
        gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, 0, from, Area.Width, to, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
    }

    /// <summary>The picture with its top row first, as textures and files have it; it is left bound.</summary>
    public FrameBuffer TopDown()
    {
        // The copy is never multisampled, and the caller has to dispose of it.
        var turned = new FrameBuffer(gl, Area.Width, Area.Height);
        CopyTo(turned.Name, upsideDown: true);
        return turned;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Name);
        gl.DeleteRenderbuffer(colors);
        gl.DeleteRenderbuffer(depths);
    }

    private uint Attach(FramebufferAttachment place, InternalFormat format, bool multisampled)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples gives ordinary single-sampled storage, so one call serves both cases.
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, multisampled ? Samples : 0, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, place, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
