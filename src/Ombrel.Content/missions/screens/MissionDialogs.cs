/*
 * Builds the success and failure panels, stores them in the world's panels and adds them hidden to
 * its dialogs. The game's own panel code finds its labels and buttons through the fields that are
 * filled here during building. Both offers work alike: a button shows a loading panel, which lies
 * among the overlays.
 */
using Ombrel.Content.Services;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Services.Ads.Offers;

namespace Ombrel.Content.Missions;

/// <summary>The panels at a mission's end, with the offers to double the reward and to skip the mission.</summary>
public static class MissionDialogs
{
    public static void AddTo(OpenWorld world)
    {
        var panels = world.Panels;
        world.Dialogs.Add(panels.successpanel = Success(world).Hidden(), panels.failpanel = Failure(world).Hidden());
    }

    /// <summary>The skip offer's button, which is there only in a mission.</summary>
    public static SceneObject Skip(OpenWorld world, out Component keeper)
    {
        var wait = OfferPanels.Loading(new RewardedLoadingSkipLevel(), Icons.Skip);
        var button = Ui.Button("SKIP MISSION", wait.Show).ForAd();
        world.Overlays.Add(wait);
        // The keeper is handed out for the caller to add to the surrounding panel. On the button
        // itself it could not bring the button back, because a hidden object is not shown again by
        // its panel.
        keeper = new WhenShown(() => button.IsShown = world.Level.IsMission);
        return button;
    }

    private static SceneObject Success(OpenWorld world)
    {
        var panels = world.Panels;
        var wait = OfferPanels.Loading(new RewardedLoadingDouble(), Icons.Coins);
        world.Overlays.Add(wait);
        // Must be set before the dialog is built, since the Total line takes this tag as its
        // child.
        panels.doublerewardimage = Ui.Tag("x2", Palette.Grape).Pin(Anchor.Right, 110).PopsIn().Hidden()
            .Add(SoundSource.OnShow(Sounds.Reward));
        // The out arguments store the three amount labels in the panels' fields, where the amounts
        // can be written later.
        return Dialogs.Won("MISSION COMPLETE", panels.Next1, panels.Restart, panels.Home,
                Dialogs.Line(Icons.Flag, "Mission reward", out panels.LevelRewardText),
                Dialogs.Line(Icons.Skull, "Kill reward", out panels.KillRewardText),
                Dialogs.Line(Icons.Coins, "Total", out panels.TotalText).Add(panels.doublerewardimage),
                panels.doublerewardbtn = Ui.Button("DOUBLE IT", wait.Show).Wide(340).ForAd())
            .Add(SoundSource.OnShow(Sounds.Cheer));
    }

    private static SceneObject Failure(OpenWorld world)
    {
        var panels = world.Panels;
        var reason = Ui.Paragraph("", 340, size: 20).Tinted(Color.White).Link(out Label words);
        return Dialogs.Lost("MISSION FAILED", panels.Restart, panels.Home, reason, Skip(world, out var keeper).Wide(340)).Add(
            keeper,
            new ShootingPanelSound { gamesound = panels.bgmusics },
            new WhenShown(() =>
            {
                // Runs at each showing, because the dialog is built once while the cause of defeat
                // differs.
                panels.gameplaycontrols.Hide();
                // No health left means a knock-out; any other failure is put down to the clock.
                words.Text = DamageManager.playerHP <= 0
                    ? "You were knocked out. Keep moving sideways, and their shots will miss."
                    : "You ran out of time. Follow the red arrows to the enemy.";
            }));
    }
}
