namespace Ombrel.Desktop.Rendering.Skies;

/// <summary>Builds coloured sheets around the viewer.</summary>
internal sealed class SkyMesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Adds a grid of points, whose front is the side on which its columns run to the right and its rows upward.</summary>
    public void Sheet(int columns, int rows, Func<int, int, (Vector3 Place, Color Color)> point)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (place, color) = point(column, row);
                var (here, below) = (vertices.Count, vertices.Count - columns - 1);
                vertices.Add(new(place, Vector3.Up, color));
                if (row > 0 && column > 0) indices.AddRange(below - 1, here - 1, here, below - 1, here, below);
            }
        }
    }

    /// <summary>Adds a disc that faces the viewer, with a ring of points for each radius from the outside in.</summary>
    public void Disc(Vector3 centre, int sides, float[] radii, Func<int, Vector3, Color> color)
    {
        var facing = Quaternion.Facing(centre);
        Sheet(sides, radii.Length - 1, (side, ring) =>
        {
            var place = centre + facing * new Vector3(Scalar.Cos(360f * side / sides), Scalar.Sin(360f * side / sides), 0) * radii[ring];
            return (place, color(ring, place.Unit));
        });
    }

    public MeshData Finish() => new([.. vertices], [.. indices]);
}
