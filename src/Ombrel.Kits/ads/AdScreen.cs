namespace Ombrel.Kits.Ads;

/// <summary>Shows full-screen advertisements one after another, while the game's frames stand still.</summary>
public sealed class AdScreen : WidgetEffect
{
    private const int VideoFrames = 5 * Clock.FramesPerSecond;

    private readonly Queue<Showing> waiting = [];
    private Showing? current;
    private int frames;

    /// <summary>Raised as each advertisement comes up, for the screen to put a new picture on.</summary>
    public event Action<AdFormat>? Opened;

    public bool IsPlayingVideo => current?.Format == AdFormat.Rewarded && frames < VideoFrames;
    public float VideoProgress => Math.Min(1, (float)frames / VideoFrames);

    public void Click() => current?.Handlers.Clicked?.Invoke();

    /// <summary>The close is reported before the focus comes back, so that the game can tell why it did.</summary>
    public void Close()
    {
        (var closing, current) = (current, null);
        closing?.Handlers.Closed?.Invoke();
        ShowNext();
    }

    internal void Enqueue(Showing showing)
    {
        waiting.Enqueue(showing);
        if (current is null) ShowNext();
    }

    protected override void Animate()
    {
        if (IsPlayingVideo && ++frames == VideoFrames) current!.Rewarded?.Invoke();
    }

    private void ShowNext()
    {
        Owner.IsShown = Audio.IsPaused = Runtime.IsFrozen = waiting.TryDequeue(out var next);
        (current, frames) = (next, 0);
        if (next is null) return;

        Opened?.Invoke(next.Format);
        next.Handlers.Opened?.Invoke();
        next.Handlers.ReportImpression();
    }

    internal sealed record Showing(AdFormat Format, AdHandlers Handlers, Action? Rewarded);
}
