/*
 * Builds the dialogs and switches around a ride and wires their buttons to one PauseMenus object.
 * The constructor makes all but the briefing, which Briefing builds once the caller can name the
 * actions that start the ride. The result labels are public so that the caller can hand them on to
 * whatever writes the figures.
 */
using Ombrel.Game.Bikes.Endless;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The ride's dialogs: the briefing, the pause with its settings, and the two endings.</summary>
public sealed class HighwayMenus
{
    public readonly SceneObject Rules, Controls, PauseButton, MusicSwitch, Paused, Won, Lost;
    public readonly Label Bonus, Distance, Notes, Coins, AllDollars, AllCoins;

    /// <summary>The ride's own hold on the music, which it lets go while paused or wrecked; the player's switch is another.</summary>
    public readonly Toggle MusicHeld = new() { IsOn = true };

    private readonly PauseMenus menus;

    public HighwayMenus(SoundSource music)
    {
        var input = HighwayControls.Build();
        // Made empty first, because PauseMenus needs this panel as its pauseMenu while the panel's
        // buttons need the methods of PauseMenus; Settings closes that circle.
        Paused = Ui.Layer("Paused").Hidden();
        menus = Settings(Paused);
        Rules = new("Menus", menus, input);
        Controls = input.controlsParent;
        PauseButton = Hud.Pause(menus.Pause);
        MusicSwitch = Ui.Switch("MUSIC", true).Set<Toggle>(toggle => toggle.TakesFocus = false)
            .Add(Ui.Icon(Icons.Music, 36).Pin(Anchor.Right, -40)).Pin(Anchor.TopLeft, 104, 24);
        var chosen = MusicSwitch.Get<Toggle>();
        // Either toggle alone can silence the music: switching MUSIC on while MusicHeld is off
        // leaves it muted. This runs only on a change, so the source keeps its own state until
        // then.
        void Hear(bool _) => music.IsMuted = !(chosen.IsOn && MusicHeld.IsOn);
        chosen.Changed += Hear;
        MusicHeld.Changed += Hear;
        Won = Dialogs.Won("LEVEL COMPLETE", menus.Next, menus.Retry, menus.Exit, SoundSource.OnShow(Sounds.Win), Ui.Grid(2,
            Dialogs.Line(Icons.Dollars, "Notes", out Notes), Dialogs.Line(Icons.Coins, "Coins", out Coins),
            Dialogs.Line(Icons.Star, "Bonus", out Bonus), Dialogs.Line(Icons.Finish, "Distance", out Distance),
            Dialogs.Line(Icons.Dollar, "All dollars", out AllDollars), Dialogs.Line(Icons.Coin, "All coins", out AllCoins))).Hidden();
        // The local notes is this dialog's own label, not the Notes field that the other ending
        // uses. Its readout takes the level from the store; at level index 0 it shows the amount
        // collected over a goal of 120.
        Lost = Dialogs.Lost("RIDE OVER", menus.Retry, menus.Exit, SoundSource.OnShow(Sounds.Lose),
            Dialogs.Line(Icons.Dollars, "Notes", out var notes),
            new Readout(game => notes.Set(
                $"{game.Store.GetInt(HighwayKeys.CollectRupees)} / {HighwayLevel.All[game.Store.HighwayLevel].Goal}"))).Hidden();
    }

    public SceneObject Briefing(HighwayLevel level, params Action[] start)
    {
        // Read once, while the dialog is built, so a later change of throttle does not alter the
        // keys it lists.
        var isManual = Runtime.Current.Store.GetInt(HighwayKeys.ThrottleMode) > 0;
        var briefing = Ui.Dialog($"LEVEL {level.Index + 1}",
            Ui.Paragraph("", 540, 3, 22).Tinted(Color.White).Link(out Label objective),
            Dialogs.Controls(("A D", "Steer"), isManual ? ("W S", "Gas, brake") : ("S", "Brake"), ("SHIFT", "Wheelie"), ("SPACE", "Horn")),
            Ui.Box(340, 72, Dialogs.Start(start).As(out var ok))).Closable(menus.Exit);
        ok.Does(briefing.Hide);
        // The objectives of all levels go in, in the order of HighwayLevel.All, so a position in
        // this array is a level's Index.
        string[] objectives = [.. HighwayLevel.All.Select(each => each.Objective)];
        return briefing.Add(new AutoType_Objective { Text = objective, okBt = ok, message = objectives, letterPause = 0.01f });
    }

    private static PauseMenus Settings(SceneObject panel)
    {
        var menus = new PauseMenus
        {
            pauseMenu = panel,
            useKeyboard = Ui.Switch("KEYBOARD", false).Get<Toggle>(),
            steerSpeed = Ui.Slider("STEERING SPEED", HighwayKeys.SlowestSteering, HighwayKeys.FastestSteering).Get<Slider>(),
            steerValueText = Ui.Text("14").Wide(40).Tinted(Palette.Sun).Get<Label>(),
            throttleMode = Ui.DropDown("THROTTLE", ["AUTOMATIC", "MANUAL"]).Get<DropDown>(),
            steerMode = Ui.DropDown("STEERING", ["TILT", "BUTTONS", "WHEEL"]).Get<DropDown>(),
        };
        menus.steerSpeed.WholeNumbers = true;
        menus.steerSpeed.Changed += _ => menus.SetSteerSpeed();
        menus.useKeyboard.Changed += _ => menus.SetUseKeyboard();

        // AUTOMATIC is option 0 and MANUAL option 1, which agrees with Briefing, where a stored
        // mode above 0 means manual. Keep that order.
        menus.throttleMode.Changed += _ => menus.SelectThrottleMode();
        menus.steerMode.Changed += _ => menus.SelectSteerMode();
        panel.Add(Dialogs.Pause(menus.Resume, menus.Retry, menus.Exit, Ui.Well(
            Ui.Setting("Steering speed", menus.steerSpeed.Owner, 540).Add(menus.steerValueText.Owner.Pin(Anchor.Right, 262)),
            Ui.Setting("Throttle", menus.throttleMode.Owner, 540),
            Ui.Setting("On-screen steering", menus.steerMode.Owner, 540),
            Ui.Setting("Keyboard only", menus.useKeyboard.Owner, 540)).Spaced(2)));
        return menus;
    }
}
