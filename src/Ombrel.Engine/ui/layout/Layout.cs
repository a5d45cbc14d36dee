/*
 * Rebuilds the list of placed widgets on each Refresh, walking the canvases in order and each
 * canvas's tree with parents before children. That order is what drawing and pointer tests rely
 * on: a later entry lies in front. A single index, firstReachable, splits the list, and modal
 * widgets or a freeze move it forward. TopAt and Reaches answer from the latest Refresh, so they
 * know nothing of changes made since.
 */
using System.Runtime.InteropServices;

namespace Ombrel.Engine.Ui;

/// <summary>Places every shown widget, and lists them from back to front.</summary>
internal sealed class Layout(Runtime runtime)
{
    /// <summary>
    /// In units, not pixels. The upright strip is 720 high and 720 * 720 / 1280 = 405 wide.
    /// </summary>
    private static readonly Vector2 DesignSize = new(1280, 720);

    private readonly List<Canvas> canvases = [];
    private readonly List<Placement> placements = [];
    private int firstReachable;
    private bool isCovered;

    public ReadOnlySpan<Placement> All => CollectionsMarshal.AsSpan(placements);

    /// <summary>What no modal panel shuts out.</summary>
    public ReadOnlySpan<Placement> Reachable => All[firstReachable..];

    public bool HasModal { get; private set; }

    /// <summary>Pixels to one unit. An upright view is laid out as an upright strip of the design's height, whatever the window.</summary>
    public float Scale => runtime.Screen.Portrait
        ? MathF.Min(runtime.Screen.Width / (DesignSize.Y * DesignSize.Y / DesignSize.X), runtime.Screen.Height / DesignSize.Y)
        : WindowScale;

    private float WindowScale => MathF.Min(runtime.Screen.WindowWidth / DesignSize.X, runtime.Screen.WindowHeight / DesignSize.Y);

    public void Refresh()
    {
        placements.Clear();
        firstReachable = 0;
        HasModal = isCovered = false;
        SortCanvases();
        foreach (var canvas in canvases)
        {
            // An opaque widget in a canvas already added keeps later overlays off the list, unless
            // they work while frozen.
            if (!(isCovered && canvas is { IsOverlay: true, WorksWhileFrozen: false })) Add(canvas);
        }
    }

    /// <summary>The frontmost reachable widget at a point that stops the pointer.</summary>
    public Placement? TopAt(Vector2 point)
    {
        var reachable = Reachable;
        for (var i = reachable.Length - 1; i >= 0; i--)
        {
            // Searches from the end, since the last entry is in front; the clip counts too, so a
            // part cut off by a parent is not hit.
            if (reachable[i].StopsPointer && reachable[i].Covers(point)) return reachable[i];
        }

        return null;
    }

    /// <summary>Whether a control shows, is switched on and is not shut out by a modal panel.</summary>
    public bool Reaches(Control control)
    {
        foreach (ref readonly var placed in Reachable)
        {
            if (placed.Control == control) return control.Interactable;
        }

        return false;
    }

    private void SortCanvases()
    {
        canvases.Clear();
        foreach (var canvas in runtime.Active<Canvas>())
        {
            // Inserts each canvas below those that are above it; where neither is above the other,
            // the order found is kept.
            var place = canvases.Count;
            while (place > 0 && canvases[place - 1].IsAbove(canvas)) place--;
            canvases.Insert(place, canvas);
        }
    }

    private void Add(Canvas canvas)
    {
        var screen = runtime.Screen;
        var size = canvas.SpansWindow ? new Vector2(screen.WindowWidth, screen.WindowHeight) : new(screen.Width, screen.Height);
        // Positions are measured from the view's left edge, so with Left at 100 a canvas that
        // spans the window starts at -100.
        var corner = new Vector2(canvas.SpansWindow ? -screen.Left : 0, 0);
        // Only a seed for inheritance: its null widget is replaced before anything is listed.
        var inherited = new Placement(null!, canvas, new(corner, corner + size), Color.White, 0, false);
        var scale = canvas.SpansWindow ? WindowScale : Scale;
        // Scaling comes first because the corner is already in pixels and must not be scaled.
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(corner);
        Add(canvas.Owner, inherited, new(Vector2.Zero, size / scale), toScreen);
        // Puts the whole canvas, and all listed before it, out of reach during a freeze, even a
        // modal widget inside it.
        if (runtime.IsFrozen && !canvas.WorksWhileFrozen) firstReachable = placements.Count;
    }

    private void Add(SceneObject node, Placement inherited, Area area, Matrix3x2 toScreen)
    {
        if (node.Find<Widget>() is { } widget)
        {
            // Arranging must precede Place so that new anchors and sizes count in this frame. A
            // refusal drops the widget with its whole subtree.
            if (node.Find<Arranger>() is { Enabled: true } arranger && !arranger.Arrange()) return;

            widget.Place(area, toScreen);
            (area, toScreen) = (widget.Area, widget.ToScreen);
            inherited = Add(widget, inherited);
        }

        foreach (var child in node.Children)
        {
            // A child with a canvas of its own is left to the canvas list, or it would be placed
            // twice.
            if (child.IsShown && child.Find<Canvas>() is null) Add(child, inherited, area, toScreen);
        }
    }

    private Placement Add(Widget widget, Placement parent)
    {
        // The mark is taken before the widget is listed, so the modal widget itself stays
        // reachable, along with all that comes after it.
        if (widget.Is(WidgetTraits.Modal)) (firstReachable, HasModal) = (placements.Count, true);
        isCovered |= widget.Is(WidgetTraits.Opaque);

        var placed = parent with
        {
            Widget = widget,
            Tint = parent.Tint * widget.Tint,
            Greyness = MathF.Max(parent.Greyness, widget.Greyness),
            InMenu = parent.InMenu || widget.Is(WidgetTraits.Menu),
            IsArriving = parent.IsArriving || widget.IsArriving,
            Control = widget.Owner.Find<Control>() is { Enabled: true } control ? control : null,
        };
        placements.Add(placed);
        // The clip narrows what the children inherit; the widget itself is listed with its
        // parent's clip.
        return widget.Is(WidgetTraits.Clips) ? placed with { Clip = placed.Clip.Within(widget.ScreenArea) } : placed;
    }
}
