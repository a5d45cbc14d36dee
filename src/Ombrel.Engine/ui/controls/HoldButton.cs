namespace Ombrel.Engine.Ui;

/// <summary>Tells when it goes down and when it comes up again, which it also does when it is hidden or covered.</summary>
public sealed class HoldButton : Control
{
    public event Action? Pressed;
    public event Action? Released;

    protected internal override bool ActsWhileHeld => true;

    protected override void OnHold() => Pressed?.Invoke();

    protected override void OnRelease() => Released?.Invoke();
}
