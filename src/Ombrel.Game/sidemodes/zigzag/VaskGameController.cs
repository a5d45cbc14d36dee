/*
 * Carries one run from the first frame to its result screen. OnCreate loads the level that sets
 * the target, OnFirstFrame shows the vehicle and lays the road, and enginestart counts down before
 * the vehicle gets its running speed. During the run OnFrame turns key presses into turns and
 * pauses, while ChangeScore leads to LevelUp or Victory. Victory and GameOver both go on only if
 * EndRun returns true, and both end in Finish.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Runs the zigzag runner: turns, score, speed, the countdown and the end of the run.</summary>
public sealed partial class VaskGameController() : ArcadeController("_HighScore")
{
    public const string LevelKey = "Zigzaglevel";
    public const string VehicleKey = "CurrentPlayer";

    private const float RunningSpeed = 4;

    /// <summary>
    /// Entry n is how long child n of the counter stays up, 7.1 seconds in all.
    /// </summary>
    private static readonly float[] CountSeconds = [1.8f, 1.8f, 2, 1.5f];

    public required SceneObject[] playerObjects;
    public int currentPlayer;
    public string turnButton = Buttons.Submit;
    public float turnDirection;
    public float[] turnDirections = [0, 90];
    public int turnDirectionIndex;

    public required int[] scoreToWin;
    public Label? Totalscore;
    public Label? Dollar;
    public Label? LevelNo;

    public float gameSpeed = 1;
    public int levelUpEveryScore = 500;
    public int increaseCount;
    public float levelUpSpeedIncrease = 0.1f;
    public string[] levelUpMessages = [];
    public SceneObject? messageObject;

    public SceneObject? victoryCanvas;
    public SceneObject? WatchVideoCanvas;
    public Sound? soundLevelUp;
    public Sound? soundVictory;
    public required SceneObject counter;
    public required SceneObject UIGame;

    private int Zigpref;

    public static VaskGameController? ins => Live.Of<VaskGameController>();

    /// <summary>Past the last level, its target holds.</summary>
    public int Target => scoreToWin[Math.Min(Zigpref, scoreToWin.Length - 1)];

    /// <summary>
    /// Null once the vehicle is destroyed, which stops turning and following after a crash.
    /// </summary>
    public SceneObject? Vehicle => playerObjects[currentPlayer] is { IsDestroyed: false } vehicle ? vehicle : null;

    public void ShowChosenVehicle()
    {
        // VaskShop stores its item index under this key by default, so playerObjects must keep the
        // same order as the shop's items.
        currentPlayer = Store.GetIndex(VehicleKey, playerObjects.Length, currentPlayer);
        playerObjects.ShowOnly(currentPlayer);
    }

    public void enginestart() => Run(CountDown());

    public void TurnPlayer()
    {
        if (isPaused || Vehicle is null) return;

        // An empty list falls back to switching between 0 and 90. With the default list the index
        // goes 0, 1, 0, so the first turn heads for 90, as the road's first turn does.
        if (turnDirections.Length == 0) turnDirection = turnDirection == 0 ? 90 : 0;
        else turnDirection = turnDirections[turnDirectionIndex = (turnDirectionIndex + 1) % turnDirections.Length];
        Vehicle.Send(Messages.SetTurn, turnDirection);
    }

    public override void ChangeScore(int changeValue)
    {
        if (HasEnded) return;

        score += changeValue;
        scoreText?.Get<Label>().Set($"{score}{scoreTextSuffix}");
        scoreText.Replay();
        // Counts toward the next level-up apart from the score, because it is reduced at each one.
        increaseCount += changeValue;
        // A target of 0 or less makes the run endless. Winning is tested first, so the points that
        // reach the target bring no level-up as well.
        if (Target > 0 && score >= Target)
        {
            Victory();
        }
        else if (increaseCount >= levelUpEveryScore)
        {
            // Keeps the surplus: 480 plus 100 leaves 80 toward the next 500. One call raises the
            // speed by one step at most.
            increaseCount -= levelUpEveryScore;
            LevelUp();
        }
    }

    public void LevelUp()
    {
        gameSpeed += levelUpSpeedIncrease;
        // Speeds up game time as a whole, so the vehicle's own speed stays as it is: 1, then 1.1,
        // then 1.2.
        Time.Scale = gameSpeed;
        AnnounceLevelUp();
    }

    public void Pause() => SetPaused(true);

    public void Unpause() => SetPaused(false);

    public override void GameOver(float delay)
    {
        if (EndRun()) Run(LoseAfter(delay));
    }

    public void Victory()
    {
        if (!EndRun()) return;

        // Only the stored level moves on. Zigpref keeps its value, so Target does not change under
        // the result screen.
        Store.SetInt(LevelKey, Zigpref + 1);
        Vehicle.Send(Messages.Victory);
        Finish(victoryCanvas, soundVictory);
    }

    protected override void OnCreate()
    {
        Live.Publish(this);
        // The upper limit leaves room for the + 1 in the label and in Victory, which would
        // otherwise overflow.
        Zigpref = Store.GetWithin(LevelKey, 0, int.MaxValue - 1);
        LevelNo?.Set(Zigpref + 1);
        Totalscore?.Set(Target);
        Dollar?.Set(Target);
        pauseCanvas?.Show();
    }

    protected override void OnFirstFrame()
    {
        // Adds nothing, but writes the starting score to its label.
        ChangeScore(0);
        Switching.HideAll([gameOverCanvas, WatchVideoCanvas, victoryCanvas, pauseCanvas]);
        base.OnFirstFrame();
        ShowChosenVehicle();
        StartRoad();
        AnnounceLevelUp();
    }

    protected override void OnFrame()
    {
        MoveGround();
        // The order matters: a press that ends the pause is used up here and cannot also turn the
        // vehicle.
        if (isGameOver) ReadGameOverInput();
        else if (isPaused && (Input.WasPressed(confirmButton) || Input.WasPressed(pauseButton))) Unpause();
        else if (Input.WasPressed(turnButton)) TurnPlayer();
        else if (Input.WasPressed(pauseButton)) Pause();
    }

    protected override void OnDisable() => StopRoutines();

    private void SetPaused(bool paused)
    {
        isPaused = paused;
        // Resumes at gameSpeed rather than 1, so that the level-ups gained so far survive a pause.
        Time.Scale = paused ? 0 : gameSpeed;
        ShowPauseScreen(paused);
    }

    private void AnnounceLevelUp()
    {
        messageObject.Replay();
        if (levelUpMessages.Length > 0) messageObject?.FindChild("Base/Text")?.Get<Label>().Text = Chance.Pick(levelUpMessages);
        PlayOnce(soundLevelUp);
    }

    private IEnumerable<Wait> CountDown()
    {
        counter.Show();
        for (var step = 0; step < CountSeconds.Length; step++)
        {
            counter.Children.ShowOnly(step);
            yield return Wait.Seconds(CountSeconds[step]);
        }

        counter.Children.HideAll();
        // Until this point the vehicle moves at the speed set on VaskPlayer itself.
        Vehicle?.Get<VaskPlayer>().speed = RunningSpeed;
        cameraObject?.Find<SoundSource>()?.Enabled = true;
        counter.Hide();
        UIGame.Show();
    }

    private IEnumerable<Wait> LoseAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        if (gameOverCanvas is not null) WatchVideoCanvas?.Show();
        Finish(gameOverCanvas, soundGameOver);
    }

    private void Finish(SceneObject? screen, Sound? sound)
    {
        // From the next frame on, OnFrame reads only the input of the result screen.
        isGameOver = true;
        pauseCanvas?.Destroy();
        gameCanvas?.Destroy();
        ShowResult(screen, sound);
    }
}
