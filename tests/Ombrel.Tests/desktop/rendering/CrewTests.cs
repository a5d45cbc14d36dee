/*
 * Shares tallied chores among a Crew and checks that each part ran exactly once by the time Share
 * returned.
 */
using Ombrel.Desktop.Rendering.Culling;

namespace Ombrel.Tests.Desktop.Rendering;

public sealed class CrewTests
{
    [Fact]
    public void Every_part_is_done_once_before_the_call_returns_and_a_fault_reaches_the_caller()
    {
        var crew = new Crew();
        // The part counts run from 0 to 39, so an empty share is covered too.
        for (var round = 0; round < 2000; round++)
        {
            var tally = new Tally(new int[round % 40]);
            crew.Share(tally.Done.Length, tally);
            Assert.All(tally.Done, times => Assert.Equal(1, times));
        }

        // Parts 20 to 29 have no slot and throw.
        Assert.Throws<IndexOutOfRangeException>(() => crew.Share(30, new Tally(new int[20])));
    }

    private sealed record Tally(int[] Done) : IChore
    {
        public void Do(int part, int hand)
        {
            Thread.SpinWait(20);
            Interlocked.Increment(ref Done[part]);
        }
    }
}
