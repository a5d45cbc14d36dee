namespace Ombrel.Engine.Input;

/// <summary>
/// What the player holds and did in this frame. Events wait in a queue, and one that would undo a change of the same frame
/// waits for the next, so that the shortest press is still seen as held for a frame.
/// </summary>
public sealed partial class InputState(Screen screen)
{
    public const int MaxFingers = 5;

    private const float LookPerViewHeight = 72;
    private const float LookPerStickFrame = 1.6f;
    private const float AxisPerNotch = 0.1f;
    private const float TiltOfFullSteer = 0.6f;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<InputEvent> waiting = new();
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly bool[] released = new bool[KeyCount];
    private readonly Pointer[] pointers = [.. Enumerable.Range(0, MaxFingers).Select(_ => new Pointer())];
    private readonly KeyAxis horizontal = new(Key.A, Key.Left, Key.D, Key.Right);
    private readonly KeyAxis vertical = new(Key.S, Key.Down, Key.W, Key.Up);
    private Vector2 lookStick;
    private Vector2? sensor;

    /// <summary>The mouse, or the first finger down.</summary>
    public Pointer Pointer => pointers[0];

    public ReadOnlySpan<Pointer> Pointers => pointers;

    /// <summary>How many fingers are down; the mouse counts as one.</summary>
    public int TouchCount
    {
        get
        {
            var count = 0;
            foreach (var pointer in pointers) count += pointer.IsHeld ? 1 : 0;
            return count;
        }
    }

    /// <summary>Hides the cursor and lets a drag go on past the window's edge.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>How the device leans, in gravities; without a sensor the steering keys lean it.</summary>
    public Vector2 Tilt => sensor ?? Move * TiltOfFullSteer;

    /// <summary>The horizontal and vertical axes together.</summary>
    public Vector2 Move => new(horizontal.Value, vertical.Value);

    /// <summary>The horizontal axis at once, for what eases its steering itself.</summary>
    public float SharpSteer => horizontal.Sharp;

    /// <summary>The two mouse axes together.</summary>
    public Vector2 Look
    {
        get
        {
            var look = lookStick * LookPerStickFrame;
            foreach (var pointer in pointers)
            {
                if (!pointer.BeganOnInterface || IsHeld(Key.MouseRight)) look += pointer.Drag * LookPerViewHeight / screen.Height;
            }

            return look;
        }
    }

    internal float WheelNotches { get; private set; }

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public bool WasReleased(Key key) => released[(int)key];

    /// <summary>Reads one of the named <see cref="Buttons"/>.</summary>
    public bool IsHeld(string button) => button == Buttons.Fire ? Pointer.IsHeld : Buttons.AnyOf(button, held);

    public bool WasPressed(string button) => button == Buttons.Fire ? Pointer.WasPressed : Buttons.AnyOf(button, pressed);

    /// <summary>Reads one of the <see cref="Axes"/>.</summary>
    public float Axis(string name) => name switch
    {
        Axes.MouseX => Look.X,
        Axes.MouseY => Look.Y,
        Axes.Wheel => WheelNotches * AxisPerNotch,
        _ => Steered(name).Value,
    };

    /// <summary>Lets an on-screen control push the horizontal or vertical axis; 0 hands it back to the keys.</summary>
    public void SetAxis(string name, float value) => Steered(name).OnScreen = value;

    /// <summary>Keeps a press that the interface has answered from the behaviours.</summary>
    internal void Consume(Key key) => pressed[(int)key] = false;

    private KeyAxis Steered(string name) => name switch
    {
        Axes.Horizontal => horizontal,
        Axes.Vertical => vertical,
        _ => throw new ArgumentException($"No axis is called {name}.", nameof(name)),
    };
}
