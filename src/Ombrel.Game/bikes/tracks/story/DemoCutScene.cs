namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Two pictures, and nothing after them.</summary>
public sealed class DemoCutScene : PictureScene
{
    protected override IEnumerable<Wait> Steps()
    {
        foreach (var wait in TwoPictures()) yield return wait;
        Owner.Hide();
    }
}
