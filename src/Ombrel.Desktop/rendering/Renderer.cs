using System.Diagnostics;
using Ombrel.Desktop.Rendering.Gpu;
using Ombrel.Desktop.Rendering.Passes;
using Ombrel.Desktop.Rendering.Widgets;
using Ombrel.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ombrel.Desktop.Rendering;

/// <summary>Draws a running game: its cameras in order, then its interface.</summary>
public sealed class Renderer
{
    /// <summary>The pictures between sweeps; what lies unused from one sweep to the next is released.</summary>
    private const int SweepInterval = 600;

    /// <summary>What one picture spends on stills, so that a page of cards fills in without stopping the game.</summary>
    private static readonly TimeSpan StillBudget = TimeSpan.FromMilliseconds(12);

    private static readonly Vector4 Ink = Color.Hex(0x1B2244).Rgba;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly WorldRenderer world;
    private readonly ScreenPass screenEffects;
    private readonly InterfacePass widgets;
    private readonly CoverFinder covers = new();
    private readonly List<Camera> cameras = [];
    private FrameBuffer? smooth;
    private SceneEntry? scene;
    private int sinceSweep;
    private bool isUnshown, isNewScene;

    public Renderer(GameWindow window)
    {
        (this.window, gl) = (window, window.Gl);
        textures = new(gl);
        world = new(gl, textures);
        screenEffects = new(gl);
        widgets = new(gl, textures);
    }

    /// <summary>The triangles and draw calls of the last camera's picture.</summary>
    public (int Triangles, int Calls) Load => world.Load;

    /// <summary>Draws the game in the window and shows the picture.</summary>
    public void Show(Runtime runtime)
    {
        Send(runtime);
        Present();
    }

    /// <summary>
    /// Hands a picture to the driver without waiting for it. It is shown by <see cref="Present"/>, or else as soon as the next one
    /// has been culled: a game that is short of time thus runs its next frame while the pixels are filled.
    /// </summary>
    public void Send(Runtime runtime)
    {
        var (width, height) = window.Size;
        runtime.Screen.Resize(width, height);
        Draw(runtime, 0);
        gl.Flush();
        isUnshown = true;
        TakeStills(StillBudget);
    }

    /// <summary>Shows the picture that was sent last, unless it has been shown.</summary>
    public void Present()
    {
        if (!isUnshown) return;

        isUnshown = false;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        window.Present();
    }

    /// <summary>Shows an empty picture: the least that a frame can cost.</summary>
    public void ShowNothing()
    {
        var (width, height) = window.Size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.StartSolid(new(0, 0, width, height), Ink);
        window.Present();
    }

