using Ombrel.Content.Services;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Services.Ads.Offers;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Bikes;

/// <summary>The controls and instruments of a bike, and the screen that every bike level shares.</summary>
public static class BikeScreens
{
    /// <summary>The needle's angles start at 175 degrees, and the dial's at less.</summary>
    private const float NeedleOffset = -46;

    private static readonly Sound[] Whoops =
        [.. new[] { "Woohoo!", "Yeah!", "Hold on!", "Whee!", "Full speed!", "Go go!" }.Select(line => Babble.Say(line))];

    private static readonly StateGraph FadeGraph = StateGraph
        .Of(
            new Clip("clear", 0.8f)
                .Value(Clip.Self, (veil, alpha) => veil.Tinted(Palette.Ink.WithAlpha(alpha)), (0, 1), (0.15f, 1), (0.8f, 0)))
        .Triggered(PainFade.FadeTrigger, new Clip("out", 0.3f).Scale("Notice", (0, 1), (0.3f, 0)));

    public static (string Keys, string Does)[] Keys =>
        [("W", "Throttle"), ("S", "Brake, reverse"), ("A D", "Steer"), ("SPACE", "Handbrake"), ("Q", "Last checkpoint"), ("C V", "Camera")];

    /// <summary>Steering, pedals and handbrake, with the nitro button or whatever stands for it.</summary>
    public static SceneObject Controls(BikeChaseCamera camera, params IEnumerable<IPiece?> nitro) => Ui.Layer("BikeControls",
        new BikeSticks(camera),
        Hud.Steering(),
        Hud.Pedals(),
        Hud.KeyButton("HANDBRAKE", Icons.Brake, Key.Space).Pin(Anchor.BottomRight, 136, 184),
        Ui.Box(92, 92, nitro).Pin(Anchor.BottomRight, 28, 184));

    public static SceneObject NitroButton(BikeCamera camera, SceneObject? voice = null) => Hud.Hold("NITRO", Icons.Flame,
        () =>
        {
            camera.BikeShift(1);
            camera.Onnos();
            voice?.Show();
        },
        () =>
        {
            camera.BikeShift(0);
            camera.offnos();
            voice?.Hide();
        },
        Key.Shift).Colored(Palette.Orange);

    /// <summary>The dial with speed and gear, and the nitro bar, all kept up to date by a camera.</summary>
    public static SceneObject Instruments(BikeCamera camera)
    {
        var dial = Hud.Speedometer(out var needle, out var speed).Pin(Anchor.Top);
        var holder = Ui.Layer("NeedleHolder", needle.Turned(0, 0, 175)).Turned(0, 0, NeedleOffset);
        var gear = Ui.Icon(Faces.RoundButton(Palette.Ink), 52).Pin(Anchor.TopRight, -14, -4).Add(Ui.Text("N", 28).Link(out Label gearText));
        var bar = Hud.Meter(Icons.Flame, Palette.Orange, 160).Pin(Anchor.Bottom, 6);
        camera.BikeUI = new(needle, bar.FindChild("Fill")!.Get<Image>(), speed, gearText);
        var instruments = Ui.Box(170, 204, dial.Add(holder), gear, bar).Pin(Anchor.BottomLeft, 42, 140);
        return Ui.Layer("Instruments", instruments, new Readout(_ => instruments.IsShown = camera.IsRunning));
    }

