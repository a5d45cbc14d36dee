/*
 * Builds the caps and glasses panel that the heroes share. The thumbnails, tabs, pages and buttons
 * exist once; For makes a PlayerSelectionListner per hero that joins them to that hero's own
 * accessories and unlock lists. Presses go through Current, which looks up the picker's present
 * listener, so the same button can act for different heroes.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The picker's panel of caps and glasses. The three heroes share it; it works for the one on show.</summary>
internal sealed class WardrobePanel
{
    /// <summary>
    /// Indexed by the Wardrobe number, for caps and glasses alike: numbers 0 and 1 need no video
    /// and start unlocked, number 6 needs three. Items reads an entry per accessory, so a longer
    /// list of caps or glasses needs more entries here.
    /// </summary>
    private static readonly int[] VideosNeeded = [0, 0, 1, 1, 1, 2, 3];

    public readonly SceneObject Root;
    public readonly SceneObject Play = Ui.Button("PLAY").Primary().Sized(300, 80).WithIcon(Icons.Play);

    /// <summary>
    /// Caps come first, then glasses; tabs, pages and CustomizationData keep the same order.
    /// </summary>
    private readonly SceneObject[][] shelves = [Shelf(Wardrobe.CapPictures), Shelf(Wardrobe.GlassesPictures)];
    private readonly SceneObject[] tabs;
    private readonly SceneObject[] pages;
    private readonly SceneObject unlock;
    private readonly Label counter;

    public WardrobePanel()
    {
        tabs = [Tab("CAPS", Icons.Cap, PlayerSelectionListner.Caps), Tab("GLASSES", Icons.Glasses, PlayerSelectionListner.Glasses)];
        pages = [.. shelves.Select(shelf => Ui.Grid(4, shelf).Spaced(8).Aligned(Anchor.TopLeft))];
        unlock = Ui.Button("UNLOCK", () => Current.On_presswatchvideo()).Sized(300, 80).ForAd().Primary()
            .Add(Ui.Picture(Faces.Glass, 84, 32).Add(Ui.Text("", 18).Link(out counter)).Pin(Anchor.TopRight, -6, -14));
        Root = Ui.Panel([Ui.Row(tabs).Spaced(8), .. pages, Ui.Box(1, 1), Play, unlock])
            .Set<Grid>(grid => grid.Hug = new(22, 24)).Pin(Anchor.Right, Ui.Margin).SlidesIn(120, 0);
    }

    /// <summary>
    /// Ins must be set when this is read, so it is used inside press handlers and not while the
    /// panel is being built.
    /// </summary>
    private static PlayerSelectionListner Current => OmbrelSelection.Ins!.Wardrobe;

    /// <summary>
    /// The unlock arrays are made afresh in each call, so unlocking a cap for one hero leaves the
    /// others' arrays alone.
    /// </summary>
    public PlayerSelectionListner For(int kind, Figure hero, Stage stage, SceneObject loading) => new()
    {
        PlayerIndex = kind,
        CustomizationData =
            [new("Caps", Items(Wardrobe.CapsOn(hero), shelves[0])), new("Glasses", Items(Wardrobe.GlassesOn(hero), shelves[1]))],
        CapUnlocked = [.. VideosNeeded.Select(videos => videos == 0)],
        GlassesUnlocked = [.. VideosNeeded.Select(videos => videos == 0)],
        Customizationbg = pages,
        CustomizationHovers = [.. tabs.Select(tab => tab.Children[0])],
        unlockVehicle = unlock,
        play = Play,
        VideoCounter = counter,
        spawnedGunObj = stage.Sparkle,
        HexaGone = stage.Turntable,
        Loading = loading,
    };

    private static SceneObject Tab(string name, Picture icon, int category) =>
        Ui.Tab(name, icon, () => Current.ShowWorn(category)).Wide(160);

    /// <summary>
    /// The lock is added last, because Items finds it as Children[^1].
    /// </summary>
    private static SceneObject[] Shelf(IEnumerable<(string Name, Picture Picture)> items) =>
    [
        .. items.Select((item, i) => Ui.Thumbnail(item.Name, item.Picture, 76, () => Current.TryOn(i))
            .Add(Ui.Icon(Icons.Lock, 30).Pin(Anchor.BottomRight, -2, 0))),
    ];

    private static Item[] Items(SceneObject[] worn, SceneObject[] buttons) =>
        [.. worn.Select((item, i) => new Item(item, buttons[i].Children[0], buttons[i].Children[^1], VideosNeeded[i]))];
}
