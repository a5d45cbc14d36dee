namespace Ombrel.Kits.Touch;

/// <summary>An on-screen button that holds a key down, for behaviours that read keys and axes.</summary>
public sealed class VirtualKey : Control
{
    public required Key Key;

    public VirtualKey() => TakesFocus = false;

    public override bool IsHeld => base.IsHeld || Input.IsHeld(Key);

    protected override void OnHold() => Input.Post(InputEvent.KeyDown(Key));

    protected override void OnRelease() => Input.Post(InputEvent.KeyUp(Key));
}
