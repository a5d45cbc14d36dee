/*
 * Bakes the attacks, the flinch and the death from key poses, once, when the class is first used.
 * Aim is a loop; the others play through once, and MoveSet returns them to moving, except Die,
 * which has no following state. Poses used by several keys come first and must stay above the
 * clips. They are never changed in place: a call such as Jab.Chest adds its angles to a copy. Cues
 * mark the moment of a hit, shot or throw, so a change to a key's time must be carried over to its
 * cue.
 */
using static Ombrel.Content.Art.Figures.Motion;
using static Ombrel.Content.Art.Figures.Side;

namespace Ombrel.Content.Art.Figures;

/// <summary>A biped's blows, each wound up, struck fast and held a moment, and how it takes them.</summary>
public static class FightClips
{
    /// <summary>
    /// The head's yaw of 30 takes back most of the chest's -38, which keeps the face towards the
    /// target.
    /// </summary>
    private static readonly Pose Jab = Stances.Braced.Hips(-.06, .22).Chest(14, -38).Head(-10, 30)
        .Arm(Right, 102, -12, 4, -32).Arm(Left, -30, 15, 95);
    /// <summary>
    /// With the feet planted, hips .4 down bend the knees by about 105 degrees before Stand's own
    /// offsets.
    /// </summary>
    private static readonly Pose Slam = Stances.Stand.Hips(-.4).Feet(0, outward: .12).Chest(42).Head(-25).Arms(85, -14, 8, 6);
    /// <summary>
    /// Shared by Aim and Shoot, so a shot starts and ends in nearly the pose of aiming. The head's
    /// yaw cancels the chest's.
    /// </summary>
    private static readonly Pose Sighting = Stances.Braced.Chest(2, -14).Head(0, 14).Arm(Right, 84, -9, 8, -14).Arm(Left, 48, 0, 60, 25);
    /// <summary>
    /// Moves the base one leg length forward. Toppled onto its back, the figure would otherwise lie
    /// wholly behind the place where it stood; this brings the hips back to about that place.
    /// </summary>
    private static readonly Pose Sprawl = Stances.Loose.Lift(0, 1).Arms(5, 52, 20).Feet(.02, .02, 15, .18).Head(22, 28)
        .Squint(1).Ears(0, 30).Tail(0, 88).Cape(-6);

    /// <summary>
    /// The fist goes from wound up to struck in .08 seconds, and the cue falls on that key. The
    /// next key turns the chest a little further, so the hold until .36 does not look frozen.
    /// </summary>
    public static readonly Clip Punch = Keys("punch",
        (0, Stances.Guard),
        (.15, Stances.Braced.Hips(-.08, -.12).Chest(-6, 42).Head(4, -34).Arm(Right, -45, 25, 115).Arm(Left, 60, 0, 60).Squash(.05)),
        (.23, Jab.Squash(-.04)),
        (.36, Jab.Chest(3, -6)),
        (.6, Stances.Guard)).Cue(.23f, Cues.Strike);

    /// <summary>
    /// Lift carries the figure up and .2 forward, and the crouch at .7 brings it back to its
    /// starting place. The cue comes just before the key at .36, while the fist is still rising.
    /// </summary>
    public static readonly Clip Uppercut = Keys("uppercut",
        (0, Stances.Guard),
        (.24, Stances.Braced.Hips(-.3, -.08).Chest(26, 40).Head(-22, -30).Arm(Right, -50, 12, 70).Arm(Left, 45, 10, 80).Squash(.1)),
        (.36, Stances.Loose.Lift(.4, .2).Chest(-10, -35).Head(-14, 20).Arm(Right, 145, 18, 25)
            .Arm(Left, -35, 20, 70).Foot(Left, .3, .45).Squash(-.12)),
        (.52, Stances.Loose.Lift(.55, .2).Chest(-14, -50).Head(-16, 25).Arm(Right, 160, 22, 10).Arm(Left, -40, 25, 70).Foot(Left, .3, .5)),
        (.7, Stances.Crouch.Squash(.08).Arms(25, 15, 60)),
        (.9, Stances.Guard)).Cue(.34f, Cues.Strike);

