using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Gpu;

/// <summary>Hands out the OpenGL name of a texture, uploading it when it is new or was repainted.</summary>
public sealed unsafe class GlTextures(GL gl)
{
    private readonly GpuCache<Texture, Upload> uploads = new();

    /// <summary>Stills that were asked for and are still blank.</summary>
    public Queue<Texture> Untaken { get; } = [];

    /// <summary>The texture's name; it is left bound to the active unit.</summary>
    public uint Handle(Texture texture)
    {
        var upload = uploads.Find(texture) ?? uploads.Add(texture, Create(texture));
        gl.BindTexture(TextureTarget.Texture2D, upload.Name);
        if (texture.Shot == null && upload.Version != texture.Version)
        {
            upload.Version = texture.Version;
            Fill(texture, texture.Pixels.GetPixels());
            if (texture.Shrinks) gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        return upload.Name;
    }

    public void Sweep() => uploads.Sweep();

    private Upload Create(Texture texture)
    {
        var name = gl.NewTexture(texture.Tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (texture.Shrinks) gl.TextureOption(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        if (texture.Shot != null)
        {
            // Until its turn comes a still shows its own sky, or nothing. Without its smaller levels it would be black.
            var blank = new uint[texture.Width * texture.Height];
            Array.Fill(blank, texture.Shot.Sky?.Horizon.Packed ?? 0);
            fixed (uint* pixels = blank) Fill(texture, (nint)pixels);
            if (texture.Shrinks) gl.GenerateMipmap(TextureTarget.Texture2D);
            Untaken.Enqueue(texture);
        }

        return new(gl, name);
    }

    private void Fill(Texture texture, nint pixels) => gl.TexImage2D(
        GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
        GLEnum.Rgba, GLEnum.UnsignedByte, (void*)pixels);

    private sealed class Upload(GL gl, uint name) : IDisposable
    {
        public uint Name => name;
        public int Version { get; set; } = -1;

        public void Dispose() => gl.DeleteTexture(name);
    }
}
