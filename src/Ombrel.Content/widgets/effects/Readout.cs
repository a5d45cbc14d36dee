namespace Ombrel.Content.Widgets;

/// <summary>Keeps a widget in step with something that it shows, once in each frame.</summary>
public sealed class Readout(Action<Runtime> refresh) : WidgetEffect
{
    protected override void Animate() => refresh(Runtime);
}
