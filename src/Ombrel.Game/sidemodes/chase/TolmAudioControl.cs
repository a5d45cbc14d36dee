/*
 * Both volumes are static, so all switches share them, and Store keeps them between runs. Creation
 * reads them back, with the current value as the default, and applies them. A toggle flips one,
 * saves it, dims or brightens the image, and applies both again.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>The chase's music or sound switch, by what its caption says.</summary>
public sealed class TolmAudioControl : Behaviour
{
    private static readonly RunWide<float> SoundVolume = new(() => 1);
    private static readonly RunWide<float> MusicVolume = new(() => 1);

    public static ref float currentSoundVolume => ref SoundVolume.Value;
    public static ref float currentMusicVolume => ref MusicVolume.Value;

    public void ToggleMusic() => Toggle(ref currentMusicVolume, Keys.MusicVolume);

    public void ToggleSound() => Toggle(ref currentSoundVolume, Keys.SoundVolume);

    protected override void OnCreate()
    {
        currentMusicVolume = Store.GetFloat(Keys.MusicVolume, currentMusicVolume);
        currentSoundVolume = Store.GetFloat(Keys.SoundVolume, currentSoundVolume);
        Apply();
    }

    private void Toggle(ref float volume, string key)
    {
        // Only exactly 1 counts as on: 1 becomes 0, while 0 or 0.4 becomes 1.
        Store.SetFloat(key, volume = volume == 1 ? 0 : 1);
        var image = Owner.Get<Image>();
        image.Color = image.Color.WithAlpha(volume == 1 ? 1 : 0.5f);
        Apply();
    }

    private void Apply()
    {
        Scenes.SourceTagged(Messages.MusicTag)?.Volume = currentMusicVolume;
        Audio.Volume = currentSoundVolume;
        // Without a caption the volumes are still set, and just the text is left out.
        if (Owner.FindChild("Text")?.Get<Label>() is not { } caption) return;

        // The new text keeps the word that is searched for, so the next toggle still recognises
        // the switch.
        if (caption.Text.Contains("MUSIC")) caption.Text = currentMusicVolume > 0 ? "MUSIC:ON" : "MUSIC:OFF";
        else if (caption.Text.Contains("SOUND")) caption.Text = currentSoundVolume > 0 ? "SOUND:ON" : "SOUND:OFF";
    }
}
