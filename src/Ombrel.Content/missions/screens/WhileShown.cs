namespace Ombrel.Content.Missions;

/// <summary>Does one thing whenever its object is shown, and perhaps another when it is hidden.</summary>
internal sealed class WhileShown(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden?.Invoke();
}
