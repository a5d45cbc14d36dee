namespace Ombrel.Kits.Touch;

/// <summary>Shows where the movement axes stand, whatever is pushing them.</summary>
public sealed class StickKnob : WidgetEffect
{
    protected override void Animate()
    {
        var push = Input.Move / MathF.Max(1, Input.Move.Length());
        Widget.AnchorMin = Widget.AnchorMax = Anchor.Centre + push * VirtualStick.Travel;
    }
}
