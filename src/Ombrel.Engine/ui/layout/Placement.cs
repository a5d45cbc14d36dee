namespace Ombrel.Engine.Ui;

/// <summary>A widget as it stands on the screen in this frame, with what it inherits from those above it.</summary>
internal record struct Placement(Widget Widget, Canvas Canvas, Area Clip, Color Tint, float Greyness, bool InMenu)
{
    /// <summary>The control that a press on the widget goes to.</summary>
    public Control? Control;

    /// <summary>It or a widget above it is still on its way in, so a press on it does nothing.</summary>
    public bool IsArriving;

    /// <summary>The control, where a press now works it.</summary>
    public readonly Control? Pressable => IsArriving ? null : Control;

    public readonly bool StopsPointer => Control is not null || Widget.Is(WidgetTraits.Solid);

    public readonly bool Covers(Vector2 point) => Clip.Contains(point) && Widget.Area.Contains(Widget.ToLocal(point));
}
