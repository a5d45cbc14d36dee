/*
 * Cuts the enabled meshes of a model into chunks and poses them by a single amount. The
 * constructor switches each whole mesh off and hangs its pieces in its place, taking the cuts from
 * a cache. Spread then works out every pose afresh from the stored homes, so it may be called with
 * amounts in any order.
 */
using System.Collections.Concurrent;

namespace Ombrel.Content.Missions;

/// <summary>Breaks a model into pieces that can whirl out round it and fly back together.</summary>
public sealed class Shards : Component
{
    private const float Stagger = .45f, Whirl = 250, Tumble = 420;

    /// <summary>
    /// The key holds the cell size too, since one mesh cut for another size gives other pieces.
    /// </summary>
    private static readonly ConcurrentDictionary<(Mesh, float), (Vector3 Centre, Mesh Mesh)[]> Cuts = new();
    private static readonly Material Hollow = new Material { TwoSided = true }.Share();

    private readonly List<(MeshView View, Vector3 Home)> pieces = [];
    private readonly float size;

    /// <summary>Swaps each mesh of a model, which measures about <paramref name="size"/>, for its pieces.</summary>
    public Shards(SceneObject model, float size)
    {
        this.size = size;
        // The array fixes the list before the loop adds shards, whose own mesh views would
        // otherwise join the walk.
        foreach (var whole in model.AllBelow<MeshView>().Where(view => view.Enabled).ToArray())
        {
            whole.Enabled = false;
            foreach (var (centre, mesh) in Cuts.GetOrAdd((whole.Mesh, size / 5), Cut))
            {
                pieces.Add((new(mesh, Hollow), centre));
                whole.Owner.Add(new SceneObject("Shard", pieces[^1].View).At(centre));
            }
        }
    }

    /// <summary>From 0, the whole model, to 1, when the last piece has dwindled away.</summary>
    public void Spread(float amount)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            // Noise delays each piece: at amount .5, a noise of 0 gives .725 and a noise of 1
            // gives .275. Both ends still meet, at 0 and at 1.
            var (piece, flown) = (pieces[i].View.Owner, Scalar.Saturate(amount * (1 + Stagger) - Noise.At(i) * Stagger));
            piece.At(pieces[i].Home).Scaled(1.001f - MathF.Pow(flown, 4))
                .Turned(Quaternion.About(new(Noise.At(i, 1) - .5f, Noise.At(i, 2) - .5f, .2f), flown * Tumble));
            pieces[i].View.Flash = Color.Mix(Color.Black, Palette.Aqua, flown * flown * .7f);
            if (flown == 0) continue;

            // This reads the position just reset to home, so it must follow that step.
            var home = Owner.PointToLocal(piece.Position);
            var outward = (home.Flat.Unit + Vector3.FromYaw(i * 137)).Unit * (.8f + size * .25f) + Vector3.Up * (Noise.At(i, 3) * 2 - .8f);
            piece.Position = Owner.PointToWorld(Quaternion.Euler(0, flown * Whirl, 0) * (home + outward * MathF.Sin(flown * 2)));
        }
    }

    private static (Vector3, Mesh)[] Cut((Mesh Whole, float Cell) order)
    {
        var (data, cell) = (order.Whole.Data, order.Cell);
        var triangles = data.Indices.Select(index => data.Vertices[index]).Chunk(3);
        // Triangles whose centroids round to the same grid cell form one piece.
        return [.. triangles.GroupBy(t => Vector3.Round((t[0].Position + t[1].Position + t[2].Position) / 3 / cell)).Select(Piece)];
    }

    private static (Vector3, Mesh) Piece(IEnumerable<Vertex[]> triangles)
    {
        Vertex[] corners = [.. triangles.SelectMany(triangle => triangle)];
        // Centring the corners lets a piece tumble about its own middle.
        var centre = corners.Aggregate(Bounds.Empty, (box, corner) => box.With(corner.Position)).Centre;
        Vertex[] centred = [.. corners.Select(corner => corner with { Position = corner.Position - centre })];
        return (centre, new(() => new(centred, [.. Enumerable.Range(0, centred.Length)])));
    }
}
