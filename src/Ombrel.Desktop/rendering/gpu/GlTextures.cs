using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Gpu;

/// <summary>Hands out the OpenGL name of a texture, uploading it when it is new or was repainted.</summary>
public sealed unsafe class GlTextures(GL gl)
{
    private readonly GpuCache<Texture, Upload> uploads = new();

    /// <summary>A still costs a photograph to make again, so it is kept from one scene to the next, whatever the time between.</summary>
    private readonly GpuCache<Texture, Upload> stills = new();

    /// <summary>Stills that were asked for and are still blank.</summary>
    public Queue<Texture> Untaken { get; } = [];

    /// <summary>The texture's name; it is left bound to the active unit.</summary>
    public uint Handle(Texture texture)
    {
        if (texture.Shot != null) return Bind(stills.Find(texture) ?? Blank(texture, queued: true));

        var upload = uploads.Find(texture) ?? uploads.Add(texture, Create(texture, waits: false));
        Bind(upload);
        if (upload.Version != texture.Version)
        {
            upload.Version = texture.Version;
            Fill(texture, texture.Pixels.GetPixels());
            if (texture.Shrinks) gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        return upload.Name;
    }

    /// <summary>Whether a still has been photographed, and so shows its picture and not a blank.</summary>
    public bool Shows(Texture still) => stills.Find(still) != null && !Untaken.Contains(still);

    /// <summary>Binds a still that has left the queue, to be filled with its photograph.</summary>
    public void Receive(Texture still) => Bind(stills.Find(still) ?? Blank(still, queued: false));

    /// <summary>Puts a still in the queue before anything shows it, so that its turn may come while it is out of sight.</summary>
    public void Expect(Texture still)
    {
        if (still.Shot != null && stills.Find(still) is null && !Untaken.Contains(still)) Untaken.Enqueue(still);
    }

    /// <summary>Takes out of the queue the stills that nothing has shown yet, for a scene that has gone.</summary>
    public void Unexpect()
    {
        for (var count = Untaken.Count; count > 0; count--)
        {
            var still = Untaken.Dequeue();
            if (stills.Holds(still)) Untaken.Enqueue(still);
        }
    }

    public void Sweep() => uploads.Sweep();

    /// <summary>Once a new scene has shown and expected its stills: releases those that neither it nor the scene before used.</summary>
    public void SweepStills() => stills.Sweep();

    private uint Bind(Upload upload)
    {
        gl.BindTexture(TextureTarget.Texture2D, upload.Name);
        return upload.Name;
    }

    private Upload Blank(Texture still, bool queued)
    {
        var upload = stills.Add(still, Create(still, waits: queued));
        if (queued && !Untaken.Contains(still)) Untaken.Enqueue(still);
        return upload;
    }

    /// <param name="waits">Whether a still waits for its turn; one that is photographed at once needs only the room.</param>
    private Upload Create(Texture texture, bool waits)
    {
        var name = gl.NewTexture(texture.Tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (texture.Shrinks) gl.TextureOption(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        if (texture.Shot != null && !waits) Fill(texture, 0);
        else if (texture.Shot != null)
        {
            // Until its turn comes a still shows its own sky, or nothing. Without its smaller levels it would be black.
            var blank = new uint[texture.Width * texture.Height];
            Array.Fill(blank, texture.Shot.Sky?.Horizon.Packed ?? 0);
            fixed (uint* pixels = blank) Fill(texture, (nint)pixels);
            if (texture.Shrinks) gl.GenerateMipmap(TextureTarget.Texture2D);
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
