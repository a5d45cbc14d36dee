/*
 * Plays clips on three sources that OnCreate attaches to one object, so up to three sounds can
 * overlap. Each play takes the next source and returns it, or returns null if no clip has the
 * name. Nothing can be played before OnCreate, as the array is empty until then.
 */
namespace Larkmoor;

/// <summary>Plays the reward windows' sounds by name, on three sources in turn.</summary>
public sealed class SoundController : Behaviour
{
    private const int Slots = 3;

    private SoundSource[] audioSourceSlots = [];
    /// <summary>
    /// Starting at -1 gives the first sound slot 0; the order is then 1, 2, 0.
    /// </summary>
    private int audioSlotIndex = -1;

    public required SceneObject AudioListenerObject;
    public required Sound[] sounds;

    public static SoundController? instance => Live.Of<SoundController>();

    public SoundSource? PlaySoundEffect(string name, bool loop, float volume) => PlaySound(GetSoundByName(name), loop, volume);

    public SoundSource? PlaySound(Sound? clip, bool loop, float volume)
    {
        if (clip is null) return null;

        audioSlotIndex = (audioSlotIndex + 1) % Slots;
        var source = audioSourceSlots[audioSlotIndex];
        // A fourth sound comes back to the first source and cuts off what it is playing, even a
        // loop.
        source.Stop();
        (source.Loops, source.Volume) = (loop, volume);
        source.Play(clip);
        return source;
    }

    public Sound? GetSoundByName(string name) => Array.Find(sounds, sound => sound.Name == name);

    public void StopSound(SoundSource source) => source.Stop();

    public void StopAllSounds()
    {
        foreach (var source in AudioListenerObject.Components.OfType<SoundSource>()) source.Stop();
    }

    public SoundSource? GetAudioSource(string name) =>
        AudioListenerObject.Components.OfType<SoundSource>().FirstOrDefault(source => source.Sound?.Name == name);

    protected override void OnCreate()
    {
        Live.Publish(this);
        audioSourceSlots = [.. Enumerable.Range(0, Slots).Select(_ => AudioListenerObject.Attach(new SoundSource()))];
    }
}
