namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Shows the track that its scene names.</summary>
public sealed class LevelManager : LevelSwitch
{
    public int currentlevel;

    protected override SceneObject Chosen => Levels[currentlevel];

    protected override void OnFirstFrame() => Chosen.Show();
}
