/*
 * Steps through an iterator whose yielded waits say when to go on. Resume checks the phase and the
 * time due, and Advance runs the next step and notes its wait.
 */
namespace Ombrel.Engine.Timing;

/// <summary>A list of steps with waits between them, run for a behaviour.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Clock time;
    private Wait wait;
    private double due;
    private long lastFrame;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps, Clock time)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        this.time = time;
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    private double Now => wait.InRealTime ? time.ExactReal : time.Exact;

    public void Stop() => IsRunning = false;

    internal void Resume(WaitPhase phase)
    {
        if (!IsRunning || wait.Phase != phase || Now + Clock.Slack < due) return;
        // A frame wait that began in this frame must not end in it.
        if (phase == WaitPhase.Frame && lastFrame == time.FrameCount) return;

        Advance();
    }

    internal void Advance()
    {
        try
        {
            // A condition that does not hold yet leaves the wait as it is, to be asked again.
            if (wait.Condition?.Invoke() == false) return;
            if (!steps.MoveNext()) Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Owner.Report(exception);
        }

        if (!IsRunning) return;

        wait = steps.Current;
        // Now depends on the clock that the new wait uses, so wait is set first.
        due = Now + wait.Length;
        lastFrame = time.FrameCount;
    }
}
