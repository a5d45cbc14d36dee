/*
 * Draws one day's reward and marks the selected day, which is the published instance that the
 * window reads for its claim button.
 */
namespace Larkmoor;

/// <summary>One day of the daily-rewards window.</summary>
public sealed class DailyRewardItem : Behaviour
{
    public required Image Icon;
    public required Label CountText;
    public required Image DayPanel;
    public required SceneObject GreenPanel;
    public required SceneObject Glow;
    public required SceneObject TickMark;

    public static DailyRewardItem? selectedItem => Live.Of<DailyRewardItem>();

    public int day { get; private set; }

    public void SetData(DailyRewardsWindow.RewardData reward)
    {
        var window = Owner.FindAbove<DailyRewardsWindow>()!;
        (Icon.Picture, day) = (reward.icon, reward.day);
        CountText.Set(reward.count);
        GreenPanel.IsShown = window.IsDailyRewardReadyToCollect(day);
        TickMark.IsShown = window.IsDailyRewardClaimed(day);
        Glow.IsShown = !TickMark.IsShown && selectedItem == this;
        // The window fills its items in array order, so when several days can be claimed the last
        // of them ends up selected.
        if (window.CanClaim(day)) SetSelected(true);
    }

    public void SetSelected(bool isTrue)
    {
        // The nested call finds selectedItem equal to itself and goes no deeper. Deselecting only
        // puts out the glow; the item stays published until another replaces it.
        if (selectedItem != this) selectedItem?.SetSelected(false);
        Glow.IsShown = isTrue;
        if (isTrue) Live.Publish(this);
    }

    public int GetDay() => day;
}
