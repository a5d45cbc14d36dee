using Ombrel.Content.Missions.Levels;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Services.AdBreak;
using Ombrel.Game.Services.Ads;

namespace Ombrel.Content.Missions;

/// <summary>What a mission adds to the screen: its goal, its clocks, and the banners of its end.</summary>
public static class MissionHud
{
    private const float SecondsBetweenBreaks = 180;
    private const float HurryFrom = 15;

    public static void AddTo(OpenWorld world)
    {
        var (level, panels) = (world.Level, world.Panels);
        var countdown = world.Managers.Attach(new QuorvaShootingTimeCounter { Ad_break = QuietBreak() });
        var music = panels.bgmusics.FindBelow<SoundSource>()!;
        var adClock = AdClock(world);
        panels.GamePlay.Add(
            Ui.Row(Objective(level), Timer(countdown)).Spaced(22).Pin(Anchor.Top, 0, 54),
            adClock,
            new WhenShown(() => music.Play(Tunes.Battle), () => music.Play(Tunes.City)));
        world.Hud.Add(
            countdown.Ad_break,
            panels.missioncomplete = Banner("MISSION COMPLETE!", Palette.Leaf, Sounds.Win),
            panels.Wasted = Banner("WASTED", Palette.Red, Sounds.Lose),
            panels.FailStatement = panels.timeuppanel = Banner("TIME'S UP!", Palette.Orange, Sounds.Alarm));

        // The phone may have rung itself open just then, and its grid would stand half under what ends or halts the fight.
        SceneObject?[] over = [panels.missioncomplete, panels.Wasted, panels.FailStatement, adClock.Get<AdTimer>().Ad_break];
        foreach (var panel in over) panel?.Add(new WhenShown(panels.PutPhonesAway));
    }

    private static SceneObject Objective(QuorvaShootingLevelManager level)
    {
        var targets = Hud.Pill(Icons.Target, "", 190).Link(out Label left);
        var coins = Hud.Pill(Icons.Coins, "", 190).Link<Label>(out level.coinstext);
        return Ui.Box(190, 44, targets, coins, new Readout(_ =>
        {
            var isForCoins = Campaign.All[level.selectedlevel - 1].CoinGoal is not null;
            (targets.IsShown, coins.IsShown) = (!isForCoins, isForCoins);
            left.Set($"{Math.Max(0, level.remaintargets)} TO GO");
        }));
    }

    private static SceneObject Timer(QuorvaShootingTimeCounter countdown) => Hud.Timer().Wide(140).Link<Label>(out countdown.TimerText)
        .Add(new Readout(_ =>
            countdown.TimerText!.Color = countdown is { Minutes: 0, Seconds: <= HurryFrom } ? Palette.Coral : Color.White));

    private static SceneObject AdClock(OpenWorld world)
    {
        var clock = new AdTimer { startTime = SecondsBetweenBreaks };
        clock.LastTimer = Hud.Pill(Icons.Video, "", 110).Link<Label>(out clock.LastTimeText).Scaled(1.3f).Pin(Anchor.Top, 0, 164).PopsIn()
            .Hidden();
        clock.Ad_break = Ui.Dialog("AD BREAK", Palette.Grape,
            Ui.Prize(Ui.Icon(Icons.Video, 100), 150),
            Ui.Paragraph("Catch your breath. The fight waits for you.", 320, size: 22).Tinted(Color.White),
            Ui.Button("CONTINUE", clock.WatchAD).Primary().WithIcon(Icons.Play).On(Key.Enter)).Hidden();

        // It stops the game, so it needs a screen of its own: a transformation switches the world's screen off until it ends.
        world.Root.Add(Ui.Screen(clock.Ad_break).Set<Canvas>(canvas => canvas.Order = 1));
        return Ui.Layer("AdClock", clock, clock.LastTimer,
            Ui.Text("", 16).Wide(170).Pin(Anchor.TopRight, 32, 268).Link<Label>(out clock.TimerText));
    }

    /// <summary>
    /// The break that the mission's clock calls asks for nothing, and shows nothing: an advertisement that no count had told of
    /// would land in the middle of a drive. The break that a player sees coming is the ad clock's.
    /// </summary>
    private static SceneObject QuietBreak()
    {
        var (bar, percent) = (Ui.Bar(Palette.Sun, 150, 26, value: 0).Link(out Slider slider), Ui.Text("0").Link(out Label text));
        return Ui.Layer("AdBreak", bar.Hidden(), percent.Hidden()).Hidden().Add(new LoadingDelay { SliderBar = slider, loadingText = text });
    }

    private static SceneObject Banner(string words, Color color, Sound sound) =>
        Ui.Picture(Faces.Ribbon(color), 190 + 36 * words.Length, 110).Named(words).Pin(Anchor.Centre, 0, 150).PopsIn().Hidden()
            .Add(Ui.Text(words, 52).Inset(56, 2, 56, 18), SoundSource.OnShow(sound));
}
