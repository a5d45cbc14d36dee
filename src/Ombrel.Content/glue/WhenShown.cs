namespace Ombrel.Content;

/// <summary>Runs an operation each time its object becomes active, and perhaps another when that ends.</summary>
public sealed class WhenShown(Action operation, Action? whenHidden = null) : Component
{
    protected override void OnEnable() => operation();

    protected override void OnDisable() => whenHidden?.Invoke();
}
