using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Ombrel.Desktop.Rendering.Culling;

/// <summary>
/// A coarse picture of how near the big walls are, with which what stands behind them is left out.
/// It holds nearness, the inverse of depth: 0 is open sky. Places run from -1 to 1 across the picture.
/// </summary>
public sealed class OcclusionMap : IChore
{
    private const int Width = 256;
    private const int Height = 128;
    private const int Levels = 7;
    private const int BandRows = 16;
    private const int UsualWalls = 1 << 12;

    /// <summary>A thing must be this much farther than a wall to be hidden, as the wall may be drawn simplified.</summary>
    private const float Doubt = 1.03f;

    private static readonly Vector2 HalfSize = new(Width / 2, Height / 2);
    private static readonly Vector2 LastCell = new(Width - 1, Height - 1);

    private readonly Crew crew = new();
    private readonly List<Wall> walls = new(UsualWalls);
    private readonly float[] drawn = new float[Width * Height];
    private readonly float[] scratch = new float[Width * Height];

    /// <summary>For ever larger cells, the farthest that anything in the cell can be.</summary>
    private readonly float[][] farthest = [.. Enumerable.Range(0, Levels).Select(level => new float[(Width >> level) * (Height >> level)])];

    public void Clear() => walls.Clear();

    /// <summary>Adds a triangle given in clip space, if its front shows. It may reach behind the eye.</summary>
    public void Add(Vector4 a, Vector4 b, Vector4 c)
    {
        var (p, q, r) = (new Vector3(a.X, a.Y, a.W), new Vector3(b.X, b.Y, b.W), new Vector3(c.X, c.Y, c.W));
        var volume = Vector3.Dot(p, Vector3.Cross(q, r));
        if (volume > -1e-6f || MathF.Max(a.W, MathF.Max(b.W, c.W)) <= 0) return;

        var (min, max) = (-Vector2.One, Vector2.One);
        if (a.W > 0 && b.W > 0 && c.W > 0)
        {
            var (s, t, u) = (a.AsVector2() / a.W, b.AsVector2() / b.W, c.AsVector2() / c.W);
            (min, max) = (Vector2.Min(s, Vector2.Min(t, u)), Vector2.Max(s, Vector2.Max(t, u)));
            if (min.X > 1 || min.Y > 1 || max.X < -1 || max.Y < -1) return;
        }

        var (one, two, three) = (Vector3.Cross(q, r) / volume, Vector3.Cross(r, p) / volume, Vector3.Cross(p, q) / volume);
        walls.Add(new(new(one.X, two.X, three.X), new(one.Y, two.Y, three.Y), new(one.Z, two.Z, three.Z), CellOf(min), CellOf(max)));
    }

    /// <summary>Hides everything in a rectangle.</summary>
    public void Cover(Area area)
    {
        const float Nearest = 1000;
        var (from, to) = (CellOf(area.Min + Vector2.One / HalfSize), CellOf(area.Max - Vector2.One / HalfSize));
        walls.Add(new(new(1, -1, 0), Vector3.Zero, new(-area.Min.X, area.Max.X, Nearest), from, to));
    }

    /// <summary>Readies it for questions. Only cell centres were drawn, so no cell is trusted further than its neighbours.</summary>
    public void Finish()
    {
        crew.Share(Height / BandRows, this);
        Erode(drawn, scratch, 1);
        Erode(scratch, farthest[0], Width);
        for (var level = 1; level < Levels; level++)
        {
            var (fine, coarse, width) = (farthest[level - 1], farthest[level], Width >> level);
            for (var i = 0; i < coarse.Length; i++)
            {
                var at = (i & -width) * 4 + (i & width - 1) * 2;
                var above = at + width * 2;
                coarse[i] = float.MinNative(float.MinNative(fine[at], fine[at + 1]), float.MinNative(fine[above], fine[above + 1]));
            }
        }
    }

    /// <summary>Whether a rectangle of the picture is covered all over by something nearer.</summary>
    public bool Hides(Vector2 min, Vector2 max, float nearness)
    {
        var (from, to) = (CellOf(min), CellOf(max));
        var level = Math.Min(Levels - 1, BitOperations.Log2((uint)Math.Max(to.X - from.X, to.Y - from.Y) / 2));
        var cells = farthest[level];
        for (var y = to.Y >> level; y >= from.Y >> level; y--)
        {
            for (var x = from.X >> level; x <= to.X >> level; x++)
            {
                if (cells[y * (Width >> level) + x] <= nearness * Doubt) return false;
            }
        }

        return true;
    }

