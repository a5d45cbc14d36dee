namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The rider picks a bag up from a bench.</summary>
public sealed class L6_CutScene : StoryScene
{
    public required SceneObject Camera;
    public required SceneObject BenchBag;
    public required SceneObject BikerBag;

    protected override IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(2);
        BenchBag.Hide();
        BikerBag.Show();
        yield return Wait.Seconds(2);
        HandOver();
    }
}
