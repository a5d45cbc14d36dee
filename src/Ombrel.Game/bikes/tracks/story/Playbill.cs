namespace Ombrel.Game.Bikes.Tracks;

/// <summary>
/// Plays a level's cut-scenes one after another, and keeps the objective panel back until the last has ended or they are skipped.
/// </summary>
public sealed class Playbill(params SceneObject[] acts) : Behaviour
{
    private int act = -1;

    /// <summary>Ends them all; the skip button's other operation shows the objective.</summary>
    public void Skip()
    {
        act = acts.Length;
        acts.HideAll();
    }

    protected override void OnFirstFrame() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        if (act >= acts.Length || (act >= 0 && acts[act].IsShown)) return;

        var isPlaying = ++act < acts.Length;
        acts.ShowOnly(act);
        OffRoadUIHandler.ins?.ObjectivePanel.IsShown = !isPlaying;
        TrailLevelHandler.Current?.Skipbtn.IsShown = isPlaying;
    }
}
