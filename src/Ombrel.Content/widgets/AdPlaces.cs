namespace Ombrel.Content.Widgets;

/// <summary>The places that advertisements have to themselves: no control or read-out may stand there.</summary>
public static class AdPlaces
{
    /// <summary>The banner: 400×50 at the top, in the middle.</summary>
    public static SceneObject AsBanner(this SceneObject ad) => ad.Sized(400, 50).Pin(Anchor.Top);

    /// <summary>The medium rectangle: 300×250 on the left, beside a dialog of up to 620 units.</summary>
    public static SceneObject AsRectangle(this SceneObject ad) => ad.Sized(300, 250).Pin(Anchor.Left, Ui.Margin);
}
