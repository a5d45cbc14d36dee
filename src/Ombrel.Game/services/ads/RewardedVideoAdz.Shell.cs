/*
 * Pays out what the player wins in the menus: flat coins, rungs of the shop's ladders, levels and
 * modes. Coins, ladder steps and level locks are kept in the store, and the open menu is then told
 * to show or collect them. The three ladder grants share Climb and differ only in key, length and
 * payout.
 */
using Ombrel.Game.Shell;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Rewards;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Game.Services.Ads;

// The grants that land in the menus and showrooms.
public sealed partial class RewardedVideoAdz
{
    private const int OfferCoins = 500;

    public void WatchVideotogetcash() => InterstitialThen(GiveCoins);

    public void GiveCoins()
    {
        Store.AddInt(Keys.Cash, OfferCoins);
        DAILY.Ins?.CLAIM();
    }

    private static void WatchBikeGive() => pelko_Robot_Selection.ins?.CounterCheck();

    private static void GiveThousandCoin() => MainMenuHandler.ins?.coin1000();

    private void watchfunction() => Climb(ShellKeys.GiftLadder, LadderStep.GiftLadder.Count, (shop, step) => shop.watchwinSelect(step));

    private void Coinfunction() => Climb(ShellKeys.CoinLadder, LadderStep.CoinLadder.Count, (shop, step) => shop.CoinWinSelect(step));

    private void Cashfunction() => Climb(ShellKeys.DollarLadder, LadderStep.DollarLadder.Count, (shop, step) => shop.CashWinSelect(step));

    private void Climb(string key, int steps, Action<BuyShop, int> pay)
    {
        // With no shop present nothing is paid, and the ladder keeps its step for next time.
        if (BuyShop.ins is not { } shop) return;

        var step = Store.GetIndex(key, steps);
        pay(shop, step);
        // The remainder starts the ladder again after its last step: with 7 steps, step 6 stores
        // (6 + 1) % 7 = 0.
        Store.SetInt(key, (step + 1) % steps);
    }

    private void GiveLevelUnlockReward()
    {
        if (ModeLevels.Of(Store.GetInt(Keys.Mode)) is not { HasOffer: true } levels) return;

        // The count stops at TopLock, but the level screen is refreshed either way.
        if (Store.GetInt(levels.LockKey) < levels.TopLock) Store.AddInt(levels.LockKey, 1);
        LevelSelection.ins?.LevelsUnlocked();
    }

    private void GiveModeUnlockReward()
    {
        MainMenuHandler.ins?.UnlockMode(Store.GetInt(Keys.Mode));
        MainMenuHandler.ins?.showModeSelectionPanel();
    }
}
