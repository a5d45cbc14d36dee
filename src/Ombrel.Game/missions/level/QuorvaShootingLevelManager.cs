/*
 * Prepares the scene from the stored mode and level, and keeps the state that the other parts of
 * the class share. OnCreate puts the stored level in range, OnEnable starts the opening, and
 * OnFirstFrame places a mission's level or shows free roam with no body in control yet. TurnOn
 * later hands one over. PlaceLevel serves both a mission chosen beforehand and one taken up in the
 * open world.
 */
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;
using Ombrel.Kits.Maps;

namespace Ombrel.Game.Missions.Level;

/// <summary>Sets the open world up for a mission or for free roam, and decides which body the player has.</summary>
public sealed partial class QuorvaShootingLevelManager : Behaviour
{
    public const int LevelCount = 19;

    private const int TemplateCount = 20;
    private const int LastCutScene = 9;
    private const float OpeningLength = 22;
    private const float PhonePromptInterval = 120;

    public int remaintargets;
    public int coinsearned;
    /// <summary>
    /// Like targetcoins and playerpos, indexed by selectedlevel - 1, so each needs an entry for
    /// every level up to LevelCount.
    /// </summary>
    public int[] targets = [];
    public int[] targetcoins = [];
    public SceneObject[] players = [];
    public SceneObject[] controls = [];
    public SceneObject[] cameras = [];
    public Template[] Transform = [];
    public SceneObject[] playerpos = [];
    public SceneObject currentplayer = null!;
    public required SceneObject env;
    public required SceneObject EnVModel;
    public Label? coinstext;
    public SceneObject? currentlevelz;
    public required SceneObject othercanvas;
    public SceneObject? sot;
    public SceneObject? completeinstaitate;
    public SceneObject? currentCutscene;
    public required Minimap miniMapGUI;
    public required TargetIndicator Indicator;
    public SceneObject? PowerPunch, SimplePunch, Power;
    public bool Testing;
    /// <summary>
    /// Counts from 1; a value of 0 would index the level arrays at -1.
    /// </summary>
    public int selectedlevel;
    public SceneObject[] Weapons = [];
    public required SceneObject Animals, AnimalsMode;
    public required SceneObject DummyObject;
    public SceneObject Skip = null!;
    public bool OpenWorldMission;
    public SceneObject CutsceneFirst = null!;

    private Routine? opening;
    /// <summary>
    /// Seconds spent as hero or robot since the last phone prompt.
    /// </summary>
    private float t;

    public static QuorvaShootingLevelManager? instance => Live.Of<QuorvaShootingLevelManager>();

    public QuorvaShootingManager Panels => field ??= Owner.Get<QuorvaShootingManager>();
    /// <summary>
    /// Read from the store at each use, so writing Keys.Mode changes the answer at once.
    /// </summary>
    public bool IsMission => Store.GetInt(Keys.Mode) == Modes.Missions;
    public int StoredLevel => Store.GetWithin(Keys.ShootingLevel, 1, LevelCount);

    public void SkipFunction()
    {
        Adverts.Interstitial();
        // Stopped first, or the routine would run EndOpening a second time and bring the mission
        // panel back during play.
        opening?.Stop();
        EndOpening();
    }

    public void onscene() => Panels.missionpanel.Show();

    public void ShowInterstitial() => AdsManager.instance?.ShowInterstitial();

    public void ShowAd() => ShowInterstitial();

    public void ResetInter()
    {
    }

    /// <summary>
    /// Past the last template the numbers start over: 20 gives Levels/Level20 and 21 gives
    /// Levels/Level1.
    /// </summary>
    public string AssignLevelNo() => "Levels/Level" + (selectedlevel > TemplateCount ? selectedlevel - TemplateCount : selectedlevel);

    public string AssignCutSceneNo()
    {
        // Later levels share the last cutscene: level 3 has number 3, level 12 has number 9.
        var number = Math.Min(selectedlevel, LastCutScene);
        Log.Info("CutsceneNO" + selectedlevel);
        Log.Info("Current CutScene NO" + number);
        return "CutScene/CutScene_" + number;
    }

