using Ombrel.Kits.Tweens;

namespace Ombrel.Content.Widgets;

/// <summary>Fades, pops or slides a widget in whenever it is shown. Until it stands it takes no press.</summary>
public sealed class Entrance : WidgetEffect
{
    private const float Seconds = 0.22f;

    private float progress;

    public float FromZoom = 1;
    public Vector2 From;

    protected override void OnEnable()
    {
        progress = 0;
        Widget.IsArriving = true;
    }

    protected override void OnDisable() => Widget.IsArriving = false;

    protected override void Animate()
    {
        if (progress >= 1) return;

        progress = MathF.Min(1, progress + Time.RealDelta / Seconds);
        Widget.IsArriving = progress < 1;
        Widget.Zoom = float.Lerp(FromZoom, 1, Ease.Pop(progress));
        Widget.Nudge = From * (1 - Ease.Out(progress));
        Widget.Tint = Widget.Tint.WithAlpha(Scalar.Saturate(progress * 2));
    }
}
