/*
 * Builds the quest window, where pressing stamp buttons counts towards three quests. Each stamp
 * first reports its deed to Main and then refreshes the window. The window makes its rows through
 * the Row template, and each row's QuestItem holds the texts, the bar and the buttons to fill in.
 * The rows also get the strip of stamps, so that GO can point at the right one.
 */
using Larkmoor;

namespace Ombrel.Content.Shell.Rewards;

/// <summary>The quest window: a logbook in which deeds are stamped, for badges.</summary>
internal static class QuestScreen
{
    /// <summary>
    /// The icon given here is what the player sees, whatever the reward type is called: GEM appears
    /// as a medal, BLUE_STONE as a shield and KEY as stars.
    /// </summary>
    public static readonly QuestManager.Quest[] Quests =
    [
        new(0, QuestManager.QuestGoals.COMPLETE_MISSION, 3, "Stamp 3 finished missions",
            new(QuestManager.RewardItem.Type.GEM, Icons.Medal, 1)),
        new(1, QuestManager.QuestGoals.DESTROY_ENEMY, 5, "Stamp 5 beaten enemies",
            new(QuestManager.RewardItem.Type.BLUE_STONE, Icons.Shield, 1)),
        new(2, QuestManager.QuestGoals.UPGRADE_HERO, 2, "Stamp 2 hero upgrades", new(QuestManager.RewardItem.Type.KEY, Icons.Star, 3)),
    ];

    public static QuestWindow Build(Main main)
    {
        var (list, prize) = (new DataList(), new PrizePopup(PrizeWindow.PrizeShownFor));
        // The first three buttons must stay in the order of the QuestGoals values, because GO uses
        // a quest's goal as an index into this row. START OVER comes last so that it does not
        // shift them.
        var stamps = Ui.Row(
            Ui.Button("MISSION", main.OnClickFinishMission).Wide(190).WithIcon(Icons.Finish),
            Ui.Button("ENEMY", main.OnClickKillEnemy).Wide(190).WithIcon(Icons.Target),
            Ui.Button("UPGRADE", main.OnClickUpgradeHero).Wide(190).WithIcon(Icons.Bolt),
            Ui.IconButton("START OVER", Icons.Restart, main.OnClickResetQuest).Colored(Palette.Coral));
        var window = new QuestWindow
        {
            RowTemplate = () => Row(stamps),
            DataList = list,
            RewardClaimingPanel = prize.Root,
            RewardClaimingIcon = prize.Icon,
            RewardClaimingCount = prize.Amount,
        };
        // This covers START OVER too, so the rows also follow a reset.
        foreach (var stamp in stamps.Children) stamp.Does(window.Refresh);

        var dialog = Ui.Dialog("QUESTS", Ui.Column(list).Spaced(10), Ui.Paragraph("Stamp your deeds in the logbook:", 600, 1), stamps);
        return Ui.Layer("Quests", dialog.Closable(window.Close), prize.Root).Attach(window);
    }

    /// <summary>
    /// Makes an empty row, with blank texts, no icon and the bar at 0. The quest itself is only
    /// known later, through the QuestItem.
    /// </summary>
    private static SceneObject Row(SceneObject stamps)
    {
        var bar = Ui.Bar(Palette.Leaf, 380, 26, value: 0).Link(out Slider slider).Add(Ui.Text("", 16).Link(out Label progress));
        // GO and CLAIM take up the very same spot, and DONE nearly so. They stand for different
        // states of one quest, so only one of them is meant to be seen at a time.
        var row = Ui.Picture(Faces.Button(Palette.Cobalt), 690, 96).Add(
            Ui.Icon(null, 64).Pin(Anchor.Left, 18, 3).Link(out Image icon)
                .Add(Ui.Text("", 20).Astride(Anchor.BottomRight, -4, 10).Link(out Label count)),
            Ui.Text("", 22).Wide(400).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 104, 14).Link(out Label description),
            bar.Pin(Anchor.BottomLeft, 104, 18),
            Ui.Button("GO").Colored(Palette.Teal).Sized(150, 58).Pin(Anchor.Right, 18, 3).As(out var go),
            Ui.Button("CLAIM").Pays().Primary().Sized(150, 58).Pin(Anchor.Right, 18, 3).As(out var claim),
            Ui.Row(Ui.Icon(Icons.Check, 36).Tinted(Palette.Leaf), Ui.Text("DONE")).Pin(Anchor.Right, 30, 3).As(out var done));
        var item = new QuestItem
        {
            BG = row.Get<Image>(),
            ClaimedLabel = done,
            GoButton = go,
            ClaimButton = claim,
            DescriptionText = description,
            ProgressText = progress,
            RewardCountText = count,
            ProgressBar = bar.Attach(new ProgressBar { slider = slider }),
            RewardIcon = icon,
            ClaimedColor = Palette.Steel.Darker(.25),
        };
        // The quest is asked for at the moment of the press, since the row has none while it is
        // being built. The focus then moves to the stamp that furthers it.
        go.Does(
            item.OnClickGoButton,
            () => Runtime.Current.Interface.Focus.PointOut(stamps.Children[(int)item.GetQuest()!.goal].Get<Button>()));
        claim.Does(item.OnClickClaimButton);
        return row.Add(item);
    }
}
