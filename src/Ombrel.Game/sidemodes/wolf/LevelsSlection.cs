/*
 * Opens the levels that the player may enter and turns a click into a start of the hunt. Enabling
 * the grid highlights the stored level and unlocks the buttons. A click stores its level and
 * starts two timed steps, one second of highlight and five of loading panel, before the scene
 * loads; disabling the grid cancels whichever is pending.
 */
namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>The hunt's own grid of levels.</summary>
public sealed class LevelsSlection : Behaviour
{
    private const float HighlightSeconds = 1, LoadingSeconds = 5;

    /// <summary>For each level its button, its highlight and its lock.</summary>
    public required SceneObject[] Level_1, SelectedLevel, LockLevel;

    public required SceneObject LoadingPanel;
    public SceneObject[] LevelSelection = [];
    public bool SelectedLevelBool;

    public static LevelsSlection? instance => Live.Of<LevelsSlection>();

    public void UnlockLevel()
    {
        SelectedLevel[Hunt.Level].Show();
        // Both ends count: with Unlocked at 3, levels 3, 2, 1 and 0 lose their locks.
        for (var level = Hunt.Unlocked; level >= 0; level--)
        {
            LockLevel[level].Hide();
            Level_1[level].Get<Button>().Interactable = true;
        }
    }

    public void LevelClickedBtn(int LevelId)
    {
        Store.SetInt(Keys.WolfLevel, LevelId);
        SelectedLevel.ShowOnly(Hunt.Level);
        After(HighlightSeconds, LoadingWolfSelect);
    }

    public void LoadingWolfSelect()
    {
        LoadingPanel.Show();
        After(LoadingSeconds, () => Scenes.Load(SceneNames.WolfHuntIndex));
    }

    public void EnvBackbtn() => Scenes.Load(SceneNames.MainMenuIndex);

    public void watchVideoLevel() => SelectedLevelBool = true;

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnEnable() => UnlockLevel();

    // Leaving the grid takes the choice back.
    protected override void OnDisable() => CancelTimedCalls();
}
