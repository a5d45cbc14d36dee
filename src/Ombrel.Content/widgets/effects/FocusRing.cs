namespace Ombrel.Content.Widgets;

/// <summary>The white ring round the control that Enter would press.</summary>
public sealed class FocusRing(Picture ring) : Graphic
{
    private const float Margin = 6;

    protected override void Draw(ISurface surface, in Pen pen)
    {
        if (Owner.Get<Control>().ShowsFocus) surface.Picture(pen, ring, Widget.Area.Grown(Margin), Area.Everywhere);
    }
}
