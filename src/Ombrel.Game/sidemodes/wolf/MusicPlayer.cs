namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>Plays the hunt's tunes in turn, round and round.</summary>
public sealed class MusicPlayer : Behaviour
{
    public Sound[] musicTracks = [];

    /// <summary>Carries the music that plays while the wolf is under attack.</summary>
    public required SceneObject wolfmusic;

    public float fadeDuration = 1;

    private int currentTrackIndex;

    public static MusicPlayer? instance => Live.Of<MusicPlayer>();

    private SoundSource Source => field ??= Owner.Get<SoundSource>();

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFirstFrame()
    {
        if (musicTracks.Length == 0) Log.Warning("No music tracks assigned!");
        else PlayNextTrack();
    }

    protected override void OnFrame()
    {
        if (!Source.IsPlaying && musicTracks.Length > 0) PlayNextTrack();
    }

    private void PlayNextTrack()
    {
        Source.Play(musicTracks[currentTrackIndex]);
        currentTrackIndex = (currentTrackIndex + 1) % musicTracks.Length;
    }
}
