/*
 * Holds the controls of a showroom page and puts them together. The constructor makes the buttons,
 * labels and strip so that the caller can give them to its Showroom; after that, Page connects
 * them to the same Showroom and lays them out. Arrow, Card, Stats and Ringing are static, so other
 * pages can use them without a screen of their own.
 */
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The page that the three showrooms share: arrows, a strip of thumbnails, and a card with the price and the buttons.</summary>
internal sealed class ShowroomScreen
{
    /// <summary>
    /// A row of Stats must fit in this: 76 for the name and 156 for the bar leave 4 between them.
    /// </summary>
    private const float CardWidth = 236;

    public readonly SceneObject Buy = Ui.Button("BUY").Pays().Primary().Colored(Palette.Leaf).Wide(CardWidth).WithIcon(Icons.Coin);
    public readonly SceneObject Select = Ui.Button("SELECT").Primary().Wide(CardWidth).WithIcon(Icons.Check);
    public readonly SceneObject LowCash = Wares.LowCash();
    public readonly SceneObject Lock;
    public readonly SceneObject Strip;
    public readonly SceneObject[] Hovers;
    public readonly Label Price;
    public readonly Label Cash;

    private readonly SceneObject balance;
    private readonly SceneObject[] thumbnails;

    public ShowroomScreen(IEnumerable<(string Name, Picture Picture)> wares, float stripWidth)
    {
        // The order of the wares fixes the numbers: thumbnail i sends i to BikeClick, and
        // showroom.Index picks the name on the card.
        thumbnails = [.. wares.Select(ware => Ui.Thumbnail(ware.Name.ToUpperInvariant(), ware.Picture, 96))];
        // Taken by position, so nothing may be put into a thumbnail ahead of its first child.
        Hovers = [.. thumbnails.Select(thumbnail => thumbnail.Children[0])];
        Strip = Ui.Scroller(Ui.Row(thumbnails).Spaced(10), stripWidth, 126);
        Lock = Ui.Row(Ui.Icon(Icons.Lock), Hud.Pill(Icons.Coin).Link(out Price));
        balance = Hud.TopRight(Wares.Purse(Icons.Coin, Keys.Cash, out Cash));
    }

    /// <summary>
    /// Several steps may be passed for one press, as HeroPicker does to run its check after the
    /// move.
    /// </summary>
    public static SceneObject Arrow(bool right, params Action[] step) =>
        Ui.IconButton(right ? "NEXT" : "PREVIOUS", right ? Icons.Right : Icons.Left, step)
            .Sized(72).On(right ? Key.D : Key.A).Pin(Anchor.Centre, right ? 262 : -262, 20);

    /// <summary>The card at the right, under a name that follows what is on show.</summary>
    public static SceneObject Card(Func<string> name, params IEnumerable<IPiece?> rows) =>
        Ui.Panel([Ui.Text("", 28).Wide(CardWidth).Link(out Label label).Add(new Readout(_ => label.Text = name())), .. rows])
            .Pin(Anchor.Right, Ui.Margin, 20).SlidesIn(120, 0);

    /// <summary>Three labelled bars.</summary>
    public static SceneObject Stats(params (string Name, float Share)[] stats) =>
        Ui.Column(stats.Select((stat, i) => Ui.Box(CardWidth, 26,
            Ui.Paragraph(stat.Name, 76, 1, Ui.SmallSize).Aligned(Anchor.Left).Pin(Anchor.Left),
            Ui.Bar(Palette.Brights[i], 156, 20, stat.Share).Pin(Anchor.Right)))).Spaced(4).Hidden();

    /// <summary>Plays a till's ring when an operation has lowered a balance.</summary>
    public static void Ringing(Action buy)
    {
        // The balance is read before and after: 500 falling to 300 rings, while a free or refused
        // purchase leaves it equal and stays silent.
        var (game, before) = (Runtime.Current, Runtime.Current.Store.GetInt(Keys.Cash));
        buy();
        if (game.Store.GetInt(Keys.Cash) < before) game.Audio.Play(Sounds.Purchase);
    }

    /// <summary>
    /// The offer may be null, since Card accepts null rows; it stands between the buy and select
    /// buttons.
    /// </summary>
    public SceneObject Page(string title, Showroom showroom, Action back, IEnumerable<IPiece?> details, SceneObject? offer = null)
    {
        foreach (var (i, thumbnail) in thumbnails.Index()) thumbnail.Does(() => showroom.BikeClick(i));
        Buy.Does(() => Ringing(showroom.buy_Cars));
        return Ui.Page(title, back,
            Arrow(right: false, showroom.PreviousModleBtn),
            Arrow(right: true, showroom.NextModleBtn),
            Ui.Column(Strip).Backed(Faces.Glass, 10, 0).Pin(Anchor.Bottom, 0, 14),
            Card(() => thumbnails[showroom.Index].Name, [.. details, Lock, Buy, offer, Select]),
            balance, LowCash, showroom);
    }
}
