using SkiaSharp;

namespace Ombrel.Content.Widgets;

/// <summary>Paints an icon on a 64-unit square: its layers, softly shaded, inside one dark outline.</summary>
public static class Sticker
{
    private const float Side = 64, Edge = 5, Drop = 1.5f;

    /// <summary>A filled shape, or with a width a line.</summary>
    public readonly record struct Layer(string Path, Color Color, float Width = 0);

    public static Layer Shape(string path, Color? color = null) => new(path, color ?? Color.White);

    public static Layer Line(string path, float width = 8, Color? color = null) => new(path, color ?? Color.White, width);

    /// <summary>A dark detail on top of the other layers.</summary>
    public static Layer Mark(string path, float width = 0) => new(path, Palette.Ink, width);

    public static Picture Of(params Layer[] layers) => new(Side, Side, canvas => Paint(canvas, layers));

    /// <summary>The same icon, turned clockwise.</summary>
    public static Picture Turned(Picture icon, float degrees) => new(Side, Side, canvas =>
    {
        canvas.RotateDegrees(degrees, Side / 2, Side / 2);
        icon.Paint!(canvas);
    });

    private static void Paint(SKCanvas canvas, Layer[] layers)
    {
        foreach (var drop in (float[])[Drop, -Drop])
        {
            canvas.Translate(0, drop);
            foreach (var layer in layers) canvas.Stroke(layer.Path, Palette.Ink, layer.Width + Edge);
        }

        foreach (var (path, color, width) in layers)
        {
            var shade = color == Color.White ? Palette.Sky.Lighter(.78) : color.Toward(Palette.Coral * color, .3).Darker(.04);
            var light = color == Palette.Ink ? color : color.Lighter(.2);
            if (width == 0) canvas.Fill(path, light, shade);
            canvas.Stroke(path, light, shade, MathF.Max(width, 1));
        }
    }
}
