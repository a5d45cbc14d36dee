using System.Runtime.CompilerServices;

namespace Ombrel.Desktop.Rendering.Culling;

/// <summary>
/// The indices of triangles that passed the sieve. Wide ones are held back and then put in the order of their planes' distances,
/// so that a wall is not shaded under its windows, nor the ground under the road.
/// </summary>
public sealed class KeptTriangles
{
    /// <summary>Room for a busy picture, so that play does not have to make more.</summary>
    public const int UsualIndices = 1 << 17;

    private const int UsualWide = 1 << 10;

    private readonly PriorityQueue<(int A, int B, int C), float> held = new(UsualWide);

    public List<int> Indices { get; } = new(UsualIndices);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    public void HoldBack(int a, int b, int c, float distance) => held.Enqueue((a, b, c), distance);

    /// <summary>Adds those that were held back.</summary>
    public void Release()
    {
        while (held.TryDequeue(out var triangle, out _)) Add(triangle.A, triangle.B, triangle.C);
    }
}
