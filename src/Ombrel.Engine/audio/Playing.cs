namespace Ombrel.Engine.Audio;

/// <summary>The game's own account of a voice, which runs by frames so that it is the same with and without a sound card.</summary>
internal sealed class Playing(Sound sound)
{
    private float elapsed;

    public Voice Voice { get; } = new(sound);
    public SoundSource? Source { get; init; }
    public Vector3? Place { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;

    /// <summary>The source's own sound, as opposed to a one-shot played on it.</summary>
    public bool IsMain { get; init; }

    public bool IsOver => Voice.IsStopped || (!Voice.Loops && elapsed >= sound.Length);

    public void Advance()
    {
        if (!Voice.IsHeld) elapsed += Clock.FrameLength * Voice.Pitch;
    }
}
