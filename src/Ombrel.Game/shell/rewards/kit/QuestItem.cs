/*
 * Draws one quest's row from the counter and claim that QuestManager keeps. The row remembers its
 * quest, and its buttons hand the row itself to the QuestWindow above, which reads the quest back.
 */
namespace Larkmoor;

/// <summary>One quest's row.</summary>
public sealed class QuestItem : UIBehaviour
{
    private QuestManager.Quest? _quest;

    public required Image BG;
    public required SceneObject ClaimedLabel;
    public required SceneObject GoButton;
    public required SceneObject ClaimButton;
    public required Label DescriptionText;
    public required Label ProgressText;
    public required Label RewardCountText;
    public required ProgressBar ProgressBar;
    public required Image RewardIcon;
    public required Color ClaimedColor;

    public override void SetData(UIBehaviourOptions options)
    {
        // The index is used as an array position here, but QuestWindow fills it from quest.index,
        // so each quest's index must equal its place in the array.
        _quest = QuestManager.instance?.quests[options.index];
        if (_quest is not null) Show(_quest, QuestManager.instance!);
    }

    public void OnClickGoButton() => Owner.FindAbove<QuestWindow>()?.GoQuest(this);

    public void OnClickClaimButton() => Owner.FindAbove<QuestWindow>()?.ClaimQuest(this);

    public QuestManager.Quest? GetQuest() => _quest;

    private void Show(QuestManager.Quest quest, QuestManager manager)
    {
        var (value, isClaimed) = (manager.GetQuestValue(quest.index), manager.IsQuestClaimed(quest.index));
        DescriptionText.Text = quest.description;
        RewardIcon.Picture = quest.rewards.icon;
        RewardCountText.Set(quest.rewards.count);
        ProgressText.Set($"{value}/{quest.maxValue}");
        // Whole-number division turns 1 of 3 into 33; maxValue must not be 0.
        ProgressBar.SetProgress(value * 100 / quest.maxValue);
        ProgressBar.Owner.IsShown = !isClaimed;
        // Counting stops at maxValue, so an unclaimed row offers one button: go at 2 of 3, claim
        // at 3 of 3.
        GoButton.IsShown = !isClaimed && value != quest.maxValue;
        ClaimButton.IsShown = !isClaimed && value >= quest.maxValue;
        ClaimedLabel.IsShown = isClaimed;
        BG.Color = isClaimed ? ClaimedColor : Color.White;
    }
}
