/*
 * Takes a stunt track from its intro to one result. OnCreate reads the stored level and starts its
 * music, and OnFirstFrame clears the shared run state and finds the tagged objects. The end or the
 * skipping of the intro calls endCutscene, which starts the count that gives the player control.
 * The landing pad then leads to VICTORY, or a failure to LevelFAILED, and isOver lets only the
 * first of them count. Pausing works through GameStoped and the time scale.
 */
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Runs a stunt track: music, start count, pause, and the one victory or failure with its reward.</summary>
public sealed class GameHandler : Behaviour, IBikeLevel
{
    public const int LevelCount = 15;

    private const int Prize = 100;
    private const float CountSeconds = 4;

    public required SceneObject CameraController;
    public required SceneObject[] Bikes;
    public required SceneObject GirlStart;
    public required SceneObject GameSound;
    public required Sound[] clip;
    public required SoundSource AUD;
    public required Sound startCountSound;
    public required BikeHud Hud { get; init; }
    public SceneObject sKIP = null!;
    public SceneObject CounterText = null!;
    public SceneObject nitroTriggred = null!;
    public SceneObject LoadingScreen = null!;
    public SceneObject PausePanel = null!;
    public SceneObject LevelComplete = null!;
    public SceneObject LevelFailed = null!;
    public SceneObject vICTORY = null!;

    private int level;
    /// <summary>
    /// Stays true once the count has begun, so a second endCutscene, say from a skip followed by
    /// the intro's own end, starts no second count.
    /// </summary>
    private bool isCounting;
    private bool isOver;

    public static GameHandler? _Instance => Live.Of<GameHandler>();

    public SceneObject? BikeController { get; private set; }
    public SceneObject? StartPoint { get; private set; }
    public SceneObject? endPoint { get; private set; }
    public SceneObject BikeControls => Hud.Controls;
    public SceneObject CheckPointText => Hud.CheckPointNotice;
    public SceneObject FadeImg => Hud.Fade;
    public SceneObject NosReal => Hud.NitroButton;
    public SceneObject NosDummy => Hud.NitroOffer;
    public SceneObject nosvoice => Hud.NitroVoice;
    public Label CoinText => Hud.Coins;
    public Label CashText => Hud.Dollars;
    public Label LevelIndicator => Hud.Level;

    SceneObject IBikeLevel.Start => StartPoint ?? Owner;

    public void endCutscene()
    {
        sKIP.Hide();
        if (!isCounting) Run(StartCount());
    }

    public void VICTORY()
    {
        // Tested here as well as in LevelCompleted, or a late landing would show the victory
        // picture over a failure.
        if (isOver) return;

        vICTORY.Show();
        LevelCompleted();
    }

    public void LevelCompleted()
    {
        if (isOver) return;

        isOver = true;
        CoinText.Set(Store.AddInt(Keys.Cash, Prize));
        // Only a win on the newest open track opens another: with 3 stored, winning index 3 stores
        // 4, winning index 2 changes nothing, and index 14 never adds.
        if (level == Store.GetInt(Keys.ImpossibleLock) && level < LevelCount - 1) Store.AddInt(Keys.ImpossibleLock, 1);
        Adverts.Interstitial();
        LevelComplete.Show();
        Report("Success_Mode_");
    }

    public void LevelFAILED()
    {
        // The landing pad sets GameCompleted a second before it calls VICTORY, so a failure in
        // that second can't undo the win.
        if (isOver || GameManager.Instance.GameCompleted) return;

        isOver = true;
        LevelFailed.Show();
        BikeControls.Hide();
        BikeController?.Get<BikeControl>().activeControl = false;
        GameManager.Instance.SetCoins(level * Prize);
        CoinText.Set(Store.GetInt(Keys.Cash));
        GameManager.Instance.GameStoped = true;
        Report("Fail_Mode_");
        Adverts.Interstitial();
    }

    public void Pause()
    {
        GameManager.Instance.GameStoped = true;
        // Resume, Replay, Home and CrossUnlockALL each set the scale back to 1.
        Time.Scale = 0;
        Adverts.Interstitial();
        PausePanel.Show();
        Report("Pause_Mode_");
    }

    public void Resume()
    {
        GameManager.Instance.GameStoped = false;
        PausePanel.Hide();
        Time.Scale = 1;
    }

    public void Replay()
    {
        Time.Scale = 1;
        LoadingScreen.Show();
        Scenes.Load(SceneNames.Stunts);
    }

    public void Home()
    {
        Time.Scale = 1;
        LoadingScreen.Show();
        MainMenuHandler.Panel = true;
        After(3, back);
    }

    public void back() => Scenes.Load(SceneNames.MainMenu);

    public void CrossUnlockALL()
    {
        Time.Scale = 1;
        // Index 14 is the last track and leads to highway level 0; index 3, for example, leads to
        // stunt track 4.
        if (level == LevelCount - 1) BikeStory.Open(Modes.Highway, 0);
        else BikeStory.Open(Modes.Stunts, level + 1);
        Report("Next_");
    }

    protected override void OnCreate()
    {
        Live.Publish(this);
        Time.Scale = 1;
        Store.SetInt(Keys.Mode, Modes.Stunts);
        Bikes[0].Show();
        level = Store.GetIndex(Keys.ImpossibleLevel, LevelCount);
        GameSound.Get<SoundSource>().Play(clip[level]);
        Hud.SetNitro(unlocked: false);
    }

    protected override void OnFirstFrame()
    {
        // GameManager keeps its flags between scenes: LevelFAILED leaves GameStoped true, and
        // without this reset the landing pad would ignore the rider after a replay.
        var run = GameManager.Instance;
        (run.GameStoped, run.GameCompleted, run.GameStarted, run.Flips, run.Stunts) = (false, false, false, 0, 0);

        // A scene left inside a nitro zone would keep the latch shut for good.
        run.TRIGGRED = true;
        StartPoint = Scenes.FindTagged(BikeTags.StartPoint);
        endPoint = Scenes.FindTagged(BikeTags.EndPoint);
        BikeController = Scenes.FindTagged(Tags.Player);
        sKIP.Show();
        Hud.ShowBalances(Store);
        Report("Start_Mode_");
    }

    protected override void OnDisable() => StopRoutines();

    private static void Report(string prefix) => Reporting.LevelEvent(prefix, Keys.ImpossibleLevel);

    private IEnumerable<Wait> StartCount()
    {
        isCounting = true;
        GirlStart.Show();
        CounterText.Show();
        AUD.PlayOnce(startCountSound);
        yield return Wait.Seconds(CountSeconds);

        CounterText.Hide();
        // A run decided during the four seconds must not get its controls back.
        if (isOver) yield break;

        BikeController?.Get<BikeControl>().activeControl = true;
        BikeControls.Show();
        GameManager.Instance.GameStarted = true;
        // The stored level counts from zero, so index 0 reads as 1.
        LevelIndicator.Set(level + 1);
    }
}
