namespace Ombrel.Engine.Ui;

/// <summary>Calls its listeners when clicked.</summary>
public class Button : Control
{
    private float lastClick = float.NegativeInfinity;

    public event Action? Clicked;

    /// <summary>
    /// Takes a press that follows its last one within <see cref="DoubleClick.Time"/> as part of it, so that a double click pays
    /// or spends once, and the second click presses nothing else that came up under the pointer. Separate presses each count.
    /// </summary>
    public bool TakesDoubleClickAsOne;

    protected override void OnClick()
    {
        var now = Runtime.Interface.Seconds;
        var isRepeat = now - lastClick < DoubleClick.Time;
        lastClick = now;
        if (!TakesDoubleClickAsOne)
        {
            Clicked?.Invoke();
        }
        else if (!isRepeat)
        {
            Runtime.Interface.IgnoreRestOfDoubleClick();
            Clicked?.Invoke();
        }
    }
}
