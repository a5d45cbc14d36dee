/*
 * Plays its sound on the first frame, on a click or on a call, through the source tagged
 * soundSourceTag or else one found from its own object.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>Plays a sound at a slightly different pitch each time.</summary>
public sealed class TolmPlaySound : Behaviour
{
    public Sound? sound;
    public string soundSourceTag = Messages.SoundTag;
    public bool playOnStart = true;
    public bool playOnClick;
    public Vector2 pitchRange = new(0.9f, 1.1f);

    public void PlaySound() => PlaySound(sound);

    public void PlaySound(Sound? clip)
    {
        var source = Scenes.SourceTagged(soundSourceTag) ?? Owner.Find<SoundSource>();
        // The time scale lowers the pitch in slow motion: a draw of 1.1 at a scale of 0.8 gives
        // 0.88.
        source?.Pitch = Chance.Between(pitchRange.X, pitchRange.Y) * Time.Scale;
        source?.PlayOnce(clip);
    }

    protected override void OnFirstFrame()
    {
        if (playOnStart) PlaySound();
        if (playOnClick) Owner.Get<Button>().Clicked += PlaySound;
    }
}
