/*
 * Builds the level picker, a page with one tile per level, home and play buttons and a staged
 * wolf. LevelsSlection runs it and gets three arrays of equal length in level order: tiles,
 * highlights and lock veils. The loop then stacks each highlight and veil on its own tile.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Shell;
using Ombrel.Content.Shell.Showrooms;
using Ombrel.Game.Sidemodes.Wolf;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>The hunt's own page of levels, beside the wolf on the collection's stage.</summary>
public static class HuntGrid
{
    private const float TileSide = 72;

    public static SceneObject Build(Stage stage, Action back)
    {
        // Highlights start hidden and veils shown, so a level looks locked until its veil is
        // lifted. The click looks up the instance when pressed and sends the zero-based level: the
        // tile marked 4 sends 3.
        var grid = new LevelsSlection
        {
            Level_1 = ForEachLevel(level => Ui.LevelTile(level + 1, TileSide, () => LevelsSlection.instance?.LevelClickedBtn(level))),
            SelectedLevel = ForEachLevel(_ => Ui.Backdrop(Faces.Button(Palette.Sun)).Hidden()),
            LockLevel = ForEachLevel(_ => Ui.Backdrop(Faces.Rounded).Tinted(Palette.Ink.WithAlpha(0.3f))),
            LoadingPanel = LoadingScreens.WithTip().Hidden(),
        };
        foreach (var (tile, highlight, veil) in grid.Level_1.Zip(grid.SelectedLevel, grid.LockLevel))
        {
            tile.Add(highlight, veil);
            // Moves the highlight to the first place in the tile, so it lies under the number and
            // the veil.
            highlight.SetOrder(0);
        }

        var ways = Ui.Row(
            Ui.IconButton("HOME", Icons.Home, grid.EnvBackbtn).Colored(Palette.Coral),
            Ui.Button("PLAY", grid.LoadingWolfSelect).Primary().WithIcon(Icons.Play).Wide(240));
        var wolf = Portraits.Staged(Wolves.Skins[0].Create(), Wolves.Skins[0], 1.9f).Turned(-30);
        return Ui.Page("WOLF HUNT", back, grid, stage.Presenting(wolf),
            Ui.Panel(Ui.Grid(4, grid.Level_1).Spaced(10), ways).Pin(Anchor.Right, 24, -30).PopsIn(), grid.LoadingPanel);
    }

    private static SceneObject[] ForEachLevel(Func<int, SceneObject> build) => [.. Enumerable.Range(0, Hunt.LevelCount).Select(build)];
}
