using System.Runtime.ExceptionServices;

namespace Ombrel.Desktop.Rendering.Culling;

/// <summary>Work in numbered parts that can be done side by side. No two parts are with the same hand at once.</summary>
public interface IChore
{
    void Do(int part, int hand);
}

/// <summary>
/// Shares a chore between the calling thread and the pool, without allocating. The caller never waits for a hand that has not begun,
/// so a pool that is busy with other things costs a picture nothing.
/// </summary>
public sealed class Crew
{
    private readonly Helper[] helpers;
    private IChore? chore;
    private int unclaimed;
    private int unfinished;
    private Exception? fault;

    public Crew() => helpers = [.. Enumerable.Range(1, Hands - 1).Select(hand => new Helper(this, hand))];

    public static int Hands { get; } = Math.Clamp(Environment.ProcessorCount - 2, 1, 6);

    /// <summary>Does all the parts, from the last to the first.</summary>
    public void Share(int parts, IChore work)
    {
        (chore, unfinished, fault) = (work, parts, null);
        Volatile.Write(ref unclaimed, parts);
        foreach (var helper in helpers.AsSpan(0, Math.Min(helpers.Length, parts / 2))) helper.Call();
        Work(hand: 0);
        var patience = new SpinWait();
        while (Volatile.Read(ref unfinished) > 0) patience.SpinOnce(sleep1Threshold: -1);
        if (fault != null) ExceptionDispatchInfo.Throw(fault);
    }

    private void Work(int hand)
    {
        while (Interlocked.Decrement(ref unclaimed) is >= 0 and var part)
        {
            try
            {
                chore!.Do(part, hand);
            }
            catch (Exception error)
            {
                fault = error;
            }

            Interlocked.Decrement(ref unfinished);
        }
    }

    private sealed class Helper(Crew crew, int hand) : IThreadPoolWorkItem
    {
        private volatile bool isCalled;

        public void Call()
        {
            if (isCalled) return;

            isCalled = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Execute()
        {
            crew.Work(hand);
            isCalled = false;
        }
    }
}
