using SkiaSharp;

namespace Ombrel.Engine.Ui;

/// <summary>Something an image shows: a drawing that is painted at the size it appears, or a texture.</summary>
public sealed class Picture
{
    /// <param name="paint">Paints between (0, 0) at the top left and (width, height).</param>
    public Picture(float width, float height, Action<SKCanvas> paint) => (Size, Paint) = (new(width, height), paint);

    public Picture(Texture texture) => (Size, Texture) = (new(texture.Width, texture.Height), texture);

    public Vector2 Size { get; }
    public Action<SKCanvas>? Paint { get; }
    public Texture? Texture { get; }

    /// <summary>The margins that keep their size while the middle stretches. Without them the picture keeps its shape.</summary>
    public Vector2? Border { get; init; }

    /// <summary>For a stretching picture that is opaque but for its rim: that rim's width. It saves drawing what lies behind.</summary>
    public float? OpaqueBeyond { get; init; }

    public static implicit operator Picture(Texture texture) => new(texture);
}
