namespace Ombrel.Engine.Audio;

/// <summary>Everything that is sounding, as heard from the main camera.</summary>
public sealed class AudioSystem(Runtime runtime)
{
    /// <summary>The distance at which a spatial sound has faded to nothing.</summary>
    private const float Range = 70;

    private const float FullVolumeWithin = 8;
    private const float WidestPan = 0.6f;

    private readonly List<Playing> playing = [];

    /// <summary>The listener's volume.</summary>
    public float Volume { get; set => field = Scalar.Saturate(value); } = 1;

    public bool IsPaused { get; set; }

    /// <summary>Where voices go to be heard; without a mixer nothing is synthesised. A new one takes what is sounding already.</summary>
    public Mixer? Mixer
    {
        get;
        set
        {
            field = value;
            foreach (var item in playing) value?.Add(item.Voice);
        }
    }

    /// <summary>Plays a sound once, heard the same everywhere. It outlives its caller and the scene.</summary>
    public void Play(Sound? sound, float volume = 1, float pitch = 1)
    {
        if (sound is not null) Start(new(sound) { Volume = volume, Pitch = pitch });
    }

    /// <summary>Plays a sound once at a place in the world.</summary>
    public void PlayAt(Sound? sound, Vector3 place)
    {
        if (sound is not null) Start(new(sound) { Place = place });
    }

    internal Playing Start(Playing item)
    {
        Tune(item, Listener());
        playing.Add(item);
        Mixer?.Add(item.Voice);
        return item;
    }

    internal void StopAll(SoundSource source)
    {
        foreach (var item in playing)
        {
            if (item.Source == source) item.Voice.IsStopped = true;
        }
    }

    internal void Advance()
    {
        var listener = Listener();
        foreach (var item in playing)
        {
            Tune(item, listener);
            item.Advance();
        }

        playing.RemoveAll(static item => item.IsOver);
    }

    private SceneObject? Listener() => runtime.Graphics.MainCamera?.Owner;

    private void Tune(Playing item, SceneObject? listener)
    {
        var (voice, source) = (item.Voice, item.Source);
        voice.Loops = item.IsMain && source!.Loops;
        voice.Pitch = Math.Clamp(item.Pitch * (source?.Pitch ?? 1), 0, 8);
        voice.IsHeld = IsPaused;

        var isHushed = source?.IsMuted == true || (voice.Loops && !voice.Sound.IsMusic && runtime.Time.Scale == 0);
        var gain = isHushed ? 0 : Volume * item.Volume * (source?.Volume ?? 1);
        var spatial = source?.Spatial ?? (item.Place is null ? 0 : 1);
        var pan = 0f;
        if (spatial > 0 && listener is not null)
        {
            var offset = (item.Place ?? source!.Owner.Position) - listener.Position;
            var nearness = Scalar.Fraction(Range, FullVolumeWithin, offset.Length());
            gain *= Scalar.Mix(1, nearness * nearness, spatial);
            pan = Vector3.Dot(offset.Unit, listener.Right) * WidestPan * spatial;
        }

        (voice.Left, voice.Right) = (gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan));
    }
}
