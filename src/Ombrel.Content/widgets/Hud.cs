namespace Ombrel.Content.Widgets;

/// <summary>What a mode shows over its world. Read-outs hand out their text with <c>.Link(out Label text)</c>.</summary>
public static partial class Hud
{
    /// <summary>An icon and a value on dark glass: a counter, a timer, a balance.</summary>
    public static SceneObject Pill(Picture icon, string text = "0", float width = 160) =>
        Ui.Picture(Faces.Glass, width, 44).Named("Pill").Add(Ui.Text(text).Inset(48, 0, 16, 0), Ui.Icon(icon, 52).Pin(Anchor.Left, -6));

    public static SceneObject Timer(string text = "0:00") => Pill(Icons.Clock, text);

    /// <summary>A pill that always shows a stored number.</summary>
    public static SceneObject Stored(Picture icon, string key) =>
        Pill(icon).Link(out Label label).Add(new Readout(game => label.Set(game.Store.GetInt(key))));

    /// <summary>Pills in a row at the top right.</summary>
    public static SceneObject TopRight(params IEnumerable<IPiece?> pills) => Ui.Row(pills).Spaced(22).Pin(Anchor.TopRight, Ui.Margin, 22);

    /// <summary>Read-outs in a column at the top left, under the pause button.</summary>
    public static SceneObject TopLeft(params IEnumerable<IPiece?> pills) =>
        Ui.Column(pills).Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, Ui.Margin + 6, 104);

    /// <summary>The pause button, at the top left and on Escape.</summary>
    public static SceneObject Pause(params Action[] pause) =>
        Ui.IconButton("PAUSE", Icons.Pause, pause).On(Key.Escape).Pin(Anchor.TopLeft, Ui.Margin, 14);

    /// <summary>A health or nitro bar with its icon; see <see cref="Ui.Bar"/>.</summary>
    public static SceneObject Meter(Picture icon, Color color, float width = 240) =>
        Ui.Bar(color, width, 28).Add(Ui.Icon(icon, 46).Pin(Anchor.Left, -12));

    /// <summary>A small bar that floats over an object. It is a root of its own: add it to that object.</summary>
    public static SceneObject WorldBar(SceneObject target, float height, Color color) =>
        Ui.Screen(Ui.Bar(color, 76, 14).Add(new WorldPin { Target = target, Height = height })).Set<Canvas>(canvas => canvas.Order = -1);

    /// <summary>The goal in one line, under the banner's place.</summary>
    public static SceneObject Goal(string text, float width = 520) =>
        Ui.Picture(Faces.Glass, width, 40).Named("Goal").Add(Ui.Text(text, 20).Stretched(18)).Pin(Anchor.Top, 0, 58);

    /// <summary>Large words in the upper middle that pop when shown: a count, a stunt's name, a checkpoint.</summary>
    public static SceneObject Shout(string text, float size = 72) =>
        Ui.Text(text, size).Wide(900).Tinted(Palette.Sun).Pin(Anchor.Centre, 0, 150).PopsIn();

    /// <summary>A line of speech at the bottom.</summary>
    public static SceneObject Subtitle(string text = "") =>
        Ui.Picture(Faces.Glass, 760, 76).Add(Ui.Paragraph(text, 710, size: 22).Tinted(Color.White)).Pin(Anchor.Bottom, 0, 28);

    /// <summary>
    /// A dial with its speed in figures. The needle's roll runs from <see cref="Instruments.DialSweep"/> at rest to minus that.
    /// </summary>
    public static SceneObject Speedometer(out SceneObject needle, out Label speed, string unit = "km/h") =>
        Ui.Icon(Instruments.Dial, 170).Named("Speedometer").Add(
            Ui.Text("0", 32).Wide(90).Pin(Anchor.Bottom, 0, 28).Link(out speed),
            Ui.Paragraph(unit, 70, 1, 16).Pin(Anchor.Bottom, 0, 13),
            Ui.Icon(Instruments.Needle, 170).Turned(0, 0, Instruments.DialSweep).As(out needle));

    /// <summary>A dial that follows a speed by itself.</summary>
    public static SceneObject Speedometer(Func<float> speed, float top) =>
        Speedometer(out var needle, out var figures).Add(new Readout(_ =>
        {
            figures.Set((int)speed());
            needle.LocalAngles = new(0, 0, Scalar.Mix(Instruments.DialSweep, -Instruments.DialSweep, speed() / top));
        }));
}
