/*
 * Each button hands Begin the act that leaves the scene. Begin restores the time scale, plays the
 * sound and schedules that act loadDelay seconds later. RestartLevel also places the transition,
 * which it does at once rather than after the wait.
 */
namespace Ombrel.Game.Sidemodes.Arcade;

/// <summary>The arcade games' buttons that leave the scene: each plays its sound, and acts after a delay.</summary>
public abstract class ArcadeLoader : Behaviour
{
    public float loadDelay = 1;
    public string urlName = "";
    public string levelName = "";
    public Sound? soundLoad;
    public string soundSourceTag = Messages.ControllerTag;
    public SceneObject? soundSource;
    public Clip? loadAnimation;
    public Template? transition;

    public void LoadURL() => Begin(() =>
    {
        // The text is parsed only when the delay is over, and one that yields no link opens
        // nothing.
        if (WebLink.Parse(urlName) is { } link) Device.OpenLink(link);
    });

    public void RestartLevel()
    {
        Begin(Scenes.Reload);
        PlaceTransition();
    }

    protected void Begin(Action afterDelay)
    {
        Time.Scale = 1;
        soundSource?.Find<SoundSource>()?.PlayOnce(soundLoad);
        After(loadDelay, afterDelay);
    }

    protected void PlaceTransition()
    {
        if (transition is not null) Scenes.Place(transition());
    }
}
