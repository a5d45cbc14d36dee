namespace Ombrel.Engine.Scenes;

/// <summary>A scene that is being made ready while the old one goes on.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while the activation is held back.</summary>
    public const float Ready = 0.9f;

    /// <summary>The loading screen gets this many frames to appear before the scene is built, which takes one long frame.</summary>
    private const int LeadFrames = 20;

    private int frames;

    internal SceneLoad(SceneEntry? entry) => Entry = entry;

    public bool MayActivate { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Ready * Math.Min(frames, LeadFrames) / LeadFrames;

    internal SceneEntry? Entry { get; }

    /// <summary>Counts a frame, and tells whether the scene is to take over now.</summary>
    internal bool Advance() => ++frames > LeadFrames && MayActivate;
}
