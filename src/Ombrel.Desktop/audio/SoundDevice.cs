using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ombrel.Desktop.Audio;

/// <summary>Feeds a mixer to the sound card, on the card's own thread, so that a long frame does not break the music.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    /// <summary>Connects the game's sound to the default card. Without one the game runs silent.</summary>
    public SoundDevice(Runtime runtime)
    {
        var mixer = new Mixer();
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sound.SampleRate };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        if (stream != null && SDL_ResumeAudioStreamDevice(stream)) runtime.Audio.Mixer = mixer;
        else runtime.Log.Warning($"No sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
