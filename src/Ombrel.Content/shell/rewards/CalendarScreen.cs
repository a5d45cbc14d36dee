/*
 * Builds the calendar window, in which a week of coin rewards can be claimed day by day. The coin
 * amounts come from DailyRewardsWindow.CoinsByDay, and they decide both the reward data and the
 * number of tiles. Build wires the tiles, the claim button and the prize pop-up into one
 * DailyRewardsWindow, which does the claiming. The offer to double a claim appears both in the
 * dialog and in the pop-up.
 */
using Larkmoor;
using Ombrel.Game.Services.Settings;

namespace Ombrel.Content.Shell.Rewards;

/// <summary>The window with a week of coins.</summary>
internal static class CalendarScreen
{
    public static DailyRewardsWindow Build(Main main)
    {
        // Days count from 1 while the array counts from 0, so the first amount belongs to day 1.
        DailyRewardsWindow.RewardData[] rewards =
            [.. DailyRewardsWindow.CoinsByDay.Select((coins, i) => new DailyRewardsWindow.RewardData(IconOf(coins), coins, i + 1))];
        var days = rewards.Select(reward => Day(reward.day)).ToArray();
        var claim = Ui.Button("CLAIM").Pays().Primary().WithIcon(Icons.Check);
        var result = new PrizePopup(PrizeWindow.PrizeShownFor, button: Doubling(main));
        var window = new DailyRewardsWindow
        {
            ResultPanel = result.Root,
            ResultIcon = result.Icon,
            ResultCount = result.Amount,
            ClaimButton = claim.Get<Button>(),
            rewards = rewards,
            rewardItemComponents = days,
        };
        // The tile is marked as selected first, so that the refresh of the claim button can take
        // the new selection into account.
        foreach (var day in days) day.Owner.Does(() => day.SetSelected(true), window.RefreshClaimButton);

        var dialog = Ui.Dialog("CALENDAR", Palette.Sky,
            Ui.Row(days.Select(day => day.Owner)).Spaced(12),
            Ui.Paragraph("A new day opens every 24 hours after your first visit here.", 800, 1),
            Ui.Row(claim.Does(window.OnClickClaimButton), Doubling(main)),
            Deployment.Current.Developer
                ? Ui.Row(Ui.Button("NEXT DAY", main.OnClickNextButton), Ui.Button("ERASE PROGRESS", main.OnClickResetDailyRewardsButton))
                : null);
        return Ui.Layer("Calendar", dialog.Closable(window.OnClickCloseButton), result.Root).Attach(window);
    }

    /// <summary>
    /// The first match wins: 1000 and up is a chest, 200 to 999 a pile, and less than that a single
    /// coin.
    /// </summary>
    private static Picture IconOf(int coins) => coins >= 1000 ? Icons.Chest : coins >= 200 ? Icons.Coins : Icons.Coin;

    /// <summary>The offer to be paid once more, which is there for as long as a claim is still undoubled.</summary>
    private static SceneObject Doubling(Main main)
    {
        // Each call makes a new button, as the dialog and the pop-up need one each. The readout
        // sits beside the button in the row, not inside it, so hiding the button leaves the
        // readout's own object shown.
        var button = Ui.Button("DOUBLE IT", main.CallTwoxReward).ForAd();
        return Ui.Row(button, new Readout(game => button.IsShown = game.Store.GetInt(DailyRewardsWindow.DoublingKey) > 0));
    }

    private static DailyRewardItem Day(int day)
    {
        // The prize picture and amount start empty, and the window's item gets references through
        // which to set them. Fill has to run before the lookups of Prize and Amount below.
        var tile = Ui.Pressable($"DAY {day}", Faces.Button(Palette.Cobalt), 122, 164)
            .Add(Ui.Backdrop(Faces.Button(Palette.Leaf)).As(out var ready))
            .Add(Ui.Backdrop(Faces.Frame).Stretched(-5, -5).Tinted(Palette.Sun).As(out var glow))
            .Fill($"DAY {day}", null, "").Add(Wares.Tick().As(out var tick));
        return tile.Attach(new DailyRewardItem
        {
            Icon = tile.FindChild("Prize")!.Get<Image>(),
            CountText = tile.FindChild("Amount")!.Get<Label>(),
            DayPanel = tile.Get<Image>(),
            GreenPanel = ready,
            Glow = glow,
            TickMark = tick,
        });
    }
}
