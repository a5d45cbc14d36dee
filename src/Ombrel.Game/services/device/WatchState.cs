/*
 * Carries the queue, flags and time stamp between threads without a lock, each readable while the
 * other thread writes.
 */
using System.Collections.Concurrent;

namespace Ombrel.Game.Services.Device;

/// <summary>What the main thread and the freeze watchdog share.</summary>
internal sealed class WatchState(TimeProvider clock)
{
    public readonly ConcurrentQueue<Action> mainThreadActions = [];
    public volatile bool running = true;
    public volatile bool isPaused;
    public volatile bool isPausedForAds;

    /// <summary>
    /// C# allows no volatile long, hence the explicit Volatile calls around this field.
    /// </summary>
    private long lastUpdate;

    public bool IsSuspended => isPaused || isPausedForAds;
    public TimeSpan SinceStamp => clock.GetElapsedTime(Volatile.Read(ref lastUpdate));

    public void Stamp() => Volatile.Write(ref lastUpdate, clock.GetTimestamp());
}
