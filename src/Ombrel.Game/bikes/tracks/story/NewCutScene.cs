namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Two pictures and a look at the level.</summary>
public sealed class NewCutScene : PictureScene
{
    protected override IEnumerable<Wait> Steps() => TwoPictures().Concat(Survey(1, 5));
}
