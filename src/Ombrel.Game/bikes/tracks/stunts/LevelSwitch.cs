namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Shows one of a list of tracks, whose first child is its intro.</summary>
public abstract class LevelSwitch : Behaviour
{
    public required SceneObject[] Levels;

    protected abstract SceneObject Chosen { get; }

    public void sKIP()
    {
        Chosen.Children[0].Hide();
        GameHandler._Instance?.endCutscene();
    }
}
