/*
 * Carries one chase from the first frame to the result screen. StartGame places the chosen car,
 * switches on the spawner and starts the score timer. From then on OnFrame waits out startDelay
 * and hands each frame to Drive or, after a game over, to the game-over input, while OnAfterFrame
 * brings the camera, the mini-map and the ground to the car. Other objects reach the run through
 * Receive, which takes health changes itself and leaves other messages to the base class.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>Runs the police chase: the start, the steering, the score and the end of the run.</summary>
public sealed class TolmGameController : ArcadeController
{
    /// <summary>The car that the run will start with.</summary>
    public Template? ChosenCar;

    public TolmCar? playerObject;
    public float playerDirection;
    public SceneObject? cameraHolder;
    public float cameraRotate;
    public SceneObject? miniMap;
    public SceneObject? groundObject;
    public LayerSet groundLayer;
    public float groundTextureSpeed = -0.4f;
    public float startDelay = 1;
    public bool gameStarted;
    public Template? readyGoEffect;
    public int scorePerSecond = 1;
    public int scoreMultiplier = 1;
    public TolmShop? shopMenu;

    /// <summary>For touch screens; on a desktop it stays hidden, and the steering is an axis.</summary>
    public Slider? steeringWheel;

    public SceneObject? healthCanvas;
    public SceneObject? watchvideoCanvas;
    public SceneObject? soundSource;
    public Vector2 gameArea = new(10, 10);
    public bool wrapAroundGameArea;

    /// <summary>Where the pause input leads after a game over is for the scene to name.</summary>
    public TolmGameController()
        : base("HighScore") => mainMenuLevelName = "StartMenu";

    public void StartGame()
    {
        // A second call does nothing, so a run has one car and one score timer. Without a chosen
        // car gameStarted stays false, and a later call can still start the run.
        if (gameStarted || ChosenCar is null) return;

        // The spawner looks for this tag to find the object that it spawns around.
        playerObject = Scenes.Place(ChosenCar().Tagged(Tags.Player)).Get<TolmCar>();
        Owner.Find<TolmSpawnAroundObject>()?.isSpawning = true;
        gameCanvas?.Show();
        if (readyGoEffect is not null) Scenes.Place(readyGoEffect());
        gameStarted = true;
        // With the defaults the first point comes after one second and one more each second after
        // that. A rate of zero or less sets no timer.
        if (scorePerSecond > 0) Every(1, ScorePerSecond, firstAfter: startDelay);
    }

    public override void ChangeScore(int changeValue)
    {
        // The score timer is not cancelled here when a run ends, so this check is what keeps the
        // final score still.
        if (HasEnded) return;

        score += changeValue;
        scoreText?.Get<Label>().Set(score);
        scoreText.Replay();
    }

    public void ScorePerSecond() => ChangeScore(scorePerSecond);

    public void ChangeHealth(float change) => playerObject?.ChangeHealth(change);

    public void SetScoreMultiplier(int multiplier) => scoreMultiplier = multiplier;

    public override void Receive(string message, float value)
    {
        if (message == Messages.ChangeHealth) ChangeHealth(value);
        else base.Receive(message, value);
    }

    public void Pause(bool showMenu)
    {
        if (isGameOver) return;

        (isPaused, Time.Scale) = (true, 0);
        if (showMenu) ShowPauseScreen(true);
    }

    public void Unpause()
    {
        (isPaused, Time.Scale) = (false, 1);
        ShowPauseScreen(false);
    }

    public override void GameOver(float delay)
    {
        if (!EndRun()) return;

        isGameOver = true;
        Run(ShowResultAfter(delay));
    }

    protected override void OnCreate()
    {
        // Pause leaves the time scale at 0 until Unpause, so a scene entered from a paused run
        // would otherwise begin frozen.
        Time.Scale = 1;
        if (shopMenu is not { items.Length: > 0 } shop) return;

        shop.currentItem = Store.GetIndex(shop.currentPlayerprefs, shop.items.Length, shop.currentItem);
        ChosenCar = shop.items[shop.currentItem].itemIcon;
    }

    protected override void OnFirstFrame()
    {
        // Adding nothing still writes the score to its label before the first point is earned.
        ChangeScore(0);
        Switching.HideAll([shopMenu?.Owner, gameOverCanvas, watchvideoCanvas, pauseCanvas, gameCanvas, steeringWheel?.Owner]);
        base.OnFirstFrame();
        soundSource = Scenes.FindTagged(soundSourceTag) ?? soundSource;
    }

    protected override void OnFrame()
    {
        if (!gameStarted) return;

        // Until the delay has run out, neither the steering nor the pause button is read.
        if (startDelay > 0) startDelay -= Time.Delta;
        else if (isGameOver) ReadGameOverInput();
        else Drive();
    }

    protected override void OnAfterFrame()
    {
        if (!playerObject.Exists()) return;

        var (place, yaw) = (playerObject.Owner.Position, playerObject.Owner.Angles.Y);
        cameraHolder?.Position = place;
        // Moves the camera's yaw a part of the way to the car's: at 0.02 seconds a frame and a
        // cameraRotate of 5, a tenth of the gap. Its other two angles become zero. A cameraRotate
        // of zero leaves the camera's angles alone.
        if (cameraRotate > 0) cameraHolder?.Angles = Vector3.Up * Scalar.MixAngle(cameraHolder.Angles.Y, yaw, Time.Delta * cameraRotate);
        miniMap?.Position = place;
        groundObject?.Position = place;
        // The ground travels with the car, so only the shifting texture shows movement. At X 10
        // and a speed of -0.4 the offset is -4.
        groundObject?.Get<MeshView>().OwnMaterial().TextureOffset = new Vector2(place.X, place.Z) * groundTextureSpeed;
    }

    /// <summary>
    /// Leaving by one edge brings the car in at the opposite one: with a size of 10, 5.2 becomes
    /// -4.8 and -5.2 becomes 4.8, while exactly 5 stays. It shifts by one size at most.
    /// </summary>
    private static float Wrapped(float place, float size) => MathF.Abs(place) > size / 2 ? place - MathF.CopySign(size, place) : place;

    private void Drive()
    {
        if (playerObject.Exists())
        {
            playerDirection = Input.Axis(Axes.Horizontal);
            playerObject.Rotate(playerDirection);
            var place = playerObject.Owner.Position;
            // The area is centred on the origin, and its Y is the depth along Z.
            if (wrapAroundGameArea) playerObject.Owner.Position = new(Wrapped(place.X, gameArea.X), place.Y, Wrapped(place.Z, gameArea.Y));
        }

        if (!Input.WasPressed(pauseButton)) return;

        if (isPaused) Unpause();
        else Pause(showMenu: true);
    }

    private IEnumerable<Wait> ShowResultAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Switching.HideAll([pauseCanvas, gameCanvas]);
        if (gameOverCanvas is not null) watchvideoCanvas?.Show();
        ShowResult(gameOverCanvas, soundGameOver);
    }
}
