/*
 * Pages through weapons, sells them for coins and stores the one picked. GetCount sets count, the
 * weapon on view, and swaps the panels, while OnFrame redraws name, price and arrows from it. The
 * key Weapons alone holds the picked number; with a number after it, it holds 1 for an owned
 * weapon.
 */
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Game.Shell.Showrooms;

/// <summary>A carousel of weapons that are bought with coins.</summary>
public sealed class vehicleSelection : Behaviour
{
    private const string Weapons = "Weapons";
    private const float NoticeShownFor = 2;

    public required SceneObject[] Players;
    public required SceneObject[] Stats;
    public required SceneObject[] PurchaseBox;
    public required int[] Prices;
    public required string[] GunsNames;
    public required Label GunNAME;
    public required Label coin;
    public required SceneObject play;
    public required SceneObject Play1;
    public required SceneObject Left;
    public required SceneObject Right;
    public required SceneObject Nomoney;
    public required SceneObject MainMenu;

    public int count { get; private set; }

    public void LeftCLick() => GetCount(count - 1);

    public void RightClick() => GetCount(count + 1);

    public void GetCount(int NUM)
    {
        // The row stops at both ends instead of wrapping: with four weapons, a step right from 3
        // stays at 3.
        count = Math.Clamp(NUM, 0, Players.Length - 1);
        var isOwned = Store.GetInt(Weapons + count) == 1;
        Players.ShowOnly(count);
        Stats.ShowOnly(count);
        // -1 matches no box, so an owned weapon shows none.
        PurchaseBox.ShowOnly(isOwned ? -1 : count);
        play.IsShown = Play1.IsShown = isOwned;
    }

    public void PurchaseCar(int no)
    {
        if (GameManager.Instance.GetCoins() < Prices[no])
        {
            Nomoney.Show();
            After(NoticeShownFor, DeActive);
            return;
        }

        // The price goes in negated, as a change to the balance.
        GameManager.Instance.SetCoins(-Prices[no]);
        Store.SetInt(Weapons + no, 1);
        PurchaseBox[count].Hide();
        play.IsShown = Play1.IsShown = true;
    }

    public void PlayClick()
    {
        Store.SetInt(Weapons, count);
        MainMenu.Hide();
    }

    public void DeActive() => Nomoney.Hide();

    protected override void OnFirstFrame()
    {
        DeActive();
        // Writes each key back with the value just read, which creates missing keys and leaves
        // existing values as they were.
        foreach (var key in Players.Select((_, item) => Weapons + item).Prepend(Weapons)) Store.SetInt(key, Store.GetInt(key));
        // Weapon 0 is free, and must be marked before GetCount reads its key to show the play
        // buttons.
        Store.SetInt(Weapons + 0, 1);
        GetCount(0);
    }

    protected override void OnFrame()
    {
        GunNAME.Text = GunsNames[count];
        if (count == 0) coin.Text = "Owned";
        else coin.Set(Prices[count]);

        Left.IsShown = count > 0;
        Right.IsShown = count < Players.Length - 1;
    }
}