    /// <summary>Whether a box, placed relative to the eye, is hidden.</summary>
    public bool Hides(Vector3 centre, Vector3 half, in Matrix4x4 view)
    {
        var middle = Vector4.Transform(centre, view);
        var (x, y, z) = (view.X * half.X, view.Y * half.Y, view.Z * half.Z);
        var nearest = middle.W - MathF.Abs(x.W) - MathF.Abs(y.W) - MathF.Abs(z.W);
        if (nearest <= 0) return false;

        var (min, max) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        foreach (var edge in (ReadOnlySpan<Vector4>)[middle - x - y, middle - x + y, middle + x - y, middle + x + y])
        {
            var (one, other) = ((edge - z) / (edge.W - z.W), (edge + z) / (edge.W + z.W));
            (min, max) = (Vector4.MinNative(min, Vector4.MinNative(one, other)), Vector4.MaxNative(max, Vector4.MaxNative(one, other)));
        }

        return Hides(min.AsVector2(), max.AsVector2(), 1 / nearest);
    }

    void IChore.Do(int band, int hand)
    {
        drawn.AsSpan(band * BandRows * Width, BandRows * Width).Clear();
        foreach (ref readonly var wall in CollectionsMarshal.AsSpan(walls))
        {
            var last = Math.Min(wall.To.Y, (band + 1) * BandRows - 1);
            for (var row = Math.Max(wall.From.Y, band * BandRows); row <= last; row++) Fill(wall, row);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int X, int Y) CellOf(Vector2 place)
    {
        var cell = Vector128.ConvertToInt32Native(Vector2.ClampNative(place * HalfSize + HalfSize, Vector2.Zero, LastCell).AsVector128());
        return (cell[0], cell[1]);
    }

    /// <summary>Gives each cell the least of itself and the cells a stride before and after it.</summary>
    private static void Erode(float[] from, float[] to, int stride)
    {
        for (var i = stride; i + stride + Vector<float>.Count <= from.Length; i += Vector<float>.Count)
        {
            var sides = Vector.MinNative(new Vector<float>(from, i - stride), new Vector<float>(from, i + stride));
            Vector.MinNative(sides, new Vector<float>(from, i)).CopyTo(to, i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Fill(in Wall wall, int row)
    {
        var (slopes, starts) = (wall.PerX, wall.PerY * ((row + 0.5f) / HalfSize.Y - 1) + wall.AtCentre);
        var (from, to) = (wall.From.X, wall.To.X);
        if (to - from > 2 * Vector<float>.Count) (from, to) = Between(slopes, starts);

        for (var column = from & -Vector<float>.Count; column <= to; column += Vector<float>.Count)
        {
            var x = (Vector<float>.Indices + new Vector<float>(column + 0.5f - HalfSize.X)) * (1 / HalfSize.X);
            var a = x * slopes.X + Vector.Create(starts.X);
            var b = x * slopes.Y + Vector.Create(starts.Y);
            var c = x * slopes.Z + Vector.Create(starts.Z);
            var inside = Vector.GreaterThanOrEqual<float>(Vector.MinNative(a, Vector.MinNative(b, c)), Vector<float>.Zero);
            ref var cells = ref drawn[row * Width + column];
            Vector.MaxNative(Vector.LoadUnsafe(ref cells), inside & a + b + c).StoreUnsafe(ref cells);
        }
    }

    /// <summary>The columns of a row that lie after the rising edges and before the falling ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int From, int To) Between(Vector3 slopes, Vector3 starts)
    {
        var crossings = -starts / slopes;
        var lefts = Vector3.ConditionalSelect(Vector3.GreaterThan(slopes, Vector3.Zero), crossings, -Vector3.One);
        var rights = Vector3.ConditionalSelect(Vector3.LessThan(slopes, Vector3.Zero), crossings, Vector3.One);
        var left = float.MaxNative(lefts.X, float.MaxNative(lefts.Y, lefts.Z));
        var right = float.MinNative(rights.X, float.MinNative(rights.Y, rights.Z));
        return (CellOf(new(left, 0)).X, CellOf(new(right, 0)).X);
    }

    /// <summary>A triangle as three linear functions of the place, each positive inside one edge. Their sum is the nearness.</summary>
    private readonly record struct Wall(Vector3 PerX, Vector3 PerY, Vector3 AtCentre, (int X, int Y) From, (int X, int Y) To);
}
