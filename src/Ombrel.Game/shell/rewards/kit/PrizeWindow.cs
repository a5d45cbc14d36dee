/*
 * Opens a prize panel, restarts its animation and, 3.3 seconds later, runs the action that the
 * deriving window passed in.
 */
namespace Larkmoor;

/// <summary>A reward window, which holds up what was won for a few seconds.</summary>
public abstract class PrizeWindow : Behaviour
{
    public const string PrizeState = "clip";
    public const float PrizeShownFor = 3.3f;

    private Routine? showing;

    protected void ShowPrize(SceneObject? panel, Image icon, Label count, (Picture Icon, int Count)? prize, Action afterwards)
    {
        if (panel is null) return;

        panel.Show();
        if (prize is { } won) (icon.Picture, count.Text) = (won.Icon, "x" + won.Count);
        panel.Get<Animator>().Restart(PrizeState);
        // Stopping the earlier wait keeps its action from cutting the new prize short.
        showing?.Stop();
        showing = Run(Linger(afterwards));
    }

    private static IEnumerable<Wait> Linger(Action afterwards)
    {
        yield return Wait.Seconds(PrizeShownFor);
        afterwards();
    }
}
