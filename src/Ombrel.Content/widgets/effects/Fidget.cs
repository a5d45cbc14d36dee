namespace Ombrel.Content.Widgets;

/// <summary>Keeps a widget pulsing, bobbing or turning, to catch the eye.</summary>
public sealed class Fidget : WidgetEffect
{
    private const float DegreesPerSecond = 260;

    public float Swell;
    public float Bob;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin;

    /// <summary>Degrees by which its wave runs behind the others'.</summary>
    public float Lag;

    protected override void Animate()
    {
        var wave = Scalar.Sin(Time.RealNow * DegreesPerSecond - Lag);
        if (Swell != 0) Owner.LocalScale = new(1 + Swell * wave);
        if (Bob != 0) Widget.Nudge = new(0, Bob * wave);
        if (Spin != 0) Owner.LocalAngles = new(0, 0, -Spin * Time.RealNow);
    }
}