    /// <summary>
    /// Rises until .46 and drops within .1 seconds, with the cue on impact. The second Slam key has
    /// no squash or squint, so these fade while the pose holds.
    /// </summary>
    public static readonly Clip Smash = Keys("smash",
        (0, Stances.Stand),
        (.16, Stances.Crouch.Arms(-35, 15).Squash(.08)),
        (.36, Stances.Loose.Lift(.6).Chest(-22).Head(-6).Arms(160, 18, 30).Feet(-.2, .25, 40).Squash(-.1)),
        (.46, Stances.Loose.Lift(.66).Chest(-28).Arms(172, 18, 45).Feet(-.25, .35, 40)),
        (.56, Slam.Squash(.16).Squint(.7)),
        (.76, Slam),
        (1.05, Stances.Stand)).Cue(.56f, Cues.Strike);

    public static readonly Clip Aim = Cycle("aim", 1.8, t => Sighting.Hips(.012 * Wave(t)).Cape(4 + 3 * Wave(t)));

    /// <summary>
    /// The repeated key holds the aim until .1. Without it the recoil would begin to show before
    /// the cue.
    /// </summary>
    public static readonly Clip Shoot = Keys("shoot",
        (0, Sighting),
        (.1, Sighting),
        (.15, Sighting.Hips(0, -.06).Chest(-7).Head(4).Arm(Right, -8, 0, 26).Squint(.4)),
        (.4, Sighting)).Cue(.1f, Cues.Strike);

    /// <summary>
    /// The hand lets go at .36, just before the arm is straight; the key at .5 is only the
    /// follow-through. The head turns against the chest throughout.
    /// </summary>
    public static readonly Clip Throw = Keys("throw",
        (0, Stances.Guard),
        (.26, Stances.Braced.Hips(0, -.18).Foot(Left, 0, .22).Chest(-16, 48).Head(10, -42).Arm(Right, 165, 40, 75).Arm(Left, 80, 10, 15)),
        (.37, Stances.Braced.Hips(-.04, .16).Chest(14, -22).Head(-12, 18).Arm(Right, 110, 8, 8, -15).Arm(Left, -10, 20, 70).Squash(-.05)),
        (.5, Stances.Braced.Hips(-.1, .24).Foot(Right, 0, .15, 40).Chest(30, -42).Head(-22, 32)
            .Arm(Right, 45, 0, 20, 20).Arm(Left, -45, 20, 50)),
        (.8, Stances.Stand)).Cue(.36f, Cues.Strike);

    /// <summary>
    /// The cue is at 0 and there is no wind-up, since the blow has already landed when this plays.
    /// </summary>
    public static readonly Clip Hit = Keys("hit",
        (0, Stances.Stand),
        (.07, Stances.Stand.Hips(-.06, -.16).Chest(-22, 10).Head(-14, 0, 10).Arms(40, 30, 30).Squint(1).Squash(.06)),
        (.22, Stances.Stand.Hips(-.12, -.08).Chest(12).Head(14).Arms(15, 10, 45).Squint(.8)),
        (.45, Stances.Stand)).Cue(0, Cues.Hurt);

    public static readonly Clip Die = Collapse(Sprawl);

    /// <summary>The same fall for a figure that stoops by so many degrees, and must straighten to lie flat.</summary>
    internal static Clip DieFrom(double stoop) => Collapse(Sprawl.Chest(-stoop).Head(stoop).Arms(-stoop));

    /// <summary>
    /// Falls backwards, as negative pitch does, and bounces once: -90 degrees at .78, -85 and .1 up
    /// at .92, then flat. The last two keys are equal because ears, tail and cape follow the body's
    /// motion of .09 seconds before; the pause lets them settle before the clip ends.
    /// </summary>
    private static Clip Collapse(Pose sprawl) => Keys("die",
        (0, Stances.Stand),
        (.1, Stances.Stand.Hips(-.04, -.12).Chest(-22).Head(-18).Arms(55, 35, 20).Squint(1)),
        (.38, Stances.Stand.Hips(-.16).Chest(14, 14, 8).Head(20, 0, 14).Arms(10, 8).Squint(.7)),
        (.62, Stances.Loose.Topple(-42).Lift(.12, .55).Chest(10).Head(14).Arms(80, 35, 20).Feet(.15, .1).Squint(1)),
        (.78, sprawl.Topple(-90).Feet(.4, .15).Arms(35)),
        (.92, sprawl.Topple(-85).Lift(.1).Feet(.55, .25).Head(12)),
        (1.12, sprawl.Topple(-90)),
        (1.3, sprawl.Topple(-90))).Cue(0, Cues.Hurt);
}
