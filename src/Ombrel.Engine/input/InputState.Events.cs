/*
 * Post queues events, and Update turns them into the state of one frame. Update first wipes what
 * lasts a single frame, then applies events in order until MustWait holds one back, and updates
 * the key axes last, from the new state. The held event and those behind it stay queued, so their
 * order survives.
 */
namespace Ombrel.Engine.Input;

// Taking in the queued events, once a frame.
public sealed partial class InputState
{
    public void Post(InputEvent happened) => waiting.Enqueue(happened);

    internal void Update()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        WheelNotches = 0;
        foreach (var pointer in pointers) pointer.BeginFrame();

        while (waiting.TryPeek(out var next) && !MustWait(next)) Apply(waiting.Dequeue());

        horizontal.Update(this);
        vertical.Update(this);
    }

    /// <summary>
    /// When a key goes down and up between two updates, the first applies the press and stops at
    /// the release; the next clears the pressed mark and lets it through. A finger must be a valid
    /// index into the pointers.
    /// </summary>
    private bool MustWait(InputEvent next) => next.Kind switch
    {
        InputKind.KeyDown => WasReleased(next.Key),
        InputKind.KeyUp => WasPressed(next.Key),
        InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp => pointers[next.Finger].HasChanged,
        _ => false,
    };

    private void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                SetKey((int)happened.Key, happened.Kind == InputKind.KeyDown);
                break;
            case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp:
                Point(pointers[happened.Finger], happened);
                break;
            case InputKind.Wheel:
                WheelNotches += happened.Value.Y;
                break;
            case InputKind.MoveStick:
                (horizontal.PadStick, vertical.PadStick) = (happened.Value.X, happened.Value.Y);
                break;
            case InputKind.LookStick:
                // Not wiped by Update: the stick keeps pushing until its next event or ReleaseAll.
                lookStick = happened.Value;
                break;
            case InputKind.Tilt:
                sensor = happened.Value;
                break;
            case InputKind.ReleaseAll:
                ReleaseAll();
                break;
        }
    }

    private void SetKey(int key, bool down)
    {
        // A repeated event for a key already in that state marks nothing, which also lets
        // ReleaseAll run over all keys and mark just those that were held.
        if (held[key] == down) return;

        held[key] = down;
        (down ? pressed : released)[key] = true;
    }

    private void Point(Pointer pointer, InputEvent happened)
    {
        // Moves first, while IsHeld still tells the state before this event.
        pointer.MoveTo(happened.Value, pointer.IsHeld || IsHeld(Key.MouseRight));
        if (happened.Kind == InputKind.PointerDown) pointer.Press();
        if (happened.Kind == InputKind.PointerUp) pointer.Release();
    }

    private void ReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++) SetKey(key, false);
        foreach (var pointer in pointers) pointer.Cancel();
        horizontal.PadStick = vertical.PadStick = 0;
        lookStick = Vector2.Zero;
    }
}
