using System.Runtime.CompilerServices;

namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>A mesh with its coarser versions, each made when it is first needed. Level 0 is the mesh itself.</summary>
public sealed class Shape(MeshData whole)
{
    public const int Levels = 8;
    private const float FinestCell = 0.06f;
    private const int FewTriangles = 8;
    private const float WorthKeeping = 0.85f;

    private static readonly ConditionalWeakTable<Mesh, Shape> Known = [];

    private readonly Facets?[] levels = new Facets?[Levels];
    private Shape[]? pieces;

    public Bounds Bounds { get; } = whole.Bounds;

    /// <summary>The shape cut into pieces no wider than a chunk, so that a whole road or landscape can be culled bit by bit.</summary>
    public Shape[] Pieces => pieces ??= Bounds.Size.Length() > Chunk.Size * 2 && whole.TriangleCount > FewTriangles ? Cut() : [this];

    public static Shape Of(Mesh mesh) => Known.GetValue(mesh, key => new(key.Data));

    /// <summary>The coarsest level that keeps details of a size.</summary>
    public static int LevelFor(float detail) => detail < FinestCell ? 0 : Math.Min(Levels - 1, 1 + MathF.ILogB(detail / FinestCell));

    public static float DetailOf(int level) => level == 0 ? 0 : MathF.ScaleB(FinestCell * 1.001f, level - 1);

    public Facets At(int level) => levels[level] ??= level == 0 ? new(whole) : Simplify(level);

    private Facets Simplify(int level)
    {
        var simpler = whole.TriangleCount > FewTriangles ? MeshSimplifier.Simplify(whole, DetailOf(level)) : whole;
        return simpler.TriangleCount < whole.TriangleCount * WorthKeeping ? new(simpler) : At(0);
    }

    private Shape[] Cut() => [.. Enumerable.Range(0, whole.TriangleCount).GroupBy(CellOf).Select(Extract)];

    private Vector3 CellOf(int triangle)
    {
        var box = Bounds.Empty;
        foreach (var index in whole.Indices.AsSpan(triangle * 3, 3)) box = box.With(whole.Vertices[index].Position);
        return Chunk.CellOf(box);
    }

    private Shape Extract(IEnumerable<int> triangles)
    {
        var (numbers, vertices, indices) = (new Dictionary<int, int>(), new List<Vertex>(), new List<int>());
        foreach (var triangle in triangles)
        {
            foreach (var index in whole.Indices.AsSpan(triangle * 3, 3))
            {
                if (numbers.TryAdd(index, vertices.Count)) vertices.Add(whole.Vertices[index]);
                indices.Add(numbers[index]);
            }
        }

        return new(new([.. vertices], [.. indices]));
    }
}
