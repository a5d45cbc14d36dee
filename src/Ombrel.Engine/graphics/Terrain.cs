namespace Ombrel.Engine.Graphics;

/// <summary>
/// A square of rolling ground centred on its object. The textures of its first two layers colour its facets;
/// further layers are spares to swap in.
/// </summary>
public sealed class Terrain : Component
{
    private readonly float size;
    private readonly int cells;
    private readonly Func<float, float, float> height;
    private MeshView? view;

    /// <param name="size">The length of a side.</param>
    /// <param name="cells">The facets along a side.</param>
    /// <param name="height">The height at an X and a Z.</param>
    public Terrain(float size, int cells, Func<float, float, float> height)
    {
        (this.size, this.cells, this.height) = (size, cells, height);
    }

    public required IReadOnlyList<TerrainLayer> Layers { get; init; }

    /// <summary>How much of the second layer shows at a place with a normal: by default, on slopes.</summary>
    public Func<Vector3, Vector3, float> Cover { get; init; } = (_, normal) => Scalar.Fraction(0.94f, 0.8f, normal.Y);

    /// <summary>Shows the layers' present textures.</summary>
    public void Repaint()
    {
        var mesh = new Mesh(() => Build(ColorAt));
        if (view == null) Owner.Add(view = new MeshView(mesh)).Static();
        else view.Mesh = mesh;
    }

    protected override void OnCreate() => Repaint();

    private Color ColorAt(Vector3 place, Vector3 normal) =>
        Color.Mix(Layers[0].ColorAt(place), Layers[Math.Min(1, Layers.Count - 1)].ColorAt(place), Cover(place, normal));

    private MeshData Build(Func<Vector3, Vector3, Color> colorAt)
    {
        var vertices = new List<Vertex>(cells * cells * 6);
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                var (near, far) = (Corner(column, row), Corner(column + 1, row + 1));
                AddFacet(near, Corner(column, row + 1), far);
                AddFacet(near, far, Corner(column + 1, row));
            }
        }

        return new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);

        void AddFacet(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a).Unit;
            var color = colorAt((a + b + c) / 3, normal);
            vertices.AddRange(new Vertex(a, normal, color), new Vertex(b, normal, color), new Vertex(c, normal, color));
        }
    }

    private Vector3 Corner(int column, int row)
    {
        var (x, z) = (size * column / cells - size / 2, size * row / cells - size / 2);
        return new(x, height(x, z), z);
    }
}

/// <summary>A kind of ground, whose texture repeats every so many metres.</summary>
public sealed class TerrainLayer(Texture? texture, float tileSize = 60)
{
    public Texture? Texture { get; set; } = texture;

    internal Color ColorAt(Vector3 place) => Texture?.Sample(new Vector2(place.X, place.Z) / tileSize) ?? Color.White;
}
