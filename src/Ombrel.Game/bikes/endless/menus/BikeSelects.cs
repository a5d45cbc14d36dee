/*
 * Shows one bike at a time and sells those not yet owned. Both SelectBike and the first frame go
 * through Present, which sets currentID, the bike that BuyCurrentBike then acts on.
 */
using Ombrel.Game.Shell;

namespace Ombrel.Game.Bikes.Endless;

/// <summary>The garage's bike shop.</summary>
public sealed class BikeSelects : Behaviour
{
    /// <summary>
    /// These arrays, bikes and bikePrices share one index, the bike's id, and must keep the same
    /// order and length.
    /// </summary>
    public required SceneObject[] selectionIcons, locks;
    public required Template[] bikes;
    public required int[] bikePrices;
    public required SceneObject spawnPoint, buyButton;
    public required Label currentBikePrice;
    public required MainMenu mainMenu;
    public int currentID;

    public void SelectBike(int id)
    {
        Present(id);
        // A bike not yet owned is shown but not stored as the current one; buying it does that.
        if (Owns(id)) Store.SetInt(HighwayKeys.CurrentBike, id);
    }

    public void BuyCurrentBike()
    {
        if (Owns(currentID)) return;

        if (!Store.TrySpend(Keys.Cash, bikePrices[currentID]))
        {
            mainMenu.shopWindow.Show();
            return;
        }

        locks[currentID].Hide();
        Store.Switch(HighwayKeys.OwnsBike(currentID), true);
        mainMenu.ShowCoins();
        buyButton.Hide();
        Store.SetInt(HighwayKeys.CurrentBike, currentID);
    }

    protected override void OnFirstFrame()
    {
        for (var id = 0; id < locks.Length; id++) locks[id].IsShown = !Owns(id);
        Present(Store.GetIndex(HighwayKeys.CurrentBike, bikes.Length));
    }

    private bool Owns(int id) => Store.IsOn(HighwayKeys.OwnsBike(id));

    private void Present(int id)
    {
        currentID = id;
        currentBikePrice.Set($"{bikePrices[id]} COINS");
        selectionIcons.ShowOnly(id);
        buyButton.IsShown = !Owns(id);
        // The bike on show is found by its tag and removed first, or the new one would stand
        // inside it.
        foreach (var old in Scenes.AllTagged(Tags.Player)) old.Destroy();
        Scenes.Place(bikes[id], spawnPoint.Position, spawnPoint.Rotation);
    }
}
