namespace Ombrel.Engine.Ui;

/// <summary>Gives each key to the frontmost control that is bound to it, and what is left over to the focus.</summary>
internal sealed class KeyRouter(InputState input, Layout layout, Focus focus)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly Control?[] heldBy = new Control?[AllKeys.Length];

    public void Update()
    {
        foreach (var key in AllKeys)
        {
            ref var held = ref heldBy[(int)key];
            if (held is not null && !(input.IsHeld(key) && layout.Reaches(held)))
            {
                held.Let(completed: false);
                held = null;
            }

            if (held is null && input.IsHeld(key)) held = Route(key);
        }
    }

    private Control? Route(Key key)
    {
        var isNew = input.WasPressed(key);
        var focused = key == Key.Enter && isNew ? focus.Selected : null;

        // Where the player can see the focus, Enter presses that, even if another button carries the key.
        var control = focus.IsShown ? focused ?? BoundTo(key) : BoundTo(key) ?? focused;
        if (control is null)
        {
            if (isNew && focus.Answer(key, input.IsHeld(Key.Shift))) input.Consume(key);
            return null;
        }

        // A key held since before a control appeared works a pedal, but never clicks a button.
        if (!isNew && !control.ActsWhileHeld) return null;

        if (!control.ActsWhileHeld) input.Consume(key);
        control.Strike();
        layout.Refresh();
        focus.Update();
        return control;
    }

    private Control? BoundTo(Key key)
    {
        var reachable = layout.Reachable;
        for (var i = reachable.Length - 1; i >= 0; i--)
        {
            if (reachable[i].Control is { Interactable: true } control && Array.IndexOf(control.Keys, key) >= 0) return control;
        }

        return null;
    }
}
