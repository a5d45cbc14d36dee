namespace Ombrel.Engine.Maths;

/// <summary>Blending and angle arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Holds a value between 0 and 1.</summary>
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another, and never beyond either.</summary>
    public static float Mix(float from, float to, float amount) => from + (to - from) * Saturate(amount);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1.</summary>
    public static float Smooth(float amount)
    {
        var t = Saturate(amount);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Steps toward a target without overshooting it.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The share of the remaining way to go in one frame, the same at any frame length.</summary>
    public static float Decay(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Follows a target like a critically damped spring that needs about <paramref name="lag"/> seconds.</summary>
    public static float Spring(float value, float target, ref float speed, float lag, float seconds)
    {
        var omega = 2 / MathF.Max(lag, 1e-4f);
        var fade = MathF.Exp(-omega * seconds);
        var offset = value - target;
        var push = (speed + omega * offset) * seconds;
        speed = (speed - omega * push) * fade;
        return target + (offset + push) * fade;
    }

    /// <summary>Wraps a value into 0 up to, but not including, a length.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Runs back and forth between 0 and a length.</summary>
    public static float Shuttle(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MixAngle(float from, float to, float amount) => from + Turn(from, to) * Saturate(amount);

    public static float ApproachAngle(float value, float target, float step) => Approach(value, value + Turn(value, target), step);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);
}
