/*
 * Writes 5, 4, 3, 2, 1 and 0 into the label, one second apart, from a routine that starts on the
 * first frame.
 */
namespace Ombrel.Game.Shell.Menu;

/// <summary>Counts from five down to nought in a text.</summary>
public sealed class CountdownTimer : Behaviour
{
    private float countdownTime = 5;

    public required Label countdownText;

    protected override void OnFirstFrame() => Run(Count());

    private IEnumerable<Wait> Count()
    {
        for (; countdownTime >= 0; countdownTime--)
        {
            countdownText.Set($"{countdownTime:0}");
            yield return Wait.Seconds(1);
        }
    }
}
