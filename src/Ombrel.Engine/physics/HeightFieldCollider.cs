/*
 * Cuts a grid of heights into triangles on demand, two to a cell, and keeps none of them. It works
 * in the object's own space, into which the base class brings each box and ray. Gather offers the
 * triangles near a box, while CastLocal walks along a ray and tries the cells under each stretch.
 * Both need at least two heights each way, or Cell has no valid range to clamp to.
 */
using Ombrel.Engine.Physics.Shapes;

namespace Ombrel.Engine.Physics;

/// <summary>Rolling ground: a grid of heights that spreads along +X and +Z from its object, each cell cut from (0, 0) to (1, 1).</summary>
public sealed class HeightFieldCollider : SurfaceCollider
{
    /// <summary>
    /// Measured on first use and then kept, so the heights must be filled in by then.
    /// </summary>
    private Bounds? bounds;

    /// <summary>Indexed by x, then z.</summary>
    public required float[,] Heights { get; init; }

    public required float CellSize { get; init; }

    private protected override Bounds LocalBounds => bounds ??= Measure();

    private protected override void Gather(in Bounds box, List<Triangle> found)
    {
        for (var x = Cell(box.Min.X, 0); x <= Cell(box.Max.X, 0); x++)
            for (var z = Cell(box.Min.Z, 1); z <= Cell(box.Max.Z, 1); z++)
            {
                var (first, second) = Halves(x, z);
                // Cell clamps a box beyond the edge to the outermost cells, so each half is still
                // checked against the box.
                if (Slabs.Overlap(first.Bounds, box)) found.Add(first);
                if (Slabs.Overlap(second.Bounds, box)) found.Add(second);
            }
    }

    private protected override Triangle? CastLocal(Vector3 origin, Vector3 direction, ref float reach)
    {
        var (enter, leave) = Slabs.Cross(Slabs.Grown(LocalBounds, 0.01f), origin, Slabs.Inverse(direction));
        var end = MathF.Min(Slabs.Smallest(leave), reach);
        // One stride crosses one cell's width over the ground; for a plumb ray the floor of 1e-6
        // makes it so long that one pass does.
        var stride = CellSize / MathF.Max(direction.Flat.Length(), 1e-6f);
        Triangle? nearest = null;
        // A hit shortens reach, which ends the walk before stretches that lie beyond it.
        for (var along = MathF.Max(Slabs.Largest(enter), 0); along <= MathF.Min(end, reach); along += stride)
        {
            var from = origin + direction * along;
            var box = new Bounds(from, from).With(origin + direction * MathF.Min(along + stride, end));
            nearest = CastOnCells(box, origin, direction, ref reach) ?? nearest;
        }

        return nearest;
    }

    private Triangle? CastOnCells(Bounds box, Vector3 origin, Vector3 direction, ref float reach)
    {
        Triangle? nearest = null;
        for (var x = Cell(box.Min.X, 0); x <= Cell(box.Max.X, 0); x++)
            for (var z = Cell(box.Min.Z, 1); z <= Cell(box.Max.Z, 1); z++)
            {
                var (first, second) = Halves(x, z);
                if (first.Cast(origin, direction, ref reach)) nearest = first;
                if (second.Cast(origin, direction, ref reach)) nearest = second;
            }

        return nearest;
    }

    private int Cell(float place, int dimension) => Math.Clamp((int)(place / CellSize), 0, Heights.GetLength(dimension) - 2);

    private Vector3 Corner(int x, int z) => new(x * CellSize, Heights[x, z], z * CellSize);

    private (Triangle, Triangle) Halves(int x, int z)
    {
        // With 5 heights along z, cell (1, 2) gets the indices 14 and 15, which no other cell
        // shares.
        var (near, far, index) = (Corner(x, z), Corner(x + 1, z + 1), 2 * (x * Heights.GetLength(1) + z));
        return (new(near, Corner(x, z + 1), far, index), new(near, far, Corner(x + 1, z), index + 1));
    }

    private Bounds Measure()
    {
        var box = new Bounds(Corner(0, 0), Corner(0, 0)).With(Corner(Heights.GetLength(0) - 1, Heights.GetLength(1) - 1));
        // These points lie above the grid's origin corner, so they stretch the box only up and
        // down.
        foreach (var height in Heights) box = box.With(Vector3.Up * height);
        return box;
    }
}
