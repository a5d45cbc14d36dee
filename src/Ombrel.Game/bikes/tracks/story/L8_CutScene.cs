/*
 * Shows one subtitle for four seconds, then calls HandOver to bring up the level and the
 * objective.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The rider has lunch.</summary>
public sealed class L8_CutScene : SubtitledScene
{
    public const string Line = "Hmmm! Nice Burger";

    protected override IEnumerable<Wait> Steps()
    {
        Panel.Show();
        BikerText.Text = Line;
        yield return Wait.Seconds(4);
        HandOver();
    }
}
