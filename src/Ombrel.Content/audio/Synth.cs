namespace Ombrel.Content.Audio;

public enum Wave { Sine, Triangle, Square, Saw, Bell, Hiss }

/// <summary>One note or noise: a wave whose pitch glides, under a soft-edged envelope and a low-pass filter.</summary>
/// <param name="Hertz">The pitch at the start; for noise, the filter's cut-off.</param>
public sealed record Tone(Wave Wave, float Hertz, float Length)
{
    public float? GlideTo { get; init; }
    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.004f;

    /// <summary>How many times the tone fades by 1/e over its length; 0 holds it.</summary>
    public float Fade { get; init; } = 4;

    public float CutOff { get; init; } = 6000;
    public float VibratoDepth { get; init; }
    public float VibratoHertz { get; init; } = 6;

    public Tone At(float seconds) => this with { Start = seconds };

    public Tone To(float hertz) => this with { GlideTo = hertz };

    public Tone Level(float gain) => this with { Gain = gain };

    public Tone Held(float attack = 0.01f) => this with { Attack = attack, Fade = 0.3f };

    public Tone Muffled(float cutOff) => this with { CutOff = cutOff };

    public Tone Wobbling(float depth, float hertz) => this with { VibratoDepth = depth, VibratoHertz = hertz };
}

/// <summary>Turns tones into sounds.</summary>
public static class Synth
{
    private const float Release = 0.02f;
    private const float Tick = 1f / Sound.SampleRate;

    /// <summary>The pitch of a note, counted in semitones with middle C at 60.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>
    /// How loud, as a root mean square, a sound may be at most. A held square or saw reaches its peak all the time, and would
    /// drown out a bell or a drum of the same peak.
    /// </summary>
    public const float Loudest = 0.16f;

    /// <summary>A sound that lasts as long as its tones, with its loudest sample at <paramref name="peak"/>.</summary>
    public static Sound Effect(string name, float peak, params Tone[] tones) =>
        new(name, tones.Max(tone => tone.Start + tone.Length) + Release, samples => Render(samples, tones, peak, Loudest));

    /// <summary>A seamless loop: whatever sounds past its end is heard at its start.</summary>
    public static Sound Loop(string name, float length, float peak, Func<IEnumerable<Tone>> tones, bool isMusic = false) =>
        new(name, length, samples => Render(samples, tones(), peak, Loudest)) { IsMusic = isMusic };

    /// <summary>A seamless loop brought to a loudness, so that one piece is as loud as another, unless its peak would pass <paramref name="peak"/>.</summary>
    public static Sound Loop(string name, float length, float peak, float loudness, Func<IEnumerable<Tone>> tones) =>
        new(name, length, samples => Render(samples, tones(), peak, loudness)) { IsMusic = true };

    /// <summary>Scales to a peak, or less if the sound would then be louder than <paramref name="loudest"/>.</summary>
    public static void Normalise(float[] samples, float peak, float loudest = Loudest)
    {
        var scale = MathF.Min(peak / samples.Max(MathF.Abs), loudest / Loudness(samples));
        foreach (ref var sample in samples.AsSpan()) sample *= scale;
    }

    /// <summary>The root mean square.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples) sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    private static void Render(float[] samples, IEnumerable<Tone> tones, float peak, float loudest)
    {
        var hiss = new Chance(samples.Length);
        foreach (var tone in tones) Add(samples, tone, hiss);
        Normalise(samples, peak, loudest);
    }

    private static void Add(float[] samples, Tone tone, Chance hiss)
    {
        var (first, count) = ((int)(tone.Start * Sound.SampleRate), (int)(tone.Length * Sound.SampleRate));
        var glide = Math.Pow((tone.GlideTo ?? tone.Hertz) / tone.Hertz, 1.0 / count);
        var fade = Math.Exp(-tone.Fade / (double)count);
        var (hertz, level, phase, low, lower) = ((double)tone.Hertz, (double)tone.Gain, 0f, 0f, 0f);
        for (var i = 0; i < count; i++, hertz *= glide, level *= fade)
        {
            var time = i * Tick;
            var vibrato = tone.VibratoDepth == 0 ? 0 : tone.VibratoDepth * MathF.Sin(MathF.Tau * tone.VibratoHertz * time);
            var pitch = (float)hertz * (1 + vibrato);
            phase = (phase + pitch * Tick) % 1;

            var isNoise = tone.Wave == Wave.Hiss;
            var opening = MathF.Min(1, MathF.Tau * Tick * (isNoise ? pitch : tone.CutOff));

            // Filtered noise is made up for what the filter takes, so that a rumble is as loud as a hiss.
            low += ((isNoise ? hiss.Between(-1, 1) / MathF.Sqrt(opening) : Shape(tone.Wave, phase, time)) - low) * opening;
            lower += (low - lower) * opening;

            var edges = MathF.Min(1, MathF.Min(time / tone.Attack, (tone.Length - time) / Release));
            samples[(first + i) % samples.Length] += lower * edges * (float)level;
        }
    }

    private static float Shape(Wave wave, float phase, float time) => wave switch
    {
        Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
        Wave.Square => phase < 0.5f ? 0.6f : -0.6f,
        Wave.Saw => 1.4f * phase - 0.7f,
        Wave.Bell => MathF.Sin(MathF.Tau * phase + 1.6f / (1 + 14 * time) * MathF.Sin(3 * MathF.Tau * phase)),
        _ => MathF.Sin(MathF.Tau * phase),
    };
}