    /// <summary>The game's picture at the size of its screen, whatever that of the window.</summary>
    public unsafe SKBitmap Capture(Runtime runtime)
    {
        var (width, height) = (runtime.Screen.WindowWidth, runtime.Screen.WindowHeight);
        using var target = new FrameBuffer(gl, width, height);
        Draw(runtime, target.Name);
        if (TakeStills(TimeSpan.MaxValue)) DrawOnce(runtime, target.Name);

        using var turned = target.TopDown();
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)picture.GetPixels());
        return picture;
    }

    public void SavePng(Runtime runtime, string path)
    {
        using var picture = Capture(runtime);
        picture.SavePng(path);
    }

    private static PixelArea AreaOf(Viewport part, PixelArea view) => new(
        view.X + (int)(part.Left * view.Width), (int)(part.Bottom * view.Height),
        (int)(part.Width * view.Width), (int)(part.Height * view.Height));

    private void Draw(Runtime runtime, uint target)
    {
        runtime.MakeCurrent();
        SweepWhenDue(runtime.Scenes.Current);
        world.Update(runtime);
        ChooseCameras(runtime);
        DrawOnce(runtime, target);
        if (!isNewScene) return;

        // A scene opens on its stills, not on blanks that fill in one by one: those left behind two scenes ago are taken again.
        if (TakeStills(TimeSpan.MaxValue)) DrawOnce(runtime, target);
        ExpectStills(runtime.Scenes.Roots);
        textures.SweepStills();
        isNewScene = false;
    }

    /// <summary>Queues the stills of what is hidden as well, after those of the first picture, so that a page is ready when it opens.</summary>
    private void ExpectStills(IEnumerable<SceneObject> items)
    {
        foreach (var item in items)
        {
            foreach (var image in item.Components.OfType<Image>())
                if (image.Picture?.Texture is { } texture) textures.Expect(texture);
            ExpectStills(item.Children);
        }
    }

    /// <summary>Photographs waiting stills until the time is used up, and tells whether there were any.</summary>
    private bool TakeStills(TimeSpan budget)
    {
        var (start, any) = (Stopwatch.GetTimestamp(), textures.Untaken.Count > 0);
        while (Stopwatch.GetElapsedTime(start) < budget && textures.Untaken.TryDequeue(out var still)) Take(still);
        return any;
    }

    private void DrawOnce(Runtime runtime, uint target)
    {
        var screen = runtime.Screen;
        var view = new PixelArea(screen.Left, 0, screen.Width, screen.Height);
        var smoothed = SmoothBuffer(runtime);
        DrawCameras(smoothed?.Name ?? target, view, covers.Find(runtime));
        smoothed?.CopyTo(target);
        if (cameras is [{ MotionBlur: true } blurred, ..]) screenEffects.Blur(AreaOf(blurred.Viewport, view));
        if (screen.Portrait) screenEffects.DrawMargins(view, screen.WindowWidth);
        widgets.Draw(runtime);
    }

    private void DrawCameras(uint target, PixelArea view, PixelArea covered)
    {
        if (cameras is [var first, ..]) world.Prepare(first, AreaOf(first.Viewport, view), withShadows: true, covered);
        Present();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        if (cameras is not [{ FillsScreen: true }, ..]) gl.StartSolid(view, Ink);
        foreach (var camera in cameras)
        {
            var area = AreaOf(camera.Viewport, view);
            if (camera != cameras[0]) world.Prepare(camera, area, withShadows: false, covered);
            world.Draw(camera, area, covered);
        }
    }

    /// <summary>Lists the cameras in drawing order, leaving out those that a later one hides.</summary>
    private void ChooseCameras(Runtime runtime)
    {
        cameras.Clear();
        foreach (var camera in runtime.Active<Camera>())
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order) place--;
            cameras.Insert(place, camera);
        }

        cameras.RemoveRange(0, Math.Max(0, cameras.FindLastIndex(camera => camera.FillsScreen)));
    }

    private FrameBuffer? SmoothBuffer(Runtime runtime)
    {
        var wanted = runtime.Graphics.Quality > 0 ? new PixelArea(0, 0, runtime.Screen.WindowWidth, runtime.Screen.WindowHeight) : default;
        if (wanted == (smooth?.Area ?? default)) return smooth;

        smooth?.Dispose();
        return smooth = wanted == default ? null : new(gl, wanted.Width, wanted.Height, multisampled: true);
    }

    private void Take(Texture still)
    {
        using var rough = new FrameBuffer(gl, still.Width, still.Height, multisampled: true);
        world.Draw(still.Shot!, rough.Area);
        using var resolved = new FrameBuffer(gl, still.Width, still.Height);
        rough.CopyTo(resolved.Name);
        using var turned = resolved.TopDown();
        textures.Receive(still);
        gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, 0, 0, (uint)still.Width, (uint)still.Height);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void SweepWhenDue(SceneEntry? current)
    {
        if (++sinceSweep < SweepInterval && ReferenceEquals(current, scene)) return;

        if (!ReferenceEquals(current, scene))
        {
            isNewScene = true;
            textures.Unexpect();
            world.ForgetOldScenes();
        }

        (sinceSweep, scene) = (0, current);
        textures.Sweep();
        world.Sweep();
    }
}
