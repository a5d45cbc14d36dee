/*
 * Takes a level from OnEnable through timed calls: Ready is shown, then Texton runs, then
 * controlon, which hands over the bike. In a timed ride Tick counts the level's entry in
 * checkpointTime down each second. The goal leads through offAllObject to CompleteGame, and a
 * spent clock leads through Tick to deadon. Both ways pass through StopRiding, which sets IsOver
 * and stops the clock, the traffic spawner and the engine. The bike comes from SpawnPoint, which
 * must have placed it before this object's first frame.
 */
using Ombrel.Game.Services.Analytics;

namespace Ombrel.Game.Bikes.Endless;

/// <summary>Runs one level of the endless ride: the start, the countdown, the goal and the ways it ends.</summary>
public sealed partial class GameManagers : Behaviour
{
    public const int AlarmBelow = 20;

    private const float ReadySeconds = 2, GoSeconds = 1.5f, TimeOverSeconds = 4, CelebrationSeconds = 5;

    public required SceneObject healthImage, finishMenu, CompleteScene, Complete, TimeOver, timeTrialMenu;
    public required SceneObject Ready, LetsGo, TimerImage, PoliceLight;
    public required Label currentSpeedText, distanceText, timeCountText;
    public required Sound timeDownSound;
    public required SoundSource SceneManga;
    public required Sky Grass, Desert, City, Winter, Night, Galaxy;
    public float speedrotation;

    /// <summary>The seconds that each level starts with. The entry of the level being played is its running clock.</summary>
    public required int[] checkpointTime;

    /// <summary>
    /// Taken from the store in OnEnable. It indexes checkpointTime and MissiontotalRupees, so both
    /// need an entry for each level.
    /// </summary>
    public int endlesslevel;
    public BikeController? bikeController;

    private SoundSource timeSource = null!;

    public static GameManagers? ins => Live.Of<GameManagers>();

    /// <summary>Won or lost: from then on nothing changes the outcome.</summary>
    public bool IsOver { get; private set; }

    public int SecondsLeft => checkpointTime[endlesslevel];

    private static BikeController Bike => SpawnPoint.ins!.tempcar.Get<BikeController>();

    public void Texton()
    {
        LetsGo.Show();
        TotalRupees.Owner.Get<SoundSource>().Play();
        Ready.Hide();
        After(GoSeconds, controlon);
    }

    public void controlon()
    {
        LetsGo.Hide();
        Bike.Enabled = true;
        VehicleAudio.ins?.engineSource.Play();
        SceneManga.Loops = true;
        SceneManga.Play();
    }

    /// <summary>
    /// Sets the clock rather than adding to it, so the caller passes the sum, such as 35 for 15
    /// seconds left and 20 more. The alarm stops here, and Tick starts it again if the time is
    /// still below AlarmBelow.
    /// </summary>
    public void CheckpointTime(int timeAdd)
    {
        checkpointTime[endlesslevel] = timeAdd;
        timeSource.Stop();
    }

    /// <summary>The goal is reached.</summary>
    public void offAllObject()
    {
        // The dollar goal and the finish zone both lead here, so a second call must not schedule
        // CompleteGame again, nor may a win follow a loss.
        if (IsOver) return;

        StopRiding();
        healthImage.Hide();
        CompleteScene.Show();
        After(CelebrationSeconds, CompleteGame);
        ScoreAddFunction();
    }

    public void CompleteGame()
    {
        const int LastLevel = HighwayKeys.LevelCount - 1;
        CompleteScene.Hide();
        // Raises the stored lock by one but holds it at the last level: if LastLevel were 9, a 3
        // would become 4 and a 9 would stay 9.
        Store.SetInt(Keys.EndlessLevelLock, Math.Min(Store.GetWithin(Keys.EndlessLevelLock, 0, LastLevel) + 1, LastLevel));
        Complete.Show();
        NewEndlessSpawn.ins?.Allitem.HideAll();
        BonusScoreCalculate.Hide();
        if (Store.GetInt(Keys.Mode) == Modes.Highway) Reporting.LevelEvent("Success_Mode_", Keys.EndlessLevel);
    }

    public void deadon()
    {
        TimeOver.Hide();
        EndGame();
    }

    public void EndGame()
    {
        StopRiding();
        // While the scale is 0, BikeChaseCamera also stops reading its keys.
        Time.Scale = 0;
        healthImage.Hide();
        finishMenu.Show();
        Scenes.SetEffect(CameraEffect.Twinkle, false);
        BonusScoreCalculate.Hide();
    }

    protected override void OnCreate()
    {
        Live.Publish(this);
        timeSource = Owner.Attach(new SoundSource(timeDownSound) { Loops = true, Volume = 0.7f });
        windSource = Owner.Attach(new SoundSource(windSound) { Pitch = 1.7f });
    }

    protected override void OnEnable()
    {
        endlesslevel = Store.HighwayLevel;
        // The count belongs to no instance, so it is set back here lest an earlier ride's pickups
        // count toward this one's bonus.
        bonuscollect = 0;
        Ready.Show();
        After(ReadySeconds, Texton);
        Store.ClearRunTotals();
        Reporting.LevelEvent("Start_Mode_", Keys.EndlessLevel);
    }

    protected override void OnDisable()
    {
        // Drops what is still waiting, such as Texton or CompleteGame, which would otherwise act
        // on a level that has been switched off.
        StopRoutines();
        CancelTimedCalls();
    }

    protected override void OnFirstFrame()
    {
        bikeController = Bike;
        ShowCash(Store.GetInt(Keys.Cash));
        totalRupeesText.Set(MissiontotalRupees[endlesslevel]);
        TotalRupees.Set(Store.GetInt(Keys.TotalRupees));
        timeTrialMenu.IsShown = Store.RideIsTimed;
        // Without Tick the clock stands still, so an untimed ride cannot end by running out of
        // time.
        if (!Store.RideIsTimed) return;

        timeCountText.Set($"{SecondsLeft} s");
        Every(1, Tick);
    }

    protected override void OnFrame() => Runtime.Graphics.Sky.SetFloat(Sky.RotationName, Time.Now * speedrotation);

    private void Tick()
    {
        checkpointTime[endlesslevel]--;
        timeCountText.Set($"{SecondsLeft} s");
        if (SecondsLeft < AlarmBelow && !timeSource.IsPlaying) timeSource.Play();
        // The ride goes on at 0 and ends only below it: a level that starts with 60 seconds and
        // meets no checkpoint ends on the 61st tick.
        if (SecondsLeft >= 0) return;

        StopRiding();
        healthImage.Hide();
        TimeOver.Show();
        After(TimeOverSeconds, deadon);
    }

    /// <summary>
    /// Runs twice when time is up, from Tick and again from deadon through EndGame, so each step
    /// must bear repeating.
    /// </summary>
    private void StopRiding()
    {
        IsOver = true;
        // Otherwise the clock of a ride already won could run out during the celebration and bring
        // up TimeOver as well.
        Cancel(Tick);
        timeSource.Stop();
        Scenes.Find<VehicleSpawner>()?.isActive = false;
        Bike.Enabled = false;
        VehicleAudio.ins?.engineSource.Stop();
        NewEndlessSpawn.ins?.Allitem.HideAll();
    }
}
