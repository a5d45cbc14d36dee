namespace Ombrel.Content.Art;

/// <summary>Flat outlines for the mesh kit to extrude or lay down, and the geometry that they need.</summary>
public static class Outline
{
    private const float LongestMitre = 2;

    /// <summary>Points on a circle, in degrees anticlockwise from the first axis, both ends included.</summary>
    public static (double, double)[] Arc(double x, double y, double radius, double from, double to, int steps = 5) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => double.DegreesToRadians(from + (to - from) * i / steps))
            .Select(angle => (x + radius * Math.Cos(angle), y + radius * Math.Sin(angle))),
    ];

    public static (double, double)[] Circle(double radius, int sides = 10) => Arc(0, 0, radius, 90, 450, sides)[..^1];

    public static (double, double)[] Star(double radius, int points = 5, double waist = .48) =>
        [.. Circle(radius, points * 2).Select((p, i) => i % 2 == 0 ? p : (p.Item1 * waist, p.Item2 * waist))];

    /// <summary>The points as vectors, running anticlockwise.</summary>
    internal static Vector2[] Anticlockwise((double X, double Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(p => new Vector2((float)p.X, (float)p.Y))];
        if (points.Select((p, i) => Cross(p, points[(i + 1) % points.Length])).Sum() < 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Moves a line to its left (into an anticlockwise outline), with mitred corners.</summary>
    internal static Vector2[] Offset(Vector2[] points, float distance, bool closed = true) =>
    [
        .. points.Select((point, i) =>
        {
            var before = closed || i > 0 ? point - points[(i + points.Length - 1) % points.Length] : points[1] - point;
            var after = closed || i + 1 < points.Length ? points[(i + 1) % points.Length] - point : before;
            var mitre = Left(Left(before) + Left(after));
            mitre = new Vector2(mitre.Y, -mitre.X);
            return point + mitre * distance / Math.Max(Vector2.Dot(mitre, Left(after)), 1 / LongestMitre);
        }),
    ];

    /// <summary>Cuts an anticlockwise outline, convex or not, into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count > 2)
        {
            var ear = Math.Max(0, Enumerable.Range(0, left.Count).ToList().FindIndex(i => IsEar(points, left, Corner(left, i))));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (int, int, int) Corner(List<int> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    private static bool IsEar(Vector2[] points, List<int> ring, (int A, int B, int C) corner)
    {
        var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
        return Cross(b - a, c - b) > 0 && !ring.Select(i => points[i]).Any(p =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }

    private static Vector2 Left(Vector2 along) => along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(-along.Y, along.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
