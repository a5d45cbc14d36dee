namespace Ombrel.Engine.Ui;

/// <summary>A component that belongs to the widget of its object.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Owner.Get<Widget>();
}

/// <summary>Animates a widget in real time while it shows, whatever the time scale.</summary>
public abstract class WidgetEffect : WidgetPart
{
    protected internal abstract void Animate();
}
