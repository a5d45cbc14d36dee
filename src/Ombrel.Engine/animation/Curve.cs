namespace Ombrel.Engine.Animation;

/// <summary>A value over time that runs through its keys, never overshoots them, and holds before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = smooth ? [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)] : null;
    }

    public float Length => keys[^1].Time;

    /// <summary>Sets off gently, flows through the keys and comes gently to rest.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public static Curve Straight(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= Length) return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time) next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (slopes is null) return float.Lerp(from.Value, to.Value, t);

        var bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return float.Lerp(from.Value, to.Value, Scalar.Smooth(t)) + bend;
    }

    // The harmonic mean of the two sides, and flat at a peak: that is what rules out overshoot.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;

        var (before, after) = (Rise(key - 1), Rise(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Rise(int key) =>
        keys[key + 1].Time > keys[key].Time ? (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time) : 0;
}
