/*
 * Runs delayed and repeating calls, and step-by-step routines, on behalf of behaviours. Cancel and
 * StopRoutines only end entries and leave them listed; RunTimedCalls and Resume drop the ended
 * ones once their loops are done. The indices of a pass therefore hold while an action adds or
 * cancels work.
 */
namespace Ombrel.Engine.Timing;

/// <summary>Keeps the timed calls and routines of all behaviours, and runs them in the order they were asked for.</summary>
internal sealed class Scheduler(Clock time)
{
    private readonly List<TimedCall> calls = [];
    private readonly Stack<TimedCall> spent = [];
    private readonly List<Routine> routines = [];

    public void Schedule(Behaviour owner, Action action, float delay, float? interval)
    {
        var call = spent.TryPop(out var spare) ? spare : new();
        (call.Owner, call.Action, call.Interval, call.Due, call.IsOver) = (owner, action, interval, time.Exact + delay, false);
        calls.Add(call);
    }

    /// <summary>Ends the owner's timed calls of one operation, or all of them.</summary>
    public void Cancel(Behaviour owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, action)) call.IsOver = true;
        }
    }

    public bool IsPending(Behaviour owner, Action action)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, action)) return true;
        }

        return false;
    }

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, time);
        if (!owner.Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, which runs at once inside Start, so that a StopRoutines
        // made by that step finds it.
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutines(Behaviour owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void RunTimedCalls()
    {
        // The count is taken beforehand, so a call scheduled by an action waits for the next pass,
        // even with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.Owner.IsDestroyed || time.Exact + Clock.Slack < call.Due) continue;

            // Set before the action runs, so that within it a one-off call is no longer pending
            // and can be scheduled anew.
            call.IsOver = call.Interval is null;
            // Counts from the due time, not from now, so lateness does not add up: due at 10 with
            // an interval of 0.5 and run at 10.02, it is next due at 10.5.
            call.Due += call.Interval ?? 0;
            call.Owner.Call(static (_, action) => action(), call.Action);
        }

        Recycle();
    }

    public void Resume(WaitPhase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Some behaviours ask for a call in every frame, so the finished ones are kept for use again.</summary>
    private void Recycle()
    {
        foreach (var call in calls)
        {
            if (!call.IsOver && !call.Owner.IsDestroyed) continue;

            (call.Owner, call.Action, call.IsOver) = (null!, null!, true);
            spent.Push(call);
        }

        // Calls of destroyed owners were marked as over above, so this drops exactly the entries
        // that went to the spare stack.
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed class TimedCall
    {
        public Behaviour Owner { get; set; } = null!;
        public Action Action { get; set; } = null!;
        public float? Interval { get; set; }
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Behaviour owner, Action? action) => !IsOver && Owner == owner && (action is null || Action == action);
    }
}
