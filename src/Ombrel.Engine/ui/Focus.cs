namespace Ombrel.Engine.Ui;

/// <summary>The control of a menu that Enter presses, moved by the arrows and Tab.</summary>
public sealed class Focus
{
    private const float SidewaysCost = 3;

    private readonly Layout layout;
    private readonly List<Control> candidates = [];
    private readonly List<Control> chosen = [];

    internal Focus(Layout layout) => this.layout = layout;

    public Control? Selected { get; private set; }

    /// <summary>The focus is drawn from the first use of the keys until the mouse moves.</summary>
    public bool IsShown { get; internal set; }

    public void Select(Control control)
    {
        Choose(control);
        Selected = control;
        control.Scroller?.Reveal(control.Widget);
    }

    /// <summary>Counts a control that the pointer pressed as the latest choice, where it already is on the screen.</summary>
    internal void Choose(Control control)
    {
        chosen.Remove(control);
        chosen.Add(control);
    }

    /// <summary>Selects a control and draws the focus on it, to show the player the way.</summary>
    public void PointOut(Control control)
    {
        Select(control);
        IsShown = true;
    }

    /// <summary>Keeps the focus on the latest choice that can still be pressed, or else on the screen's main control.</summary>
    internal void Update()
    {
        candidates.Clear();
        foreach (ref readonly var placed in layout.Reachable)
        {
            if (placed is { InMenu: true, Control: { Interactable: true, TakesFocus: true } control } && !IsCovered(placed))
            {
                candidates.Add(control);
            }
        }

        chosen.RemoveAll(static control => !control.Owner.IsActive);
        Selected = null;
        foreach (var control in chosen)
        {
            if (candidates.Contains(control)) Selected = control;
        }

        Selected ??= candidates.FindLast(static control => control.IsMain) ?? (candidates.Count > 0 ? candidates[0] : null);
    }

    internal bool Answer(Key key, bool backward)
    {
        var way = key switch
        {
            Key.Left => -Vector2.UnitX,
            Key.Right => Vector2.UnitX,
            Key.Up => Vector2.UnitY,
            Key.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        if (Selected is not { } from || (way == Vector2.Zero && key != Key.Tab)) return false;

        IsShown = true;
        if (key == Key.Tab) Select(candidates[(candidates.IndexOf(from) + candidates.Count + (backward ? -1 : 1)) % candidates.Count]);
        else if (!from.Nudge(way)) Select(Nearest(from, way));
        return true;
    }

    private bool IsCovered(in Placement placed)
    {
        var centre = placed.Widget.ScreenArea.Centre;
        return placed.Clip.Contains(centre) && layout.TopAt(centre)?.Control != placed.Control;
    }

    private Control Nearest(Control from, Vector2 way)
    {
        var (best, lowest, here) = (from, float.MaxValue, from.Widget.ScreenArea);
        foreach (var candidate in candidates)
        {
            var there = candidate.Widget.ScreenArea;
            var step = there.Centre - here.Centre;
            var ahead = Vector2.Dot(step, way);
            var isBeyond = ahead > MathF.Abs(Vector2.Dot(Vector2.Min(here.Size, there.Size), way)) / 2;
            var cost = ahead + SidewaysCost * (step - way * ahead).Length();
            if (isBeyond && cost < lowest) (best, lowest) = (candidate, cost);
        }

        return best;
    }
}
