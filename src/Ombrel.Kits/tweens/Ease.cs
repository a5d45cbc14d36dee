namespace Ombrel.Kits.Tweens;

/// <summary>Ways of getting from 0 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    /// <summary>Starts briskly and slows to a stop: what a tween does unless told otherwise.</summary>
    public static float Out(float t) => t * (2 - t);

    public static float Sine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Runs a little past the end and settles back.</summary>
    public static float Pop(float t) => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);
}
