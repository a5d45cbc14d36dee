/*
 * Waits three seconds, then loads the named scene in the background and moves a slider each frame
 * until the load is done. Disabling the object stops the routine.
 */
namespace Ombrel.Game.Shell.Menu;

/// <summary>Loads a scene behind a progress bar.</summary>
public sealed class LoadingManager : Behaviour
{
    private const float Delay = 3;

    public required Slider loadingBar;

    public static LoadingManager? instance => Live.Of<LoadingManager>();

    public void LoadLevel(string name) => Run(Load(name));

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Load(string name)
    {
        yield return Wait.Seconds(Delay);
        var load = Scenes.LoadInBackground(name);
        while (!load.IsDone)
        {
            // Dividing by Ready fills the bar at the moment progress equals Ready, and Saturate
            // holds it there.
            loadingBar.Value = Scalar.Saturate(load.Progress / SceneLoad.Ready);
            yield return Wait.Frame;
        }
    }
}
