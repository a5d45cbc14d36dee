/*
 * Counts progress towards quests and marks the claimed ones, with the store as the only record.
 * Main reports goals here, QuestItem reads the counters and marks to draw its row, and QuestWindow
 * sets the mark on a claim. Callers find the manager through the published instance.
 */
namespace Larkmoor;

/// <summary>Keeps the quests' counters and claims in the store.</summary>
public sealed class QuestManager : Behaviour
{
    /// <summary>
    /// The quest's index completes the key, as in "quest_value_2", so two quests must not share an
    /// index.
    /// </summary>
    private const string ValueKey = "quest_value_", ClaimedKey = "quest_claimed_";

    public required Quest[] quests;

    public enum QuestGoals { COMPLETE_MISSION, DESTROY_ENEMY, UPGRADE_HERO, COLLECT_DAILY_REWARDS }

    public sealed record Quest(int index, QuestGoals goal, int maxValue, string description, RewardItem rewards);

    public sealed record RewardItem(RewardItem.Type type, Picture icon, int count)
    {
        public enum Type { COIN, GEM, BLUE_STONE, KEY }
    }

    public static QuestManager? instance => Live.Of<QuestManager>();

    public int GetQuestValue(int index) => Store.GetInt(ValueKey + index);

    public void SetQuestValue(int index, int value) => Store.SetInt(ValueKey + index, value);

    public bool IsQuestClaimed(int index) => Store.GetInt(ClaimedKey + index) == 1;

    public void ClaimQuest(int index, bool isTrue) => Store.SetInt(ClaimedKey + index, isTrue ? 1 : 0);

    public void OnAchieveQuestGoal(QuestGoals goal)
    {
        foreach (var quest in quests.Where(quest => quest.goal == goal))
        {
            // One goal can advance several quests. The clamp holds a finished one: with a maxValue
            // of 3 the counter goes 1, 2, 3, 3.
            SetQuestValue(quest.index, Math.Clamp(GetQuestValue(quest.index) + 1, 0, quest.maxValue));
        }
    }

    public void ResetAllDailyQuests()
    {
        foreach (var quest in quests)
        {
            // Counter and mark are reset together, or the row would still be drawn as claimed.
            SetQuestValue(quest.index, 0);
            ClaimQuest(quest.index, false);
        }
    }

    protected override void OnCreate() => Live.Publish(this);
}
