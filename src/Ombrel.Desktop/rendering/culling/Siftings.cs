using System.Runtime.InteropServices;
using Ombrel.Desktop.Rendering.Geometry;

namespace Ombrel.Desktop.Rendering.Culling;

/// <summary>Gathers what a picture has to put through the sieve, and sifts it on several cores.</summary>
public sealed class Siftings(Sieve sieve) : IChore
{
    private const int UsualCount = 1 << 10;

    private readonly Crew crew = new();
    private readonly List<Sifting> all = new(UsualCount);
    private readonly KeptTriangles[] keptByHand = [.. Enumerable.Range(0, Crew.Hands).Select(_ => new KeptTriangles())];

    public void Clear() => all.Clear();

    public void Add(Chunk chunk, int level) => all.Add(new() { Chunk = chunk, Level = level });

    public void Add(Facets facets, in Matrix4x4 pose, Color tint) => all.Add(new() { Facets = facets, Pose = pose, Tint = tint });

    /// <summary>The results, in the order of adding.</summary>
    public ReadOnlySpan<Sifting> Run()
    {
        foreach (var kept in keptByHand) kept.Indices.Clear();
        crew.Share(all.Count, this);
        return CollectionsMarshal.AsSpan(all);
    }

    void IChore.Do(int part, int hand)
    {
        // The chunks were added first and take longest, so they are begun first.
        ref var sifting = ref CollectionsMarshal.AsSpan(all)[^(part + 1)];
        var (kept, first) = (keptByHand[hand], keptByHand[hand].Indices.Count);
        if (sifting.Chunk is { } chunk) sieve.Sift(chunk, sifting.Level, kept);
        else sieve.Sift(sifting.Facets!, sifting.Pose, kept);
        sifting.Result = (kept.Indices, first, kept.Indices.Count - first);
    }
}

/// <summary>A chunk at a level, or else a moving piece, with the indices of its triangles that can show.</summary>
public record struct Sifting(Chunk? Chunk, int Level, Facets? Facets, Matrix4x4 Pose, Color Tint)
{
    public readonly ReadOnlySpan<int> Kept => CollectionsMarshal.AsSpan(Result.Indices).Slice(Result.First, Result.Count);

    internal (List<int> Indices, int First, int Count) Result { get; set; }
}
