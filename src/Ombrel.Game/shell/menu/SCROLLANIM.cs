/*
 * Works out, on enabling, which part of the stored page holds the highest level reached, and fires
 * that part's trigger.
 */
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Game.Shell.Menu;

/// <summary>Scrolls the one-page list to the part that holds the highest level reached.</summary>
public sealed class SCROLLANIM : Behaviour
{
    private const int Pages = 3, LevelsPerPart = 6;

    public static readonly IReadOnlyList<string> Triggers = ["1-6", "7-12", "13-15"];

    public required Animator aNIM;

    protected override void OnEnable()
    {
        var page = Store.GetInt(Keys.Mode);
        // The count runs on across pages: on page 1 a count of 23 is level 8, and 8 / 6 = 1 picks
        // "7-12". A level outside the page scrolls nothing.
        var level = GameManager.Instance.GetLevelUnlock() - page * levelSelectionSInglePage.LevelsPerScene;
        if (page is >= 0 and < Pages && level is >= 0 and < levelSelectionSInglePage.LevelsPerScene)
        {
            aNIM.Trigger(Triggers[level / LevelsPerPart]);
        }
    }
}
