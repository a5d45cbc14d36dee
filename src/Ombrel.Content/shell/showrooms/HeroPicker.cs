/*
 * Builds the hero picker: a stage with one model per hero, and a page with name plates, choosers,
 * a price card and the wardrobe panel. Build creates the parts, hands them to an OmbrelSelection,
 * and then attaches the handlers, which need that object. Its c_no is the number of the hero on
 * show, and a change of hero or a purchase is followed by OmbrelCheck. The caller supplies what
 * happens on play and on back.
 */
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The hero picker with its stage, for its own scene and for the missions.</summary>
public static class HeroPicker
{
    /// <summary>
    /// Indexed like Heroes, Wardrobe.Kinds and c_no, so a new hero needs an entry at the same place
    /// in each list.
    /// </summary>
    private static readonly int[] Prices = [0, 300, 600];

    private static readonly (string Name, string Motto)[] Heroes =
    [
        ("OMBREL", "Small, quick and handy with a sword."),
        ("GORILLA", "Slow to anger, and then very loud."),
        ("ROBOT", "Armed, armoured, and six vehicles in one."),
    ];

    /// <summary>Stage and screen in one tree. Further pieces go on the page.</summary>
    public static SceneObject Build(Action<OmbrelSelection> play, Action<OmbrelSelection> back, params IEnumerable<IPiece?> pieces)
    {
        var (stage, panel, loading) = (new Stage(), new WardrobePanel(), LoadingScreens.WithTip().Hidden());
        // The spread runs Model at once for each hero in order, so index 0 is OMBREL, 1 GORILLA
        // and 2 ROBOT, as the named fields below expect.
        SceneObject[] models = [.. Heroes.Select((_, kind) => Model(kind, panel, stage, loading))];
        SceneObject[] plates = [.. Heroes.Select(NamePlate)];
        var picker = new OmbrelSelection
        {
            Ombrel_Model = models,
            OmbrelUi = plates[0],
            GorillaUI = plates[1],
            FourLegsUI = plates[2],
            Ombrel = models[0],
            Gorilla = models[1],
            FourLegs = models[2],
            prices = Prices,
            OmbrelBuy = Ui.Button("BUY").Pays().Primary().Wide(236).WithIcon(Icons.Coin),
            Selectbtn = panel.Root,
            LockImage = Ui.Panel(Ui.Row(Ui.Icon(Icons.Lock), Hud.Pill(Icons.Coin).Link(out Label price))).Pin(Anchor.Right, Ui.Margin),
            CashRequired = price,
            LowCashText = Wares.LowCash(),
            Loading = loading,
            cash = Hud.TopRight(Wares.Purse(Icons.Coin, Keys.Cash, out _)).As(out var balance).FindBelow<Label>()!,
            WatchVideoPanel = Ui.Layer("Video offer").Hidden(),
            CanvasMain = Ui.Screen(),
        };
        panel.Play.Does(() => play(picker));
        // The button goes in after the price row, which therefore stays Children[0]; BuyButton
        // hides the row by that index.
        picker.LockImage.Add(BuyButton(picker));
        picker.WatchVideoPanel.Add(VideoOffer(picker));
        var page = Ui.Page("YOUR HERO", () => back(picker),
            [.. plates, .. Choosers(picker), panel.Root, picker.LockImage, balance, picker.LowCashText, .. pieces]);
        stage.Spot.Add(models);
        // The models and plates start hidden, so Show runs for the current number when the picker
        // appears.
        return new("Hero picker", picker, new WhenShown(() => Show(picker, picker.c_no)), stage.Root,
            picker.CanvasMain.Add(page, picker.WatchVideoPanel, loading));
    }

    private static SceneObject Model(int kind, WardrobePanel panel, Stage stage, SceneObject loading)
    {
        // The root comes back hidden and is given the hero's own wardrobe listener, so there is
        // one listener per model.
        var hero = Wardrobe.Fitting(kind, out var root);
        return root.Add(panel.For(kind, hero, stage, loading));
    }

    private static void Show(OmbrelSelection picker, int kind)
    {
        picker.CharacterSelect(kind);
        picker.OmbrelCheck();
    }

    private static SceneObject NamePlate((string Name, string Motto) hero) =>
        Ui.Column(Ui.Text(hero.Name, 36), Ui.Paragraph(hero.Motto, 430, 1)).Spaced(0).Backed(Faces.Glass, 20, 10).Pin(Anchor.Bottom, 0, 22)
            .PopsIn().Hidden();

    /// <summary>
    /// Ringing wraps the purchase to compare the cash before and after it, and OmbrelCheck follows
    /// so that it sees the result.
    /// </summary>
    private static SceneObject BuyButton(OmbrelSelection picker) => picker.OmbrelBuy
        .Does(() => ShowroomScreen.Ringing(picker.buy_Ombrels), picker.OmbrelCheck).Link(out Label caption)
        .Add(new Readout(_ =>
        {
            // With prices 0, 300 and 600, the first hero gives TAKE FREE without the price row;
            // the others give BUY with it.
            var costs = Prices[picker.c_no] > 0;
            caption.Text = costs ? "BUY" : "TAKE FREE";
            picker.LockImage.Children[0].IsShown = costs;
        }));

    private static SceneObject[] Choosers(OmbrelSelection picker) =>
    [
        Ui.Column(Heroes.Select((hero, kind) =>
                Ui.Thumbnail(hero.Name, Wardrobe.Faces[kind], 116, () => Show(picker, kind)).LitWhile(_ => picker.c_no == kind)))
            .Pin(Anchor.Left, 28, 30),
        ShowroomScreen.Arrow(right: false, picker.PreviousModleBtn, picker.OmbrelCheck).Pin(Anchor.Centre, -200, 20),
        ShowroomScreen.Arrow(right: true, picker.NextModleBtn, picker.OmbrelCheck).Pin(Anchor.Centre, 200, 20),
        Ui.Button("+100 COINS", () => picker.Wardrobe.WatchvideoGetcoins()).Wide(236).ForAd().OnlyOnline()
            .Pin(Anchor.BottomRight, Ui.Margin, 24),
    ];

    private static SceneObject VideoOffer(OmbrelSelection picker) =>
        Ui.Dialog("UNLOCK IT", Palette.Grape,
            Ui.Prize(Ui.Icon(Icons.Cap, 110)),
            Ui.Paragraph("Each short video brings it a step closer.", 300),
            Ui.Button("WATCH", picker.WatchVideoOn).ForAd().Primary().OnlyOnline()).Closable(picker.WatchVideoOff);
}
