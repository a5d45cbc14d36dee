/*
 * Pages through the items, sells them and starts the run. OnEnable loads the balance and the
 * remembered car and calls ChangeItem, which swaps the preview, fills in the stats and reads from
 * the Store whether the car is owned. SelectItem then acts on that state: it starts the run with
 * an owned car or buys one that the balance covers. The buttons and the input read in OnFrame lead
 * to these same two methods.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>Shows the chase's cars one at a time, sells them, and starts the run with an owned one.</summary>
public sealed class TolmShop : Behaviour
{
    public TolmGameController? gameController;
    public int moneyLeft;
    public required SceneObject moneyText;
    public string moneySign = "$";
    public string moneyPlayerprefs = Keys.Money;
    public required Label priceText;
    public int currentItem;
    public string currentPlayerprefs = "CurrentCar";
    public ShopItem[] items = [];
    public SceneObject? currentIcon;
    public Vector3 itemIconPosition;
    public float itemSpinSpeed = 100;
    public float itemRotation;
    public Template? unlockEffect;
    public required Button buttonNextItem;
    public required Button buttonPrevItem;
    public required Button buttonSelectItem;
    public string changeItemButton = Axes.Horizontal;
    public string selectItemButton = Buttons.Submit;
    public bool buttonPressed;
    public SceneObject? shopCamera;
    public float speedMax, rotateSpeedMax, healthMax, damageMax;

    public void ChangeItem(int step)
    {
        if (items.Length == 0) return;

        // Adding the length keeps a step back from going negative: with 5 items, index 0 and step
        // -1 give 4, and index 4 and step 1 give 0. A step of 0 shows the same car anew.
        currentItem = (currentItem + step + items.Length) % items.Length;
        var item = items[currentItem];
        // Must come before the new preview is placed, as it saves the old one's angle in
        // itemRotation, and the new car takes up the spin from there.
        RemovePreview();
        currentIcon = Scenes.Place(item.itemIcon, itemIconPosition, Quaternion.Euler(0, itemRotation, 0));
        ShowStats(currentIcon.Get<TolmCar>());

        // The key is the preview's name, so renaming a template's root loses the purchase, and two
        // cars with one name would share it. The item's own lockState counts where nothing is
        // stored.
        item.lockState = Store.GetInt(currentIcon.Name, item.lockState);
        priceText.Text = item.IsOwned ? "GO!" : item.price + moneySign;
        // Only an owned car is remembered, because the controller takes the stored index as its
        // ChosenCar without checking the lock.
        if (item.IsOwned) Store.SetInt(currentPlayerprefs, currentItem);
        else currentIcon.FindChild("Base/Chasis")?.Get<MeshView>().Tint = Color.Black;
    }

    public void SelectItem()
    {
        // With no items there is never a preview, so this also guards the index below.
        if (currentIcon is null) return;

        var item = items[currentItem];
        if (item.IsOwned)
        {
            gameController?.ChosenCar = item.itemIcon;
            // Hidden before the start, so that OnDisable takes away the preview and the shop's
            // camera before the run's car is placed.
            Owner.Hide();
            gameController?.StartGame();
        }
        else if (item.price <= moneyLeft)
        {
            Store.SetInt(currentIcon.Name, item.lockState = 1);
            // The subtraction also updates the field: 1500 less a price of 1000 stores 500, and
            // ShowMoney then shows it. A balance equal to the price is enough.
            Store.SetInt(moneyPlayerprefs, moneyLeft -= item.price);
            ShowMoney();
            Scenes.PlaceAt(unlockEffect, currentIcon);
            // Runs after the lock state is stored, so it reads the car back as owned, shows it
            // without the black tint and remembers it as the current one.
            ChangeItem(0);
        }
    }

    protected override void OnFirstFrame()
    {
        gameController ??= Scenes.Find<TolmGameController>();
        buttonNextItem.Clicked += () => ChangeItem(1);
        buttonPrevItem.Clicked += () => ChangeItem(-1);
        buttonSelectItem.Clicked += SelectItem;
    }

    protected override void OnEnable()
    {
        shopCamera?.Show();
        moneyLeft = Store.GetInt(moneyPlayerprefs, moneyLeft);
        ShowMoney();
        // Four zeros mean not measured yet, and setting any one of them beforehand skips the
        // measuring. It has to precede ChangeItem, whose stat bars divide by these values.
        if ((speedMax, rotateSpeedMax, healthMax, damageMax) == (0, 0, 0, 0)) MeasureCars();
        currentItem = Store.GetIndex(currentPlayerprefs, items.Length, currentItem);
        ChangeItem(0);
    }

    protected override void OnDisable()
    {
        shopCamera?.Hide();
        RemovePreview();
    }

    protected override void OnFrame()
    {
        currentIcon?.Turn(0, itemSpinSpeed * Time.Delta, 0);
        var step = MathF.Sign(Input.Axis(changeItemButton));
        // buttonPressed holds whether the axis was already off centre in the last frame, so a held
        // direction moves one car and must be let go before the next.
        if (step != 0 && !buttonPressed) ChangeItem(step);
        else if (Input.WasPressed(selectItemButton)) SelectItem();
        buttonPressed = step != 0;
    }

    private void MeasureCars()
    {
        // Each template is invoked just to read the car's figures; the result is not placed in the
        // scene.
        foreach (var car in items.Select(item => item.itemIcon().Get<TolmCar>()))
        {
            (speedMax, rotateSpeedMax) = (MathF.Max(speedMax, car.speed), MathF.Max(rotateSpeedMax, car.rotateSpeed));
            (healthMax, damageMax) = (MathF.Max(healthMax, car.health), MathF.Max(damageMax, car.damage));
        }
    }

    private void ShowStats(TolmCar car)
    {
        ShowStat("Base/Stats/Speed/Full", "Base/Stats/Speed/Text", car.speed, speedMax);
        ShowStat("Base/Stats/RotateSpeed/Full", "Base/Stats/RotateSpeed/Text", car.rotateSpeed, rotateSpeedMax);
        ShowStat("Base/Stats/Health/Full", "Base/Stats/Health/Text", car.health, healthMax);
        ShowStat("Base/Stats/Damage/Full", "Base/Stats/Damage/Text", car.damage, damageMax);
    }

    private void ShowStat(string bar, string text, float value, float most)
    {
        // The bar shows the share of the best car's value: a health of 50 where the highest is 200
        // fills a quarter.
        Owner.FindChild(bar)?.Get<Image>().FillAmount = value / most;
        Owner.FindChild(text)?.Get<Label>().Set($"{value}");
    }

    private void ShowMoney() => moneyText.Get<Label>().Text = moneyLeft + moneySign;

    private void RemovePreview()
    {
        if (currentIcon is null) return;

        itemRotation = currentIcon.Angles.Y;
        // Hidden first, so the old car is out of sight at once when the next one takes its place.
        currentIcon.Hide();
        currentIcon.Destroy();
        currentIcon = null;
    }
}

/// <summary>One car in the shop. That it is owned is stored under the name of its template's root.</summary>
public sealed class ShopItem
{
    public required Template itemIcon;
    public int lockState;
    public int price = 1000;

    public bool IsOwned => lockState == 1;
}
