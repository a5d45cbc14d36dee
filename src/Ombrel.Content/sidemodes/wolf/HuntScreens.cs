/*
 * Builds the HUD with the dialogs over it and sends their buttons to WT_UiManager. The briefing
 * starts visible; its start button shows the HUD, which puts the wolf in play, and then starts the
 * hunt. HuntScene hands the other dialogs to the manager's fields, and the gates in Finds open the
 * two travel dialogs.
 */
using Ombrel.Content.Shell;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Sidemodes.Wolf;

namespace Ombrel.Content.Sidemodes.Wolf;

using static HuntHud;

/// <summary>The hunt's HUD and its dialogs.</summary>
internal sealed class HuntScreens
{
    /// <summary>The skip is granted just before its loading panel would lift.</summary>
    private const float SkipWait = WT_UiManager.SkipSeconds - 0.1f;

    public readonly HuntHud Hud;
    public readonly SceneObject Root, Pause, Won, Lost, Loading, Break, Jungle, OpenWorld;
    public readonly Label Target;

    public HuntScreens(PlayerWolf wolf, Picture chart)
    {
        // Comes first, because the loading panel hides Hud.Root and the dialog layer takes in the
        // power offers.
        Hud = new(wolf, chart);
        Pause = Dialogs.Pause(() => Flow.WT_LevelResume(), Restart, () => Flow.WT_PauseHome(), SkipButton())
            .Add(new ShowMediumBannerAds()).Hidden();
        Won = Dialogs.Won("HUNT COMPLETE", () => Flow.WT_NextLevel(), Restart, () => Flow.WT_CompleteHome(),
                Dialogs.Line(Icons.Paw, "Animals", out Target), Dialogs.Line(Icons.Coins, "Reward", out _, $"+{WT_UiManager.Reward}"))
            .Add(SoundSource.OnShow(Sounds.Win), new WhenShown(wolf.Howl)).Hidden();
        Lost = Dialogs.Lost("HUNT FAILED", Restart, () => Flow.WT_PauseHome(),
                Ui.Paragraph("The red animals fight back. Take them one at a time.", 340), SkipButton())
            .Add(SoundSource.OnShow(Sounds.Lose)).Hidden();
        // Hiding the HUD also takes the wolf out of play while the loading panel is up.
        Loading = LoadingScreens.WithTip().Add(new WhenShown(Hud.Root.Hide)).Hidden();
        Break = Ui.Toast("A short break is coming up", Icons.Video).Hidden();
        Jungle = Travel("JUNGLE", "Start this hunt afresh, from another trail?", () => Flow.JungleMode());
        OpenWorld = Travel("OPEN WORLD", "Leave the hunt and roam the city?", () => Flow.OpenWorldMode());
        var dialogs =
            Ui.Screen([.. Hud.Powers.Select(power => power.Offer), Jungle, OpenWorld, Break, Briefing(), Pause, Won, Lost, Loading]);
        // The higher order draws the dialogs, power offers included, above the HUD.
        Root = new("Screens", Hud.Root, dialogs.Set<Canvas>(canvas => canvas.Order = 1));
    }

    private static void Restart() => Flow.WT_RestartLevel();

    private static SceneObject Travel(string title, string question, Action go) =>
        Dialogs.Confirm(title, question, go, () => Flow.RejectMission()).Add(new TimeStop()).Hidden();

    /// <summary>
    /// Builds a new button at each call, as the pause and lost dialogs need one each.
    /// </summary>
    private static SceneObject SkipButton() => Ui.Button("SKIP LEVEL", () =>
    {
        // Flow is read at the press, when the manager exists, so the reward can be passed as a
        // bare method group here.
        Flow.OnSkipLevelBtn();
        Flow.AdDisplay();
        Flow.After(SkipWait, Flow.OnSkiplevelReward);
    }).Colored(Palette.Grape).WithIcon(Icons.Skip).ForAd();

    private SceneObject Briefing()
    {
        var briefing = Ui.Layer("Briefing");
        // Hunt.Level is zero-based, so level 0 is titled 1. The goal text is left empty for
        // AutoTyping to fill.
        var dialog = Dialogs.HowToPlay($"WOLF HUNT {Hunt.Level + 1}", "", Start,
            ("W A S D", "Run"), ("K", "Bite, tap fast"), ("Shift", "Sprint"), ("F G", "Power attacks"), ("Space", "Jump"), ("L", "Rocket"));
        dialog.Add(Ui.BackButton(() => Flow.WT_PauseHome()));
        // First throws when the dialog has no item named Goal, so renaming that item in
        // Dialogs.HowToPlay breaks the briefing.
        return briefing.Add(dialog.Add(new AutoTyping { Text = dialog.Tree().First(item => item.Name == "Goal").Get<Label>() }));

        void Start()
        {
            briefing.Hide();
            Hud.Root.Show();
            Flow.OnStart();
            Runtime.Current.Audio.Play(Sounds.Howl, 0.6f);
        }
    }
}
