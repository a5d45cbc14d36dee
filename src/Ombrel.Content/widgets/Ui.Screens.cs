namespace Ombrel.Content.Widgets;

// What fills or covers the screen.
public static partial class Ui
{
    /// <summary>A pure deep blue: anything nearer to grey turns grass and sand to mud.</summary>
    private static readonly Color Dimming = Color.Hex(0x0A168A).WithAlpha(0.56f);

    private static readonly Picture Dusk = Faces.Starry(Palette.Cobalt.Darker(.15), Palette.Grape.Darker(.55));
    private static readonly Picture HeaderShade = Faces.Gradient(Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0));

    /// <summary>A menu page: a way back and a title at the top left. It keeps the keys from what was drawn before it.</summary>
    public static SceneObject Page(string title, Action back, params IEnumerable<IPiece?> pieces) =>
        Layer(title, Header(), Text(title, 34).Wide(330).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 100, 22))
            .Add(pieces).Add(BackButton(back)).With(WidgetTraits.Menu | WidgetTraits.Modal);

    /// <summary>A dimming of the whole screen that nothing behind it can be reached through.</summary>
    public static SceneObject Veil(string name, params IEnumerable<IPiece?> pieces) =>
        Backdrop(Faces.Plain).Named(name).Tinted(Dimming)
            .With(WidgetTraits.Solid | WidgetTraits.Menu | WidgetTraits.Modal).Add(pieces);

    /// <summary>A veil that nothing shows through, not even an advertisement's banner.</summary>
    public static SceneObject Cover(string name, params IEnumerable<IPiece?> pieces) =>
        Veil(name, pieces).Tinted(Color.White).Set<Image>(image => image.Picture = Dusk).With(WidgetTraits.Opaque);

    /// <summary>A panel that pops up over a veil, with a title on a ribbon and a column of children.</summary>
    public static SceneObject Dialog(string title, params IEnumerable<IPiece?> pieces) => Dialog(title, Palette.Teal, pieces);

    public static SceneObject Dialog(string title, Color color, params IEnumerable<IPiece?> pieces)
    {
        var ribbon = Picture(Faces.Ribbon(color), MathF.Max(300, 130 + 23 * title.Length), 80).Add(Text(title, 34).Inset(42, 2, 42, 14));
        var panel = Panel([Box(ButtonWidth, 14), .. pieces, ribbon.Named("Ribbon").Astride(Anchor.Top, 0, -4)]);
        return Veil(title, panel.Named("Panel").Pin(Anchor.Centre, 0, -36).PopsIn());
    }

    /// <summary>Gives a dialog a cross on its corner, which Escape presses too.</summary>
    public static SceneObject Closable(this SceneObject dialog, params Action[] close)
    {
        var cross = IconButton("CLOSE", Icons.Close, close).Colored(Palette.Coral).Sized(54).QuietlyOn(Key.Escape);
        dialog.FindChild("Panel")!.Add(cross.Astride(Anchor.TopRight, -10, -10));
        return dialog;
    }

    /// <summary>A notice low on the screen that blocks nothing. Whoever shows it hides it again.</summary>
    public static SceneObject Toast(string text, Picture? icon = null) =>
        Row(Icon(icon ?? Icons.Warning, 36), Text(text, 22).Wide(13.5f * text.Length + 10))
            .Backed(Faces.Glass, 22, 10).Named("Toast").Pin(Anchor.Bottom, 0, 170).SlidesIn(0, -40);

    /// <summary>Covers the screen while the next scene comes. Children, such as a bar or a tip, stand under the word.</summary>
    public static SceneObject Loading(params IEnumerable<IPiece?> pieces)
    {
        var dots = Enumerable.Range(0, 5).Select(i =>
            Icon(Faces.RoundButton(Palette.Brights[i]), 34).Add(new Fidget { Bob = 14, Lag = 40 * i }));
        var emblem = Prize(Icon(Icons.Paw, 128).Tinted(Palette.Sun).Pulses(), 230);
        return Cover("Loading", Column([emblem, Title("LOADING"), Box(260, 64, Row(dots)), .. pieces]));
    }

    private static SceneObject Header() => Picture(HeaderShade, 0, 120).Pin(Anchor.Top).Set<Widget>(widget =>
        (widget.AnchorMin, widget.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight));
}
