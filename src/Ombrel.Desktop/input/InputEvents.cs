/*
 * Receives each window event from the game loop through Handle and posts what it means to the
 * runtime's input; events it has no case for go on to the pads. The last mouse position and the
 * table of fingers carry over between events. Every pointer position ends in InView, which gives
 * pixels counted from the view's left edge and the window's bottom.
 */
using Ombrel.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Ombrel.Desktop.Input;

/// <summary>Turns the window's keyboard, mouse and touch events into the game's own.</summary>
public sealed unsafe class InputEvents
{
    private readonly GameWindow window;
    private readonly Runtime runtime;
    private readonly Pads pads;
    /// <summary>
    /// The index is the finger number the game sees, and null marks a free slot.
    /// </summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[InputState.MaxFingers];
    /// <summary>
    /// In window units with y downwards, not in pixels. While the cursor is locked it is a running
    /// sum and may leave the window.
    /// </summary>
    private Vector2 mouse;

    public InputEvents(GameWindow window, Runtime runtime)
    {
        (this.window, this.runtime) = (window, runtime);
        // Otherwise SDL would also report touches as mouse events, and one touch would reach the
        // game twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        pads = new(runtime.Input);
        runtime.Screen.Dpi = Screen.PlainDpi * SDL_GetWindowDisplayScale(window.Handle);
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // The guard covers both types. Repeats of a held key fall through to the pads, which
            // ignore them.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat:
                Press(KeyOf(happened.key.scancode), happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(happened.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.Post(InputEvent.Wheel(happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(InputKind.PointerDown, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(InputKind.PointerMove, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(InputKind.PointerUp, happened.tfinger);
                break;
            // Releases may not arrive without focus, so everything is let go here. A finger still
            // down has lost its slot, and its later events are dropped.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Array.Clear(fingers);
                runtime.Input.Post(InputEvent.ReleaseAll());
                break;
            default:
                pads.Handle(happened);
                break;
        }
    }

    /// <summary>Locks or frees the cursor as the game asks; called once for each picture.</summary>
    public void UpdateCursor()
    {
        var locked = runtime.Input.CursorLocked;
        if (SDL_GetWindowRelativeMouseMode(window.Handle) != locked) SDL_SetWindowRelativeMouseMode(window.Handle, locked);
    }

    /// <summary>
    /// Both ranges are mapped by offset, so Key must keep SDL's order within them: D, three after
    /// A, becomes Key.A + 3.
    /// </summary>
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_SPACE => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_RIGHT and <= SDL_Scancode.SDL_SCANCODE_UP => Key.Right + (code - SDL_Scancode.SDL_SCANCODE_RIGHT),
        SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        _ => Key.None,
    };

    private void Press(Key key, bool down)
    {
        if (key != Key.None) runtime.Input.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    private void Move(in SDL_MouseMotionEvent motion)
    {
        mouse = runtime.Input.CursorLocked ? mouse + new Vector2(motion.xrel, motion.yrel) : new(motion.x, motion.y);
        runtime.Input.Post(InputEvent.PointerMove(MouseInView()));
    }

    private void Click(in SDL_MouseButtonEvent button)
    {
        // A locked cursor has no useful position of its own, so a click then keeps the summed one.
        if (!runtime.Input.CursorLocked) mouse = new(button.x, button.y);
        if (button.button == SDL_BUTTON_RIGHT) Press(Key.MouseRight, button.down);
        if (button.button == SDL_BUTTON_LEFT)
        {
            runtime.Input.Post(new(button.down ? InputKind.PointerDown : InputKind.PointerUp, Value: MouseInView()));
        }
    }

    private void Touch(InputKind kind, in SDL_TouchFingerEvent touch)
    {
        // A new finger takes the first free slot; others look up their own. With fingers in slots
        // 0 and 1, lifting the first leaves the second at 1, and the next touch gets 0. A negative
        // result means a full table or an unknown finger.
        var slot = Array.IndexOf(fingers, kind == InputKind.PointerDown ? null : touch.fingerID);
        if (slot < 0) return;

        fingers[slot] = kind == InputKind.PointerUp ? null : touch.fingerID;
        // SDL gives touches as fractions of the window, so they scale by its size, while the mouse
        // needs the pixel density.
        var pixel = new Vector2(touch.x * runtime.Screen.WindowWidth, touch.y * runtime.Screen.WindowHeight);
        runtime.Input.Post(new(kind, Value: InView(pixel), Finger: slot));
    }

    private Vector2 MouseInView() => InView(mouse * SDL_GetWindowPixelDensity(window.Handle));

    /// <summary>
    /// Flips y: in a window 720 high, 700 from the top becomes 20 from the bottom.
    /// </summary>
    private Vector2 InView(Vector2 windowPixel) => new(windowPixel.X - runtime.Screen.Left, runtime.Screen.WindowHeight - windowPixel.Y);
}
