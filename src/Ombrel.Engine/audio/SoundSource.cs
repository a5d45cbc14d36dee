namespace Ombrel.Engine.Audio;

/// <summary>Plays a sound of its own, and one-shots beside it. Hiding or disabling it ends them all.</summary>
public sealed class SoundSource(Sound? sound = null) : Component
{
    private Playing? main;

    public Sound? Sound { get; set; } = sound;
    public float Volume { get; set => field = Scalar.Saturate(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades with distance and comes from its side.</summary>
    public float Spatial { get; set; }

    public bool IsPlaying => main is { IsOver: false };

    /// <summary>A source that plays a sound over and over while its object is shown.</summary>
    public static SoundSource Looping(Sound sound, float volume = 1, float spatial = 0) =>
        new(sound) { Loops = true, PlaysOnEnable = true, Volume = volume, Spatial = spatial };

    /// <summary>A source that plays a sound each time its object is shown.</summary>
    public static SoundSource OnShow(Sound sound, float volume = 1, float spatial = 0) =>
        new(sound) { PlaysOnEnable = true, Volume = volume, Spatial = spatial };

    /// <summary>Plays the source's sound from its start.</summary>
    public void Play()
    {
        if (!IsRunning) return;

        main?.Voice.IsStopped = true;
        main = Sound is null ? null : Audio.Start(new(Sound) { Source = this, IsMain = true });
    }

    public void Play(Sound other)
    {
        Sound = other;
        Play();
    }

    public void PlayOnce(Sound? oneShot, float volume = 1)
    {
        if (IsRunning && oneShot is not null) Audio.Start(new(oneShot) { Source = this, Volume = volume });
    }

    public void Stop() => Audio.StopAll(this);

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
