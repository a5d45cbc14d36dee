/*
 * Builds the page of game cards, the further page of extras, and the dialog that unlocks a closed
 * mode. Cards and extras are left out when their scene is not in the build. A locked card is
 * covered by a second button; pressing it notes the mode and puts the card's picture into the
 * dialog, and Unlock then completes the offer. The locks are made here but handed to the menu
 * handler by the scene.
 */
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Menu;

/// <summary>The cards of the modes, the further page, and the offer that unlocks a bike mode.</summary>
internal sealed class ModePanel
{
    public readonly SceneObject Root;
    public readonly SceneObject More;
    public readonly SceneObject Locked;
    public readonly SceneObject[] Locks;

    public readonly SceneObject Unlocked =
        Ui.Toast("Unlocked for good!", Icons.Key).Pin(Anchor.BottomLeft, 40, 12).Add(new sucessPanel()).Hidden();

    /// <summary>
    /// Set by the constructor, then given a new picture at each press on a lock.
    /// </summary>
    private readonly Image lockedPicture;

    public ModePanel()
    {
        // Must come before the cards, which take their locks from this array. Take keeps positions
        // 0 to Modes.Highway, and Card looks them up by Index, so the two numberings have to
        // agree.
        Locks = [.. ModeCard.WithLevels.Take(Modes.Highway + 1).Select(Lock)];
        // An array, because the grid and LastCard both read it; a lazy query would build a second
        // set of cards for LastCard.
        SceneObject[] shown = [.. ModeCard.All.Where(card => Hub.HasScene(card.Scene)).Select(Card)];
        var cards = Ui.Grid(5, shown).OnBoard().Pin(Anchor.Centre, 0, -2);
        var more = Ui.Button("MORE GAMES", () => TurnPage(toMore: true)).Colored(Palette.Teal).WithIcon(Icons.More)
            .Pin(Anchor.Bottom, 0, 22);
        Root = Ui.Page("CHOOSE A GAME", () => Hub.Menu.HideModeSelectionPanel(), cards, more)
            .Add(new LastCard { Cards = [.. shown.Select(card => card.Get<Button>())] }).Hidden();

        // One loader serves the whole further page. The cards capture it, and it is added to the
        // page as a behaviour.
        var loader = new LoadExample();
        var extras = ModeCard.Extras.Where(card => Hub.HasScene(card.Scene))
            .Select(card => card.Button(() => loader.LoadExampleLevel(card.Entrance)));
        More = Ui.Page("MORE GAMES", () => TurnPage(toMore: false), Ui.Grid(4, extras).OnBoard().Pin(Anchor.Centre, 0, -24), loader)
            .Hidden();

        Locked = Ui.Dialog("LOCKED", Palette.Grape,
            Ui.Framed(null, 260, 220).As(out var frame),
            Ui.Paragraph("One short advertisement opens this game for good.", 340),
            Ui.Button("UNLOCK", Unlock).ForAd().Primary());
        // Found by the child's name "Framed"; renaming that child would make this fail while the
        // menu is being built.
        lockedPicture = frame.FindChild("Framed")!.Get<Image>();
        Locked.Closable(Locked.Hide).Hidden();
    }

    /// <summary>
    /// Chooses what a press does. Zigzag has its own call, free roam just selects, a mode without
    /// levels selects and loads, and a mode with levels selects and opens its grid. An index past
    /// the end of Locks gives null, so such a card has no cover.
    /// </summary>
    private SceneObject Card(ModeCard card)
    {
        void Select() => Hub.Menu.ModeSelect(card.Index);
        if (card == ModeCard.Zigzag) return card.Button(() => Hub.Menu.OpenTrafficMode());
        if (card == ModeCard.FreeRoam) return card.Button(Select);
        if (!ModeCard.WithLevels.Contains(card)) return card.Button(Select, () => Hub.Menu.Load());

        return card.Button(Select, () => Hub.Menu.ShowLevelSelectionPannel()).Add(Locks.ElementAtOrDefault(card.Index));
    }

    /// <summary>Covers a card with a button of its own, so that a click leads to the offer and not to the levels.</summary>
    private SceneObject Lock(ModeCard card)
    {
        // Stores LockedMode instead of the card's own index, so the closed game is not selected;
        // ModeTrue receives the index that is on offer.
        var cover = Ui.Pressable("LOCKED " + card.Name, Faces.Rounded, 0, 0, () =>
        {
            Hub.Menu.ModeSelect(MainMenuHandler.LockedMode);
            Hub.Unlocks.ModeTrue(card.Index);
            lockedPicture.Picture = card.Picture;
        });
        var badge = Ui.Row(Ui.Icon(Icons.Lock, 40), Ui.Text("UNLOCK", 18)).Spaced(4).Backed(Faces.Glass, 8, 2).Pin(Anchor.TopRight, 2, 2);
        return Ui.Layer("Lock", cover.Stretched().Tinted(Palette.Ink.WithAlpha(0.14f)).Hidden(), badge.Hidden());
    }

    /// <summary>
    /// Relies on ModeTrue having been called by the lock that was pressed, since no mode is passed
    /// here.
    /// </summary>
    private void Unlock()
    {
        Locked.Hide();
        Hub.Unlocks.UnlockModes();
        Unlocked.Show();
        Runtime.Current.Audio.Play(Audio.Sounds.Reward);
    }

    /// <summary>
    /// Sets both pages together, so exactly one is shown: true hides Root and shows More.
    /// </summary>
    private void TurnPage(bool toMore) => (Root.IsShown, More.IsShown) = (!toMore, toMore);
}
