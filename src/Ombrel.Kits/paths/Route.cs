namespace Ombrel.Kits.Paths;

/// <summary>A closed way through waypoints in the world. The movers on one route queue behind each other.</summary>
public sealed class Route
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    /// <summary>After the last waypoint it leads back to the first, so two waypoints make a way there and back.</summary>
    public Route(params IEnumerable<Vector3> waypoints)
    {
        points = [.. waypoints, waypoints.First()];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    internal List<PathMover> Movers { get; } = [];

    public Vector3 At(float distance)
    {
        if (Length == 0) return points[0];

        var (along, leg) = (Scalar.Wrap(distance, Length), 1);
        while (distances[leg] <= along) leg++;
        return Vector3.Lerp(points[leg - 1], points[leg], Scalar.Fraction(distances[leg - 1], distances[leg], along));
    }
}
