/*
 * Decides how one visit to a candy or off-road level ends, and shows the matching panel. OnCreate
 * reads the mode and level from the store, and the later methods work from those two values. The
 * outcome goes from Open to Failed, or to Paid with or without Finished in between. Resume, Next
 * and Restart set the time scale back to 1, because pausefn stops it.
 */
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The panels of the candy and off-road levels: pause, the one victory or failure, and the way on through the story.</summary>
public sealed class OffRoadUIHandler : Behaviour
{
    private const int Prize = 100;
    private const int LastLevel = TrailLevelHandler.LevelCount - 1;
    private const int LastStoryCandy = 4;
    private const int LastStoryOffRoad = 1;

    public SceneObject ObjectivePanel = null!;
    public SceneObject PausePanel = null!;
    public SceneObject VictoryPanel = null!;
    public SceneObject FailPanel = null!;
    public required new SoundSource Audio;

    private int mode;
    private int level;
    private Outcome outcome;

    private enum Outcome { Open, Finished, Paid, Failed }

    public static OffRoadUIHandler? ins => Live.Of<OffRoadUIHandler>();

    public bool IsDecided => outcome != Outcome.Open;

    /// <summary>The finish line is crossed: from here on the level cannot be lost.</summary>
    public void Finish()
    {
        if (!IsDecided) outcome = Outcome.Finished;
    }

    public void GameComplete()
    {
        // Finished passes this test, though it makes Fail return early. Paid does not, so a second
        // call pays no second prize.
        if (outcome is Outcome.Paid or Outcome.Failed || TrailLevelHandler.Current is not { } handler) return;

        outcome = Outcome.Paid;
        Store.AddInt(Keys.Cash, Prize);
        handler.CoinAdd();
        // The lock moves on only when the newest open level is won. With a stored lock of 3,
        // winning level 3 makes it 4, while replaying level 2 leaves it at 3. Level 9, the last,
        // raises nothing.
        if (level == Store.GetInt(handler.LockKey) && level < LastLevel) Store.AddInt(handler.LockKey, 1);
        VictoryPanel.Show();
        Adverts.Interstitial();
        Report("Success_Mode_");
    }

    public void Fail()
    {
        if (IsDecided) return;

        outcome = Outcome.Failed;
        FailPanel.Show();
        Adverts.Interstitial();
        Report("Fail_Mode_");
    }

    public void pausefn()
    {
        Time.Scale = 0;
        PausePanel.Show();
        Adverts.Interstitial();
        Report("Pause_Mode_");
    }

    public void Resume()
    {
        Time.Scale = 1;
        PausePanel.Hide();
    }

    public void Next()
    {
        Time.Scale = 1;
        var storyEnd = mode == Modes.Candy ? LastStoryCandy : LastStoryOffRoad;
        // In candy, level 2 opens level 3. Level 4 ends the story and leads to off-road level 0,
        // unless FreeMode is set, when it opens level 5; level 9 leads to the highway. In
        // off-road, level 1 leads to the stunts unless FreeMode is set.
        if (level < LastLevel && (level < storyEnd || Store.GetInt(Keys.FreeMode) != 0)) BikeStory.Open(mode, level + 1);
        else if (mode == Modes.OffRoad) BikeStory.Open(Modes.Stunts, 0);
        else BikeStory.Open(level == LastLevel ? Modes.Highway : Modes.OffRoad, 0);
        Report("Next_");
    }

    public void Restart()
    {
        Time.Scale = 1;
        TrailLevelHandler.Current?.BikeItem.HideAll();
        Scenes.Load(SceneNames.OffRoadIndex);
        pelko_Robot_Selection.MediamChec = true;
    }

    public void Home() => MainMenuHandler.Return();

    protected override void OnCreate()
    {
        Live.Publish(this);
        mode = ModeCheck.ModeIn(Store);
        level = Store.GetIndex(BikeStory.LevelKey(mode), TrailLevelHandler.LevelCount);
    }

    private void Report(string prefix) => Reporting.LevelEvent(prefix, BikeStory.LevelKey(mode));
}
