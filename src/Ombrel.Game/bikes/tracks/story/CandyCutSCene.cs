/*
 * Plays the opening as one timed routine that switches cameras and wakes props, then hands over to
 * the level. The first shot is whatever camera the scene already shows; the cuts follow at 4, 8,
 * 10.5 and 13.5 seconds, and the end comes at 19.5.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The opening of the candy levels, in five shots.</summary>
public sealed class CandyCutSCene : StoryScene
{
    public required SceneObject[] Items;
    public required SceneObject[] Cam;

    protected override IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(4);
        Cam.ShowOnly(1);
        yield return Wait.Seconds(4);
        Cam.ShowOnly(2);
        Items[3].Get<Animator>().Enabled = true;
        yield return Wait.Seconds(1);
        Items[1].Get<Animator>().Enabled = true;
        Items[1].Get<SoundSource>().Enabled = true;
        yield return Wait.Seconds(1.5f);
        Cam.ShowOnly(3);
        Items[2].Show();
        yield return Wait.Seconds(3);
        Cam.ShowOnly(4);
        yield return Wait.Seconds(3);
        Items[4].Get<Animator>().Enabled = true;
        yield return Wait.Seconds(3);
        OffRoadUIHandler.ins?.ObjectivePanel.Show();
        CandyLevelHandler.ins?.Levelon();
        CandyLevelHandler.ins?.Skipbtn.Hide();
        // This comes last, since the object that runs these steps goes with it.
        Owner.Destroy();
    }
}
