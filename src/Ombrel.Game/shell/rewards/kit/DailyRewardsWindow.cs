/*
 * Pays one coin reward for each day number and keeps every claim in the store. Days are counted
 * from a sign-up time that is written when it is first asked for. ApplyValues lets the items
 * settle the selection and then sets the claim button from it. A claim marks the day, pays, shows
 * the prize and redraws; its amount stays under DoublingKey until PayAgain pays it once more.
 */
using Ombrel.Game;
using Ombrel.Game.Shell.Menu;

namespace Larkmoor;

/// <summary>Seven days of coins, counted from the window's first opening. Each day can be claimed once.</summary>
public sealed class DailyRewardsWindow : PrizeWindow
{
    /// <summary>The amount last claimed, until a video has doubled it.</summary>
    public const string DoublingKey = "TodayReward";

    private const string SignUpKey = "sign_up_time", ClaimedKey = "reward_claimed_";

    public static readonly IReadOnlyList<int> CoinsByDay = [50, 75, 100, 200, 250, 500, 1000];

    public required SceneObject? ResultPanel;
    public required Image ResultIcon;
    public required Label ResultCount;
    public required Button ClaimButton;
    public required RewardData[] rewards;
    public required DailyRewardItem[] rewardItemComponents;

    public sealed record RewardData(Picture icon, int count, int day);

    private DateTime Now => Runtime.Calendar.GetLocalNow().DateTime;

    public void Init() => ApplyValues();

    public int GetDaysSinceSignUp()
    {
        // A missing or unreadable time falls through and is replaced with the present one, so the
        // count begins at 0. Days counts whole 24-hour spans, so it does not change at midnight.
        if (DateTime.TryParse(Store.GetText(SignUpKey), out var signedUp)) return (Now - signedUp).Days;

        Store.SetText(SignUpKey, Now.ToString());
        return 0;
    }

    public bool IsDailyRewardReadyToCollect(int day) => GetDaysSinceSignUp() >= day;

    public bool IsDailyRewardClaimed(int day) => Store.GetInt(ClaimedKey + day) == 1;

    public bool CanClaim(int day) => IsDailyRewardReadyToCollect(day) && !IsDailyRewardClaimed(day);

    public void ClaimDailyReward(int day) => Store.SetInt(ClaimedKey + day, 1);

    public void ApplyValues()
    {
        // The items come first because SetData can move the selection that RefreshClaimButton
        // reads.
        foreach (var (item, reward) in rewardItemComponents.Zip(rewards)) item.SetData(reward);
        RefreshClaimButton();
    }

    public void RefreshClaimButton() => ClaimButton.Interactable = DailyRewardItem.selectedItem is { } item && CanClaim(item.day);

    public void OnClickClaimButton()
    {
        if (DailyRewardItem.selectedItem?.GetDay() is not { } day || IsDailyRewardClaimed(day)) return;

        ClaimDailyReward(day);
        // Days start at 1, so day 3 pays CoinsByDay[2], 100 coins. The count on display comes from
        // rewards, so the two tables must be changed together.
        Pay(CoinsByDay[day - 1]);
        Store.SetInt(DoublingKey, CoinsByDay[day - 1]);
        ShowResult(day - 1);
        ApplyValues();
    }

    public void ShowResult(int resultIndex)
    {
        // An index outside rewards gives null, and the panel then opens with the picture and text
        // it already had.
        var won = rewards.ElementAtOrDefault(resultIndex);
        ShowPrize(ResultPanel, ResultIcon, ResultCount, won is null ? null : (won.icon, won.count), HideResult);
    }

    public void HideResult()
    {
        if (ResultPanel is null) return;

        ResultPanel.Hide();
        // The end of the prize closes the whole window, not the result panel alone.
        Close();
    }

    public void Close() => Main.instance?.ShowDailyRewardsWindow(false);

    public void OnClickCloseButton() => Closee();

    public void Closee()
    {
        HideResult();
        // With no Main to switch windows, the window hides its own object.
        if (Main.instance is null) Owner.Hide();
        else Close();
    }

    internal void PayAgain()
    {
        Pay(Store.GetInt(DoublingKey));
        // Zeroing the amount makes a second call pay 0.
        Store.SetInt(DoublingKey, 0);
    }

    internal void SkipDay()
    {
        // At a count of 2, the new sign-up time lies 3 days back, so the count becomes 3.
        Store.SetText(SignUpKey, Now.AddDays(-GetDaysSinceSignUp() - 1).ToString());
        ApplyValues();
    }

    protected override void OnCreate()
    {
        HideResult();
        ApplyValues();
    }

    private void Pay(int coins)
    {
        Store.AddInt(Keys.Cash, coins);
        MainMenuHandler.ins?.CheckCoin();
    }
}
