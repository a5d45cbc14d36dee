/*
 * Creates the dialogs of free roam and stores them in the fields of the panels manager, through
 * which other code shows and hides them. AddTo is the entry point; it calls the private builders,
 * and the buttons hand their work to the level, the panels manager or the video service. The
 * panels enter the world hidden, apart from the loading panel, whose state is left as it is.
 * BodyOffer differs from the rest in that its content follows the store and the network while it
 * is open.
 */
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Services.Ads;

namespace Ombrel.Content.Missions;

/// <summary>The panels of free roam: the welcome, the pause, and the offers of a mission, the wolf hunt and a new body.</summary>
public static class WorldDialogs
{
    private static readonly string[] Tips =
    [
        "Step on a pad by the fountain to become its vehicle.",
        "The robot's phone turns it into any vehicle for free.",
        "The gorilla can jump onto the roof of a house.",
        "Hold the nitro over a ramp on the ring road.",
        "Draw the sword with Q, aim with F and throw with G.",
        "Brake the jet and it hovers, then sinks to the ground.",
        "Wild animals roam the meadows beyond the ring road.",
    ];

    public static void AddTo(OpenWorld world)
    {
        var (level, panels) = (world.Level, world.Panels);
        // IsMission is read once, at building time, to choose between the mission's briefing and
        // the free roam welcome. Both go into missionpanel, so code that opens that field need not
        // know which it holds. The second briefing, in missionpanel1, starts its mission through
        // StartMission2 and has no close button added here.
        world.Dialogs.Add(
            panels.missionpanel =
                (level.IsMission ? Briefing.Build(level, panels.Startmission).Closable(panels.Home) : Welcome(panels)).Hidden(),
            panels.missionpanel1 = Briefing.Build(level, panels.StartMission2).Hidden(),
            panels.ChangeMode =
                Invitation("MISSION", Icons.Target, "The city needs you. Take on the next mission?", level.StartMissionss, level),
            panels.ChangejungleMode = Invitation("WOLF HUNT", Icons.Paw, "Leave the city and hunt as a wolf?", panels.JungleScene, level),
            panels.VehicleChangePanel = BodyOffer(),
            panels.pausedpanel = Pause(world).Hidden());
        world.Overlays.Add(
            panels.dailyreward = Ui.Toast("+500 coins", Icons.Coins).Pin(Anchor.TopRight, 20, 280).Hidden()
                .Add(new QuorvaOffme(), SoundSource.OnShow(Sounds.Reward)),
            panels.loading);
    }

    /// <summary>
    /// Returned visible, so the caller decides whether to hide it, as AddTo does. Closing it leads
    /// home instead of starting the game.
    /// </summary>
    public static SceneObject Welcome(QuorvaShootingManager panels) => Dialogs.HowToPlay("FREE ROAM",
        "The city is yours. Step on a glowing pad to become a vehicle, or into a red beam for a mission.",
        () =>
        {
            panels.Startmission();
            panels.ActiveBuilding(0);
        },
        ("W A S D", "Move"), ("SHIFT", "Run, nitro"), ("SPACE", "Jump"), ("J K L", "Attack"), ("T", "Transform"),
                ("DRAG", "Look around"))
        .Closable(panels.Home);

    private static SceneObject Pause(OpenWorld world)
    {
        var panels = world.Panels;
        // The label is linked out while the paragraph is built, so that the component added next
        // can be given both the tips and the place to write them.
        var tip = Ui.Paragraph("", 380, size: 18).Link(out Label text)
            .Add(new QuorvaPausePanel { instructions = Tips, instructionField = text });
        // The service is looked up at each press, not when the panel is built, so the button does
        // nothing while there is no instance.
        var coins = Ui.Button("+500 COINS", () => RewardedVideoAdz.ins?.OpenWorldWatchcash()).ForAd();
        // Arguments are evaluated from left to right, so Skip has already filled skipKeeper when
        // the finished dialog takes it at the end.
        return Ui.Dialog("PAUSED",
            Ui.Row(
                Ui.Column(
                    Dialogs.Resume(panels.Resume),
                    Dialogs.Restart(panels.Restart),
                    coins,
                    MissionDialogs.Skip(world, out var skipKeeper),
                    Dialogs.Home(panels.Home)).Named("Ways"),
                Ui.Well(Ui.Text("FILMS", 20), Films.Buttons(world))).Spaced(24),
            tip.Wide(640)).Add(skipKeeper);
    }

    /// <summary>
    /// Both invitations share RejectMission for a refusal and differ in what GO runs. The dialog
    /// comes back hidden, so AddTo need not hide it.
    /// </summary>
    private static SceneObject Invitation(string title, Picture icon, string question, Action accept, QuorvaShootingLevelManager level) =>
        Ui.Dialog(title,
            Ui.Prize(Ui.Icon(icon, 100).Pulses(), 150),
            Ui.Paragraph(question, 340, size: 22).Tinted(Color.White),
            Ui.Row(
                Ui.Button("NOT NOW", level.RejectMission).Wide(180).On(Key.Escape),
                Ui.Button("GO", accept).Wide(180).Primary().On(Key.Enter))).Hidden();

    private static SceneObject BodyOffer()
    {
        const string Offline = "This change needs a video, and you are offline. Vehicles are free on the pads by the fountain.";
        var watch = Ui.Button("WATCH", () => RewardedVideoAdz.ins?.VehicleChange()).Primary().ForAd().On(Key.Enter);
        // The component needs the control of the watch button, so the button is made first and
        // receives the component further down. A press then runs both the video request and
        // OnFire.
        var rest = new QuorvaRelaunch { button = watch.Get<Control>(), delayTime = 2.5f, text = Ui.Paragraph("One moment...", 320, 1) };
        var dialog = Ui.Dialog("TRANSFORM", Palette.Grape,
            Ui.Prize(Ui.Icon(null, 190).Link(out Image picture).Pulses(), 220),
            Ui.Paragraph("", 380, 3, 22).Tinted(Color.White).Link(out Label words),
            Ui.Box(280, 64, watch.Does(rest.OnFire).Add(rest), Ui.Button("OK").Primary().On(Key.Enter).As(out var leave)),
            Ui.Box(320, 20, rest.text));
        leave.Does(dialog.Hide);
        // The readout takes the target body from the stored morph, so one dialog serves every
        // offer that stores its code first. WATCH and OK share a box and the Enter key, and are
        // shown by opposite conditions: online there is only WATCH, offline only OK. If the
        // connection changes while the dialog is open, the next run of the readout swaps them.
        return dialog.Closable(dialog.Hide).Hidden().Add(new Readout(game =>
        {
            var shape = Bodies.Of((Morph)game.Store.GetInt(Keys.VehicleSet)).To;
            picture.Picture = shape.Picture;
            (watch.IsShown, leave.IsShown) = (game.Device.IsOnline, !game.Device.IsOnline);
            if (game.Device.IsOnline) words.Set($"Watch a short video to become the {shape.Name}.");
            else words.Text = Offline;
        }));
    }
}
