namespace Ombrel.Engine.Navigation;

/// <summary>
/// Where an agent can walk: square cells on a ground, open unless they are steep or scenery stands on them.
/// A cell is looked at when it is first needed, so a large grid costs nothing until it is walked on.
/// </summary>
/// <param name="area">Only its X and Z count.</param>
/// <param name="ground">The height at an X and a Z.</param>
public sealed partial class WalkGrid(Bounds area, Func<float, float, float> ground, float cellSize = 2)
{
    private const float Headroom = 0.7f;

    /// <summary>The steepest ground that is open, in degrees.</summary>
    private const float SlopeLimit = 36;

    private readonly int columns = (int)MathF.Ceiling(area.Size.X / cellSize);
    private readonly int rows = (int)MathF.Ceiling(area.Size.Z / cellSize);
    private readonly Dictionary<Cell, bool> known = [];

    /// <summary>How far the middle of an open cell is from any scenery.</summary>
    public float Clearance { get; init; } = 1.1f;

    /// <summary>Closes further places, such as water.</summary>
    public Func<Vector3, bool> Allows { get; init; } = _ => true;

    public Vector3 OnGround(Vector3 place) => place with { Y = ground(place.X, place.Z) };

    public bool IsOpen(Vector3 place) => IsOpen(CellAt(place));

    /// <summary>The place itself if it is open, or else about the nearest open one within a reach.</summary>
    public Vector3? Nearest(Vector3 place, float reach)
    {
        var centre = CellAt(place);
        if (IsOpen(centre)) return OnGround(place);

        for (var ring = 1; ring * cellSize <= reach; ring++)
        {
            for (var step = 0; step < 2 * ring; step++)
            {
                // Each side of the ring is searched from its middle outward.
                var aside = (step + 1) / 2 * (step % 2 == 0 ? -1 : 1);
                foreach (var cell in (ReadOnlySpan<Cell>)[new(aside, ring), new(ring, -aside), new(-aside, -ring), new(-ring, aside)])
                {
                    if (IsOpen(centre + cell)) return MiddleOf(centre + cell);
                }
            }
        }

        return null;
    }

    /// <summary>Whether the straight way between two places stays on open cells, once it has left the first.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (start, steps) = (CellAt(from), (int)MathF.Ceiling(3 * (to - from).Flat.Length() / cellSize));
        for (var step = 1; step <= steps; step++)
        {
            var cell = CellAt(Vector3.Lerp(from, to, (float)step / steps));
            if (cell != start && !IsOpen(cell)) return false;
        }

        return true;
    }

    private bool IsOpen(Cell cell)
    {
        if (cell.X < 0 || cell.Z < 0 || cell.X >= columns || cell.Z >= rows) return false;
        return known.TryGetValue(cell, out var isOpen) ? isOpen : known[cell] = Survey(MiddleOf(cell));
    }

    private bool Survey(Vector3 place)
    {
        var rise = new Vector2(ground(place.X + 1, place.Z) - place.Y, ground(place.X, place.Z + 1) - place.Y).Length();
        return MathF.Atan(rise) * Scalar.ToDegrees <= SlopeLimit
            && Allows(place)
            && !Runtime.Current.Physics.Overlap(place + Vector3.Up * (Clearance + Headroom), Clearance, sought: Sought.Scenery);
    }

    private Cell CellAt(Vector3 place) =>
        new((int)MathF.Floor((place.X - area.Min.X) / cellSize), (int)MathF.Floor((place.Z - area.Min.Z) / cellSize));

    private Vector3 MiddleOf(Cell cell) => OnGround(area.Min + new Vector3(cell.X + 0.5f, 0, cell.Z + 0.5f) * cellSize);

    private readonly record struct Cell(int X, int Z)
    {
        public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

        public float DistanceTo(Cell other) => new Vector2(X - other.X, Z - other.Z).Length();
    }
}
