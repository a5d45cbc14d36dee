namespace Ombrel.Engine.Input;

/// <summary>The mouse or one finger, in pixels from the bottom left of the game's view.</summary>
public sealed class Pointer
{
    /// <summary>Far from every control until the first movement.</summary>
    public Vector2 Position { get; private set; } = new(-10_000);

    /// <summary>How far it was dragged in this frame.</summary>
    public Vector2 Drag { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressedAt { get; private set; }

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>The latest press began on the interface, and is not meant for the world.</summary>
    public bool BeganOnInterface { get; internal set; }

    internal bool Moved { get; private set; }
    internal bool HasChanged => WasPressed || WasReleased;

    internal void BeginFrame()
    {
        WasPressed = WasReleased = Moved = false;
        Drag = Vector2.Zero;
    }

    internal void MoveTo(Vector2 point, bool dragging)
    {
        if (dragging) Drag += point - Position;
        Moved |= point != Position;
        Position = point;
    }

    internal void Press()
    {
        IsHeld = WasPressed = true;
        PressedAt = Position;
    }

    internal void Release()
    {
        WasReleased = IsHeld;
        IsHeld = false;
    }

    internal void Cancel() => IsHeld = false;
}
