using SDL;
using static SDL.SDL3;

namespace Ombrel.Desktop.Input;

/// <summary>Game pads, plugged in at any time, and the machine's tilt sensor. A pad's buttons press the game's keys.</summary>
public sealed unsafe class Pads
{
    private const float DeadZone = 0.2f;
    private const float Pressed = 0.5f;

    private static readonly Dictionary<SDL_GamepadButton, Key[]> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = [Key.Enter, Key.Space],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = [Key.J],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = [Key.K],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = [Key.L],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = [Key.Escape],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK] = [Key.Escape],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = [Key.F],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = [Key.Shift],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK] = [Key.G],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK] = [Key.E],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = [Key.Up],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = [Key.Down],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = [Key.Left],
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = [Key.Right],
    };

    /// <summary>For each axis in SDL's order, the keys that it presses at its low and its high end.</summary>
    private static readonly (Key Low, Key High)[] AxisKeys =
        [(Key.Left, Key.Right), (Key.Up, Key.Down), default, default, (default, Key.S), (default, Key.W)];

    private readonly InputState input;
    private readonly float[] axes = new float[AxisKeys.Length];

    public Pads(InputState input)
    {
        this.input = input;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_SENSOR);
        using var sensors = SDL_GetSensors();
        for (var i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL) SDL_OpenSensor(sensors[i]);
        }
    }

    public void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                // Before it says that a pad is gone, SDL moves its axes back to where they rested and lets its buttons up, and
                // those events let go of all that the pad held. Keys held on the keyboard and a drag of the mouse go on.
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                foreach (var key in Buttons.GetValueOrDefault(happened.gbutton.Button, [])) Press(key, happened.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when happened.gaxis.axis < axes.Length:
                Move(happened.gaxis.axis, (float)happened.gaxis.value / short.MaxValue);
                break;
            case SDL_EventType.SDL_EVENT_SENSOR_UPDATE:
                input.Post(new(
                    InputKind.Tilt, Value: new Vector2(happened.sensor.data[0], happened.sensor.data[1]) / PhysicsWorld.Gravity.Y));
                break;
        }
    }

    private void Move(int axis, float value)
    {
        var before = axes[axis];
        axes[axis] = MathF.CopySign(Scalar.Fraction(DeadZone, 1, MathF.Abs(value)), value);
        if (before < -Pressed != axes[axis] < -Pressed) Press(AxisKeys[axis].Low, axes[axis] < -Pressed);
        if (before > Pressed != axes[axis] > Pressed) Press(AxisKeys[axis].High, axes[axis] > Pressed);
        PostSticks();
    }

    /// <summary>While a trigger is pulled the left stick only steers: no thumb pushes it quite level.</summary>
    private void PostSticks()
    {
        var (left, right, pedals) = (new Vector2(axes[0], -axes[1]), new Vector2(axes[2], -axes[3]), axes[5] - axes[4]);
        input.Post(new(InputKind.MoveStick, Value: pedals == 0 ? left : left with { Y = pedals }));
        input.Post(new(InputKind.LookStick, Value: right));
    }

    private void Press(Key key, bool down)
    {
        if (key != Key.None) input.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }
}
