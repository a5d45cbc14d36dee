/*
 * Plays four dialogue turns in the order of Lines, then runs Survey, whose steps are passed on one
 * by one.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A driver who has had an accident asks for a lift.</summary>
public sealed class L3_CutScene : ConversationScene
{
    public static readonly string[] Lines =
    [
        "Hey bro! What's problem! Can I help you?",
        "Oh yeah! gentleman actually my vehicle is accident.",
        "oh sad to hear that! Not Problem if you don't mind i can drop you own your destination.",
        "yes! of course dear! Please Drop me in my destination as soon as possible",
    ];

    protected override IEnumerable<Wait> Steps()
    {
        yield return Turn(Lines, 0, 3);
        yield return Turn(Lines, 1, 5);
        yield return Turn(Lines, 2, 6);
        yield return Turn(Lines, 3, 7);
        // Survey ends by calling Close, which shows the objective and hides this object, so no
        // HandOver follows here.
        foreach (var wait in Survey(0, 10)) yield return wait;
    }
}
