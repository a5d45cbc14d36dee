namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A cut-scene whose lines all appear on one panel.</summary>
public abstract class SubtitledScene : StoryScene
{
    public required SceneObject Panel;
    public required Label BikerText;
}
