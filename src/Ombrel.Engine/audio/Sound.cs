namespace Ombrel.Engine.Audio;

/// <summary>A shared mono recording. Its length is known at once; its samples are made only when a device first plays it.</summary>
public sealed class Sound(string name, float length, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var buffer = new float[(int)MathF.Round(length * SampleRate)];
        synthesise(buffer);
        return buffer;
    }));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Music plays on at time scale 0, where other loops (engines, sirens, rain) fall silent.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Asking starts the synthesis, on a worker.</summary>
    public Task<float[]> Samples => samples.Value;

    /// <summary>The same sound under another name.</summary>
    public Sound Named(string other) => new(other, length, synthesise) { IsMusic = IsMusic };
}
