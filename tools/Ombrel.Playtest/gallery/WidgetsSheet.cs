/*
 * Lays the interface kit out in six full-screen cells. Each builder method composes a tree of
 * widgets with sample values, and Show wraps that tree in a screen over a village scene. Where a
 * widget demands a handler it gets the empty Nothing, so the pages are there to be looked at, not
 * operated. Sample states, such as a disabled button or a part-filled meter, are set while the
 * tree is built.
 */
using System.Reflection;
using Ombrel.Content.Art;
using Ombrel.Content.Widgets;

namespace Ombrel.Playtest.Gallery;

/// <summary>Every widget, icon and stock dialog, on whole screens.</summary>
public sealed class WidgetsSheet : Sheet
{
    public override int Columns => 2;
    public override (int Width, int Height) CellSize => (1280, 720);

    public override IEnumerable<Cell> Cells() =>
    [
        Show("Buttons and controls", Controls),
        Show("Icons", AllIcons),
        Show("Head-up display", Display),
        Show("Dialogs", StockDialogs),
        Show("How to play", () => Dialogs.HowToPlay("STUNTS", "Ride to the finish. Flips and stunts on the way earn coins.", Nothing,
            ("W S", "Gas, brake"), ("A D", "Steer"), ("Shift", "Nitro"), ("Space", "Handbrake"))),
        Show("Loading", () => Ui.Loading(Ui.Bar(Palette.Sun, 420, value: 0.6f), Ui.Paragraph("Hold nitro on the ramps to fly farther."))),
    ];

    private static void Nothing()
    {
    }

    /// <summary>
    /// Takes the builder, not its result: the widgets are made inside the scene's own lambda, so
    /// they come into being together with the village that they are added to.
    /// </summary>
    private static Cell Show(string label, Template widgets) =>
        Scene(label, () => SkiesSheet.Village(new Sky()).Add(Ui.Screen(widgets())), 0.5f);

    /// <summary>
    /// States that a fresh widget would not show are forced through Set: the first tab shows its
    /// first child, the slider stands at 0.6 of its range of 0 to 1, and of the nine level tiles
    /// only 1 and 2 can be pressed, as n &lt; 3 fails from 3 on.
    /// </summary>
    private static SceneObject Controls() => Ui.Page("WIDGETS", Nothing,
        Hud.TopRight(Hud.Pill(Icons.Coin, "12500"), Hud.Pill(Icons.Dollar, "340")),
        Ui.Row(
            Ui.Panel(
                Ui.Button("PLAY").Primary().WithIcon(Icons.Play).On(Key.Enter),
                Ui.Button("UNLOCK").ForAd(),
                Ui.Button("BUY").Colored(Palette.Leaf).WithIcon(Icons.Coin),
                Ui.Button("CLAIMED").Disabled(),
                Ui.Row(Ui.MenuButton("SHOP", Icons.Shop, Palette.Teal), Ui.MenuButton("GIFT", Icons.Gift, Palette.Candy))),
            Ui.Panel(
                Ui.Row(Ui.Tab("CAPS", Icons.Cap).Set<Widget>(tab => tab.Owner.Children[0].Show()), Ui.Tab("GLASSES", Icons.Glasses)),
                Ui.Setting("Keyboard", Ui.Switch("KEYBOARD", true)),
                Ui.Setting("Steering speed", Ui.Slider("SPEED", 0, 1).Set<Slider>(slider => slider.Value = 0.6f)),
                Ui.Setting("Steering", Ui.DropDown("STEERING", ["Tilt", "Buttons"])),
                Ui.Scroller(Ui.Row(Enumerable.Range(1, 9).Select(n => Ui.LevelTile(n, 84).Set<Button>(tile => tile.Interactable = n < 3))),
                    480, 116)),
            Ui.Column(Ui.Card("CITY", Icons.City, Palette.Coral, 200, 220), Ui.Thumbnail("ROBOT", Icons.Robot, 96))),
        Ui.Toast("Not enough coins").Pin(Anchor.Bottom, 0, 30));

    /// <summary>
    /// Reflection finds the public static fields of Icons, so a new icon field turns up here,
    /// captioned with its field name, without an edit. Each such field must hold a Picture, or the
    /// cast throws; an icon exposed as a property would be missed.
    /// </summary>
    private static SceneObject AllIcons() => Ui.Veil("Icons", Ui.Grid(15, typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(icon => Ui.Column(Ui.Icon((Picture)icon.GetValue(null)!, 64), Ui.Text(icon.Name, 16).Wide(70)).Spaced(2))));

    /// <summary>
    /// Set follows the second meter inside the argument list, so only the flame bar goes to 0.4 and
    /// the heart keeps its starting value. The speedometer takes a function rather than a number,
    /// here one that returns a constant 87.
    /// </summary>
    private static SceneObject Display() => Ui.Layer("Display",
        Hud.Pause(),
        Hud.Goal("Destroy 5 turrets"),
        Hud.Shout("CHECKPOINT!"),
        Hud.TopLeft(Hud.Meter(Icons.Heart, Palette.Leaf), Hud.Meter(Icons.Flame, Palette.Sky)
            .Set<Slider>(bar => bar.Value = 0.4f), Hud.Timer("1:30")),
        Hud.TopRight(Hud.Pill(Icons.Target, "2/5"), Hud.Pill(Icons.Coin, "<size=18><color=#00FF0D>7</color></size>/20")),
        Ui.Icon(Icons.Clock, 80).Pin(Anchor.Right, 40).Set<Image>(image => (image.Fill, image.FillAmount) = (FillStyle.Radial, 0.7f)),
        Hud.Stick(),
        Hud.Steering().Pin(Anchor.BottomLeft, 240, 28),
        Hud.Speedometer(() => 87, 140).Pin(Anchor.Bottom, 0, 20),
        Hud.Pedals().Pin(Anchor.BottomRight, 290, 28),
        Hud.Actions(2,
            Hud.KeyButton("FIRE", Icons.Aim, Key.J).Colored(Palette.Coral), Hud.Action("PUNCH", Icons.Fist, Key.K).Colored(Palette.Grape),
            Hud.KeyButton("NITRO", Icons.Flame, Key.Shift).Colored(Palette.Teal), Hud.KeyButton("JUMP", Icons.Jump, Key.Space)));

    /// <summary>
    /// One veil serves the three dialogs, told apart by their offsets from the centre. The reward
    /// line's out value is discarded because nothing updates the line later.
    /// </summary>
    private static SceneObject StockDialogs() => Ui.Veil("Dialogs",
        Beside(-440, Dialogs.Pause(Nothing, Nothing, Nothing)),
        Beside(-30, Dialogs.Won("WELL DONE!", Nothing, Nothing, Nothing, Dialogs.Line(Icons.Coin, "Reward", out _, "100"))),
        Beside(410, Dialogs.Lost("TIME UP", Nothing, Nothing).Closable()));

    /// <summary>
    /// Takes the panel alone out of the dialog, leaving the rest of the dialog's root behind. The
    /// dialog must have a child named "Panel", or the call fails on null.
    /// </summary>
    private static SceneObject Beside(float x, SceneObject dialog) => dialog.FindChild("Panel")!.Pin(Anchor.Centre, x);
}
