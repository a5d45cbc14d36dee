/*
 * Builds each level from two stored counters: Level picks the template and starts over after the
 * last, while Number is shown and keeps rising. The buttons combine the same steps: CountLevel
 * where the player moves on, Rebuild for a fresh level, then Activate to play at once or the start
 * screen to wait. Pausing needs both the time scale and AllowSwipes. The screens, the swipes and
 * the car count belong to other live instances, reached through their instance properties.
 */
using Ombrel.Game.Services.Analytics;
using Ombrel.Game.Shell.Menu;
using Ombrel.Kits.Tweens;

namespace Ombrel.Game.Sidemodes.Parking;

/// <summary>Builds the parking puzzle's levels, and answers its buttons.</summary>
public sealed class ParkingGameManager : Behaviour
{
    public const string LevelPath = "ParkingJamLevels/Level ";

    private const float ShineDelay = 0.1f, ShineInterval = 0.01f, ShineStep = -0.3f;

    public ParkingUIManager? uIManager;
    public string HolderName = "GenerateLevels";
    public SceneObject? StageHolder;
    public SceneObject? level;
    public required int totalLevels;
    public int nextLevel;
    public required SceneObject tutorial;
    public required SoundSource btnSoundFx;
    public required SceneObject shineImg;

    public static ParkingGameManager? instance => Live.Of<ParkingGameManager>();

    public void GenerateLevels()
    {
        // With 20 levels, finishing the last one stores 20, and this sets it to nextLevel, the
        // index where the next round begins.
        if (Store.GetInt(ParkingKeys.Level) >= totalLevels) Store.SetInt(ParkingKeys.Level, nextLevel);
        var index = Store.GetIndex(ParkingKeys.Level, totalLevels);

        // Hidden first, so that the old level is out of the way at once and not only at the end of the frame.
        StageHolder?.Hide();
        StageHolder?.Destroy();
        // Template names count from 1, so index 0 builds level 1.
        level = Scenes.Build.FindTemplate(LevelPath + (index + 1))?.Invoke();
        Owner.Add(StageHolder = new(HolderName, level));

        // The upper limit leaves room for the added one, so the label cannot overflow. A stored 4
        // shows as LEVEL 5.
        uIManager?.LevelText.Text = "LEVEL " + (Store.GetWithin(ParkingKeys.Number, 0, int.MaxValue - 1) + 1);
        PlayerMovement.instance?.cam = Runtime.Graphics.MainCamera?.Owner;
        tutorial.IsShown = index == 0;
    }

    public void StartGame() => GenerateLevels();

    /// <summary>
    /// Call it once the level is built, since Enablecars works on the cars of the level manager
    /// that is live at that moment.
    /// </summary>
    public void Activate()
    {
        btnSoundFx.Play();
        uIManager?.ShowInGameScreen();
        ParkingLevelManager.instance?.Enablecars();
        AllowSwipes(true);
    }

    public void NextLevel()
    {
        // Counted before the rebuild, because GenerateLevels reads the stored index.
        CountLevel();
        Rebuild();
        Activate();
    }

    public void SkipLevel()
    {
        CountLevel();
        Rebuild();
        uIManager?.ShowStartScreen();
    }

    public void RestartGame()
    {
        // A restart can come from the pause screen, where time stands still.
        Time.Scale = 1;
        Rebuild();
        uIManager?.ShowStartScreen();
    }

    public void HomeMode() => RestartGame();

    /// <summary>
    /// Unlike RestartGame, it goes straight back into play without the start screen.
    /// </summary>
    public void Reset()
    {
        Time.Scale = 1;
        Rebuild();
        Activate();
    }

    public void PauseGame()
    {
        btnSoundFx.Play();
        Time.Scale = 0;
        uIManager?.ShowPauseScreen();
        // A time scale of 0 does not stop input, so swipes are blocked separately.
        AllowSwipes(false);
    }

    public void ResumeGame()
    {
        btnSoundFx.Play();
        Time.Scale = 1;
        uIManager?.ShowInGameScreen();
        AllowSwipes(true);
    }

    public void GameOver()
    {
        uIManager?.ShowFailedPanel();
        AllowSwipes(false);
    }

    public void LevelComplete()
    {
        uIManager?.ShowWinPanel();
        Reporting.Direct($"Success_Mode_{Store.GetInt(Keys.Mode)}_Level_{Store.GetInt(ParkingKeys.Number)}");
    }

    public void Home()
    {
        btnSoundFx.Play();
        // Undoes the portrait setting of OnCreate before going back to the menu.
        Runtime.Screen.Portrait = false;
        MainMenuHandler.Return();
    }

    public void RateUs() => btnSoundFx.Play();

    public void Quit()
    {
        btnSoundFx.Play();
        Runtime.Quit();
    }

    protected override void OnCreate()
    {
        // The first instance stays live, and a later one destroys its own object.
        if (instance is null) Live.Publish(this);
        else Owner.Destroy();
        Runtime.Screen.Portrait = true;
    }

    protected override void OnFirstFrame()
    {
        uIManager = ParkingUIManager.instance;
        StartGame();
        // A turn of -0.3 every 0.01 seconds comes to about -30 degrees a second, a full circle in
        // some 12 seconds.
        Every(ShineInterval, () => shineImg.Turn(0, 0, ShineStep), firstAfter: ShineDelay);
    }

    protected override void OnDisable()
    {
        CancelTimedCalls();
        StopRoutines();
        Tweener.PauseAll(Runtime);
    }

    private static void AllowSwipes(bool allowed) => PlayerMovement.instance?.play = allowed;

    private void CountLevel()
    {
        // May store an index one past the last template, which GenerateLevels then brings back
        // into range.
        Store.SetInt(ParkingKeys.Level, Store.GetIndex(ParkingKeys.Level, totalLevels) + 1);
        Store.AddInt(ParkingKeys.Number, 1);
    }

    private void Rebuild()
    {
        btnSoundFx.Play();
        // Clears the win or fail screen of the last round, which the other screen switches leave
        // alone.
        uIManager?.SetFalsePanel();
        GenerateLevels();
    }
}
