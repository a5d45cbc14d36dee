namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Gives a button the focus when its screen is shown.</summary>
public sealed class VaskSelectButton : Behaviour
{
    public required Control selectedButton;

    protected override void OnEnable() => Runtime.Interface.Focus.Select(selectedButton);
}
