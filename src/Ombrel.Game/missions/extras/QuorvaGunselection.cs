/*
 * Keeps each gun's price in the store, where 0 means owned, and steps through the guns with
 * gunselected, which left, right, OnEnable and a successful buygun all end in. It refreshes the
 * price, the buttons and the shown gun together. Showing an owned gun also makes it the chosen
 * one.
 */
namespace Ombrel.Game.Missions.Extras;

/// <summary>The gun shop: a carousel whose prices are copied into the store once, and fall to 0 when paid.</summary>
public sealed class QuorvaGunselection : Behaviour
{
    public required SceneObject[] Guns, gunSpacs;
    public required int[] cost;
    public required Label guncost;
    public required SceneObject buybutton, nocash, next;
    public Sound? buttonSound;
    public SceneObject? selectedgun;

    private int i;

    public void gunselected(int index)
    {
        Audio.Play(buttonSound);
        var isOwned = Price(index) == 0;
        if (isOwned) Store.SetInt(MissionKeys.Gun, index);
        guncost.Text = isOwned ? "" : $"{cost[index]}";
        (buybutton.IsShown, next.IsShown) = (!isOwned, isOwned);
        Show(index);
    }

    /// <summary>
    /// Adding the length keeps the index from going negative: with 4 guns, 0 leads to 3.
    /// </summary>
    public void left() => gunselected((i + Guns.Length - 1) % Guns.Length);

    public void right() => gunselected((i + 1) % Guns.Length);

    public void buygun()
    {
        Audio.Play(buttonSound);
        if (Store.GetInt(Keys.Cash) < Price(i))
        {
            nocash.Show();
            return;
        }

        // The charge must come before the price is set to 0, since Price reads the store.
        Store.AddInt(Keys.Cash, -Price(i));
        Store.SetInt(MissionKeys.GunCost(i), 0);
        gunselected(i);
    }

    public void NextBtn() => selectedgun?.Hide();

    protected override void OnEnable()
    {
        Time.Scale = 1;
        gunselected(0);
    }

    protected override void OnFirstFrame()
    {
        guncost.Text = cost[0] == 0 ? "" : "$" + cost[0];
        Store.SetInt(MissionKeys.Gun, 0);
        Show(0);
        // Copied once only, or paid guns would get their price back.
        if (Store.GetInt(MissionKeys.PricesCopied) <= 0)
        {
            for (var gun = 0; gun < cost.Length; gun++) Store.SetInt(MissionKeys.GunCost(gun), cost[gun]);
            Store.SetInt(MissionKeys.PricesCopied, 1);
        }

        for (var gun = 0; gun < cost.Length; gun++) cost[gun] = Price(gun);
        buybutton.Hide();
    }

    private int Price(int gun) => Store.GetWithin(MissionKeys.GunCost(gun), 0, int.MaxValue);

    private void Show(int gun)
    {
        (i, selectedgun) = (gun, Guns[gun]);
        Guns.ShowOnly(gun);
        gunSpacs.ShowOnly(gun);
    }
}
