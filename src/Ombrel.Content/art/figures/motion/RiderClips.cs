using static Ombrel.Content.Art.Figures.Motion;
using static Ombrel.Content.Art.Figures.Side;

namespace Ombrel.Content.Art.Figures;

/// <summary>
/// A biped on a bike. The hips rest on the seat, and the hands and feet are near the grips and pegs even without their goals.
/// </summary>
public static class RiderClips
{
    private const float TuckSpeed = 90;

    private static readonly Pose Astride = Stances.Loose.Feet(.15, .4, 0, .2);
    private static readonly Pose Riding = Astride.Chest(32).Head(-26).Arms(88, 6, 25);

    public static readonly Clip Waiting =
        Cycle("wait", 2.4, t => Riding.Chest(-5 + Wave(t)).Head(5, 9 * Wave(t)).Foot(Left, 0, -.38, 20, .18).Cape(-12));
    public static readonly Clip Ride = Cycle("ride", .5, t => Riding.Hips(.008 * Wave(t)).Cape(8 + 7 * Wave(2 * t), 5 * Wave(t)));
    public static readonly Clip Tuck =
        Cycle("tuck", .3, t => Riding.Hips(0, -.06).Chest(17).Head(-14).Cape(8 + 8 * Wave(2 * t), 5 * Wave(t)));
    public static readonly Clip Airborne = Cycle("airborne", .4, t => Riding.Hips(.22, .1).Chest(14).Head(-12).Cape(35 + 10 * Wave(2 * t)));

    /// <summary>Stretched out flat behind the handlebar.</summary>
    public static readonly Clip Plank =
        Stunt("plank", Stances.Loose.Lift(.62, -.32).Spin(96).Head(-62).Arms(140, 12, 5).Feet(0, 0, 50, .08).Cape(5));

    /// <summary>Standing over the seat as a star.</summary>
    public static readonly Clip Star =
        Stunt("star", Stances.Loose.Lift(.95).Chest(-10).Head(-12).Arms(10, 100).Feet(0, .2, 30, .6).Cape(70));

    public static readonly Clip Handstand =
        Stunt("handstand", Stances.Loose.Lift(1.45, .55).Spin(168).Head(-50).Arms(165, 14).Feet(0, .05, 50).Foot(Left, -.45, .2).Cape(60));

    /// <summary>Both legs swung out to one side, and a fist in the air.</summary>
    public static readonly Clip SideKick = Stunt("side kick",
        Stances.Loose.Lift(.55, .15, .25).Spin(25, 0, 68).Chest(10, 0, -28).Head(-20, 0, -25).Arm(Left, 55, 10)
            .Arm(Right, 0, 110, 30).Feet(.15, .05, 40).Cape(50));

    public static readonly Clip Flip = Stunt("flip", Astride.Hips(.2).Chest(-18).Head(-25).Arms(160, 42, 10).Cape(70));

    /// <summary>Hanging from the lines of <see cref="Figures.Parachute"/>.</summary>
    public static readonly Clip Parachute =
        Cycle("parachute", 2.4, t => Stances.Loose.Spin(3 * Wave(t), 0, 3 * Wave(t + .25)).Head(10, 14 * Wave(t))
            .Arms(125, 42, 50).Cape(35 + 10 * Wave(5 * t))
            .Both((pose, side) => pose.Foot(side, .08 + .16 * Wave(2 * Stagger(t, side, .25f)), .1, 35, .04)));

    public static readonly IReadOnlyList<Clip> Stunts = [Plank, Star, Handstand, SideKick];

    private static readonly Clip LeanLeft = Lean(Left);
    private static readonly Clip LeanRight = Lean(Right);

    /// <summary>
    /// Rides by the numbers "speed" (km/h) and "right" (steering, -1 to 1) and the flag "grounded".
    /// The stunts, the flip, the parachute and the dance each start on the trigger of their name, and "Ride" ends any of them.
    /// </summary>
    public static readonly StateGraph Graph = new StateGraph()
        .Blend("Ride", "speed", (0, Waiting), (8, Ride), (TuckSpeed, Tuck))
        .With(new("Lean", [(-1, LeanLeft), (0, Ride), (1, LeanRight)]) { Parameter = "right", Fade = .3f })
        .State("Air", Airborne, fade: .3f)
        .Triggered("ShowStunt", Plank, "Ride").Triggered("ShowStunt1", Star, "Ride")
        .Triggered("ShowStunt2", Handstand, "Ride").Triggered("ShowStunt3", SideKick, "Ride")
        .Triggered("FlipAnim", Flip, "Ride").Triggered("JumpParaShute", Parachute).Triggered("Dance", ActingClips.Dance)
        .FromAny("Ride", When.Triggered("Ride"))
        .Link("Ride", "Air", When.False("grounded"), When.Above("speed", 8)).Link("Air", "Ride", When.True("grounded"))
        .Link("Ride", "Lean", When.Above("right", .2f)).Link("Ride", "Lean", When.Below("right", -.2f))
        .Link("Lean", "Ride", new When("right", -.1f, .1f));

    public static IEnumerable<Clip> All => [Waiting, Ride, Tuck, LeanRight, Airborne, .. Stunts, Flip, Parachute];

    private static Clip Lean(Side side) => Cycle("lean", .5, t =>
        Riding.Hips(0, 0, .1 * (int)side).Chest(8, 8 * (int)side, -12 * (int)side).Head(-6, 10 * (int)side, 10 * (int)side)
            .Cape(6 + 7 * Wave(2 * t)));

    private static Clip Stunt(string name, Pose held) =>
        Keys(name, (0, Riding), (.14, Riding.Chest(14).Hips(-.03)), (.48, held), (.72, held.Lift(.07).Cape(14)),
            (1, held), (1.32, Riding.Chest(14)), (1.5, Riding));
}
