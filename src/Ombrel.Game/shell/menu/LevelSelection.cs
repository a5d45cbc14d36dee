/*
 * Opens the tiles of the stored mode up to the level reached, each time the grid is enabled, and
 * takes the player on once a tile is pressed. A press stores the level, then runs a chain of timed
 * calls from Level_Selection through Game_1 to PlayerSelect; the wolf hunt skips the chain and
 * goes to the hero picker. The mode is read from the store at each use, so it must be stored
 * before the grid is shown. MainMenuHandler owns the window and the grids that are hidden on the
 * way.
 */
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;

namespace Ombrel.Game.Shell.Menu;

/// <summary>Paints the level grid of the stored mode, and leads on from the level that is chosen.</summary>
public sealed class LevelSelection : Behaviour
{
    private const int CandyStoryLevels = 4;
    private const float WindowClosedFor = 2, WindowOpensIn = 0.5f, WolfDelay = 1;

    private static readonly RunWide<bool> GoldStar = new();

    public required SceneObject[] CandyLevels;
    public required SceneObject[] OffRoadLevels;
    public required SceneObject[] ImpossibleLevel;
    public required SceneObject[] EndlessLevel;
    public required SceneObject[] BikeShootingLevel;
    public required SceneObject[] JungleLevels;

    /// <summary>The face of a level that was reached.</summary>
    public required Picture CompleteTransform;

    /// <summary>The face of the highest level reached.</summary>
    public required Picture HoverTransform;

    public required SceneObject SpiderSelectionPanel;
    public required SceneObject SpiderSelectionModel;
    public required SceneObject LevelSelectionPanel;
    public required SceneObject MainMenuCam;
    public required SceneObject BikeCam;
    public required SceneObject loading;

    public static LevelSelection? ins => Live.Of<LevelSelection>();
    public static ref bool goldstar => ref GoldStar.Value;

    private int Mode => Store.GetInt(Keys.Mode);

    /// <summary>
    /// A mode not named here, the wolf hunt among them, gets the jungle tiles.
    /// </summary>
    private SceneObject[] Tiles => Mode switch
    {
        Modes.Candy => CandyLevels,
        Modes.OffRoad => OffRoadLevels,
        Modes.Stunts => ImpossibleLevel,
        Modes.Highway => EndlessLevel,
        Modes.Missions => BikeShootingLevel,
        _ => JungleLevels,
    };

    public void LevelsUnlocked()
    {
        // A mode without levels leaves the tiles as they are.
        if (ModeLevels.Of(Mode) is not { } levels) return;

        var reached = Store.GetWithin(levels.LockKey, 0, levels.TopLock);
        if (levels.HasOffer) Paint(reached, levels.TopLock);
        else PaintHighway(reached);
    }

    /// <summary>
    /// The level must be stored before a scene is loaded, since the number is passed on only
    /// through the mode's LevelKey.
    /// </summary>
    public void Level_Selection(int n)
    {
        var levels = ModeLevels.Of(Mode);
        // Off-road turns free mode on at any level, candy only once its lock is past 4: a lock of
        // 5 sets the flag, a lock of 4 leaves the stored value alone.
        if (Mode == Modes.OffRoad || (Mode == Modes.Candy && Store.GetInt(Keys.CandyLock) > CandyStoryLevels))
        {
            Store.SetInt(Keys.FreeMode, 1);
        }

        if (levels is not null) Store.SetInt(levels.LevelKey, n);

        if (Mode == Modes.Wolf)
        {
            loading.Show();
            After(WolfDelay, JungleScene);
        }
        else if (levels is not null)
        {
            Game_1();
        }

        Reporting.Event($"Selected_Mode_{Mode}_Level_{n}");
    }

    public void Game_1()
    {
        MainMenuHandler.ins?.window.Get<Animator>().Play(MainMenuHandler.WindowCloses);
        After(WindowClosedFor, PlayerSelect);
    }

    public void PlayerSelect()
    {
        After(WindowOpensIn, WindowsOff);
        var menu = MainMenuHandler.ins;
        menu?.window.Hide();
        menu?.LevelsClick.HideAll();
        LevelSelectionPanel.Hide();
        MainMenuCam.Hide();
        // The four bike modes stay in this scene to choose a rider; the others leave for the
        // weather scene.
        if (Mode is >= Modes.Candy and <= Modes.Highway)
        {
            SpiderSelectionModel.Show();
            SpiderSelectionPanel.Show();
            BikeCam.Show();
        }
        else
        {
            Scenes.Load(SceneNames.Weather);
        }

        menu?.window.Get<Animator>().Play(MainMenuHandler.WindowOpens);
    }

    public void WindowsOff()
    {
        MainMenuHandler.ins?.window.Hide();
        Adverts.Interstitial();
    }

    public void JungleScene() => Scenes.Load(SceneNames.HeroPicker);

    protected override void OnEnable()
    {
        Live.Publish(this);
        Time.Scale = 1;
        // Writes back a lock that has run past its top, so that a candy lock of 10 becomes 9 in
        // the store and not just in the painting.
        foreach (var levels in ModeLevels.All.Where(levels => levels.Mode <= Modes.Stunts))
        {
            if (Store.GetInt(levels.LockKey) > levels.TopLock) Store.SetInt(levels.LockKey, levels.TopLock);
        }

        LevelsUnlocked();
    }

    /// <summary>
    /// Without this, a level pressed just before the grid is closed would still lead the player on
    /// when its delay ran out.
    /// </summary>
    protected override void OnDisable() => CancelTimedCalls();

    /// <summary>
    /// Needs a button and at least two children on the tile; the children are the marks, and each
    /// caller decides what they show.
    /// </summary>
    private static void Open(SceneObject tile, bool firstMark, bool secondMark)
    {
        tile.Get<Button>().Interactable = true;
        tile.Children[0].IsShown = firstMark;
        tile.Children[1].IsShown = secondMark;
    }

    /// <summary>
    /// With 3 reached and a top of 9, tiles 0 to 2 get the completed face, tile 3 the animated one,
    /// and tile 4 becomes pressable under its first mark.
    /// </summary>
    private void Paint(int reached, int top)
    {
        for (var level = 0; level <= reached; level++)
        {
            Tiles[level].Get<Image>().Picture = level == reached ? HoverTransform : CompleteTransform;
            Tiles[level].Get<Animator>().Enabled = level == reached;
            Open(Tiles[level], firstMark: false, secondMark: true);
        }

        // At the top there is no next tile, and reached + 1 would index past the last level.
        if (reached == top) return;

        var next = Tiles[reached + 1];
        next.Get<Image>().Picture = CompleteTransform;
        // The second mark is handed its own present state, so that Open leaves it unchanged.
        Open(next, firstMark: true, secondMark: next.Children[1].IsShown);
    }

    /// <summary>
    /// Nothing beyond the level reached is opened here, as the highway has no offer; the first mark
    /// goes to the level reached alone.
    /// </summary>
    private void PaintHighway(int reached)
    {
        for (var level = 0; level <= reached; level++) Open(Tiles[level], firstMark: level == reached, secondMark: false);
        Tiles[reached].Get<Animator>().Enabled = true;
    }
}
