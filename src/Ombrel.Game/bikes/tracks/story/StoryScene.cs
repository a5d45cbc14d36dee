namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A cut-scene: a fixed list of timed steps, which hiding its object cuts short.</summary>
public abstract class StoryScene : Behaviour
{
    protected static OffRoadLevelHandler? Handler => OffRoadLevelHandler.ins;

    protected override void OnFirstFrame() => Run(Steps());

    protected override void OnDisable() => StopRoutines();

    protected abstract IEnumerable<Wait> Steps();

    protected static void ShowLevel()
    {
        Handler?.music.Show();
        Handler?.PlacedLevel?.Show();
    }

    /// <summary>Gives the screen to the objective panel.</summary>
    protected void Close()
    {
        OffRoadUIHandler.ins?.ObjectivePanel.Show();
        Handler?.Skipbtn.Hide();
        Owner.Hide();
    }

    protected void HandOver()
    {
        ShowLevel();
        Close();
    }
}
