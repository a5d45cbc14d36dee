/*
 * Plays four dialogue turns, starting the first camera's animator after the opening line, then
 * clears the screen and hands over.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The owner of a showroom hires the rider to fetch a tool box.</summary>
public sealed class L4_CutScene : ConversationScene
{
    public static readonly string[] Lines =
    [
        "OH Wow! Bro You Have many bikes.",
        "Yes! Gentleman i have many heavy bikes. If you work for me So! i will give you heavy bike for gift.",
        "why not! i am ready to work for  you.",
        "Ok! Your First Work! Go to my workshop.  pickup my tool box. and get back to the my showroom.",
    ];

    protected override IEnumerable<Wait> Steps()
    {
        yield return Turn(Lines, 0, 3);
        Camera[0].Get<Animator>().Enabled = true;
        yield return Turn(Lines, 1, 8);
        yield return Turn(Lines, 2, 3);
        yield return Turn(Lines, 3, 8);
        // No Survey runs here to hide the panels, so the panels and the camera are cleared by hand
        // before HandOver shows the level.
        Convas.HideAll();
        Camera[0].Hide();
        HandOver();
    }
}
