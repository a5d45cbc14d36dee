/*
 * Answers the buttons of the open world's panels: starting a mission, pausing, moving on,
 * restarting and leaving. Startmission and StartMission2 share the private Start, which sets the
 * scene up around the level manager's own start-up action. The time scale is shared state: Paused,
 * Mission and delays halt it at 0, and Resume, Start and game set it back to 1. Restart and Next1
 * end in game, which reloads the open world, so what must outlast them goes into Store first.
 */
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Game.Missions.Level;

/// <summary>Holds the open world's panels, and does what their buttons say.</summary>
public sealed partial class QuorvaShootingManager : Behaviour
{
    private const float JungleLoadingTime = 4;

    public required SceneObject bgmusics;
    public required SceneObject GamePlay;
    public SceneObject successpanel = null!, failpanel = null!, pausedpanel = null!;
    public SceneObject missionpanel = null!, missionpanel1 = null!;
    public required SceneObject gameplaycontrols;
    public SceneObject timeuppanel = null!;
    public required SceneObject loading;
    public SceneObject Wasted = null!;
    public SceneObject VehicleChangePanel = null!;
    public SceneObject missioncomplete = null!, FailStatement = null!;
    public SceneObject doublerewardimage = null!, doublerewardbtn = null!, dailyreward = null!;
    public Sound? buttonSound;
    public Label LevelRewardText = null!, KillRewardText = null!, TotalText = null!;
    public MeshView[] Flags = [];
    public Mesh[] FlagsMaterial = [];
    public SceneObject MiniMAP = null!, Pause = null!;
    public SceneObject ChangeMode = null!, ChangejungleMode = null!;
    public required SceneObject Triggers;
    public SceneObject[] ControlButtons = [];
    public bool isLevelCompleted;

    public static QuorvaShootingManager? ins => Live.Of<QuorvaShootingManager>();

    /// <summary>
    /// Fetched from Owner on first use and kept from then on.
    /// </summary>
    private QuorvaShootingLevelManager Level => field ??= Owner.Get<QuorvaShootingLevelManager>();

    public void Startmission()
    {
        PlayButtonSound();
        Start(Level.delaystartup);
    }

    /// <summary>
    /// Outside a mission there is no start-up action, yet Start still sets the time scale, the
    /// triggers and the panels.
    /// </summary>
    public void StartMission2() => Start(Level.IsMission ? Level.DelayStartUP2 : null);

    public void Paused()
    {
        PlayButtonSound();
        // The countdowns stop before the advertisement is asked for, and Resume restarts them only
        // after time runs again.
        RunCountdowns(false);
        Time.Scale = 0;
        Adverts.Interstitial();
        pausedpanel.Show();
        Reporting.LevelEvent("Pause_Mode_", Keys.ShootingLevel);
    }

    public void Resume()
    {
        PlayButtonSound();
        pausedpanel.Hide();
        Time.Scale = 1;
        RunCountdowns(true);
    }

    public void Mission()
    {
        Time.Scale = 0;
        missionpanel.Show();
    }

    public void delays() => Time.Scale = 0;

    public void Timeup() => timeuppanel.Show();

    public void Next()
    {
        PlayButtonSound();
        Scenes.Load(SceneNames.OpenWorld);
    }

    public void Next1()
    {
        // The last level is not passed: at LevelCount the stored number stays, and the same level
        // is loaded again. The number must be stored before Restart loads the scene.
        if (Level.StoredLevel < QuorvaShootingLevelManager.LevelCount) Store.AddInt(Keys.ShootingLevel, 1);
        Restart();
        Reporting.LevelEvent("Next_", Keys.ShootingLevel);
    }

    public void game()
    {
        // A panel may have halted the game, so time is set running before the load.
        Time.Scale = 1;
        Scenes.Load(SceneNames.OpenWorld);
    }

    public void Restart()
    {
        // The mode is stored while the flag can still be read, since the next line clears it.
        if (Level.OpenWorldMission) Store.SetInt(Keys.Mode, Modes.FreeRoam);
        Level.OpenWorldMission = false;
        PlayButtonSound();
        loading.Show();
        game();
    }

    public void Home()
    {
        PlayButtonSound();
        loading.Show();
        homeplay();
    }

    public void homeplay() => MainMenuHandler.Return();

    public void JungleScene()
    {
        // Left pending, the phone's call would cancel the load and strand the player behind the overlay.
        Cancel(StillPhones);
        loading.Show();
        After(JungleLoadingTime, () => Scenes.Load(SceneNames.WolfHunt));
    }

    protected override void OnEnable()
    {
        Live.Publish(this);
        // The stored selection picks one mesh, which goes to all the flags.
        foreach (var flag in Flags) flag.Mesh = FlagsMaterial[Store.GetIndex(Keys.FlagSelection, FlagsMaterial.Length)];
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        isLevelCompleted = false;
        // Each body starts with its plain object. The returned object also fills activeCharacter
        // and activeOmbrel, on which the first toggle depends.
        activeCharacter = Switch(character2, character1);
        activeOmbrel = Switch(character4, character3);
    }

    /// <summary>
    /// Drops pending timed calls and routines, so a booked building or scene load does not go ahead
    /// after the manager is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        CancelTimedCalls();
        StopRoutines();
    }

    /// <summary>
    /// Shared by both start buttons. The start-up action runs after the level object is shown and
    /// before the triggers are set, so the triggers follow the mission state as that action leaves
    /// it. A null action is skipped.
    /// </summary>
    private void Start(Action? startUp)
    {
        Time.Scale = 1;
        if (Level.IsMission) Level.currentlevelz?.Show();
        startUp?.Invoke();
        Triggers.IsShown = !Level.IsMission;
        missionpanel.Hide();
        missionpanel1.Hide();
    }

    private void PlayButtonSound() => Audio.Play(buttonSound);
}
