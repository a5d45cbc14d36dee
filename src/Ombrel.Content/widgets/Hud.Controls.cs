using Ombrel.Kits.Touch;

namespace Ombrel.Content.Widgets;

// On-screen controls. Each shows the key that works it too.
public static partial class Hud
{
    private const float ActionSide = 92;

    /// <summary>A round button that calls operations when clicked or when its key goes down.</summary>
    public static SceneObject Action(string name, Picture icon, Key key, params Action[] actions) =>
        Round(name, new Button { TakesFocus = false }, icon).Does(actions).On(key);

    /// <summary>A round button that tells when it, or one of its keys, goes down and comes up.</summary>
    public static SceneObject Hold(string name, Picture icon, Action pressed, Action released, params Key[] keys) =>
        Round(name, Holding(pressed, released), icon).On(keys);

    /// <summary>A round button that holds a key down, for behaviours that read the key or its axis themselves.</summary>
    public static SceneObject KeyButton(string name, Picture icon, Key key) => Round(name, new VirtualKey { Key = key }, icon).Badged(key);

    /// <summary>A pedal that holds a key down.</summary>
    public static SceneObject Pedal(string name, Color color, Key key) => Pedal(name, color, new VirtualKey { Key = key }).Badged(key);

    /// <summary>A pedal that tells when it, or one of its keys, goes down and comes up.</summary>
    public static SceneObject Pedal(string name, Color color, Action pressed, Action released, params Key[] keys) =>
        Pedal(name, color, Holding(pressed, released)).On(keys);

    /// <summary>Brake and throttle at the bottom right, on the vertical axis.</summary>
    public static SceneObject Pedals() =>
        Ui.Row(Pedal("BRAKE", Palette.Coral, Key.S), Pedal("GAS", Palette.Leaf, Key.W)).Pin(Anchor.BottomRight, 28, 28);

    /// <summary>Left and right at the bottom left, on the horizontal axis.</summary>
    public static SceneObject Steering() =>
        Ui.Row(KeyButton("LEFT", Icons.Left, Key.A), KeyButton("RIGHT", Icons.Right, Key.D)).Pin(Anchor.BottomLeft, 28, 28);

    /// <summary>The stick at the bottom left, on both movement axes.</summary>
    public static SceneObject Stick() =>
        Ui.Icon(Instruments.StickBase, 176).Named("STICK").Pin(Anchor.BottomLeft, 32, 28).Add(
            new VirtualStick(),
            Ui.KeyBadge(Key.W).Pin(Anchor.Top, 0, 8),
            Ui.KeyBadge(Key.A).Pin(Anchor.Left, 8),
            Ui.KeyBadge(Key.S).Pin(Anchor.Bottom, 0, 8),
            Ui.KeyBadge(Key.D).Pin(Anchor.Right, 8),
            Ui.Icon(Faces.RoundButton(Palette.Snow), 76).Add(new StickKnob()));

    /// <summary>Round buttons in rows at the bottom right.</summary>
    public static SceneObject Actions(int columns, params IEnumerable<IPiece?> buttons) =>
        Ui.Grid(columns, buttons).Spaced(20).Aligned(Anchor.BottomRight).Pin(Anchor.BottomRight, 28, 32);

    private static SceneObject Round(string name, Control control, Picture icon) =>
        Ui.Operated(name, control, Faces.RoundButton(Palette.Sky), ActionSide, ActionSide).Add(Ui.Backdrop(icon).Inset(18, 15, 18, 21));

    private static SceneObject Pedal(string name, Color color, Control control) =>
        Ui.Operated(name, control, Faces.Button(color), 92, 132).Add(
            Ui.Picture(Instruments.Treads, 60, 56).Pin(Anchor.Top, 0, 22), Ui.Text(name, Ui.SmallSize).Wide(78).Pin(Anchor.Bottom, 0, 22));

    private static HoldButton Holding(Action pressed, Action released)
    {
        var button = new HoldButton { TakesFocus = false };
        button.Pressed += pressed;
        button.Released += released;
        return button;
    }
}
