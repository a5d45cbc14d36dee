namespace Ombrel.Kits.Video;

/// <summary>Plays a reel while its object is shown. A reel is a short scene with its own camera, animated in real time.</summary>
public sealed class VideoPlayer : Component
{
    private SceneObject? playing;

    public Template? Reel { get; set; }

    /// <summary>Goes back to the start of the reel.</summary>
    public void Rewind()
    {
        if (!IsRunning) return;

        OnDisable();
        OnEnable();
    }

    protected override void OnEnable() => Owner.Add(playing = Reel?.Invoke());

    protected override void OnDisable() => playing?.Destroy();
}