    public void TimeScale() => Time.Scale = 1;

    protected override void OnCreate()
    {
        Live.Publish(this);
        // An empty store counts as level 1; any other value is written back within 1 to
        // LevelCount.
        Store.SetInt(Keys.ShootingLevel, Store.GetInt(Keys.ShootingLevel) == 0 ? 1 : StoredLevel);
        env.Show();
        if (StoredLevel != 1) OfferPunches();
        Reporting.LevelEvent("Start_Mode_", Keys.ShootingLevel);
    }

    protected override void OnEnable()
    {
        opening = Run(Opening());
        // A mission already stored when the scene starts was not taken up in the open world, and
        // so ends with the success panel instead of a return to free roam.
        if (IsMission) OpenWorldMission = false;
    }

    protected override void OnFirstFrame()
    {
        if (Testing)
        {
            // Written to the store before selectedlevel is read back from it, so a test run takes
            // the same path as a normal one.
            Store.SetInt(Keys.Mode, Modes.Missions);
            Store.SetInt(Keys.ShootingLevel, selectedlevel);
        }

        // Countdowns stay off until BeginPlay, so the opening costs the player no time.
        Panels.RunCountdowns(false);
        DamageManager.playerHP = FullHealth;
        (coinsearned, selectedlevel) = (0, StoredLevel);
        cointextz();
        players[Slots.Robot].MoveTo(playerpos[selectedlevel - 1]);
        AllControlOff();
        if (IsMission) PlaceLevel();
        else if (Store.GetInt(Keys.Mode) == Modes.FreeRoam) ShowFreeRoam(true);
    }

    protected override void OnFrame()
    {
        // Time in a vehicle does not count: 100 seconds on foot, a drive and 21 more on foot bring
        // the prompt.
        if (players[Slots.Hero].IsActive || players[Slots.Robot].IsActive) t += Time.Delta;
        if (t > PhonePromptInterval)
        {
            t = 0;
            if (currentplayer == players[Slots.Hero]) Panels.ClickMblbtn();
            else if (currentplayer == players[Slots.Robot]) Panels.ClickMblbtn1();
        }

        DummyObject.IsShown = currentplayer == players[Slots.Hero] || currentplayer == players[Slots.Robot];
    }

    private void OfferPunches()
    {
        if (Store.GetInt(MissionKeys.PowerPunch) == 0) PowerPunch?.Show();
        if (Store.GetInt(MissionKeys.SimplePunch) == 0) SimplePunch?.Show();
        if (Store.GetInt(MissionKeys.Power) == 0) Power?.Show();
    }

    private IEnumerable<Wait> Opening()
    {
        if (Store.GetInt(MissionKeys.CutsceneFirst) == 0)
        {
            CutsceneFirst.Show();
            Skip.Show();
            // The film is shown only while its key is 0; otherwise the routine goes straight to
            // EndOpening.
            yield return Wait.Seconds(OpeningLength);
        }

        EndOpening();
    }

    private void EndOpening()
    {
        CutsceneFirst.Hide();
        Skip.Hide();
        othercanvas.Show();
        onscene();
    }

    private void PlaceLevel()
    {
        // Resets the outcome and the coins of the mission before, or this one would count as
        // decided from the start.
        OpenObjectives();
        remaintargets = targets[selectedlevel - 1];
        // Without a template currentlevelz keeps its old value; while it does not exist,
        // coinscount pays coins straight into cash.
        if (Scenes.Build.FindTemplate(AssignLevelNo()) is { } level) currentlevelz = Scenes.Place(level, Owner.Position, Owner.Rotation);
        ShowFreeRoam(false);
    }

    /// <summary>Switches between the animals and zones of free roam and the animals of a mission.</summary>
    private void ShowFreeRoam(bool roaming) =>
        (Animals.IsShown, AnimalsMode.IsShown, Panels.Triggers.IsShown) = (roaming, !roaming, roaming);
}
