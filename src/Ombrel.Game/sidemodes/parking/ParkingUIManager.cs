/*
 * Switches the start, play and pause screens as one set, while the win and fail screens are shown
 * by ShowResult and stay up until SetFalsePanel. ShowResult also reports the outcome. The instance
 * is published in OnCreate, because ParkingGameManager picks it up on its first frame.
 */
using Ombrel.Game.Services.Analytics;

namespace Ombrel.Game.Sidemodes.Parking;

/// <summary>Switches between the parking puzzle's five screens.</summary>
public sealed class ParkingUIManager : Behaviour
{
    public required SceneObject StartScreen;
    public required SceneObject InGameScreen;
    public required SceneObject Pausescreen;
    public required SceneObject levelFailScreen;
    public required SceneObject levelWinScreen;
    public required Label LevelText;

    public static ParkingUIManager? instance => Live.Of<ParkingUIManager>();

    public void ShowStartScreen() => (StartScreen.IsShown, InGameScreen.IsShown, Pausescreen.IsShown) = (true, false, false);

    public void ShowInGameScreen() => (StartScreen.IsShown, InGameScreen.IsShown, Pausescreen.IsShown) = (false, true, false);

    /// <summary>
    /// Leaves the start screen as it is, since pausing follows play, where it is already hidden.
    /// </summary>
    public void ShowPauseScreen() => (InGameScreen.IsShown, Pausescreen.IsShown) = (false, true);

    public void SetFalsePanel() => levelFailScreen.IsShown = levelWinScreen.IsShown = false;

    public void ShowFailedPanel() => ShowResult(levelFailScreen, "Fail_Mode_");

    public void ShowWinPanel()
    {
        // Counted before the report, whose name ends in this number: the fifth win is sent with
        // Level_5.
        Store.AddInt(ParkingKeys.Wins, 1);
        ShowResult(levelWinScreen, "Success_Mode_");
    }

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFirstFrame() => ShowStartScreen();

    private void ShowResult(SceneObject screen, string eventPrefix)
    {
        screen.Show();
        InGameScreen.Hide();
        Reporting.Direct($"{eventPrefix}{Store.GetInt(Keys.Mode)}Level_{Store.GetInt(ParkingKeys.Wins)}");
    }
}
