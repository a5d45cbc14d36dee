/*
 * Shows and hides the daily, quest and wheel windows and gives the menu's buttons their actions.
 * Each change goes through Switch, which refreshes a window that is shown and brings back the menu
 * for one that is hidden. The windows' own Close methods return here through the published
 * instance. Quest goals are passed on to QuestManager, and the repeat payment to the daily window.
 */
using Ombrel.Game.Services.Ads;

namespace Larkmoor;

/// <summary>Switches between the reward windows and their menu.</summary>
public sealed class Main : Behaviour
{
    public SceneObject? MainMenu;
    public DailyRewardsWindow? DailyRewardsWindow;
    public QuestWindow? QuestWindow;
    public SpinWheelController? SpinWheelWindow;

    public static Main? instance => Live.Of<Main>();

    public void ShowMainMenu(bool shown) => MainMenu?.IsShown = shown;

    public void ShowDailyRewardsWindow(bool shown) => Switch(DailyRewardsWindow, shown, window => window.ApplyValues());

    public void ShowQuestWindow(bool shown) => Switch(QuestWindow, shown, window => window.Refresh());

    public void ShowSpinWheelWindow(bool shown) => Switch(SpinWheelWindow, shown, window => window.ApplyValues());

    public void OnClickDailyRewardsButton() => ShowOnly(DailyRewardsWindow);

    public void OnClickQuestButton() => ShowOnly(QuestWindow);

    public void OnClickSpinwheelButton() => ShowOnly(SpinWheelWindow);

    public void CheckAndOpenDailyReward()
    {
        // Opens the window only if at least one day can be claimed; otherwise it leaves everything
        // as it is.
        if (DailyRewardsWindow is { } daily && daily.rewards.Any(reward => daily.CanClaim(reward.day))) ShowDailyRewardsWindow(true);
    }

    public void OnClickCollectDailyRewards() => ShowDailyRewardsWindow(true);

    public void OnClickNextButton() => DailyRewardsWindow?.SkipDay();

    public void OnClickResetDailyRewardsButton()
    {
        // This clears the store as a whole, not the daily keys alone. ApplyValues then finds no
        // sign-up time and writes a new one, so the count restarts at 0.
        Store.Clear();
        DailyRewardsWindow?.ApplyValues();
    }

    public void OnClickFinishMission() => QuestManager.instance?.OnAchieveQuestGoal(QuestManager.QuestGoals.COMPLETE_MISSION);

    public void OnClickKillEnemy() => QuestManager.instance?.OnAchieveQuestGoal(QuestManager.QuestGoals.DESTROY_ENEMY);

    public void OnClickUpgradeHero() => QuestManager.instance?.OnAchieveQuestGoal(QuestManager.QuestGoals.UPGRADE_HERO);

    public void OnClickResetQuest() => QuestManager.instance?.ResetAllDailyQuests();

    /// <summary>
    /// The payment is handed over as a callback, and it pays only what the last claim left under
    /// DoublingKey.
    /// </summary>
    public void CallTwoxReward() => AdsManager.instance?.ShowRewardedVideo(TwoxReward);

    protected override void OnCreate() => Live.Publish(this);

    private void TwoxReward() => DailyRewardsWindow?.PayAgain();

    private void ShowOnly(Behaviour? window)
    {
        ShowDailyRewardsWindow(window == DailyRewardsWindow);
        ShowQuestWindow(window == QuestWindow);
        ShowSpinWheelWindow(window == SpinWheelWindow);
        // The menu is hidden last, because Switch has just shown it for each window that was
        // hidden.
        ShowMainMenu(false);
    }

    private void Switch<T>(T? window, bool shown, Action<T> refresh) where T : Behaviour
    {
        if (window is null) return;

        // Shown before the refresh, since DataList adjusts its height only while its object is
        // active.
        window.Owner.IsShown = shown;
        if (shown) refresh(window);
        else ShowMainMenu(true);
    }
}
