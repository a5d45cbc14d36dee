namespace Ombrel.Content.Art;

// One-sided shapes. Upright ones face +Z, as every model does; lying ones face up.
public sealed partial class MeshKit
{
    /// <summary>Turns an upright sheet to face up, reading rightly for someone who looks along +Z.</summary>
    public static readonly Xyz FaceUp = (-90, 180, 0);

    /// <summary>A convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshKit Polygon(Color color, params Xyz[] corners)
    {
        var surface = new Surface();
        surface.Add(color, [.. corners.Select(corner => corner.Vector)]);
        return Place(surface, 0, default);
    }

    /// <summary>An upright rectangle: a window, a lamp, a poster.</summary>
    public MeshKit Quad(Xyz at, double width, double height, Color color, Xyz turn = default) =>
        At(at, turn, (width / 2, height / 2, 1), m => m.Polygon(color, (-1, -1, 0), (1, -1, 0), (1, 1, 0), (-1, 1, 0)));

    /// <summary>A lying rectangle: a road marking, a lawn.</summary>
    public MeshKit Tile(Xyz at, double width, double length, Color color, double yaw = 0) => Quad(at, width, length, color, (-90, yaw, 0));

    /// <summary>Any upright outline of (x, y) points.</summary>
    public MeshKit Decal(Xyz at, Color color, (double X, double Y)[] outline, Xyz turn = default)
    {
        var points = Outline.Anticlockwise(outline);
        var surface = new Surface();
        foreach (var (a, b, c) in Outline.Triangles(points))
            surface.Add(color, new Vector3(points[a], 0), new Vector3(points[b], 0), new Vector3(points[c], 0));
        return Place(surface, at, turn);
    }

    /// <summary>An outline of (z, y) points on both flanks of a model, <paramref name="x"/> from its middle.</summary>
    public MeshKit Flanks(double x, Color color, (double Z, double Y)[] outline) =>
        Mirror(m => m.At((x, 0, 0), (0, 90, 0), (-1, 1, 1), side => side.Decal(0, color, outline)));

    public MeshKit Disc(Xyz at, double radius, Color color, int sides = 10, Xyz turn = default) =>
        Decal(at, color, Outline.Circle(radius, sides), turn);

    /// <summary>
    /// A line of block capitals and digits centred on <paramref name="at"/>, shrunk if wider than <paramref name="maxWidth"/>.
    /// </summary>
    public MeshKit Text(Xyz at, string text, double height, Color color, Xyz turn = default, double maxWidth = double.MaxValue)
    {
        var scale = Math.Min(height, maxWidth / BlockLetters.Width(text));
        return At(at, turn, (-scale, scale, scale), m => m.Place(BlockLetters.Write(text, color), 0, default));
    }

    /// <summary>
    /// Draws a cross-section along a path: a road, a track, a rail. The section runs left to right over its top (repeat the first point
    /// to close it), and each point's colour paints the strip that starts there. <paramref name="repaint"/> gets the step along the
    /// path, the strip and that colour, for dashes and chequers.
    /// </summary>
    public MeshKit Sweep(
        IReadOnlyList<(Vector3 Position, Quaternion Rotation)> path,
        (double X, double Y, Color Color)[] section,
        Func<int, int, Color, Color>? repaint = null)
    {
        Vector3[][] rows =
            [.. path.Select(p => section.Select(s => p.Position + Vector3.Transform((Xyz)(s.X, s.Y, 0), p.Rotation)).ToArray())];
        var surface = new Surface();
        surface.Skin(rows, (step, strip) => repaint?.Invoke(step, strip, section[strip].Color) ?? section[strip].Color, wrap: false);
        return Place(surface, 0, default);
    }

    /// <summary>Ground centred on <paramref name="at"/>: a grid of cells, each lifted and painted by its (x, z).</summary>
    public MeshKit Terrain(Xyz at, double width, double length, double cell, Func<float, float, float> height, Func<Vector3, Color> paint)
    {
        var (columns, steps) = ((int)Math.Ceiling(width / cell), (int)Math.Ceiling(length / cell));
        Vector3[][] rows = [.. Enumerable.Range(0, steps + 1)
            .Select(z => Enumerable.Range(0, columns + 1).Select(x => Point(x, z)).ToArray())];
        var surface = new Surface();
        surface.Skin(rows, (z, x) => paint((rows[z][x] + rows[z + 1][x + 1]) / 2), wrap: false);
        return Place(surface, 0, default);

        Vector3 Point(int column, int step)
        {
            var (x, z) = (at.X + (float)(width * column / columns - width / 2), at.Z + (float)(length * step / steps - length / 2));
            return new Vector3(x, at.Y + height(x, z), z);
        }
    }
}
