/*
 * Keeps money, ownership and the chosen vehicle in the store and mirrors them on the item buttons.
 * OnFirstFrame loads all three, and a press then goes through BuyItem, which buys if it can,
 * selects what is owned and redraws the buttons with UpdateItems.
 */
namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Sells and selects the zigzag runner's vehicles.</summary>
public sealed class VaskShop : Behaviour
{
    public int moneyLeft;
    public required SceneObject moneyText;
    public string moneyTextSuffix = "$";
    public string moneyPlayerPrefs = Keys.Money;
    public ShopItem[] shopItems = [];
    public int currentItem;
    public string playerPrefsName = VaskGameController.VehicleKey;
    public Color unselectedColor = new(0.6f, 0.6f, 0.6f);
    public Color selectedColor = Color.White;
    public Color errorColor = new(1, 0, 0);

    public void UpdateItems()
    {
        foreach (var (index, item) in shopItems.Index())
        {
            // An item that was never stored keeps the lockState it was set up with, so a vehicle
            // can be owned from the start.
            item.lockState = Store.GetInt(item.playerPrefsName, item.lockState);
            item.itemButton.Get<Image>().Color = item.IsOwned && index == currentItem ? selectedColor : unselectedColor;
            // Each button must have this child, or the next line throws.
            var price = item.itemButton.FindChild("TextPrice")!;
            price.IsShown = !item.IsOwned;
            price.Get<Label>().Text = item.costToUnlock + moneyTextSuffix;
        }
    }

    public void BuyItem(int item)
    {
        var wanted = shopItems[item];
        // With 12000 in hand, an item at 10000 leaves 2000. One that is owned already costs
        // nothing.
        if (!wanted.IsOwned && wanted.costToUnlock <= moneyLeft)
        {
            Store.SetInt(wanted.playerPrefsName, wanted.lockState = 1);
            Store.SetInt(moneyPlayerPrefs, moneyLeft -= wanted.costToUnlock);
            ShowMoney();
        }

        // Also true right after a purchase, so a new vehicle is selected at once.
        if (wanted.IsOwned) SelectItem(item);
        UpdateItems();
    }

    /// <summary>
    /// Checks no ownership and redraws nothing; BuyItem does both around it.
    /// </summary>
    public void SelectItem(int item) => Store.SetInt(playerPrefsName, currentItem = item);

    protected override void OnFirstFrame()
    {
        moneyLeft = Store.GetInt(moneyPlayerPrefs, moneyLeft);
        ShowMoney();
        currentItem = Store.GetIndex(playerPrefsName, shopItems.Length, currentItem);
        UpdateItems();
    }

    private void ShowMoney() => moneyText.Get<Label>().Text = moneyLeft + moneyTextSuffix;
}

/// <summary>One vehicle in the shop.</summary>
public sealed class ShopItem
{
    public required SceneObject itemButton;
    public int lockState;
    public int costToUnlock = 10000;
    /// <summary>
    /// Must differ between items, since those with the same key share one owned state.
    /// </summary>
    public string playerPrefsName = "Van1Unlock";

    public bool IsOwned => lockState >= 1;
}
