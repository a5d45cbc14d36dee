namespace Ombrel.Engine.Scenes;

/// <summary>A component with rules: the engine calls it at fixed points of the frame, and it can wait and schedule.</summary>
public abstract class Behaviour : Component
{
    private bool hasRunRoutines;

    internal bool HadFirstFrame { get; set; }

    /// <summary>Calls an operation after some game time, even if the object is hidden or the component disabled by then.</summary>
    public void After(float seconds, Action operation) => Runtime.Scheduler.Schedule(this, operation, seconds, null);

    /// <summary>Calls an operation again and again; the first call comes after one interval unless told otherwise.</summary>
    public void Every(float interval, Action operation, float? firstAfter = null) =>
        Runtime.Scheduler.Schedule(this, operation, firstAfter ?? interval, interval);

    public bool IsPending(Action operation) => Runtime.Scheduler.IsPending(this, operation);

    public void Cancel(Action operation) => Runtime.Scheduler.Cancel(this, operation);

    public void CancelTimedCalls() => Runtime.Scheduler.Cancel(this, null);

    /// <summary>Runs a routine up to its first wait. It cannot start on a hidden object, and hiding the object ends it.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        hasRunRoutines = true;
        return Runtime.Scheduler.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRunRoutines) Runtime.Scheduler.StopRoutines(this);
    }

    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnAfterFrame()
    {
    }

    /// <summary>A collider of this object or of its body has begun to touch another.</summary>
    protected internal virtual void OnContact(Contact contact)
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called in every physics step of an overlap, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>The pointer went down on a collider of this object or of its body, whether or not the interface lay over it.</summary>
    protected internal virtual void OnPress(Collider pressed)
    {
    }

    /// <summary>The game went to the back (it counts as paused there) or came to the front.</summary>
    protected internal virtual void OnFocus(bool focused)
    {
    }

    internal override void Refresh()
    {
        if (!Owner.IsActive || IsDestroyed) StopRoutines();
        base.Refresh();
    }

    private protected override void OnRunningChanged()
    {
        if (IsRunning) Runtime.Callbacks.Add(this);
        else Runtime.Callbacks.Remove(this);
    }
}
