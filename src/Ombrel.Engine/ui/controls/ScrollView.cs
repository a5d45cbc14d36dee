namespace Ombrel.Engine.Ui;

/// <summary>A window on a wider content, moved by dragging, by the wheel or by the focus.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 90;
    private const float RevealMargin = 16;

    private Vector2 lastPoint;

    public required Widget Content;

    /// <summary>The scroll bar's thumb, which slides along its parent.</summary>
    public Widget? Thumb;

    public ScrollView() => TakesFocus = false;

    /// <summary>0 shows the content's left end, 1 its right.</summary>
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
    public float HiddenLength => Content.Area.Size.X - Widget.Area.Size.X;

    internal void Roll(float notches) => Advance(-notches * UnitsPerNotch);

    internal void Reveal(Widget item)
    {
        var (view, seen) = (Widget.Area.Grown(-RevealMargin), item.ScreenArea);
        var before = Vector2.Min(Widget.ToLocal(seen.Min) - view.Min, Vector2.Zero);
        var beyond = Vector2.Max(Widget.ToLocal(seen.Max) - view.Max, Vector2.Zero);
        Advance(before.X + beyond.X);
    }

    protected override void OnEnable() => Value = Value;

    protected override void OnPoint(Vector2 point, bool isFirst)
    {
        if (!isFirst) Advance(lastPoint.X - point.X);
        lastPoint = point;
    }

    private static Vector2 Along(float share) => new(share, 0.5f);

    private void Advance(float units)
    {
        if (HiddenLength > 0) Value += units / HiddenLength;
    }
}
