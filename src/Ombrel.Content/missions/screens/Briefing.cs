/*
 * Builds the mission panel once with empty texts and fills it again at each showing from the level
 * that is stored then. The labels and portraits are captured while the dialog is put together, and
 * the WhenShown handler at the end writes to them. The story is the exception: a cutscene
 * component gets its label and the stories of all missions.
 */
using Ombrel.Content.Missions.Levels;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>The panel before a mission: its story, its enemies, its goal, and the keys.</summary>
public static class Briefing
{
    private const int MostPortraits = 5;

    public static SceneObject Build(QuorvaShootingLevelManager level, Action start)
    {
        var story = Ui.Paragraph("", 540, size: 21).Tinted(Color.White).Link(out Label text);
        string[] stories = [.. Campaign.All.Select(mission => mission.Briefing)];
        story.Add(new QuorvaShootingMissions_Cutscene { missionbottom = text, bottomstatements = stories });
        // The row is made with a fixed number of icons, and each showing reuses them.
        SceneObject[] portraits = [.. Enumerable.Range(0, MostPortraits).Select(_ => Ui.Icon(null, 92))];
        var dialog = Ui.Dialog("MISSION 00", Palette.Coral,
            Ui.Text("", 30).Wide(540).Tinted(Palette.Sun).Link(out Label title),
            story,
            Ui.Box(540, 84, Ui.Row(portraits)),
            Ui.Row(
                Hud.Pill(Icons.Target, "", 230).Link(out Label goal),
                Hud.Pill(Icons.Clock, "", 130).Link(out Label limit),
                Hud.Pill(Icons.Coin, "", 140).Link(out Label reward)).Spaced(20),
            Dialogs.Controls(("W A S D", "Move, dodge"), ("J", "Hold to fire"), ("L", "Heavy shot"), ("K U I", "Punches")),
            Dialogs.Start(start));

        return dialog.Add(new WhenShown(() =>
        {
            // StoredLevel counts from 1 and the list from 0.
            var mission = Campaign.All[level.StoredLevel - 1];
            dialog.FindChild("Panel/Ribbon")!.FindBelow<Label>()!.Text = $"MISSION {level.StoredLevel}";
            (title.Text, goal.Text) = (mission.Title, mission.Goal);
            limit.SetClock(mission.Seconds);
            reward.Set(mission.Reward + QuorvaShootingManager.SuccessBonus);
            // Each kind of foe appears once, the toughest first, so with more than five kinds the
            // weakest go without a portrait.
            var foes = mission.Posts.Select(post => post.Foe).Distinct().OrderByDescending(foe => foe.Health).ToArray();
            foreach (var (i, portrait) in portraits.Index())
                (portrait.IsShown, portrait.Get<Image>().Picture) = (i < foes.Length, foes.ElementAtOrDefault(i)?.Portrait);
        }));
    }
}
