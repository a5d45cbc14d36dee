/*
 * Bakes the looping clips for stories and displays, once, when the class is first used. Cycle
 * samples a pose worked out from a phase, and Loop runs through timed key poses and back to the
 * first. BipedClips.Upright lists the clips as actions, and because they loop, MoveSet gives them
 * no following state. The clip named Wave hides the imported function of that name, so the swing
 * must be written Motion.Wave in this class.
 */
using static Ombrel.Content.Art.Figures.Motion;
using static Ombrel.Content.Art.Figures.Side;

namespace Ombrel.Content.Art.Figures;

/// <summary>What a biped does in stories, showrooms and celebrations.</summary>
public static class ActingClips
{
    /// <summary>
    /// Must stay above Sit, whose poses are baked during initialisation. Hips .45 down and feet .48
    /// forward leave a hip-to-foot distance of about .73, which Planted turns into a thigh raised
    /// about 84 degrees and a shin almost upright, before whatever Stances.Loose adds.
    /// </summary>
    private static readonly Pose Seated = Stances.Loose.Hips(-.45).Feet(.48, outward: .05).Arms(22, 0, 45, 15);

    /// <summary>Chest out and fists on hips, for a showroom.</summary>
    public static readonly Clip Proud =
        Cycle("proud", 3.6, t => Stances.Loose.Hips(-.03).Feet(0, outward: .17).Squash(-.012 * Motion.Wave(2 * t))
            .Chest(-6).Head(-3, 12 * Motion.Wave(t + .25)).Arms(-42, 0, 88, 82)
            .Cape(20 + 7 * Motion.Wave(4 * t), 6 * Motion.Wave(3 * t)).Tail(0, 16 * Motion.Wave(2 * t)).Squint(Bump(t, .7f, .76f)));

    /// <summary>
    /// A move falls on each quarter second. Loop adds the first dip again at 2, so the last kick
    /// has the same quarter second to come down as the others.
    /// </summary>
    public static readonly Clip Dance = Loop("dance", 2,
        (0, Dip(Right)), (.25, Point(Right)), (.5, Dip(Left)), (.75, Point(Left)),
        (1, Dip(Right)), (1.25, Kick(Left)), (1.5, Dip(Left)), (1.75, Kick(Right)));

    /// <summary>
    /// Gestures are unevenly spaced to avoid a beat. A turn that a key leaves out goes back to that
    /// of Stances.Stand rather than holding the value of the key before, so repeat it where it
    /// should last.
    /// </summary>
    public static readonly Clip Talk = Loop("talk", 3,
        (0, Stances.Stand.Arm(Right, 15, 8, 55)),
        (.35, Stances.Stand.Chest(5, -8).Head(8, 6).Arm(Right, 38, 14, 70, -25)),
        (.7, Stances.Stand.Chest(0, -4).Head(-6, 4, 5).Arm(Right, 22, 10, 88, -10)),
        (1.05, Stances.Stand.Chest(6, -8).Head(9, 4).Arm(Right, 42, 14, 50, -30)),
        (1.6, Stances.Stand.Squash(-.03).Chest(-5).Head(-6, 0, -9).Arms(12, 16, 80, -45)),
        (2, Stances.Stand.Chest(3).Head(6, 0, -5).Arms(18, 12, 60, -30)),
        (2.5, Stances.Stand.Chest(2, 7).Head(-3, -6).Arm(Left, 30, 10, 70, -20)));

    /// <summary>
    /// The raised arm swings between 104 and 72 degrees outward, once in each .7 seconds.
    /// </summary>
    public static readonly Clip Wave = Cycle("wave", .7, t => Stances.Stand.Hips(.012 * Motion.Wave(t)).Chest(0, 0, 5).Head(-3, 0, 7)
        .Arm(Right, 20, 88 + 16 * Motion.Wave(t), 25).Tail(0, 22 * Motion.Wave(t)));

    /// <summary>
    /// The jump is part of the clip: Lift carries the figure to .48 at .4 seconds while the feet
    /// tuck up a further .3. The standing key at .62 brings it down before the loop closes in the
    /// opening crouch.
    /// </summary>
    public static readonly Clip Cheer = Loop("cheer", .75,
        (0, Stances.Crouch.Squash(.08).Arms(35, 25, 90)),
        (.2, Stances.Loose.Lift(.35).Squash(-.1).Head(-14).Arms(165, 26, 5).Feet(0, 0, 40)),
        (.4, Stances.Loose.Lift(.48).Chest(-8).Head(-14).Arms(165, 34, 5).Feet(-.25, .3, 50, .1).Squint(.7)),
        (.62, Stances.Stand.Arms(110, 35, 40)));

    /// <summary>On a seat as high as the figure's knee.</summary>
    public static readonly Clip Sit =
        Cycle("sit", 3.6, t => Seated.Chest(4 + 1.5 * Motion.Wave(2 * t)).Head(0, 12 * Motion.Wave(t)).Tail(40));

    /// <summary>Head first through the air, one fist out in front.</summary>
    public static readonly Clip Fly =
        Cycle("fly", 1.2, t => Stances.Loose.Lift(.06 * Motion.Wave(t)).Spin(72, 0, 3 * Motion.Wave(t + .2)).Head(-52)
            .Arm(Right, 160, 18).Arm(Left, -12, 12, 15).Feet(0, 0, 55).Foot(Left, -.1, .25).Cape(14 + 7 * Motion.Wave(4 * t))
            .Tail(-55).Ears(30));

    /// <summary>
    /// Only the hips go down, so Planted bends the knees, by about 73 degrees before Stand's own
    /// offsets. The side's sign turns the chest left or right.
    /// </summary>
    private static Pose Dip(Side side) =>
        Stances.Stand.Hips(-.2).Feet(0, outward: .1).Chest(12, 14 * (int)side).Head(6).Arms(20, 20, 90).Squash(.05);

    /// <summary>
    /// The hips slide over fixed feet, which stretches the far leg to about 1.004 leg lengths;
    /// Planted cuts that to 1. A wider slide would drag the foot along.
    /// </summary>
    private static Pose Point(Side side) => Stances.Stand.Hips(-.03, 0, .16 * (int)side).Feet(0, outward: .1).Squash(-.04)
        .Chest(-5, 0, 10 * (int)side).Head(-12, 20 * (int)side).Arm(side, 15, 100).Arm(Other(side), -25, 30, 75).Tail(0, 35 * (int)side);

    /// <summary>
    /// Lift takes the standing foot off the ground too, making this a hop. The opposite arm goes
    /// forward and the near one back, to balance the leg.
    /// </summary>
    private static Pose Kick(Side side) =>
        Stances.Stand.Lift(.12).Spin(0, 25 * (int)side).Foot(side, .55, .45, -10).Chest(-10).Head(0, 0, 10 * (int)side)
            .Arm(Other(side), 85, 15, 50).Arm(side, -45, 35, 30).Tail(0, 35 * (int)side);

    private static Side Other(Side side) => side == Left ? Right : Left;
}
