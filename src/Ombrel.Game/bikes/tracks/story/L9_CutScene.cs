/*
 * Sets the third model going, waits through four subtitled lines, and hands over to the level; the
 * price is only spoken, and no money is checked or taken.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The rider sees the garage, whose door is the third model, and cannot pay for it.</summary>
public sealed class L9_CutScene : SubtitledScene
{
    public static readonly string[] Lines =
    [
        "Welcome! Gentleman! This Garage is Best for your Bikes",
        "wow nice! I like it! How Much Price for this garage?",
        "Gentleman! The Price of this garage is 2000$.",
        "Oh No ! I have not Enough Cash to buy this garage. Don't Worry! i will come back soon to purchase the garage.",
    ];

    public required Cast Cast;

    protected override IEnumerable<Wait> Steps()
    {
        Panel.Show();
        // Switched on before the first wait, so the door's model is already enabled while the
        // welcome line plays.
        Cast.Model[2].Enabled = true;
        yield return Cast.Voice(this, BikerText, Lines, 0, 4);
        yield return Cast.Say(this, 1, BikerText, Lines, 1, 4);
        yield return Cast.Say(this, 0, BikerText, Lines, 2, 4);
        yield return Cast.Say(this, 1, BikerText, Lines, 3, 8);
        HandOver();
    }
}