    /// <summary>All that is shown during a ride, and the nitro offer, which goes in front of the pause button.</summary>
    public static (SceneObject Layer, SceneObject Offer, BikeHud Parts) Level(BikeCamera camera, string counted = "LEVEL")
    {
        var voice = new SceneObject("NitroVoice", new SoundSource(), new Random_Voice { clip = Whoops }).Hidden();
        var offer = NitroOffer(out var offerButton);
        var controls = Controls(camera, NitroButton(camera, voice).As(out var nitro), offerButton.Hidden()).Add(Views(camera)).Hidden();
        var parts = new BikeHud
        {
            Controls = controls,
            NitroButton = nitro,
            NitroOffer = offerButton,
            NitroVoice = voice,
            // Below the top, where the gate's own sign has just gone by, so that the two do not read as one word said twice.
            CheckPointNotice = Notice("CHECKPOINT", Palette.Leaf.Lighter(.3)).Pin(Anchor.Centre, 0, 110),
            Fade = Ui.Backdrop(Faces.Plain).Add(
                new PainFade(), new Animator(FadeGraph), Hud.Shout("BACK ON TRACK", 44).Pin(Anchor.Top, 0, 70).Named("Notice")).Hidden(),
            Pain = Ui.Backdrop(Faces.Plain).Tinted(Palette.Red.WithAlpha(0.35f))
                .Add(new SoundSource(Sounds.Hurt), new offObj(), Hud.Shout("OUCH!")).Hidden(),
            Coins = Hud.Pill(Icons.Coin).As(out var coins).FindBelow<Label>()!,
            Dollars = Hud.Pill(Icons.Dollar).As(out var dollars).FindBelow<Label>()!,
            Level = Ui.Text("1").Wide(40).Pin(Anchor.Right, 12).Tinted(Palette.Sun).As(out var number).Get<Label>(),
        };
        var level = Ui.Picture(Faces.Glass, 170, 44).Pin(Anchor.TopLeft, 104, 22).Add(Ui.Text(counted, 20).Pin(Anchor.Left, 18), number);
        var layer = Ui.Layer(
            "Ride", voice, parts.Fade, parts.Pain, level, Hud.TopRight(coins, dollars), Instruments(camera), controls,
            parts.CheckPointNotice);
        return (layer, offer, parts);
    }

    /// <summary>Words that pop up and go again by themselves.</summary>
    public static SceneObject Notice(string text, Color color, float seconds = 1.5f) =>
        Hud.Shout(text, 52).Pin(Anchor.Top, 0, 70).Tinted(color).Add(new offObj { OffTimer = seconds }).Hidden();

    public static SceneObject SkipButton(params Action[] skip) =>
        Ui.Button("SKIP", skip).Wide(190).WithIcon(Icons.Skip).Primary().On(Key.Enter).Pin(Anchor.BottomRight, 28, 34);

    /// <summary>The pause button and its dialog, for a scene whose manager has none.</summary>
    public static SceneObject PauseMenu()
    {
        var paused = Ui.Layer("Paused", new TimeStop()).Hidden();
        return Ui.Layer(
            "PauseMenu", Hud.Pause(paused.Show),
            paused.Add(Dialogs.Pause(paused.Hide, Runtime.Current.Scenes.Reload, MainMenuHandler.Return)));
    }

    private static SceneObject Views(BikeChaseCamera camera) => Ui.Column(
        Ui.IconButton("RESPAWN", Icons.Restart, camera.Reset2).On(Key.Q),
        Ui.IconButton("VIEW", Icons.Video, camera.CameraSwitch).Badged(Key.C),
        Ui.IconButton("FRAMING", Icons.Camera, camera.Owner.Get<CameraSmoothFollow>().OnCameraButtonChnageCameraPoint).On(Key.V))
        .Spaced(22).Pin(Anchor.TopRight, Ui.Margin, 88);

    /// <summary>The count and the wait before the nitro is granted, both aside, as the ride goes on.</summary>
    private static SceneObject NitroOffer(out SceneObject button)
    {
        var loading = OfferPanels.Aside(new NosRewarding(), Icons.Flame).Pin(Anchor.BottomRight, 110, 292);
        var count = Ui.Text("3", 30).Wide(40).Pin(Anchor.Right, 14).Tinted(Palette.Sun);
        var notice = Ui.Picture(Faces.Glass, 250, 48).Pin(Anchor.BottomRight, 28, 300).Hidden().Add(
            Ui.Text("Nitro offer in", 20).Pin(Anchor.Left, 20), count,
            new CunterScript { NosLoading = loading, countertext = count.Get<Label>() });
        button = Hud.Action("GET NITRO", Icons.Flame, Key.N, notice.Show).Colored(Palette.Grape)
            .Add(Ui.Tag("AD", Palette.Coral).Pin(Anchor.TopLeft, -6, -6));
        return Ui.Layer("NitroOffer", notice, loading);
    }
}
