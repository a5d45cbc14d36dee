/*
 * Builds motions from a few shared poses: Cycle makes loops from a function of the phase t, and
 * Keys makes timed actions from pairs of seconds and pose. Calls on a finished pose add to its
 * values, so clips are written as offsets from Stand, Crouch and the like. Set gathers the clips,
 * and Stocky replaces the walk and the grazing. Static fields initialise in textual order, so
 * poses must stay above the clips that use them, and clips above the sets.
 */
using static Ombrel.Content.Art.Figures.Motion;
using static Ombrel.Content.Art.Figures.Side;

namespace Ombrel.Content.Art.Figures;

/// <summary>Everything that figures on four legs do.</summary>
public static class QuadrupedClips
{
    private static readonly Pose Stand = Pose.Rest.Hips(0).Spin(0).Head(0).Arms(0).Legs(0);
    private static readonly Pose Crouch = Stand.Hips(-.23, -.08).Arms(-35, 0, 78).Legs(42, 78).Head(6);
    private static readonly Pose Stretch = Stand.Arms(65, 0, -10).Legs(-55, 15).Tail(-10);
    private static readonly Pose Gathered = Stand.Arms(40, 0, -75).Legs(35, 60);
    /// <summary>
    /// Topple turns the Base joint, which the model puts on the ground half a girth to the right,
    /// so the body rolls over its edge and not its middle.
    /// </summary>
    private static readonly Pose Fallen = Stand.Topple(0, -90).Lift(0, 0, -1).Head(0, -16).Squint(1).Jaw(16)
        .Arm(Left, 25).Leg(Left, -20).Tail(-25);

    /// <summary>
    /// Whole multiples of t let the loop close without a jump. The blink, from .7 to .76 of 3.6 s,
    /// lasts about .2 s.
    /// </summary>
    public static readonly Clip Idle =
        Cycle("idle", 3.6, t => Stand.Squash(.014 * Wave(3 * t)).Head(2 * Wave(3 * t - .2), 13 * Wave(t), 4 * Wave(t + .2))
            .Jaw(3 + 3 * Wave(6 * t)).Tail(0, 20 * Wave(3 * t)).Squint(Bump(t, .7f, .76f)));

    public static readonly Clip Walk = Walking(swing: 27, sink: .035);

    public static readonly Clip Run = Cycle("run", .46, t => Stand.Hips(.02 + .13 * Wave(t + .15)).Spin(9 * Wave(t - .14))
        .Head(8 - 9 * Wave(t - .2)).Jaw(10).Tail(-8 + 12 * Wave(t - .35))
        .Both((pose, side) => Stride(pose, side, Stagger(t, side, .1f), Stagger(t + .55f, side, .1f), 54, 85))).Cue(.1f, Cues.Step);

    /// <summary>
    /// The legs of Gathered, (35, 60), plus (-90, -50) make (-55, 10), close to the (-55, 15) of
    /// Stretch. Fall is built on Stretch too, so the end of this clip leads into it.
    /// </summary>
    public static readonly Clip Jump = Keys("jump",
        (0, Crouch), (.14, Gathered.Legs(-90, -50).Spin(-26).Head(14).Squash(-.06)), (.45, Stretch.Spin(-5)));

    public static readonly Clip Fall =
        Cycle("fall", .5, t => Stretch.Spin(12).Head(-12).Arms(-20 + 6 * Wave(t)).Legs(12 - 6 * Wave(t)).Tail(35, 8 * Wave(t)));

    public static readonly Clip Land = Keys("land", (0, Stand.Spin(9).Arms(20)), (.08, Crouch.Squash(.1)), (.24, Stand)).Cue(0, Cues.Step);

    /// <summary>
    /// Strike falls on the key at .5, which drops the Jaw(48) of the lunge, so the mouth has shut;
    /// the next two keys shake the head to either side.
    /// </summary>
    public static readonly Clip Bite = Keys("bite",
        (0, Stand),
        (.28, Crouch.Hips(0, -.2).Head(-24).Jaw(25).Tail(25)),
        (.42, Stretch.Hips(.1, .55).Head(-6).Jaw(48)),
        (.5, Stand.Hips(-.08, .7).Arms(-10).Legs(-35).Spin(6).Head(16).Squint(.7)),
        (.62, Stand.Hips(-.08, .6).Arms(-10).Legs(-30).Head(10, 22, 16)),
        (.74, Stand.Hips(-.05, .4).Legs(-20).Head(8, -18, -12)),
        (1, Stand)).Cue(.5f, Cues.Strike);

    /// <summary>
    /// The hips carry the leap up to 1.2 leg lengths forward, and the closing Stand brings them
    /// back over the root.
    /// </summary>
    public static readonly Clip Pounce = Keys("pounce",
        (0, Stand),
        (.2, Crouch.Hips(0, -.15).Spin(7).Squash(.1).Tail(35)),
        (.36, Stretch.Hips(.9, .5).Spin(-22).Jaw(40).Squash(-.06)),
        (.46, Stretch.Hips(.7, 1).Spin(20).Jaw(45).Head(-10)),
        (.54, Crouch.Hips(0, 1.2).Spin(8).Squash(.14)),
        (.75, Crouch.Hips(.1, 1)),
        (1.1, Stand)).Cue(.52f, Cues.Strike);

