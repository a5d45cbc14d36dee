namespace Ombrel.Engine.Graphics;

/// <summary>The window and the game's view in it, in pixels.</summary>
public sealed class Screen
{
    public const float PlainDpi = 96;

    private const float PortraitAspect = 9f / 16;

    public int WindowWidth { get; private set; } = 1280;
    public int WindowHeight { get; private set; } = 720;

    /// <summary>Pixels to the inch.</summary>
    public float Dpi { get; set; } = PlainDpi;

    /// <summary>Whether the view is an upright strip in the middle of the window.</summary>
    public bool Portrait { get; set; }

    public int Width => Portrait ? Math.Clamp((int)(WindowHeight * PortraitAspect), 1, WindowWidth) : WindowWidth;
    public int Height => WindowHeight;
    public Vector2 Size => new(Width, Height);

    /// <summary>Where the view starts in the window.</summary>
    public int Left => (WindowWidth - Width) / 2;

    public void Resize(int width, int height) => (WindowWidth, WindowHeight) = (Math.Max(1, width), Math.Max(1, height));
}
