using System.Collections.Concurrent;

namespace Ombrel.Engine.Audio;

/// <summary>Sums the voices into stereo for the sound device's thread. Gains glide and peaks bend: nothing clicks or clips.</summary>
public sealed class Mixer
{
    private const float Glide = 0.005f;
    private const float Inaudible = 1e-4f;
    private const float Headroom = 0.8f;

    private readonly ConcurrentQueue<Voice> arriving = [];
    private readonly List<Channel> channels = [];

    public void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>Fills a buffer with interleaved left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        while (arriving.TryDequeue(out var voice)) channels.Add(new(voice));

        stereo.Clear();
        foreach (var channel in channels) channel.AddTo(stereo);
        channels.RemoveAll(static channel => channel.IsFinished);
        foreach (ref var sample in stereo) sample = MathF.Tanh(sample * Headroom);
    }

    private sealed class Channel(Voice voice)
    {
        private double cursor;

        // A one-shot starts at full gain to keep its attack; a loop starts in mid-wave, and so fades in.
        private Vector2 gain = voice.Loops ? default : new(voice.Left, voice.Right);

        public bool IsFinished { get; private set; }

        public void AddTo(Span<float> stereo)
        {
            var wanted = voice.IsStopped || voice.IsHeld ? default : new Vector2(voice.Left, voice.Right);
            var isSilent = (wanted + gain).Length() < Inaudible;
            if (voice.IsStopped && isSilent) IsFinished = true;
            if (IsFinished || (isSilent && (voice.IsHeld || voice.Loops)) || !voice.Sound.Samples.IsCompletedSuccessfully) return;

            var samples = voice.Sound.Samples.Result;
            for (var i = 0; i < stereo.Length; i += 2)
            {
                if (cursor >= samples.Length)
                {
                    IsFinished = !voice.Loops;
                    if (IsFinished) return;

                    cursor %= samples.Length;
                }

                var index = (int)cursor;
                var sample = float.Lerp(samples[index], samples[index + 1 < samples.Length ? index + 1 : 0], (float)(cursor - index));
                gain += (wanted - gain) * Glide;
                stereo[i] += sample * gain.X;
                stereo[i + 1] += sample * gain.Y;
                cursor += voice.Pitch;
            }
        }
    }
}
