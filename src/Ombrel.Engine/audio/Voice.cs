namespace Ombrel.Engine.Audio;

/// <summary>One playing of a sound. The game sets how it should be heard; the mixer, on its own thread, follows.</summary>
public sealed class Voice(Sound sound)
{
    public Sound Sound => sound;
    public float Left { get; set; }
    public float Right { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsHeld { get; set; }

    /// <summary>Cut short; the mixer fades it out.</summary>
    public bool IsStopped { get; set; }
}
