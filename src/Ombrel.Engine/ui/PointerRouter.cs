/*
 * Tracks, for each finger, the control that holds it. Update settles the hovered control and the
 * wheel first, then passes a new press to Press, which may grab a control, and a continuing one to
 * Follow, which moves it, hands it to a scroll view or ends it. Each Grab is matched by one Let,
 * on which the control's count of holders relies.
 */
namespace Ombrel.Engine.Ui;

/// <summary>Gives each pointer to the control it went down on, until it lets go.</summary>
internal sealed class PointerRouter(Runtime runtime, Layout layout, Focus focus)
{
    private const float DragSlack = 12;

    private readonly Control?[] heldBy = new Control?[InputState.MaxFingers];

    public Control? Hovered { get; private set; }

    public void Update()
    {
        var input = runtime.Input;
        Hovered = layout.TopAt(input.Pointer.Position)?.Control;
        if (input.Pointer.Moved) focus.IsShown = false;
        if (input.WheelNotches != 0) Hovered?.Scroller?.Roll(input.WheelNotches);

        for (var finger = 0; finger < heldBy.Length; finger++)
        {
            var pointer = input.Pointers[finger];
            if (pointer.WasPressed) Press(pointer, ref heldBy[finger]);
            else if (heldBy[finger] is not null) Follow(pointer, ref heldBy[finger]);
        }
    }

    private void Press(Pointer pointer, ref Control? held)
    {
        held?.Let(completed: false);
        var top = layout.TopAt(pointer.Position);
        var isIgnored = DoubleClick.Follows(runtime.Interface.Ignored, pointer.Position, runtime.Interface.Seconds, layout.Scale);
        // Set before the early return, so an ignored second click still counts as begun on the
        // interface.
        pointer.BeganOnInterface = top is not null || layout.HasModal || runtime.IsFrozen || isIgnored;
        if (isIgnored)
        {
            held = null;
            return;
        }

        // A switched-off control is not grabbed, but its scroll view is, so a list can still be
        // dragged by it.
        held = top?.Pressable is { Interactable: true } control ? control : top?.Pressable?.Scroller;
        held?.Grab(pointer);
    }

    private void Follow(Pointer pointer, ref Control? held)
    {
        var control = held!;
        if (!pointer.IsHeld || !layout.Reaches(control))
        {
            held = null;
            var isPressed = pointer.WasReleased && control.Interactable && layout.TopAt(pointer.Position)?.Control == control;
            if (isPressed && control.TakesFocus) focus.Choose(control);
            control.Let(isPressed);
        }
        else if (control is Button { Scroller: { } scroller } && (pointer.Position - pointer.PressedAt).Length() > DragSlack * layout.Scale)
        {
            control.Let(completed: false);
            held = scroller;
            // Grabbing makes this the scroll view's first point, so the content does not jump by
            // the distance already dragged.
            scroller.Grab(pointer);
        }
        else
        {
            control.Follow(pointer);
        }
    }
}
