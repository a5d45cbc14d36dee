/*
 * Keeps one roster of behaviours per hook and a queue of those still due their first frame. Add
 * and Remove follow a behaviour's running state, and Run passes over any that has not had its
 * first frame, so OnFirstFrame comes before every recurring callback.
 */
namespace Ombrel.Engine.Scenes;

/// <summary>Knows which behaviours want which recurring callback, and calls them in the order they were enabled.</summary>
internal sealed class Callbacks
{
    private readonly Dictionary<Hook, Roster<Behaviour>> listeners = [];
    private readonly Queue<Behaviour> awaitingFirstFrame = [];

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.HadFirstFrame) awaitingFirstFrame.Enqueue(behaviour);
        foreach (var hook in Hook.Of(behaviour)) ListenersOf(hook).Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        foreach (var hook in Hook.Of(behaviour)) ListenersOf(hook).Remove(behaviour);
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var behaviour))
        {
            // A behaviour switched off and on again while waiting is queued twice; one that is off
            // is dropped here, and Add queues it anew.
            if (!behaviour.IsRunning || behaviour.HadFirstFrame) continue;

            behaviour.HadFirstFrame = true;
            behaviour.Call(static b => b.OnFirstFrame());
        }
    }

    public void Run(Hook hook)
    {
        var roster = ListenersOf(hook);
        // The count is taken once, so behaviours added by a callback wait for the next run.
        for (int slot = 0, count = roster.Slots; slot < count; slot++)
        {
            if (roster[slot] is { HadFirstFrame: true } behaviour) behaviour.Call(hook.Call);
        }
    }

    public void Compact()
    {
        foreach (var roster in listeners.Values) roster.Compact();
    }

    private Roster<Behaviour> ListenersOf(Hook hook) => listeners.TryGetValue(hook, out var roster) ? roster : listeners[hook] = new();
}
