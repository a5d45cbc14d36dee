namespace Ombrel.Engine.Input;

public enum InputKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    MoveStick,
    LookStick,
    Tilt,
    ReleaseAll,
}

/// <summary>One thing the player did. Points are pixels of the game's view, from its bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind, Key Key = Key.None, Vector2 Value = default, int Finger = 0)
{
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, key);

    public static InputEvent PointerDown(Vector2 point, int finger = 0) => new(InputKind.PointerDown, Value: point, Finger: finger);

    public static InputEvent PointerMove(Vector2 point, int finger = 0) => new(InputKind.PointerMove, Value: point, Finger: finger);

    public static InputEvent PointerUp(Vector2 point, int finger = 0) => new(InputKind.PointerUp, Value: point, Finger: finger);

    public static InputEvent Wheel(float notches) => new(InputKind.Wheel, Value: new(0, notches));

    /// <summary>The window lost the focus: whatever is held lets go, and no click comes of it.</summary>
    public static InputEvent ReleaseAll() => new(InputKind.ReleaseAll);
}
