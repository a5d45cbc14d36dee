/*
 * Turns shapes into SVG path text and paints such text on a Skia canvas. The shape methods return
 * strings that start with their own M, so callers can join several into one path; the angled
 * shapes take their points from Polar. Every Fill and Stroke ends in Paint, which parses the text
 * and draws it with a vertical gradient, where a width of zero means a fill.
 */
using SkiaSharp;

namespace Ombrel.Content.Widgets;

/// <summary>The few strokes that all of the interface's pictures are painted with.</summary>
public static class Brush
{
    public static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);

    /// <summary>
    /// Runs clockwise from just after the top left corner. The radius may be at most half the
    /// shorter side, or a straight run turns negative: Box(0, 0, 72, 64, 32) leaves runs of 8 and
    /// 0, a capsule.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float radius)
    {
        var (across, down, arc) = (width - 2 * radius, height - 2 * radius, $"a{radius} {radius} 0 0 1");
        return $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}"
            + $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}Z";
    }

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Across and down are half the width and height. It takes two half turns because SVG drops an
    /// arc that ends where it starts.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z";

    /// <summary>A star with its first point at the top.</summary>
    public static string Star(float x, float y, int points, float outer, float inner) =>
        "M" + string.Join("L", Enumerable.Range(0, 2 * points).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, 180f * i / points)))
            + "Z";

    /// <summary>Lines that point away from a centre.</summary>
    public static string Spokes(float x, float y, int count, float from, float to) =>
        string.Concat(
            Enumerable.Range(0, count).Select(i => $"M{Polar(x, y, from, 360f * i / count)}L{Polar(x, y, to, 360f * i / count)}"));

    /// <summary>A piece of a circle, in degrees clockwise from the top.</summary>
    public static string Arc(float x, float y, float radius, float from, float to) =>
        $"M{Polar(x, y, radius, from)}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {Polar(x, y, radius, to)}";

    public static string Wedge(float x, float y, float radius, float from, float to) => $"{Arc(x, y, radius, from, to)}L{x} {y}Z";

    /// <summary>
    /// Zero degrees is up and angles grow clockwise, since y grows downward: radius 25 round (32,
    /// 34) gives "32 9" at 0 and "57 34" at 90.
    /// </summary>
    public static string Polar(float x, float y, float radius, float degrees) =>
        $"{x + radius * Scalar.Sin(degrees):0.###} {y - radius * Scalar.Cos(degrees):0.###}";

    extension(SKCanvas canvas)
    {
        public void Fill(string svg, Color color) => canvas.Paint(svg, color, color, 0);

        /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
        public void Fill(string svg, Color top, Color bottom) => canvas.Paint(svg, top, bottom, 0);

        public void Stroke(string svg, Color color, float width) => canvas.Paint(svg, color, color, width);

        public void Stroke(string svg, Color top, Color bottom, float width) => canvas.Paint(svg, top, bottom, width);

        private void Paint(string svg, Color top, Color bottom, float width)
        {
            using var path = Path(svg);
            // Plain bounds would count the control points of curves and stretch the gradient
            // beyond the shape.
            var bounds = path.TightBounds;
            SKColor[] colors = [ToSkia(top), ToSkia(bottom)];
            // The extra unit at each end keeps the gradient's points apart for a level line: "M40
            // 8H120" gets one from 7 to 9.
            using var shader =
                SKShader.CreateLinearGradient(new(0, bounds.Top - 1), new(0, bounds.Bottom + 1), colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader, IsStroke = width > 0, StrokeWidth = width };
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
