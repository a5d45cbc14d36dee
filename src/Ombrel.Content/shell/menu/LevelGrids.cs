/*
 * Builds one page of numbered tiles for each mode with levels, and wires those tiles to the
 * behaviour that manages selection. The tiles are made first, by field initialisers; the
 * constructor then pairs them with their cards, and Wire adds LevelSelection once the showrooms
 * exist. A press on a tile goes through Choose, which passes mode and level to that behaviour.
 */
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Menu;

/// <summary>A page of level tiles for each mode that has levels.</summary>
internal sealed class LevelGrids
{
    public readonly SceneObject Root;
    public readonly SceneObject[] Pages;

    private readonly SceneObject panel;
    /// <summary>
    /// The position in ModeLevels.All decides both the page that a row of tiles lands on and the
    /// LevelSelection field that receives it.
    /// </summary>
    private readonly SceneObject[][] tiles = [.. ModeLevels.All.Select(Tiles)];

    public LevelGrids()
    {
        // Zip pairs by position alone, so ModeCard.WithLevels and ModeLevels.All must keep the
        // same order. If one list were longer, its surplus would be dropped without an error.
        Pages = [.. ModeCard.WithLevels.Zip(tiles, Page)];
        Root = Ui.Layer("Levels", panel = Ui.Layer("Grids", Pages)).Hidden();
    }

    /// <summary>
    /// Call once, after construction. The indices follow ModeCard.WithLevels, not the field names:
    /// tiles[2] are the stunts, tiles[3] the highway, tiles[4] the missions and tiles[5] the wolf
    /// hunt.
    /// </summary>
    public void Wire(SceneObject riderPage, SceneObject stage, SceneObject menuCamera, SceneObject stageCamera, SceneObject loading) =>
        Root.Add(new LevelSelection
        {
            CandyLevels = tiles[0],
            OffRoadLevels = tiles[1],
            ImpossibleLevel = tiles[2],
            EndlessLevel = tiles[3],
            BikeShootingLevel = tiles[4],
            JungleLevels = tiles[5],
            CompleteTransform = Faces.Button(Palette.Teal),
            HoverTransform = Faces.Button(Palette.Sun),
            SpiderSelectionPanel = riderPage,
            SpiderSelectionModel = stage,
            LevelSelectionPanel = panel,
            MainMenuCam = menuCamera,
            BikeCam = stageCamera,
            loading = loading,
        });

    private static SceneObject Page(ModeCard card, SceneObject[] tiles)
    {
        var prompt = Ui.Paragraph("Pick a level", 250, 1, 24).Tinted(Palette.Sun);
        prompt.Add(new AlphaFlashingText { textList = [new(prompt, minAlpha: 0.4f, maxAlpha: 1, timerAlpha: 1.5f)] });
        var about = Ui.Column(Ui.Framed(card.Picture, 250, 212), Ui.Paragraph(card.Goal, 250, 3), prompt);
        // Twenty tiles make four rows of five with wide gaps; twenty-one switch to rows of ten
        // with narrow gaps, so that a long list still fits beside the description.
        var grid = tiles.Length > 20 ? Ui.Grid(10, tiles).Spaced(8) : Ui.Grid(5, tiles).Spaced(16);
        var board = Ui.Panel(Ui.Row(about, grid).Spaced(30)).Pin(Anchor.Centre, 0, -34).PopsIn();
        return Ui.Page(card.Name, () => Hub.Menu.HideLevelSelectionPannel(), board).Hidden();
    }

    private static SceneObject[] Tiles(ModeLevels levels)
    {
        // Locks count from 0, hence the + 1: a TopLock of 9 gives ten tiles, for levels 0 to 9,
        // captioned 1 to 10.
        SceneObject[] tiles = [.. Enumerable.Range(0, levels.TopLock + 1).Select(level => Tile(levels, level))];

        // Winning the last mission raises the lock once more, to a tile that stands for no mission.
        if (levels.Mode == Modes.Missions) tiles[^1].Hide();
        return tiles;
    }

    private static SceneObject Tile(ModeLevels levels, int level)
    {
        var side = levels.HasOffer ? 108 : 76;
        var tile = Ui.LevelTile(level + 1, side, () => Choose(levels.Mode, level)).Link(out Button button);
        // The throb starts disabled. The Readout below copies its Enabled state to the button's
        // IsMain, so switching the throb on also makes this tile the main button.
        var current = tile.Throbbing(enabled: false);
        // Both kinds of tile get two hidden children, put at orders 0 and 1 below. A mode without
        // an offer has no use for the second, and the empty layer keeps the place filled.
        var (first, second) = levels.HasOffer
            ? (Offer(), Ui.Icon(Icons.Star, 34).Pin(Anchor.TopRight, -6, -8))
            : (Ui.Backdrop(Faces.Button(Palette.Sun)), Ui.Layer("Unused"));
        tile.Add(first.Hidden(), second.Hidden(), new Readout(_ => button.IsMain = current.Enabled));
        first.SetOrder(0);
        second.SetOrder(1);
        return tile;
    }

    private static SceneObject Offer() =>
        Ui.Pressable("UNLOCK LEVEL", Faces.Button(Palette.Grape), 0, 0, () => Hub.Unlocks.LevelTrue(), () => Hub.Unlocks.UnlockLevels())
            .Pays().Stretched().Add(Ui.Tag("AD", Palette.Coral).Pin(Anchor.TopLeft, -6, -8), Ui.Text("UNLOCK", 16).Pin(Anchor.Bottom, 0, 11));

    private static void Choose(int mode, int level)
    {
        // The wolf hunt goes on without the curtain; the other modes show it before the selection
        // is made.
        if (mode != Modes.Wolf) Hub.Menu.window.Show();

        // The missions count from 1.
        Hub.Levels.Level_Selection(mode == Modes.Missions ? level + 1 : level);
    }
}
