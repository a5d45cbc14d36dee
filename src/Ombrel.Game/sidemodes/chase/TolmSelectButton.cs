using Ombrel.Game.Shell.Menu;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>The chase's start screen: its focus, its balance and the way back to the menu.</summary>
public sealed class TolmSelectButton : Behaviour
{
    public int moneyLeft;
    public string moneySign = "$";
    public string moneyPlayerprefs = Keys.Money;
    public Control? selectedButton;
    public Label? moneyText;

    public void btnBack() => MainMenuHandler.Return();

    protected override void OnEnable()
    {
        if (selectedButton is not null) Runtime.Interface.Focus.Select(selectedButton);
        moneyLeft = Store.GetInt(moneyPlayerprefs, moneyLeft);
        moneyText?.Text = moneyLeft + moneySign;
    }
}
