/*
 * Paints locks and status texts from the unlock count held by GameManager, and loads the level
 * that is chosen. LevelSelect only records the choice; Next reads it back and hands the scene to
 * LoadingManager.
 */
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Game.Shell.Menu;

/// <summary>Lists the stunt levels on one page, and starts the one that is chosen.</summary>
public sealed class levelSelectionSInglePage : Behaviour
{
    public const int LevelsPerScene = 15;

    public required SceneObject LoadAsynScreen;
    public required SceneObject[] LockImages;
    public required Label[] LevelStatus;
    public required SceneObject[] hover;
    public required SceneObject PlayBtn;
    public required SceneObject[] ModesLevels;
    public required SceneObject LevelLockedInfoPannel;

    private static GameManager Progress => GameManager.Instance;

    public void SetLevels()
    {
        // Must come before the count is read below, as a negative one is no level.
        if (Progress.GetLevelUnlock() < 0) Progress.SetLevelUnlock();

        var reached = Store.GetIndex(GameManager.LevelUnlockKey, LockImages.Length);
        for (var level = 0; level < LockImages.Length; level++)
        {
            LockImages[level].IsShown = level > reached;
            if (level <= reached) LevelStatus[level].Text = level < reached ? "COMPLETED" : "Unlocked";
        }

        hover.ShowOnly(reached);
        // The highest level reached is preselected, so Play works without a choice.
        Progress.CurrentLevelNumber = reached;
    }

    public void SetModes() => ModesLevels.ShowOnly(Store.GetInt(Keys.Mode));

    public void LevelSelect(int LevelNumber)
    {
        Progress.CurrentLevelNumber = LevelNumber;
        // A level above the count is still recorded as current, but its play button is hidden.
        PlayBtn.IsShown = Progress.GetLevelUnlock() >= LevelNumber;
        hover.ShowOnly(LevelNumber);
    }

    public void LockedClick() => LevelLockedInfoPannel.Show();

    public void PlayGame() => Next();

    public void Next()
    {
        LoadAsynScreen.Show();
        // Levels 0 to 14 load the first scene and 15 to 29 the second; other numbers start no
        // load.
        if (Progress.CurrentLevelNumber is >= 0 and < 2 * LevelsPerScene and var level)
        {
            LoadingManager.instance?.LoadLevel(level < LevelsPerScene ? SceneNames.Stunts : SceneNames.StuntsFromList);
        }
    }

    protected override void OnEnable()
    {
        Time.Scale = 1;
        SetLevels();
    }

    /// <summary>
    /// Paints again, to pick up a count that StuntListLink raised while the objects were being
    /// created.
    /// </summary>
    protected override void OnFirstFrame() => SetLevels();
}
