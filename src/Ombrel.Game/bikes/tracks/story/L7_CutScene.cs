/*
 * Shows the subtitle panel, gives the first model its animation graph, and waits through three
 * lines before HandOver shows the level and the objective.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The boss gives the rider a bike, and sends him to find a garage.</summary>
public sealed class L7_CutScene : SubtitledScene
{
    public static readonly string[] Lines =
    [
        "Good Work! Gentleman! Ok ! This HeavyBike gift for you.",
        "oh wow that's nice! Thanks Mr.Boss.i wil Ready to Perform next Task.",
        "Impressive! GentleMan! Your Next Task! You Need Garage for Parking your vehicles .So you can go to the city to find the garage "
        + "and purchase.",
    ];

    public required Cast Cast;

    protected override IEnumerable<Wait> Steps()
    {
        Panel.Show();
        Cast.Model[0].Graph = Cast.Ani[0];
        yield return Cast.Voice(this, BikerText, Lines, 0, 5);
        yield return Cast.Say(this, 1, BikerText, Lines, 1, 7);
        yield return Cast.Say(this, 0, BikerText, Lines, 2, 10);
        // Reached only when all three waits have run out; hiding the object earlier stops the
        // routine, and this call is skipped.
        HandOver();
    }
}
