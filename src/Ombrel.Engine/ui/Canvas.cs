namespace Ombrel.Engine.Ui;

/// <summary>The root of a tree of widgets, which fills the game's view.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn later, and hear the player first.</summary>
    public int Order;

    /// <summary>Drawn over every canvas that is not an overlay, whatever its order.</summary>
    public bool IsOverlay;

    /// <summary>Goes on answering the player while the game's frames stand still.</summary>
    public bool WorksWhileFrozen;

    /// <summary>Fills the whole window, even when the game's view is an upright part of it.</summary>
    public bool SpansWindow;

    internal bool IsAbove(Canvas other) =>
        (WorksWhileFrozen, IsOverlay, Order).CompareTo((other.WorksWhileFrozen, other.IsOverlay, other.Order)) > 0;
}
