namespace Ombrel.Game.Services.Device;

/// <summary>
/// Tells the player that progress is no longer kept: once, when a save first fails, and again before the window closes on it.
/// Lives for the whole run.
/// </summary>
public sealed class SavingWatch : Behaviour
{
    private const float ShownFor = 6;

    private float toldAt = float.NaN;
    private bool froze;

    public required SceneObject Notice;

    /// <summary>Asked as the window closes on unsaved progress; its answers are <see cref="Leave"/> and <see cref="Stay"/>.</summary>
    public required SceneObject Leaving;

    public void Leave() => Runtime.Quit();

    public void Stay()
    {
        Leaving.Hide();
        if (froze) Runtime.IsFrozen = Audio.IsPaused = froze = false;
    }

    protected override void OnCreate()
    {
        if (Live.KeepFirst(this)) Runtime.CloseAsked += AskBeforeClosing;
    }

    protected override void OnDestroy() => Runtime.CloseAsked -= AskBeforeClosing;

    protected override void OnFrame()
    {
        if (float.IsNaN(toldAt) && Store.CannotBeSaved) (toldAt, Notice.IsShown) = (Time.RealNow, true);
        if (Notice.IsShown && Time.RealNow > toldAt + ShownFor) Notice.Hide();
    }

    /// <summary>A saved game closes at once. Otherwise play stands still under the question, as under an advertisement.</summary>
    private void AskBeforeClosing()
    {
        if (!Store.CannotBeSaved)
        {
            Runtime.Quit();
            return;
        }

        if (Leaving.IsShown) return;

        froze = !Runtime.IsFrozen;
        Runtime.IsFrozen = Audio.IsPaused = true;
        Leaving.Show();
    }
}
