using System.Runtime.CompilerServices;

namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>A mesh with its coarser versions. Level 0 is the mesh itself.</summary>
public sealed class Shape(MeshData whole)
{
    public const int Levels = 8;
    private const float FinestCell = 0.06f;
    private const int FewTriangles = 8;
    private const float WorthKeeping = 0.85f;

    private static readonly ConditionalWeakTable<Mesh, Shape> Known = [];
    private static int scenes;

    private readonly Lock making = new();
    private Facets? full;
    private volatile Facets[]? levels;
    private bool isQueued;
    private Shape[]? pieces;
    private int askedIn;

    public Bounds Bounds { get; } = whole.Bounds;

    /// <summary>
    /// The shape cut into pieces no wider than a chunk, so that a whole road or landscape can be culled bit by bit. Any thread may cut
    /// it; the first cut is kept.
    /// </summary>
    public Shape[] Pieces => pieces ?? Interlocked.CompareExchange(ref pieces, Cut(), null) ?? pieces;

    public static Shape Of(Mesh mesh)
    {
        var shape = Known.GetValue(mesh, key => new(key.Data));
        shape.askedIn = scenes;
        return shape;
    }

    /// <summary>
    /// Called as a scene begins. Shared meshes outlive their scenes, so their levels and pieces would pile up: those that neither
    /// the last scene nor this one has asked for are let go, and are made anew if a later scene asks for them.
    /// </summary>
    public static void ForgetOldScenes()
    {
        scenes++;
        foreach (var (mesh, _) in Known.Where(known => known.Value.askedIn < scenes - 1).ToList()) Known.Remove(mesh);
    }

    /// <summary>The coarsest level that keeps details of a size.</summary>
    public static int LevelFor(float detail) => detail < FinestCell ? 0 : 1 + Math.Min(Levels - 2, MathF.ILogB(detail / FinestCell));

    public static float DetailOf(int level) => level == 0 ? 0 : MathF.ScaleB(FinestCell * 1.001f, level - 1);

    public Facets At(int level) => level == 0 ? full ??= new(whole) : (levels ?? MakeLevels())[level];

    /// <summary>Has the levels made on another thread, so that no picture need wait for them when they come into sight.</summary>
    public void PrepareInBackground()
    {
        if (!isQueued) ThreadPool.QueueUserWorkItem(static shape => shape.MakeLevels(), this, preferLocal: false);
        isQueued = true;
    }

    public Facets[] MakeLevels()
    {
        lock (making)
        {
            if (levels != null) return levels;

            var made = new Facets[Levels];
            var simplifier = whole.TriangleCount > FewTriangles ? new MeshSimplifier(whole) : null;
            made[0] = At(0);
            _ = made[0].LargestFirst;
            for (var level = 1; level < Levels; level++)
            {
                var (finer, simpler) = (made[level - 1], made[level - 1].Planes.Length > 0 ? simplifier?.Simplify(DetailOf(level)) : null);
                made[level] = simpler?.TriangleCount < finer.Planes.Length * WorthKeeping ? new(simpler) : finer;
            }

            return levels = made;
        }
    }

    private Shape[] Cut() => whole.TriangleCount switch
    {
        0 => [],
        > FewTriangles when Bounds.Size.Length() > Chunk.Size * 2 =>
            [.. Enumerable.Range(0, whole.TriangleCount).GroupBy(CellOf).Select(Extract)],
        _ => [this],
    };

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
