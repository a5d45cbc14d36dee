namespace Ombrel.Playtest.Bots;

/// <summary>
/// Fails a run whose bike or car goes through the fences or the rails that line its course. One that is put back somewhere, or that
/// comes round the end of a fence, has not gone through it.
/// </summary>
/// <param name="point">The place in the world of a mark's middle, or of a point so far to its right.</param>
/// <param name="lining">How far from the middle a fence or a rail stands at a mark, if one does.</param>
public sealed class FenceWatch(Func<int, float, Vector3> point, Func<int, float?> lining)
{
    /// <summary>How far past a fence's line a middle may be, leaning on it.</summary>
    private const float Lean = 1.2f;

    /// <summary>Farther than this in a frame, it was put there.</summary>
    private const float Teleport = 3;

    /// <summary>How many marks to either side of the rider's own the nearest is sought.</summary>
    private const int Around = 15;

    private (Vector3 Place, float Aside)? last;

    /// <summary>Looks at where it is now, near a mark, and throws if it has just gone through.</summary>
    public void Look(int mark, Vector3 place)
    {
        float Distance(int near) => (point(near, 0) - place).Flat.LengthSquared();

        var near = Enumerable.Range(Math.Max(0, mark - Around), 2 * Around).MinBy(Distance);
        var (middle, across) = (point(near, 0), (point(near, 1) - point(near, 0)).Unit);
        var aside = MathF.Abs(Vector3.Dot(place - middle, across));
        var hasMoved = last is { } before && Vector3.Distance(before.Place, place) < Teleport;
        if (hasMoved && Fence(near) is { } fence && last!.Value.Aside <= fence + Lean && aside > fence + Lean)
            throw new PlaytestFailure($"It went through the fence or rail at mark {near}, {aside:0.0} m from the middle.");

        last = (place, aside);
    }

    /// <summary>How far out the fences stand about a mark, where they line the marks on either side too.</summary>
    private float? Fence(int mark) =>
        lining(mark - 1) is { } before && lining(mark) is { } here && lining(mark + 1) is { } after
            ? MathF.Max(here, MathF.Max(before, after))
            : null;
}
