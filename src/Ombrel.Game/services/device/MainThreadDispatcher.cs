/*
 * Main-thread frames stamp the time and drain a queue that any thread may fill, while a background
 * thread looks once a second at how old the stamp is. Too old a stamp queues RestartApp. Loss of
 * focus or a running advertisement suspends both sides, so that a deliberate standstill is not
 * taken for a freeze. The shared flags, stamp and queue live in WatchState.
 */
namespace Ombrel.Game.Services.Device;

/// <summary>Runs other threads' actions on the main thread, and relaunches the game when that thread has frozen.</summary>
public sealed class MainThreadDispatcher : Behaviour
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromMilliseconds(1000);
    private static readonly RunWide<WatchState> OfRun = new(() => new(Runtime.Current.Calendar));

    /// <summary>Lets a worker started by the game find that game's queue.</summary>
    private static readonly AsyncLocal<WatchState?> OfWorker = new();

    public float freezeThreshold = 4.8f;

    private WatchState state = null!;

    public static bool PauseANRMonitor { get => OfRun.Value.isPausedForAds; set => OfRun.Value.isPausedForAds = value; }

    /// <summary>Safe from any thread.</summary>
    public static void Enqueue(Action? action)
    {
        // A worker that inherited a state from its game uses that one; other callers fall back to
        // the current run's.
        if (action is not null) (OfWorker.Value ?? OfRun.Value).mainThreadActions.Enqueue(action);
    }

    public static void PauseForAds() => PauseANRMonitor = true;

    public static void ResumeAfterAds()
    {
        // Stamp first: with the flag cleared before it, the watchdog could measure the whole
        // advertisement as a stall.
        OfRun.Value.Stamp();
        PauseANRMonitor = false;
    }

    /// <summary>One pass of the watchdog.</summary>
    public void CheckForFreeze()
    {
        // Rounding to whole milliseconds removes float error: 4.8 becomes 4800 ms.
        var longestStall = TimeSpan.FromMilliseconds(MathF.Round(freezeThreshold * 1000));
        if (!state.running || state.IsSuspended || state.SinceStamp <= longestStall) return;

        Log.Error("Detected main thread freeze! Enqueueing recovery action...");
        // The restart waits in the main thread's own queue, so it runs when that thread next
        // drains it.
        state.mainThreadActions.Enqueue(RestartApp);
    }

    protected override void OnCreate()
    {
        // Threads and tasks started from here on inherit this value with their execution context.
        OfWorker.Value = state = OfRun.Value;
        // Without a first stamp the watchdog would measure from zero and could see a stall at
        // once.
        state.Stamp();
    }

    protected override void OnFirstFrame() => new Thread(Watch) { Name = "ANRMonitorThread", IsBackground = true }.Start();

    protected override void OnFrame()
    {
        // Queued actions are kept while suspended and run on the first frame afterwards.
        if (state.IsSuspended) return;

        // Stamped before the queue is drained, so time spent in the actions counts towards a
        // stall.
        state.Stamp();
        while (state.mainThreadActions.TryDequeue(out var action))
        {
            // Caught for each action, so one that throws does not hold back those behind it.
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.Error("Error executing main thread action: " + error);
            }
        }
    }

    protected override void OnFocus(bool focused)
    {
        // As after an advertisement, the stamp is renewed before the pause is lifted.
        if (focused) state.Stamp();
        state.isPaused = !focused;
    }

    protected override void OnDestroy() => state.running = false;

    private void Watch()
    {
        while (state.running)
        {
            Thread.Sleep(CheckInterval);
            CheckForFreeze();
        }
    }

    private void RestartApp()
    {
        // A machine that froze again after a relaunch is merely slow, and would loop for ever.
        if (Device.WasRelaunched) return;

        Log.Error("Restarting app due to main thread freeze...");
        try
        {
            Device.Relaunch();
            Log.Info("App restart triggered successfully.");
        }
        catch (Exception error)
        {
            Log.Error("RestartApp() failed: " + error.Message);
        }
    }
}
