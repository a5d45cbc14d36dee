namespace Ombrel.Kits.Tweens;

/// <summary>One eased change over time. It belongs to an object: it waits while that is hidden, and ends with it.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> ease = Ease.Out;
    private Action? done;
    private float elapsed;
    private int laps = 1;
    private bool returns;

    /// <summary><paramref name="begin"/> runs before the first step, notes the starting point and gives the step.</summary>
    internal Tween(float seconds, Func<Action<float>> begin) => (this.seconds, this.begin) = (seconds, begin);

    public bool IsOver { get; private set; }
    public bool IsPaused { get; set; }

    internal bool IsRealTime { get; private set; }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs so many times, each from the start, or there and back by turns.</summary>
    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        (laps, returns) = (times, backAndForth);
        return this;
    }

    public Tween InRealTime()
    {
        IsRealTime = true;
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
        var lap = Math.Min((int)progress, laps - 1);
        var share = (float)(progress - lap);
        IsOver = progress >= laps;

        apply ??= begin();
        apply(ease(returns && lap % 2 == 1 ? 1 - share : share));
        if (progress >= laps) done?.Invoke();
    }
}
