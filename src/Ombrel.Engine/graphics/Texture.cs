using SkiaSharp;

namespace Ombrel.Engine.Graphics;

/// <summary>A picture, painted when it is first needed. Texture coordinates start at its top left.</summary>
public sealed class Texture
{
    private readonly Lazy<SKBitmap> bitmap;

    public Texture(int width, int height, Action<SKCanvas>? paint = null)
    {
        (Width, Height) = (width, height);
        bitmap = new(() =>
        {
            var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            pixels.Erase(SKColors.Transparent);
            if (paint != null) Paint(pixels, paint);
            return pixels;
        });
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it repeats beyond its edges.</summary>
    public bool Tiles { get; init; }

    /// <summary>Whether smaller copies are kept against shimmer: wanted in the world, not for pictures shown at their own size.</summary>
    public bool Shrinks { get; init; } = true;

    /// <summary>Counts the repaintings.</summary>
    public int Version { get; private set; }

    /// <summary>What the renderer photographs, when the picture is not painted.</summary>
    public Shot? Shot { get; private init; }

    /// <summary>The pixels: RGBA with premultiplied alpha, top row first.</summary>
    public SKBitmap Pixels => bitmap.Value;

    /// <summary>A picture of a model, taken once when it is first shown.</summary>
    public static Texture Still(int width, int height, Func<SceneObject> model) => Still(width, height, new Shot(model));

    public static Texture Still(int width, int height, Shot shot) => new(width, height) { Shot = shot };

    /// <summary>The colour at a texture coordinate, wrapping round at the edges.</summary>
    public Color Sample(Vector2 uv)
    {
        var pixel = Pixels.GetPixel((int)Scalar.Wrap(uv.X * Width, Width), (int)Scalar.Wrap(uv.Y * Height, Height));
        return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    private static void Paint(SKBitmap pixels, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(pixels);
        paint(canvas);
    }
}
