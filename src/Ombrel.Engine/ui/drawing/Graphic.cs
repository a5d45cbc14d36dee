namespace Ombrel.Engine.Ui;

/// <summary>Something drawn in a widget's rectangle, before the widget's children.</summary>
public abstract class Graphic : WidgetPart
{
    public Color Color = Color.White;

    protected internal abstract void Draw(ISurface surface, in Pen pen);
}
