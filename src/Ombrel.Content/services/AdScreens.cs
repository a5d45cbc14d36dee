/*
 * Builds what the game's own advertisements look like on screen: small banners and rectangles
 * through View, and one reusable full-screen stage through FullScreen. Both wrap a Card, which
 * asks Poster.Next() for its content and lays it out with the Banner, Rectangle or Billboard
 * method. The full-screen stage is driven by its AdScreen, whose Opened event brings in a new card
 * and whose progress feeds the video bar.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Content.Services;

/// <summary>How the house advertisements look.</summary>
internal static class AdScreens
{
    private static readonly Picture Night = Faces.Gradient(Palette.Grape.Darker(.6), Palette.Ink);

    public static SceneObject Overlay(SceneObject content) => Ui.Screen(content).Set<Canvas>(canvas => canvas.IsOverlay = true);

    /// <summary>Each format has one place that no control uses; of the position asked for, a banner keeps its top or bottom.</summary>
    public static SceneObject View(AdFormat format, AdPosition position, Action clicked)
    {
        if (format == AdFormat.Rectangle) return Overlay(Card(Rectangle, clicked).AsRectangle());

        var banner = Card(Banner, clicked).AsBanner();
        // This leans on the order of the AdPosition values: BottomCentre and those after it go to
        // the bottom, and the rest stay where AsBanner puts them.
        return Overlay(position >= AdPosition.BottomCentre ? banner.Pin(Anchor.Bottom) : banner);
    }

    public static SceneObject FullScreen()
    {
        var ads = new AdScreen();
        var stage = Ui.Box(980, 520).Pin(Anchor.Centre, 0, 10);
        var video = Ui.Column(Ui.Text("").Wide(600).Link(out Label status), Ui.Bar(Palette.Sun, 600, 22).Link(out Slider bar)).Spaced(4);
        // The bar and its text hold no state of their own; both are copied from the AdScreen, so
        // they follow it without further events.
        video.Pin(Anchor.Bottom, 0, 26).Add(new Readout(_ =>
        {
            bar.Value = ads.VideoProgress;
            status.Text = ads.IsPlayingVideo ? "Watch to the end for your reward" : "Reward earned! You can close this now.";
        }));
        // Each opening makes a new card, and so moves on to the next poster. The video strip shows
        // for rewarded advertisements only.
        ads.Opened += format =>
        {
            video.IsShown = format == AdFormat.Rewarded;
            Replace(stage, Card(Billboard, ads.Click).Stretched());
        };
        var close = Ui.IconButton("CLOSE", Icons.Close, ads.Close).Primary().On(Key.Escape).Pin(Anchor.TopRight, Ui.Margin, 14);
        var veil = Ui.Veil("Advertisement", stage, video, close).Tinted(Color.White).Set<Image>(image => image.Picture = Night);
        // The AdScreen has to stay somewhere below this root, because ServiceObjects.RunWide looks
        // it up there with FindBelow. Only the veil is hidden, not the screen around it.
        return Ui.Screen(veil.Hidden().Add(ads)).Set<Canvas>(canvas => canvas.WorksWhileFrozen = canvas.SpansWindow = true);
    }

    /// <summary>A poster that a click turns to the next one.</summary>
    private static SceneObject Card(Func<Poster, SceneObject> layout, Action clicked)
    {
        var card = Ui.Pressable("AD", null, 0, 0, clicked).Set<Control>(control => control.TakesFocus = false);
        // The posters change inside this layer, so the pressable card around it keeps its click
        // actions when Turn replaces the content.
        var face = Ui.Layer("Poster");
        // Gives the card its first poster; without this call it would stay blank until clicked.
        Turn();
        return card.Does(Turn).Add(face);

        void Turn() => Replace(face, layout(Poster.Next()));
    }

    /// <summary>
    /// Leaves the frame with the new content alone. The old children are hidden before they are
    /// destroyed, so that they cannot be seen beside the new one, and the loop walks a copy because
    /// destroying may change the list.
    /// </summary>
    private static void Replace(SceneObject frame, SceneObject content)
    {
        frame.Children.HideAll();
        foreach (var old in frame.Children.ToArray()) old.Destroy();
        frame.Add(content);
    }

    private static SceneObject Banner(Poster poster) => Ground(poster,
        Ui.Picture(poster.Picture, 56, 46).Pin(Anchor.Left, 14, 2),
        Ui.Text($"Try {poster.Title}!", 20).Wide(260).Pin(Anchor.Centre, 6, 3),
        Mark().Pin(Anchor.Right, 10, 3));

    /// <summary>
    /// The picture keeps the 6 to 5 shape of Poster.Picture: 180 by 150 here, 480 by 400 there.
    /// </summary>
    private static SceneObject Rectangle(Poster poster) => Ground(poster,
        Ui.Picture(poster.Picture, 180, 150).Pin(Anchor.Top, 0, 6),
        Ui.Text(poster.Title).Wide(270).Pin(Anchor.Bottom, 0, 64),
        Ui.Paragraph(poster.Slogan, 270, size: 16).Tinted(Color.White).Pin(Anchor.Bottom, 0, 20),
        Mark().Pin(Anchor.TopLeft, 10, 10));

    private static SceneObject Billboard(Poster poster) => Ground(poster,
        Ui.Prize(Ui.Picture(poster.Picture, 480, 400).Pulses(0.03f), 320).Pin(Anchor.Left, 100),
        Ui.Column(
            Ui.Text("NOW IN OMBREL", 20).Tinted(Palette.Sun),
            Ui.Title(poster.Title).Wide(430),
            Ui.Paragraph(poster.Slogan, 400, 3, 26).Tinted(Color.White),
            Ui.Row(Enumerable.Range(0, 5).Select(_ => Ui.Icon(Icons.Star))).Spaced(6),
            Ui.Paragraph("Find it under PLAY in the main menu", 400, 1)).Pin(Anchor.Right, 36),
        Mark().Pin(Anchor.TopLeft, 18, 18));

    private static SceneObject Ground(Poster poster, params IEnumerable<IPiece?> pieces) =>
        Ui.Backdrop(Faces.Button(poster.Color.Darker(.2))).Add(pieces);

    private static SceneObject Mark() => Ui.Tag("AD", Palette.Ink);
}
