/*
 * Shows the hunt's result and carries out the panel buttons. WT_GameManager reports a win and
 * WT_ThirdPerson a death; the first result to arrive stands until the scene is loaded again.
 * Levels do not have scenes of their own: going on means storing the next level through Hunt and
 * reloading the same scene, which reads it back. In the endless hunt a timer also brings up
 * regular breaks.
 */
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Services.Ads;

namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>The hunt's panels and its ways on: pause, result, skip, and the offers to go elsewhere.</summary>
public sealed partial class WT_UiManager : Behaviour
{
    public const int Reward = 200;
    public const float SkipSeconds = 4;

    private const float BreakSeconds = 4, TravelSeconds = 3, LateCompletion = 4;

    public required SceneObject levelPause, levelComplete, levelFailed, LoadingPanel, LoadingBreakPanel;
    public required SceneObject Wolfhealthbar, KillCounter, watchVideoPanel;

    /// <summary>Carries the launcher, whose aiming display is off under the panels.</summary>
    public required SceneObject WolfHud;

    /// <summary>Scenery that stands on even levels only.</summary>
    public required SceneObject Rocks;

    public required SoundSource btnClickedSound;
    public SceneObject? Jungle, OpenWorld;
    public AdsManager? mediation;

    /// <summary>The seconds between the advertisement breaks of the endless hunt.</summary>
    public float timeInterval = 120;

    public bool skiplLevelPause;

    private float timer;
    private bool hasResult;

    public static WT_UiManager? instance => Live.Of<WT_UiManager>();

    /// <summary>
    /// Set only; WolfHud must carry a WeaponLauncher.
    /// </summary>
    private bool Aiming { set => WolfHud.Get<WeaponLauncher>().ShowHUD = value; }

    public void WT_LevelComplete()
    {
        // Both WT_GameManager and LevelCompleteCalled can lead here, and the reward must be paid
        // once.
        if (hasResult) return;
        hasResult = true;
        Wolfhealthbar.Hide();
        Store.AddInt(Keys.TotalCash, Reward);
        AdDisplay();
        levelComplete.Show();
        Aiming = false;
    }

    public void WT_LevelFailed()
    {
        // A win is certain once IsWon is set, though its panel comes two seconds later; a death in
        // between is ignored.
        if (hasResult || WT_GameManager.instance is { IsWon: true }) return;
        hasResult = true;
        Aiming = false;
        levelFailed.Show();
    }

    public void LevelCompleteCalled() => After(LateCompletion, WT_LevelComplete);

    public void WT_LevelPause()
    {
        Aiming = false;
        levelPause.Show();
        // Stops the clock, so each way out of the pause panel has to set it to 1 again.
        ClickAt(timeScale: 0);
    }

    public void WT_LevelResume()
    {
        Aiming = true;
        ClickAt(timeScale: 1);
        levelPause.Hide();
    }

    public void WT_NextLevel()
    {
        btnClickedSound.Play();
        // Advance does not check for the end itself, so the last level, index 19, must be caught
        // here.
        if (Hunt.IsLastLevel) GoHome();
        else PlayNext();
    }

    public void WT_RestartLevel()
    {
        ClickAt(timeScale: 1);
        JungleScene();
    }

    public void WT_CompleteHome()
    {
        btnClickedSound.Play();
        // Going home after a win still moves on, so the next visit starts at the new level. The
        // other variants have no levels to advance.
        if (Hunt.Variant == HuntVariant.Levels && !Hunt.IsLastLevel) Hunt.Advance();
        GoHome();
    }

    public void WT_PauseHome()
    {
        ClickAt(timeScale: 1);
        AdDisplay();
        GoHome();
    }

    public void OnSkipLevelBtn()
    {
        ClickAt(timeScale: 1);
        skiplLevelPause = true;
        LoadingPanel.Show();
        After(SkipSeconds, LoadingPanel.Hide);
    }

    public void OnSkiplevelReward()
    {
        // Only a levels hunt with a level left can skip. The skip opens the next level as a win
        // would, but pays no cash.
        if (Hunt.Variant != HuntVariant.Levels || Hunt.IsLastLevel)
        {
            GoHome();
            return;
        }

        Log.Info("SkipLevelReward");
        PlayNext();
    }

    public void AdDisplay()
    {
        if (Device.IsOnline) mediation?.ShowInterstitial();
    }

    public void OnStart() => Aiming = true;

    public void RejectMission()
    {
        mediation?.ShowInterstitial();
        Jungle?.Hide();
        OpenWorld?.Hide();
    }

    public void OpenWorldMode()
    {
        // Stored before the journey, so the choice is in place when the open world loads.
        Store.SetInt(Keys.Mode, Modes.FreeRoam);
        Travel(OpenWorld, OPen);
    }

    public void JungleMode() => Travel(Jungle, JungleScene);

    protected override void OnCreate()
    {
        Live.Publish(this);
        KillCounter.Show();
        // Stays null in a scene without an AdsManager, hence the null checks at its uses.
        mediation = Scenes.Find<AdsManager>();
    }

    protected override void OnEnable() => VideoChecker();

    protected override void OnFirstFrame()
    {
        // Nothing here hides the rocks, so they must start hidden for odd levels to go without
        // them.
        if (Hunt.Level % 2 == 0) Rocks.Show();
    }

    protected override void OnFrame()
    {
        if (Hunt.Variant != HuntVariant.Endless) return;
        timer += Time.Delta;
        if (timer < timeInterval) return;
        // Counting goes on during the four-second break, so at the default interval breaks begin
        // 120 seconds apart, not 124.
        timer = 0;
        Run(TakeBreak());
    }

    private IEnumerable<Wait> TakeBreak()
    {
        LoadingBreakPanel.Show();
        yield return Wait.Seconds(BreakSeconds);
        LoadingBreakPanel.Hide();
        AdDisplay();
    }

    private void ClickAt(float timeScale)
    {
        Time.Scale = timeScale;
        btnClickedSound.Play();
    }

    private void Travel(SceneObject? offer, Action arrive)
    {
        // The loading panel covers the three seconds until arrive loads the scene.
        AdDisplay();
        offer?.Hide();
        LoadingPanel.Show();
        After(TravelSeconds, arrive);
    }

    private void PlayNext()
    {
        // Must come before the load, because the new scene takes its target from the stored level.
        Hunt.Advance();
        JungleScene();
    }

    private void GoHome() => Scenes.Load(SceneNames.MainMenuIndex);

    private void OPen() => Scenes.Load(SceneNames.OpenWorld);

    private void JungleScene() => Scenes.Load(SceneNames.WolfHuntIndex);
}
