namespace Ombrel.Engine.Ui;

/// <summary>A window on a larger content, moved by dragging, by the wheel or by the focus.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 90;
    private const float RevealMargin = 16;

    private Vector2 lastPoint;

    public required Widget Content;
    public bool IsVertical;

    /// <summary>The scroll bar's thumb, which slides along its parent.</summary>
    public Widget? Thumb;

    public ScrollView() => TakesFocus = false;

    /// <summary>0 shows the content's left or top end, 1 the other.</summary>
    public float Value
    {
        get;
        set
        {
            field = Scalar.Saturate(value);
            Content.AnchorMin = Content.AnchorMax = Content.Pivot = Along(field);
            Thumb?.AnchorMin = Thumb.AnchorMax = Thumb.Pivot = Along(field);
        }
    }

    /// <summary>By how much the content is longer than the window.</summary>
    public float HiddenLength => Vector2.Dot(Content.Area.Size - Widget.Area.Size, Vector2.Abs(Way));

    /// <summary>From the content's start toward its end.</summary>
    private Vector2 Way => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    internal void Roll(float notches) => Advance(-notches * UnitsPerNotch);

    internal void Reveal(Widget item)
    {
        var (view, seen) = (Widget.Area.Grown(-RevealMargin), item.ScreenArea);
        var before = Vector2.Min(Widget.ToLocal(seen.Min) - view.Min, Vector2.Zero);
        var beyond = Vector2.Max(Widget.ToLocal(seen.Max) - view.Max, Vector2.Zero);
        Advance(Vector2.Dot(before + beyond, Way));
    }

    protected override void OnEnable() => Value = Value;

    protected override void OnPoint(Vector2 point, bool isFirst)
    {
        if (!isFirst) Advance(Vector2.Dot(lastPoint - point, Way));
        lastPoint = point;
    }

    private Vector2 Along(float share) => IsVertical ? new(0.5f, 1 - share) : new(share, 0.5f);

    private void Advance(float units)
    {
        if (HiddenLength > 0) Value += units / HiddenLength;
    }
}
