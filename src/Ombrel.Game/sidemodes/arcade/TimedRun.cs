using Ombrel.Game.Shell.Menu;

namespace Ombrel.Game.Sidemodes.Arcade;

/// <summary>The frame around a single ride to a finish line: its clock, its pause, its result and the ways out.</summary>
public sealed class TimedRun : Behaviour
{
    /// <summary>Shown for as long as the player is driving; the clock runs with it.</summary>
    public required SceneObject Controls;

    public required SceneObject PausePanel;
    public required SceneObject ResultPanel;

    public float Seconds { get; private set; }

    public void Pause() => (Time.Scale, PausePanel.IsShown) = (0, true);

    public void Resume() => (Time.Scale, PausePanel.IsShown) = (1, false);

    public void Restart() => Scenes.Reload();

    public void Home() => MainMenuHandler.Return();

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnFrame()
    {
        if (Controls.IsActive) Seconds += Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Complete) || !Controls.IsActive) return;

        Controls.Hide();
        ResultPanel.Show();
    }
}
