/*
 * Checks that FenceWatch fails a rider who goes through a fence, or who is pressed against a
 * length that does not hold. Positions are given as a mark along the course and metres to the
 * right; Point turns them into places, Line makes a dense path and Ride feeds it to the watch one
 * look at a time. Failures surface as PlaytestFailure, from a look or from the closing Stop.
 */
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Playtest;

public sealed class FenceWatchTests
{
    private const float Spacing = 4;

    /// <summary>A straight course along +X whose right is +Z, fenced from mark 2 to mark 12 on both sides.</summary>
    private static float? Straight(int mark) => mark is >= 2 and < 12 ? 5 : null;

    /// <summary>A funnel: the fences close in from 8 m to 3 m over marks 2 to 12, a metre and a half a length at their steepest.</summary>
    private static float? Funnel(int mark) => mark is >= 2 and <= 12 ? 3 + 5 * Scalar.Smooth((12 - mark) / 10f) : null;

    [Theory]
    [InlineData("out through the middle of a length", false, 5, 7.5f, true)]
    [InlineData("out through the first length of a fence", false, 2.5f, 7.5f, true)]
    [InlineData("along it, leaning on it", false, 4.7f, 5.6f, false)]
    [InlineData("round the fence's end and back beside it", false, 14, 7, false)]
    [InlineData("out through the funnel, where it has closed in", true, 10, 5, true)]
    public void A_rider_that_crosses_a_lengths_line_goes_through_it_and_one_that_comes_round_its_end_does_not(
        string way, bool isFunnel, float atMark, float outTo, bool throws)
    {
        var watch = new FenceWatch(Point, isFunnel ? Funnel : Straight);
        // The wording of the case chooses the path: a text containing "end" goes along the middle
        // to mark 14, past the last fence, then out and back outside to mark 6. The others leave
        // the middle one mark early and slant outwards. Rewording a case can therefore change what
        // it tests.
        var path = way.Contains("end", StringComparison.Ordinal)
            ? Line((0, 0), (atMark, 0)).Concat(Line((atMark, 0), (atMark, outTo))).Concat(Line((atMark, outTo), (6, outTo)))
            : Line((0, 0), (atMark - 1, 0)).Concat(Line((atMark - 1, 0), (atMark, outTo)));

        var failure = Record.Exception(() => Ride(watch, path));

        Assert.Equal(throws, failure is PlaytestFailure);
    }

    [Fact]
    public void A_rider_put_back_across_a_fence_has_not_gone_through_it()
    {
        var watch = new FenceWatch(Point, Straight);

        // The last step jumps 5 metres sideways at once, unlike the quarter-metre steps of a
        // ridden path, and must count as being put back. The test passes if nothing is thrown.
        Ride(watch, [(5, 0), (5, 4), (5.1f, 9)]);
    }

    [Theory]
    [InlineData(-1, 14, false)]
    [InlineData(7, 14, true)]
    [InlineData(7, 7.6f, true)]
    public void A_rider_pressed_along_a_fence_must_feel_each_length_hold_it_even_the_one_it_stops_beside(
        int missing, float stopsAt, bool throws)
    {
        // Stands in for the touch of the fence: it answers only to the right, and not along the
        // missing length. Length 7 covers X from 28 up to 32, and -1 means that none is missing.
        bool Feels(Vector3 origin, Vector3 direction, float reach) =>
            (int)MathF.Floor(origin.X / Spacing) != missing && direction.Z > 0.99f && reach > 0.3f;
        var watch = new FenceWatch(Point, Straight, Feels) { Pressed = 1 };

        var failure = Record.Exception(() =>
        {
            Ride(watch, Line((0, 4.6f), (stopsAt, 4.6f)));
            // A rider who ends at mark 7.6 never leaves length 7, so that length has to be judged
            // when the watch stops.
            watch.Stop();
        });

        Assert.Equal(throws, failure is PlaytestFailure);
        if (throws) Assert.Contains("mark 7", failure!.Message, StringComparison.Ordinal);
    }

    private static Vector3 Point(int mark, float right) => new(mark * Spacing, 0, right);

    /// <summary>Places a quarter of a metre apart, from one (mark, metres right) to another.</summary>
    private static IEnumerable<(float Mark, float Right)> Line((float Mark, float Right) from, (float Mark, float Right) to)
    {
        // One mark is 4 metres, so it gives 16 steps and 17 places. Equal ends give 0 steps, and
        // the Math.Max below then avoids dividing by zero.
        var steps = (int)(MathF.Sqrt(MathF.Pow((to.Mark - from.Mark) * Spacing, 2) + MathF.Pow(to.Right - from.Right, 2)) / 0.25f);
        return Enumerable.Range(0, steps + 1).Select(i => (
            from.Mark + (to.Mark - from.Mark) * i / Math.Max(1, steps), from.Right + (to.Right - from.Right) * i / Math.Max(1, steps)));
    }

    private static void Ride(FenceWatch watch, IEnumerable<(float Mark, float Right)> path)
    {
        // The mark is rounded to the nearest while the place stays exact, so 7.6 is reported as
        // mark 8 although it lies beside length 7.
        foreach (var (mark, right) in path) watch.Look((int)MathF.Round(mark), new(mark * Spacing, 0.5f, right));
    }
}
