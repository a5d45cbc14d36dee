namespace Ombrel.Content.Widgets;

/// <summary>Lets a control swell under the mouse, sink when held, and turn grey when switched off.</summary>
public sealed class PressFeel : WidgetEffect
{
    private const float Ease = 0.35f, HoverSwell = 6, PressSink = -7;
    private static readonly Color Lit = new(1.1f, 1.1f, 1.1f), Sunk = new(0.86f, 0.86f, 0.9f), Off = new(0.68f, 0.7f, 0.82f);

    /// <summary>Off for a button whose picture should tempt even while it cannot be pressed.</summary>
    public bool Greys = true;

    private Control Control => field ??= Owner.Get<Control>();

    protected override void OnEnable() => Widget.Zoom = 1;

    protected override void Animate()
    {
        var (swell, tint) = Control switch
        {
            { Interactable: false } => (0, Greys ? Off : Color.White),
            { IsHeld: true } => (PressSink, Sunk),
            { IsHovered: true } or { ShowsFocus: true } => (HoverSwell, Lit),
            _ => (0, Color.White),
        };
        var zoom = 1 + swell / MathF.Max(Widget.Area.Size.X, 100);
        Widget.Zoom = MathF.Abs(zoom - Widget.Zoom) < 0.002f ? zoom : Scalar.Mix(Widget.Zoom, zoom, Ease);
        Widget.Tint = tint.WithAlpha(Widget.Tint.A);
        Widget.Greyness = Control.Interactable || !Greys ? 0 : 0.9f;
    }
}
