/*
 * Overwrites the stored volumes whenever it is enabled, so lower ones set earlier don't carry into
 * the ride. Crashes and pauses reach musicToggle through ins to stop and restart the music.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Starts every ride with its music and effects at full volume.</summary>
public sealed class SettingsLoader : Behaviour
{
    public required SoundSource musicSource;
    public required Toggle musicToggle;

    public static SettingsLoader? ins => Live.Of<SettingsLoader>();

    protected override void OnEnable()
    {
        Live.Publish(this);
        Store.Switch(HighwayKeys.Music, true);
        Store.SetFloat(HighwayKeys.FXVolume, 1);
        Store.SetFloat(HighwayKeys.MusicVolume, 1);
        musicToggle.IsOn = true;
        musicSource.Volume = Store.GetFloat(HighwayKeys.MusicVolume);
    }
}
