namespace Ombrel.Game.Sidemodes.Arcade;

/// <summary>What the zigzag runner and the police chase share: a score that is banked once, a high score, and the screens.</summary>
/// <param name="highScoreSuffix">Follows the scene's name in the key of its high score.</param>
public abstract class ArcadeController(string highScoreSuffix) : Behaviour, IMessageReceiver
{
    public int score;
    public int highScore;
    public SceneObject? scoreText;
    public string scoreTextSuffix = "$";
    public string moneyPlayerPrefs = Keys.Money;
    public SceneObject? gameCanvas;
    public SceneObject? pauseCanvas;
    public SceneObject? gameOverCanvas;
    public bool isGameOver;
    public bool isPaused;
    public string mainMenuLevelName = SceneNames.MainMenu;
    public Sound? soundGameOver;
    public string soundSourceTag = Messages.ControllerTag;
    public string confirmButton = Buttons.Submit;
    public string pauseButton = Buttons.Cancel;

    /// <summary>The run's outcome is settled, though its screen may not be up yet: the score stands, and it cannot end again.</summary>
    public bool HasEnded { get; private set; }

    private string HighScoreKey => Scenes.CurrentName + highScoreSuffix;

    public abstract void ChangeScore(int changeValue);

    public abstract void GameOver(float delay);

    public virtual void Receive(string message, float value)
    {
        if (message == Messages.ChangeScore) ChangeScore((int)value);
        else if (message == Messages.GameOver) GameOver(value);
    }

    public void Restart() => Leave(Scenes.CurrentName);

    public void MainMenu() => Leave(mainMenuLevelName);

    protected override void OnFirstFrame() => highScore = Store.GetInt(HighScoreKey);

    /// <summary>Banks the score, and is true, the first time only. It does not wait for the result screen, which may never come.</summary>
    protected bool EndRun()
    {
        if (HasEnded) return false;

        HasEnded = true;
        Store.AddInt(moneyPlayerPrefs, score);
        if (score > highScore) Store.SetInt(HighScoreKey, highScore = score);
        return true;
    }

    protected void ReadGameOverInput()
    {
        if (Input.WasPressed(confirmButton)) Restart();
        else if (Input.WasPressed(pauseButton)) MainMenu();
    }

    protected void ShowPauseScreen(bool paused)
    {
        pauseCanvas?.IsShown = paused;
        gameCanvas?.IsShown = !paused;
    }

    protected void ShowResult(SceneObject? screen, Sound? sound)
    {
        screen?.Show();
        screen?.FindChild("Base/TextScore")?.Get<Label>().Text = "SCORE " + score;
        screen?.FindChild("Base/TextHighScore")?.Get<Label>().Text = "HIGH SCORE " + highScore;
        PlayOnce(sound);
    }

    protected void PlayOnce(Sound? sound)
    {
        var source = Scenes.SourceTagged(soundSourceTag);
        source?.Pitch = 1;
        source?.PlayOnce(sound);
    }

    /// <summary>The next scene must not inherit a pause, or the speed that the run had reached.</summary>
    private void Leave(string scene)
    {
        Time.Scale = 1;
        Scenes.Load(scene);
    }
}
