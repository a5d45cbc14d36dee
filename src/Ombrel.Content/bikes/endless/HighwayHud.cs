/*
 * Holds what the rider sees during a ride. The notices are made by the field initializers, and the
 * constructor then builds the instruments and gathers both under Root, which starts hidden.
 * Hearts, clock colour, dial position and goal bar refresh themselves through readouts that look
 * up the running game, and they cope with its objects not being there yet. The public labels and
 * notices are left for the ride's code to fill and show.
 */
using Ombrel.Game.Bikes.Endless;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The ride's read-outs and notices.</summary>
public sealed class HighwayHud
{
    /// <summary>
    /// The number of hearts drawn; a life beyond the third would have no heart to show it.
    /// </summary>
    private const int Lives = 3;
    private static readonly Vector3 BesidePedals = new(-220, 0, 0);

    public readonly SceneObject Root, Clock, Bonus, Police;
    public readonly Label Speed, Distance, Seconds, Coins, Dollars, Goal, Collected;

    /// <summary>
    /// The sound hangs on being shown, so showing the notice is enough to play it.
    /// </summary>
    public readonly SceneObject Ready = StartShout("READY?").Add(SoundSource.OnShow(Sounds.Count)).Hidden();
    public readonly SceneObject Go = StartShout("LET'S GO!").Tinted(Palette.Leaf).Hidden();
    public readonly SceneObject TimeOver = Hud.Shout("TIME OVER").Tinted(Palette.Coral).Add(SoundSource.OnShow(Sounds.Denied)).Hidden();
    /// <summary>
    /// The figure comes from TimerNext.Seconds, as does the checkpoint's sign, so the two agree.
    /// </summary>
    public readonly SceneObject MoreTime = Brief(Hud.Shout($"+{TimerNext.Seconds} SECONDS", 52), 1.4f, Sounds.Checkpoint);
    // What a pick-up or a pass pays pops up low, on the road behind the bike, which can be in any lane above it.
    public readonly SceneObject CoinPicked = Brief(Ui.Icon(Icons.Coin, 44).Pin(Anchor.Centre, 96, -236).PopsIn(), 0.4f);
    public readonly SceneObject NotePicked = Brief(
        Ui.Row(Ui.Icon(Icons.Dollars, 64), Ui.Text("+$10", 38).Tinted(Palette.Leaf.Lighter(.3))).Pin(Anchor.Centre, -170, -216).PopsIn(),
        0.7f, Sounds.Note);

    public readonly SceneObject PopUp =
        Brief(Ui.Text("10+", 30).Tinted(Palette.Sun).Pin(Anchor.Centre, 152, -242).Add(new ScoreAnimation { value = 60 }), 0.4f);

    /// <summary>
    /// The last two texts stand in the same spot, so they can be read only when one of them is
    /// hidden.
    /// </summary>
    public readonly SceneObject Crash = Ui.Layer("Crash",
        Ui.Backdrop(Faces.Plain).Tinted(Palette.Red.WithAlpha(0.14f)),
        Hud.Shout("CRASH!").Tinted(Palette.Coral),
        Ui.Text("One life lost. Back on the bike!", 28).Pin(Anchor.Centre, 0, 84),
        Ui.Text("No lives left", 28).Pin(Anchor.Centre, 0, 84)).Hidden();

