/*
 * Loads the scene levelName through the base class's Begin, either when called or, with
 * loadOnClick set, from its own button.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>The chase's restart, link and scene buttons.</summary>
public sealed class TolmLoadLevel : ArcadeLoader
{
    private const float TransitionSeconds = 1;

    public bool loadOnClick;

    public TolmLoadLevel() => soundSourceTag = Messages.SoundTag;

    public void LoadLevel()
    {
        Begin(() => Scenes.Load(levelName));
        // With a loadDelay of 3 the transition appears after 2 seconds, which leaves it the last
        // one.
        After(loadDelay - TransitionSeconds, PlaceTransition);
    }

    protected override void OnFirstFrame()
    {
        if (loadOnClick) Owner.Get<Button>().Clicked += LoadLevel;
    }
}
