/*
 * Shows the track at the stored index, and turns the Patrol obstacles of that track alone off and
 * on through SetAgents.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Shows the stored stunt track, and stops and starts its moving obstacles.</summary>
public sealed class LevelsOnOffMAnager : LevelSwitch
{
    public int levelno { get; private set; }

    protected override SceneObject Chosen => Levels[levelno];

    public void OffAi() => SetAgents(false);

    public void OnAi() => SetAgents(true);

    protected override void OnEnable()
    {
        levelno = Store.GetIndex(Keys.ImpossibleLevel, Levels.Length);
        Chosen.Show();
    }

    private void SetAgents(bool moving)
    {
        // Find gives null for a child without a Patrol, and that child is skipped.
        foreach (var child in Chosen.Children) child.Find<Patrol>()?.Enabled = moving;
    }
}
