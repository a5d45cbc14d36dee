using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Plays one of its sounds on the source with a tag.</summary>
public sealed class VaskPlaySound : Behaviour
{
    public Sound[] audioList = [];
    public string audioSourceTag = Messages.SoundTag;
    public bool playOnStart = true;

    public void PlaySound() => PlaySound(Chance.Whole(0, audioList.Length));

    public void PlaySound(int index) => Scenes.SourceTagged(audioSourceTag)?.PlayOnce(audioList.ElementAtOrDefault(index));

    /// <summary>Only the sounds of the list are ever played.</summary>
    public void PlaySound(Sound sound)
    {
    }

    protected override void OnFirstFrame()
    {
        if (playOnStart) PlaySound();
    }
}
