/*
 * Leads from the main menu through the play window to the mode panel, and from there to a level
 * grid or a scene. WindowRewind, showbikefn and WindowsOff follow one another by timed calls, each
 * delay leaving time for an animation. ModeSelect stores the mode, and later steps read it back
 * from the store. The locks on the bike modes are drawn from the stored unlock keys, where 0 means
 * locked.
 */
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;

namespace Ombrel.Game.Shell.Menu;

// The play window, the mode panel, and where each mode's button leads.
public sealed partial class MainMenuHandler
{
    public const string WindowCloses = "WIndow", WindowOpens = "Windowoff";

    /// <summary>The button index that stands for a mode that is still locked.</summary>
    public const int LockedMode = 7;

    /// <summary>What <see cref="Load"/> takes the stored mode to mean.</summary>
    public const int LoadsParking = 2, LoadsChase = 3, LoadsOpenWorld = 4;

    /// <summary>
    /// The wolf hunt's place in LevelsClick, which GridOf uses in place of its mode number.
    /// </summary>
    private const int WolfGrid = 5;
    private const float FreeRoamDelay = 3, WindowClosedFor = 2, WindowOpensIn = 1;

    /// <summary>
    /// Indexed by mode number, as is Modesclick, so the order must match the numbers of the four
    /// bike modes.
    /// </summary>
    private static readonly string[] UnlockKeys = [Keys.CandyMode, Keys.OffRoadMode, Keys.StuntMode, Keys.EndlessMode];

    public required SceneObject ModeSelectionPanel;
    public required SceneObject LevelSelectionPannel;
    public required SceneObject modelockpanal;
    public required SceneObject LoadingScreenPannel;
    public required SceneObject window;

    /// <summary>For each bike mode, the object whose children 0 and 1 mark it as locked.</summary>
    public required SceneObject[] Modesclick;

    /// <summary>The level grids: the four bike modes, the missions, the wolf hunt.</summary>
    public required SceneObject[] LevelsClick;

    public void WindowRewind()
    {
        window.Get<Animator>().Play(WindowCloses);
        After(WindowClosedFor, showbikefn);
    }

    public void showModeSelectionPanel()
    {
        ModeSelectionPanel.Show();
        MainMenuPanel.Hide();
        // Starts at off-road; candy's lock is marked when the menu is enabled.
        MarkLockedModes(Modes.OffRoad);
    }

    public void HideModeSelectionPanel()
    {
        MainMenuPanel.Show();
        ModeSelectionPanel.Hide();
    }

    public void ShowLevelSelectionPannel()
    {
        LevelSelectionPannel.Show();
        ModeSelectionPanel.Hide();
    }

    public void HideLevelSelectionPannel()
    {
        LevelSelectionPannel.Hide();
        // Finds the grid by the stored mode, so it hides the right one only while that mode is
        // still the one ModeSelect opened.
        GridOf(Store.GetInt(Keys.Mode))?.Hide();
        ModeSelectionPanel.Show();
    }

    public void ModeSelect(int Mode)
    {
        // Stored before the branch, because the grid's LevelSelection reads the mode as soon as it
        // is enabled.
        Store.SetInt(Keys.Mode, Mode);
        if (Mode == Modes.FreeRoam)
        {
            LoadingScreenPannel.Show();
            After(FreeRoamDelay, OffToWeather);
        }
        else
        {
            (Mode == LockedMode ? modelockpanal : GridOf(Mode))?.Show();
        }

        Reporting.Event("Mode_Select_" + Mode);
    }

    public void OffToWeather()
    {
        LoadingScreenPannel.Hide();
        Scenes.Load(SceneNames.Weather);
    }

    /// <summary>
    /// Any stored mode other than these three loads nothing.
    /// </summary>
    public void Load()
    {
        var scene = Store.GetInt(Keys.Mode) switch
        {
            LoadsParking => SceneNames.Parking,
            LoadsChase => SceneNames.PoliceChase,
            LoadsOpenWorld => SceneNames.OpenWorld,
            _ => null,
        };
        if (scene is not null) Scenes.Load(scene);
    }

    public void OpenTrafficMode() => Scenes.Load(SceneNames.ZigzagIndex);

    /// <summary>Takes a bike mode's lock away for good; the other modes have none.</summary>
    public void UnlockMode(int mode)
    {
        // Only 0 to 3 have a key. The marks are hidden at once and the 1 is stored, so
        // MarkLockedModes won't show them again.
        if (mode < 0 || mode >= UnlockKeys.Length) return;

        ShowLock(mode, false);
        Store.SetInt(UnlockKeys[mode], 1);
    }

    /// <summary>
    /// Null when the mode has no entry in LevelsClick, which callers must allow for.
    /// </summary>
    public SceneObject? GridOf(int mode) => LevelsClick.ElementAtOrDefault(mode == Modes.Wolf ? WolfGrid : mode);

    private void showbikefn()
    {
        window.Get<Animator>().Play(WindowOpens);
        After(WindowOpensIn, WindowsOff);
        Reporting.Event("Menu_Play_");
    }

    private void WindowsOff()
    {
        window.Hide();
        showModeSelectionPanel();
        AdsManager.instance?.ShowSecondNetInterstitial();
    }

    /// <summary>
    /// Only ever shows locks: a mode whose key is set keeps its marks as they are, and UnlockMode
    /// is what hides them.
    /// </summary>
    private void MarkLockedModes(int first)
    {
        for (var mode = first; mode < UnlockKeys.Length; mode++)
        {
            if (Store.GetInt(UnlockKeys[mode]) == 0) ShowLock(mode, true);
        }
    }

    private void ShowLock(int mode, bool shown) => Modesclick[mode].Children[0].IsShown = Modesclick[mode].Children[1].IsShown = shown;
}
