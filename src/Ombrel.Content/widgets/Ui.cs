namespace Ombrel.Content.Widgets;

/// <summary>The vocabulary that screens are written in: here the roots, groups, texts and pictures.</summary>
public static partial class Ui
{
    public const float TitleSize = 44, BodySize = 24, SmallSize = 18;

    /// <summary>The distance that widgets keep from the screen's edges.</summary>
    public const float Margin = 20;

    private const float Gap = 14;
    private const float WidestLetter = 0.7f;

    /// <summary>The quieter colour for explanations.</summary>
    public static readonly Color Soft = Palette.Sky.Lighter(.68);

    /// <summary>The root of a scene's interface. Later children are drawn over earlier ones.</summary>
    public static SceneObject Screen(params IEnumerable<IPiece?> pieces) => new SceneObject("Screen", new Canvas()).Add(pieces);

    /// <summary>An unseen group that fills its parent, to be shown and hidden as a whole.</summary>
    public static SceneObject Layer(string name, params IEnumerable<IPiece?> pieces) =>
        new SceneObject(name, new Widget().Filling()).Add(pieces);

    /// <summary>An unseen rectangle.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<IPiece?> pieces) =>
        new SceneObject("Box", new Widget { Size = new(width, height) }).Add(pieces);

    public static SceneObject Row(params IEnumerable<IPiece?> pieces) => Grid(int.MaxValue, pieces);

    public static SceneObject Column(params IEnumerable<IPiece?> pieces) => Grid(1, pieces);

    /// <summary>Rows of children; it takes the size that they need. Hidden and pinned children leave no gap.</summary>
    public static SceneObject Grid(int columns, params IEnumerable<IPiece?> pieces) =>
        new SceneObject("Grid", new Widget(), new Grid { Columns = columns, Gap = new(Gap), Hug = Vector2.Zero }).Add(pieces);

    /// <summary>An ink panel round a column of children.</summary>
    public static SceneObject Panel(params IEnumerable<IPiece?> pieces) =>
        Column(pieces).Backed(Faces.Panel, 32, 28).With(WidgetTraits.Solid);

    /// <summary>A darker hollow round a column of children, inside a panel.</summary>
    public static SceneObject Well(params IEnumerable<IPiece?> pieces) => Column(pieces).Backed(Faces.Well, 18, 14);

    /// <summary>Puts a background behind a row, column or grid, with a margin round its content.</summary>
    public static SceneObject Backed(this SceneObject grid, Picture face, float marginX, float marginY) =>
        grid.Add(new Image { Picture = face }).Set<Grid>(layout => layout.Hug = new(marginX, marginY));

    /// <summary>One outlined line, as wide as its first text. Give it a width if it will show longer ones.</summary>
    public static SceneObject Text(string text, float size = BodySize) =>
        Box(size * (WidestLetter * MathF.Max(text.Length, 4)), size * 1.25f, new Label { Text = text, Size = size, Outline = Palette.Ink })
            .Named("Text");

    public static SceneObject Title(string text) => Text(text, TitleSize);

    /// <summary>Quiet text that breaks into lines.</summary>
    public static SceneObject Paragraph(string text, float width = 440, int lines = 2, float size = 20) =>
        Box(width, size * 1.25f * lines, new Label { Text = text, Size = size, Wraps = true, Color = Soft }).Named("Paragraph");

    public static SceneObject Picture(Picture? picture, float width, float height) =>
        Box(width, height, new Image { Picture = picture }).Named("Picture");

    public static SceneObject Icon(Picture? icon, float side = 48) => Picture(icon, side, side);

    /// <summary>A picture that fills its parent.</summary>
    public static SceneObject Backdrop(Picture? picture) => Picture(picture, 0, 0).Stretched();

    /// <summary>A picture before slowly turning rays.</summary>
    public static SceneObject Prize(SceneObject picture, float side = 170) =>
        Box(side, side, Icon(Faces.Rays, side * 1.5f).Tinted(Palette.Sun).Spins(20), picture);

    /// <summary>A small coloured label such as "NEW" or "AD".</summary>
    public static SceneObject Tag(string text, Color color) =>
        Picture(Faces.Bar(color), 22 + 11.5f * text.Length, 26).Add(Text(text, 16).Stretched(6));

    /// <summary>A key cap.</summary>
    public static SceneObject KeyBadge(string key) =>
        Picture(Faces.KeyCap, MathF.Max(26, 14 + 10 * key.Length), 26).Named("Key").Add(
            Box(0, 0, new Label { Text = key, Size = 16, Color = Palette.Ink }).Inset(3, 0, 3, 2));

    public static SceneObject KeyBadge(Key key) => KeyBadge(key switch
    {
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        >= Key.D1 and <= Key.D0 => key.ToString()[1..],
        _ => key.ToString(),
    });
}
