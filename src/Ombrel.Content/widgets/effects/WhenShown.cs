namespace Ombrel.Content.Widgets;

/// <summary>Runs an operation each time its object becomes active.</summary>
public sealed class WhenShown(Action operation) : Component
{
    protected override void OnEnable() => operation();
}
