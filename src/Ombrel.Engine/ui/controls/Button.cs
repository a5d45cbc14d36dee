namespace Ombrel.Engine.Ui;

/// <summary>Calls its listeners when clicked.</summary>
public class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
