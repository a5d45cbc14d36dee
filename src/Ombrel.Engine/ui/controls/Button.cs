namespace Ombrel.Engine.Ui;

/// <summary>Calls its listeners when clicked.</summary>
public class Button : Control
{
    /// <summary>How soon after a click another one is the same press, as a desktop's double-click time.</summary>
    public const float DoubleClickTime = 0.5f;

    private float lastClick = float.NegativeInfinity;

    public event Action? Clicked;

    /// <summary>
    /// Takes a press that follows its last one within <see cref="DoubleClickTime"/> as part of it, so that a double click pays
    /// or spends once, and the second click presses nothing else that came up under the pointer. Separate presses each count.
    /// </summary>
    public bool TakesDoubleClickAsOne;

    protected override void OnClick()
    {
        var now = Runtime.Interface.Seconds;
        var isRepeat = now - lastClick < DoubleClickTime;
        lastClick = now;
        if (!TakesDoubleClickAsOne)
        {
            Clicked?.Invoke();
        }
        else if (!isRepeat)
        {
            Runtime.Interface.IgnoreRestOfDoubleClick(now + DoubleClickTime);
            Clicked?.Invoke();
        }
    }
}
