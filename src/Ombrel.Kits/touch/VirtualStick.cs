namespace Ombrel.Kits.Touch;

/// <summary>An on-screen stick that pushes the horizontal and vertical axes. Its knob follows the keys too.</summary>
public sealed class VirtualStick : Control
{
    /// <summary>How far the knob goes, as a share of the stick's width.</summary>
    public const float Travel = 0.3f;

    public VirtualStick() => TakesFocus = false;

    protected override void OnPoint(Vector2 point, bool isFirst)
    {
        var push = (point - Widget.Area.Centre) / (Widget.Area.Size.X * Travel);
        Push(push / MathF.Max(1, push.Length()));
    }

    protected override void OnRelease() => Push(Vector2.Zero);

    private void Push(Vector2 push)
    {
        Input.SetAxis(Axes.Horizontal, push.X);
        Input.SetAxis(Axes.Vertical, push.Y);
    }
}
