namespace Ombrel.Engine.Ui;

/// <summary>Lays out the canvases, hands the player's pointers and keys to their controls, and draws them.</summary>
public sealed class UserInterface
{
    private readonly Runtime runtime;
    private readonly Layout layout;
    private readonly PointerRouter pointers;
    private readonly KeyRouter keys;

    internal UserInterface(Runtime runtime)
    {
        this.runtime = runtime;
        layout = new(runtime);
        Focus = new(layout);
        pointers = new(runtime, layout, Focus);
        keys = new(runtime.Input, layout, Focus);
    }

    public Focus Focus { get; }

    /// <summary>Real seconds for which the interface has answered, those under a full-screen advertisement included.</summary>
    public float Seconds { get; private set; }

    /// <summary>The last click on a button that pays, whose second click, if it follows, presses nothing.</summary>
    internal (Vector2 At, float Seconds) Ignored { get; private set; } = (default, float.NegativeInfinity);

    /// <summary>Pixels to one unit of the layout.</summary>
    public float Scale => layout.Scale;

    /// <summary>Whether the mouse, or the first finger, is over something that keeps it from the world.</summary>
    public bool IsUnderPointer => layout.HasModal || Covers(runtime.Input.Pointer.Position);

    internal Control? Hovered => pointers.Hovered;

    /// <summary>Whether something that takes the pointer, such as an on-screen key, stands over a pixel of the world.</summary>
    public bool Covers(Vector2 point) => layout.TopAt(point) is not null;

    /// <summary>The controls that are switched on and behind no modal panel, from back to front.</summary>
    public List<Control> Controls()
    {
        layout.Refresh();
        return [.. layout.Reachable.ToArray().Select(placed => placed.Control).OfType<Control>().Where(control => control.Interactable)];
    }

    /// <summary>
    /// The pixel at which a player's click would reach a control; null if it is hidden, covered, switched off, or still on its way
    /// in unless <paramref name="orSoon"/>.
    /// </summary>
    public Vector2? PointOn(Control control, bool orSoon = false)
    {
        layout.Refresh();
        var centre = control.Widget.ScreenArea.Centre;
        var isReached = layout.TopAt(centre) is { } top && top.Control == control && (orSoon || !top.IsArriving);
        return control.Interactable && isReached ? centre : null;
    }

    internal void IgnoreRestOfDoubleClick() => Ignored = (runtime.Input.Pointer.Position, Seconds);

    public void Draw(ISurface surface)
    {
        layout.Refresh();
        foreach (ref readonly var placed in layout.All)
        {
            if (placed.Tint.A <= 0 || placed.Clip.IsEmpty) continue;

            var pen = new Pen(placed.Widget.ToScreen, Scale, placed.Clip, placed.Tint, placed.Greyness);
            foreach (var component in placed.Widget.Owner.Components)
            {
                if (component is Graphic { Enabled: true } graphic) graphic.Draw(surface, pen);
            }
        }
    }

    internal void Update()
    {
        Seconds += Clock.FrameLength;
        runtime.Input.Update();
        layout.Refresh();
        Focus.Update();
        pointers.Update();
        keys.Update();
    }

    /// <summary>Runs the effects last in a frame, so that a panel shown in it is first drawn at the start of its entrance.</summary>
    internal void Animate()
    {
        foreach (var effect in runtime.Active<WidgetEffect>()) effect.Call(static target => target.Animate());
    }
}
