/*
 * Flips IsOn before the base click handling runs, so Changed listeners hear the new state first;
 * setting an equal state raises nothing.
 */
namespace Ombrel.Engine.Ui;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
