namespace Ombrel.Engine.Navigation;

// The search for a way: best first over the cells, then pulled straight.
public sealed partial class WalkGrid
{
    /// <summary>Above 1, the search settles for a slightly longer way and tries far fewer cells.</summary>
    private const float Haste = 1.4f;

    private static readonly Cell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly PriorityQueue<Cell, float> frontier = new();
    private readonly Dictionary<Cell, (Cell From, float Cost)> reached = [];

    /// <summary>The most cells that one search tries.</summary>
    public int Effort { get; init; } = 300;

    /// <summary>Fills a list with the corners of a way. False if the goal is out of reach: the way then ends near it.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (IsClear(from, to))
        {
            corners.Add(OnGround(to));
            return true;
        }

        var (start, goal) = (CellAt(from), CellAt(to));
        var end = Search(start, goal);
        for (var cell = end; cell != start; cell = reached[cell].From) corners.Add(cell == goal ? OnGround(to) : MiddleOf(cell));
        corners.Reverse();
        Straighten(from, corners);
        return end == goal;
    }

    private Cell Search(Cell start, Cell goal)
    {
        frontier.Clear();
        reached.Clear();
        frontier.Enqueue(start, 0);
        reached[start] = (start, 0);

        var nearest = start;
        for (var tried = 0; tried < Effort && nearest != goal && frontier.TryDequeue(out var cell, out _); tried++)
        {
            if (cell.DistanceTo(goal) < nearest.DistanceTo(goal)) nearest = cell;
            foreach (var step in Steps) TryStep(cell, cell + step, goal);
        }

        return nearest;
    }

    private void TryStep(Cell cell, Cell next, Cell goal)
    {
        var cutsCorner = next.X != cell.X && next.Z != cell.Z && !(IsOpen(cell with { X = next.X }) && IsOpen(cell with { Z = next.Z }));
        if (cutsCorner || reached.ContainsKey(next) || !IsOpen(next)) return;

        var cost = reached[cell].Cost + cell.DistanceTo(next);
        reached[next] = (cell, cost);
        frontier.Enqueue(next, cost + Haste * next.DistanceTo(goal));
    }

    private void Straighten(Vector3 from, List<Vector3> corners)
    {
        var kept = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !IsClear(from, corners[i + 1])) corners[kept++] = from = corners[i];
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }
}