    public static readonly Clip Swipe = Keys("swipe",
        (0, Stand),
        (.14, Crouch),
        (.36, Stand.Hips(.36, -.15).Spin(-36, 18).Legs(-28, 15).Head(26, -14).Jaw(32).Arm(Right, 105, 45, -35).Arm(Left, 30, 0, -70)),
        (.5, Stand.Hips(.12, .35).Spin(-12, -22).Legs(-30).Head(10, 16).Jaw(40).Arm(Right, 55, -25, -10, 25).Arm(Left, 0, 0, -40)),
        (.66, Crouch.Hips(0, .35).Spin(4, -14)),
        (1, Stand)).Cue(.5f, Cues.Strike);

    /// <summary>Head down, then up: the blow of horns and tusks.</summary>
    public static readonly Clip Butt = Keys("butt",
        (0, Stand),
        (.3, Crouch.Hips(.05, -.25).Spin(7).Head(30).Tail(35)),
        (.46, Stand.Hips(-.05, .7).Legs(-40).Arms(15).Head(32)),
        (.58, Stand.Hips(.2, .8).Spin(-17).Legs(-45).Arms(35, 0, -55).Head(-28, 0, 14)),
        (1, Stand)).Cue(.5f, Cues.Strike);

    public static readonly Clip Howl = Keys("howl",
        (0, Stand), (.25, Crouch.Head(14)), (.6, Howling(30)), (1.5, Howling(38).Head(-5)), (2, Stand));

    /// <summary>
    /// Stocky finds this clip in Actions by comparing with this field, so the list must hold the
    /// same clip for the swap to work.
    /// </summary>
    public static readonly Clip Graze = Grazing(52);

    public static readonly Clip Hit = Keys("hit",
        (0, Stand),
        (.07, Stand.Hips(.05, -.25).Spin(-9, 10, 8).Arms(22).Legs(12).Head(-20, 20).Jaw(28).Squint(1).Tail(-35)),
        (.22, Crouch.Head(10, -10).Squint(.8).Tail(-35)),
        (.45, Stand)).Cue(0, Cues.Hurt);

    /// <summary>
    /// The roll reaches -102 degrees at .8 and settles back to -90, a small bounce. The equal last
    /// keys hold the body still.
    /// </summary>
    public static readonly Clip Die = Keys("die",
        (0, Stand),
        (.18, Gathered.Hips(.25, -.15).Spin(-24).Head(-20).Jaw(35).Squint(1)),
        (.42, Crouch.Topple(0, -15).Head(18).Squint(1)),
        (.68, Fallen),
        (.8, Fallen.Topple(0, -12).Lift(.1).Arms(15).Legs(-15)),
        (1, Fallen),
        (1.2, Fallen)).Cue(0, Cues.Hurt);

    /// <summary>
    /// Paces are in leg lengths a second: FigureModel.Graph multiplies them by Leg, so a leg of .5
    /// m gives 1.3 and 5 m/s.
    /// </summary>
    public static readonly MoveSet Set = new(Idle, Walk, Run, WalkPace: 2.6f, RunPace: 10)
    {
        Jump = Jump,
        Fall = Fall,
        Land = Land,
        Die = Die,
        Actions = [Bite, Pounce, Swipe, Butt, Howl, Graze, Hit],
    };

    /// <summary>For heavy animals, which take short steps on broad feet and have not far to bend for grass.</summary>
    public static readonly MoveSet Stocky = Set with
    {
        Walk = Walking(swing: 21, sink: .005),
        WalkPace = 2,
        Actions = [.. Set.Actions.Select(clip => clip == Graze ? Grazing(14) : clip)],
    };

    /// <summary>
    /// The hips dip twice a cycle, between 0 and -2 * sink: down to -.07 for a sink of .035. The
    /// second step cue, at .36 s, is half the cycle.
    /// </summary>
    private static Clip Walking(double swing, double sink) => Cycle("walk", .72, t => Stand
        .Hips(-sink - sink * Wave(2 * t)).Spin(0, 2 * Wave(t), 2 * Wave(t - .25))
        .Head(4 + 3 * Wave(2 * t - .2), -3 * Wave(t)).Tail(0, 16 * Wave(t - .2))
        .Both((pose, side) => Stride(pose, side, Stagger(t, side), Stagger(t + .45f, side), swing, 55)))
        .Cue(0, Cues.Step).Cue(.36f, Cues.Step);

    private static Clip Grazing(double dip) => Cycle("graze", 2.4, t => Stand.Hips(-.06).Spin(8).Arms(-12, 0, 48).Legs(8)
        .Head(dip + 4 * Wave(3 * t), 9 * Wave(t)).Jaw(7 + 7 * Wave(6 * t)).Tail(0, 22 * Wave(2 * t)));

    private static Pose Howling(double jaw) => Stand.Hips(-.08).Spin(-16).Arms(-16).Legs(38, 85).Head(-42).Jaw(jaw).Squint(1);

    // A leg is straight while it pushes back, and folds as it comes forward.
    private static Pose Stride(Pose pose, Side side, float fore, float hind, double swing, double fold) => pose
        .Arm(side, swing * Wave(fore) + fold * .4 * Bump(fore, .45f, 1), 0, -fold * Bump(fore, .45f, 1))
        .Leg(side, swing * Wave(hind) + fold * .4 * Bump(hind, .45f, 1) - swing * .15, fold * Bump(hind, .45f, 1));
}
