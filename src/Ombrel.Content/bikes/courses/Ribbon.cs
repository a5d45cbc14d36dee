namespace Ombrel.Content.Bikes;

/// <summary>
/// Skins rows of points into a faceted mesh. A row runs from left to right over the top, and may differ from the next in shape.
/// </summary>
public static class Ribbon
{
    /// <summary>The strips between the rows <paramref name="from"/> to <paramref name="to"/>; one without a colour is left out.</summary>
    public static Mesh Of(int from, int to, Func<int, Vector3[]> row, Func<int, int, Color?> paint) => new(() =>
    {
        var vertices = new List<Vertex>();
        var near = row(from);
        for (var step = from; step < to; step++)
        {
            var far = row(step + 1);
            for (var strip = 0; strip < near.Length - 1; strip++)
            {
                if (paint(step, strip) is not { } color) continue;

                Add(vertices, color, near[strip], far[strip], far[strip + 1]);
                Add(vertices, color, near[strip], far[strip + 1], near[strip + 1]);
            }

            near = far;
        }

        return new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    });

    /// <summary>An unseen, slippery wall along both sides of some marks: a barrier that cameras pass through.</summary>
    public static MeshCollider Walls(int from, int to, Func<int, int, Vector3> foot, float height)
    {
        var (top, bottom) = (Vector3.Up * height, Vector3.Down * 8);
        Vector3[] Row(int i) => [foot(i, -1) + bottom, foot(i, -1) + top, foot(i, 1) + top, foot(i, 1) + bottom];
        return new() { Friction = 0, IsBarrier = true, Mesh = Of(from, to, Row, (_, strip) => strip == 1 ? null : Color.White) };
    }

    private static void Add(List<Vertex> vertices, Color color, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Unit;
        if (normal != Vector3.Zero) vertices.AddRange(new(a, normal, color), new(b, normal, color), new(c, normal, color));
    }
}
