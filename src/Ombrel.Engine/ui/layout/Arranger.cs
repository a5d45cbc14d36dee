namespace Ombrel.Engine.Ui;

/// <summary>Sets a widget's place or its children's just before they are laid out.</summary>
public abstract class Arranger : WidgetPart
{
    /// <summary>Returns false to leave the widget out of this frame.</summary>
    protected internal abstract bool Arrange();
}
