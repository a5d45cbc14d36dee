/*
 * Lists one row for each quest and handles the clicks that rows pass up with themselves as
 * argument. A claim sets the mark in QuestManager, holds up the quest's badge and redraws the
 * list. Listing and claiming both need a published QuestManager.
 */
namespace Larkmoor;

/// <summary>Lists the quests, and holds up the badge of one that is claimed.</summary>
public sealed class QuestWindow : PrizeWindow
{
    /// <summary>Builds a row with a <see cref="QuestItem"/>.</summary>
    public required Template RowTemplate;

    public required DataList? DataList;
    public required SceneObject? RewardClaimingPanel;
    public required Image RewardClaimingIcon;
    public required Label RewardClaimingCount;

    public static QuestWindow? instance => Live.Of<QuestWindow>();

    public void Init() => Refresh();

    public void Refresh()
    {
        // Hiding all rows first lets SetData show just those that still have a quest; rows with a
        // known index are reused.
        DataList?.Clear();
        DataList?.SetData(
            new DataListOptions(RowTemplate, [.. QuestManager.instance!.quests.Select(quest => new UIBehaviourOptions(quest.index))]));
    }

    public void ClaimQuest(QuestItem questItem)
    {
        if (questItem.GetQuest() is not { } quest) return;

        QuestManager.instance!.ClaimQuest(quest.index, true);
        ShowPrize(RewardClaimingPanel, RewardClaimingIcon, RewardClaimingCount, (quest.rewards.icon, quest.rewards.count), FinishClaim);
        // Redrawn after the mark is set, so the row reads itself as claimed while the badge is
        // still up.
        Refresh();
    }

    public void HideRewardClaiming() => RewardClaimingPanel?.Hide();

    public void GoQuest(QuestItem questItem)
    {
        Log.Info($"{questItem.GetQuest()?.goal}");
        Log.Info("You can add your own logic here!");
    }

    /// <summary>
    /// Closing through Main also brings the menu back.
    /// </summary>
    public void Close() => Main.instance?.ShowQuestWindow(false);

    protected override void OnCreate()
    {
        Live.Publish(this);
        HideRewardClaiming();
    }

    private void FinishClaim()
    {
        HideRewardClaiming();
        Log.Info("Reward claimed. You can do your own logic here!");
    }
}
