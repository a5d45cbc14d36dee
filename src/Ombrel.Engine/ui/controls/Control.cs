namespace Ombrel.Engine.Ui;

/// <summary>A widget that answers the pointer, the keys bound to it, and Enter while it has the focus.</summary>
public abstract class Control : WidgetPart
{
    private int holders;

    public bool Interactable = true;
    public Key[] Keys = [];

    /// <summary>Has the focus when its menu opens.</summary>
    public bool IsMain;

    public bool TakesFocus = true;

    public virtual bool IsHeld => holders > 0;
    public bool IsHovered => Runtime.Interface.Hovered == this;
    public bool ShowsFocus => Runtime.Interface.Focus is { IsShown: true } focus && focus.Selected == this;

    /// <summary>It does something for as long as it is held, and the game may read the same key.</summary>
    protected internal virtual bool ActsWhileHeld => false;

    internal ScrollView? Scroller => Owner.FindAbove<ScrollView>();

    internal void Grab(Pointer pointer)
    {
        Hold();
        Follow(pointer, isFirst: true);
    }

    internal void Follow(Pointer pointer, bool isFirst = false) =>
        this.Call(static (control, at) => control.OnPoint(at.Point, at.isFirst), (Point: Widget.ToLocal(pointer.Position), isFirst));

    internal void Strike()
    {
        Hold();
        this.Call(static control => control.OnClick());
    }

    internal void Let(bool completed)
    {
        if (--holders == 0) this.Call(static control => control.OnRelease());
        if (completed) this.Call(static control => control.OnClick());
    }

    /// <summary>Takes an arrow key while it has the focus; returns false to let the focus move on.</summary>
    protected internal virtual bool Nudge(Vector2 way) => false;

    protected virtual void OnHold()
    {
    }

    /// <summary>Each frame that a pointer holds it, with the place in its own units.</summary>
    protected virtual void OnPoint(Vector2 point, bool isFirst)
    {
    }

    protected virtual void OnRelease()
    {
    }

    /// <summary>A pointer went down and up on it, or its key went down.</summary>
    protected virtual void OnClick()
    {
    }

    private void Hold()
    {
        if (++holders == 1) this.Call(static control => control.OnHold());
    }
}
