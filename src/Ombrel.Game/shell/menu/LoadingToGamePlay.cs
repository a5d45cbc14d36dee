/*
 * Starts loading the runner one frame in, and lets it activate only when the load is ready and the
 * bar is full.
 */
namespace Ombrel.Game.Shell.Menu;

/// <summary>Loads the runner, and holds it back until a bar has filled.</summary>
public sealed class LoadingToGamePlay : Behaviour
{
    private const float FillPerFrame = 0.009f;

    public required Label loadingText;
    public required SceneObject loadingBar;

    protected override void OnFirstFrame() => Run(Load(loadingBar.Get<Image>()));

    private IEnumerable<Wait> Load(Image bar)
    {
        yield return Wait.Frame;
        var load = Scenes.LoadInBackground(SceneNames.Runner);
        load.MayActivate = false;
        while (!load.IsDone)
        {
            yield return Wait.Frame;
            // The fill counts frames, not progress: from empty, 1 / 0.009 makes about 112 frames.
            // The test below needs FillAmount to stop at exactly 1.
            bar.FillAmount += FillPerFrame;
            loadingText.Set($"<size=35>{bar.FillAmount * 100:0}%</size>");
            load.MayActivate = load.Progress >= SceneLoad.Ready && bar.FillAmount == 1;
        }
    }
}
