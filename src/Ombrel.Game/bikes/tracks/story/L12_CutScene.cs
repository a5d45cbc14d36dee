namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A flight over an off-road level or a mission, before its objective.</summary>
public sealed class L12_CutScene : StoryScene
{
    public void off()
    {
        if (Store.GetInt(Keys.Mode) is not (Modes.OffRoad or Modes.Missions)) return;

        OffRoadUIHandler.ins?.ObjectivePanel.Show();
        Owner.Hide();
    }

    protected override IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(4.5f);
        off();
    }
}
