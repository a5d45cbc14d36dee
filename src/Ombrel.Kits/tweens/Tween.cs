namespace Ombrel.Kits.Tweens;

/// <summary>One eased change over time. It belongs to an object: it waits while that is hidden, and ends with it.</summary>
public sealed class Tween
{
    private const int Forever = int.MaxValue;

    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> ease = Ease.Out;
    private Action? done;
    private float elapsed;
    private int laps = 1;

    /// <summary><paramref name="begin"/> runs before the first step, notes the starting point and gives the step.</summary>
    internal Tween(float seconds, Func<Action<float>> begin) => (this.seconds, this.begin) = (seconds, begin);

    public bool IsOver { get; private set; }
    public bool IsPaused { get; set; }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs for ever, each time from the start.</summary>
    public Tween Looped()
    {
        laps = Forever;
        return this;
    }

    public Tween Then(Action action)
    {
        done += action;
        return this;
    }

    /// <summary>Ends where it is, without the closing action.</summary>
    public void Stop() => IsOver = true;

    internal void Advance(float step)
    {
        if (IsOver || IsPaused) return;

        elapsed += step;
        var progress = seconds > 0 ? Math.Min(elapsed / (double)seconds, laps) : laps;
        var share = (float)(progress - Math.Min((int)progress, laps - 1));
        IsOver = progress >= laps;

        apply ??= begin();
        apply(ease(share));
        if (progress >= laps) done?.Invoke();
    }
}
