namespace Ombrel.Playtest.Bots;

/// <summary>
/// Fails a run whose bike or car goes through the fences or the rails that line its course. One that is put back somewhere, or that
/// comes round the end of a fence, has not gone through it. One pressed against a side must also be held there by each length it
/// rides along, even where it is too fast to turn out through a missing one.
/// </summary>
/// <param name="point">The place in the world of a mark's middle, or of a point so far to its right.</param>
/// <param name="lining">How far from the middle a fence or a rail stands at a mark, if a length of it runs on to the next mark.</param>
/// <param name="feels">Whether a barrier stands on a ray from a place, in a direction, within a reach.</param>
public sealed class FenceWatch(Func<int, float, Vector3> point, Func<int, float?> lining, Func<Vector3, Vector3, float, bool>? feels = null)
{
    /// <summary>How far past a length's line a middle may be, leaning on it.</summary>
    private const float Lean = 1.2f;

    /// <summary>Farther than this in a frame, it was put there.</summary>
    private const float Teleport = 3;

    /// <summary>How many marks to either side of the rider's own the nearest is sought.</summary>
    private const int Around = 15;

    /// <summary>How far past either end of a length a place still counts as beside it, where two lengths meet at an angle.</summary>
    private const float Overlap = 0.05f;

    /// <summary>Within this of a length's line, a middle pressed toward it feels for its barrier.</summary>
    private const float Touching = 1.5f;

    /// <summary>How high above its place a bike or a car feels for the barrier that holds it.</summary>
    private const float FeelingHeight = 0.6f;

    /// <summary>How much of a length at either end goes unfelt, where the next length's barrier could be felt in its place.</summary>
    private const float Ends = 0.15f;

    private Vector3? lastPlace;
    private Beside? last;

    /// <summary>The length that a middle pressed against it has come to, in how many frames, and whether it has felt it hold.</summary>
    private (int Length, int Frames, bool IsHeld) felt = (-1, 0, false);

    /// <summary>The side, -1 left or 1 right, against whose fences and rails the rider presses; 0 while it does not.</summary>
    public int Pressed { get; set; }

    /// <summary>Looks at where it is now, near a mark, and throws if it has just gone through.</summary>
    public void Look(int mark, Vector3 place)
    {
        var now = BesideLength(mark, place);
        var hasMoved = lastPlace is { } before && Vector3.Distance(before, place) < Teleport;
        if (hasMoved && last is { } was && now is { } beside && was.Side == beside.Side && Math.Abs(was.Length - beside.Length) <= 1
            && was.Past <= Lean && beside.Past > Lean)
            throw new PlaytestFailure($"It went through the fence or rail at mark {beside.Length}, {beside.Past:0.0} m past its line.");

        (lastPlace, last) = (place, now);
        if (feels is not null && now is { Share: > Ends and < 1 - Ends, Past: > -Touching } pressedOn && pressedOn.Side == Pressed)
            Feel(place, pressedOn);
    }

    /// <summary>Throws if the rider stopped beside a length that it pressed against and that never held it.</summary>
    public void Stop()
    {
        if (felt is { Frames: >= 3, IsHeld: false })
            throw new PlaytestFailure($"The fence or rail at mark {felt.Length} did not hold it: nothing stands on its line.");

        felt = (-1, 0, false);
    }

    /// <summary>Feels for the barrier of the length that a pressed middle rides along, and throws on leaving one that never held.</summary>
    private void Feel(Vector3 place, Beside beside)
    {
        if (beside.Length != felt.Length)
        {
            Stop();
            felt = (beside.Length, 0, false);
        }

        var isHeld = felt.IsHeld || feels!(place + Vector3.Up * FeelingHeight, beside.Normal, Touching - beside.Past);
        felt = (felt.Length, felt.Frames + 1, isHeld);
    }

    /// <summary>
    /// The length beside a place on its side of the middle, and how far past that length's line the place is: a length of fence runs
    /// straight from its mark to the next, so a place between two marks is judged against the very length there.
    /// </summary>
    private Beside? BesideLength(int mark, Vector3 place)
    {
        float Distance(int near) => (point(near, 0) - place).Flat.LengthSquared();

        var near = Enumerable.Range(Math.Max(0, mark - Around), 2 * Around).MinBy(Distance);
        var side = Vector3.Dot(place - point(near, 0), point(near, 1) - point(near, 0)) < 0 ? -1 : 1;
        Beside? found = null;
        foreach (var length in (int[])[near - 1, near])
        {
            if (length < 0 || lining(length) is not { } line) continue;

            var (from, to) = (point(length, side * line).Flat, point(length + 1, side * (lining(length + 1) ?? line)).Flat);
            var along = to - from;
            var share = Vector3.Dot(place.Flat - from, along) / along.LengthSquared();
            if (share is < -Overlap or > 1 + Overlap) continue;

            var outwards = (point(length, side) - point(length, 0)).Flat;
            var normal = (outwards - along * (Vector3.Dot(outwards, along) / along.LengthSquared())).Unit;
            var past = Vector3.Dot(place.Flat - from, normal);
            if (found is not { } other || past < other.Past) found = new(length, side, past, normal, share);
        }

        return found;
    }

    /// <summary>
    /// A length of fence on one side, how far past its line a place is (less than 0 inside it), its outward normal, and how far along
    /// it the place is, from 0 at its mark to 1 at the next.
    /// </summary>
    private readonly record struct Beside(int Length, int Side, float Past, Vector3 Normal, float Share);
}
