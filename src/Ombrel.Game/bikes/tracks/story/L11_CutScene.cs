namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A short look at the level, to its music.</summary>
public sealed class L11_CutScene : StoryScene
{
    protected override IEnumerable<Wait> Steps()
    {
        ShowLevel();
        yield return Wait.Seconds(3);
        Close();
    }
}