    public HighwayHud(HighwayLevel level)
    {
        // With no GameManagers yet the pattern fails and the clock stays white; it turns coral
        // once SecondsLeft drops below AlarmBelow.
        Clock = Hud.Timer("").Link(out Seconds).Add(new Readout(_ =>
            Seconds.Color = GameManagers.ins is { SecondsLeft: < GameManagers.AlarmBelow } ? Palette.Coral : Color.White));
        Bonus = Hud.Pill(Icons.Star, "").Link(out Label bonus).Add(new score_controler { coin = bonus }).PopsIn().Hidden();
        Police = Brief(
            Ui.Row(Ui.Icon(Icons.Warning), Ui.Text("Mind the paintwork!")).Pin(Anchor.Centre, 0, 190).Pulses(), 2.5f, Sounds.Ring);
        var dial = Hud.Speedometer(out var needle, out Speed, unit: "").Pin(Anchor.BottomRight, 28, 20);
        // Shifts the dial 220 to the left, clear of the pedals, only when an InputSystem exists
        // and the keyboard is not in use; otherwise it keeps to its corner.
        dial.Add(new Readout(_ => dial.LocalPosition = InputSystem.ins is { useKeyboard: false } ? BesidePedals : Vector3.Zero));
        // The scale ends at 140, above the 123 of the fastest bike, which leaves the needle some
        // room.
        needle.Add(new Needle { maxAngle = 2 * Instruments.DialSweep, maxVel = 140, xAxisDegree = 0 });
        Speed.Size = 18;
        Root = Ui.Layer("Ride", Crash,
            Hud.TopLeft(Hearts(), Clock, Hud.Pill(Icons.Finish, "0.000 KM").Link(out Distance)),
            Hud.TopRight(Hud.Pill(Icons.Coin).Link(out Coins), Hud.Pill(Icons.Dollar).Link(out Dollars)),
            Bonus.Pin(Anchor.TopRight, Ui.Margin, 82),
            Progress(level, out Collected, out Goal), dial, Help(),
            CoinPicked, NotePicked, PopUp, MoreTime, Police, Ready, Go, TimeOver).Hidden();
        Dollars.Owner.Add(new SoundSource(Sounds.Go));
    }

    /// <summary>A start notice, between the goal bar and the start gate's banner, which stands where a shout would.</summary>
    private static SceneObject StartShout(string text) => Hud.Shout(text).Pin(Anchor.Top, 0, 108);

    /// <summary>
    /// Makes a notice that need only be shown: offObj gets its length in seconds, and the sound, if
    /// there is one, plays on showing. It starts hidden.
    /// </summary>
    private static SceneObject Brief(SceneObject notice, float seconds, Sound? sound = null) =>
        notice.Add(new offObj { OffTimer = seconds }, sound is null ? null : SoundSource.OnShow(sound)).Hidden();

    private static SceneObject Hearts()
    {
        SceneObject[] hearts = [.. Enumerable.Range(0, Lives).Select(_ => Ui.Icon(Icons.Heart, 46))];
        return Ui.Row(hearts).Spaced(6).Add(new Readout(_ =>
        {
            // Hearts go out from the last to the first: with maxDead at 2, hearts 0 and 1 are
            // white and heart 2 is dimmed. With no CollisionController the comparison with null is
            // false, and all are dim.
            for (var i = 0; i < Lives; i++)
                hearts[i].Get<Image>().Color = CollisionController.ins?.maxDead > i ? Color.White : Palette.Ink.WithAlpha(0.5f);
        }));
    }

    /// <summary>
    /// The bar follows the stored count by itself, while the two labels are handed out for others
    /// to set. The cast keeps the division from dropping the fraction: 5 notes of 20 give 0.25 and
    /// not 0. The level's goal must be above zero.
    /// </summary>
    private static SceneObject Progress(HighwayLevel level, out Label collected, out Label goal) =>
        Ui.Bar(Palette.Leaf, 340, 40, value: 0).Link(out Slider bar).Pin(Anchor.Top, 0, 58).Add(
            new Readout(game => bar.Value = (float)game.Store.GetInt(HighwayKeys.CollectRupees) / level.Goal),
            Ui.Icon(Icons.Dollars, 60).Pin(Anchor.Left, -24),
            Ui.Text("0").Wide(80).Aligned(Anchor.Right).Pin(Anchor.Centre, -54).Link(out collected),
            Ui.Text("/").Pin(Anchor.Centre),
            Ui.Text("0").Wide(80).Aligned(Anchor.Left).Pin(Anchor.Centre, 54).Link(out goal));

    private static SceneObject Help() =>
        Ui.Picture(Faces.Glass, 290, 132).Pin(Anchor.Right, Ui.Margin, 90).Add(
            new StartingHelp(),
            Ui.Paragraph("Ride through the green notes. Pass close to cars for coins: a wheelie pays more. Keep off the rails!", 260, 5, 18)
                .Tinted(Color.White));
}
