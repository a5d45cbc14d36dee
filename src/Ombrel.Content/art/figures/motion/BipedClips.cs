/*
 * Bakes how upright figures stand, walk, run, jump and land, and gathers the results into move
 * sets. The two Gait values place the feet for walking and running and also give the paces that
 * MoveSet passes on, so steps and travel agree. Upright joins these clips with those of FightClips
 * and ActingClips, and Knuckled copies it with four clips replaced. Static fields are set from top
 * to bottom, so the gaits must come before the clips and the clips before Upright. Knuckled bakes
 * anew on each call, so its result is worth keeping.
 */
using static Ombrel.Content.Art.Figures.Motion;
using static Ombrel.Content.Art.Figures.Side;

namespace Ombrel.Content.Art.Figures;

/// <summary>How figures on two legs stand, travel and leap.</summary>
public static class BipedClips
{
    /// <summary>
    /// Contact above one half means that both feet are briefly down together, as a walk needs. The
    /// pace comes to .84 / .3952, about 2.13 leg lengths a second.
    /// </summary>
    private static readonly Gait Stroll = new(Seconds: .76, Stride: .42, Contact: .52, Step: .17);
    /// <summary>
    /// Contact below one half leaves both feet in the air between steps, for .22 of the cycle each
    /// time. The pace is about 7.4 leg lengths a second.
    /// </summary>
    private static readonly Gait Dash = new(Seconds: .54, Stride: .56, Contact: .28, Step: .5);

    /// <summary>
    /// Breathing runs at twice the phase, and head and arms follow the chest by a small delay.
    /// Phases are multiplied by whole numbers only, since another factor would make the loop jump
    /// at its end. The blink lasts .06 of 3.6 seconds, about a fifth of a second.
    /// </summary>
    public static readonly Clip Idle = Cycle("idle", 3.6, t => Stances.Stand
        .Hips(.012 * Wave(2 * t), 0, .025 * Wave(t)).Squash(-.012 * Wave(2 * t - .1))
        .Chest(-1.5 * Wave(2 * t - .1), 0, 1.5 * Wave(t)).Head(1.5 * Wave(2 * t - .2), 7 * Wave(t + .2), -2.5 * Wave(t))
        .Arms(0, 2 * Wave(2 * t - .2), 4 * Wave(2 * t - .3))
        .Tail(0, 16 * Wave(2 * t)).Cape(3 + 3 * Wave(2 * t), 3 * Wave(t)).Ears(0, 14 * Bump(t, .3f, .38f)).Squint(Bump(t, .7f, .76f)));

    /// <summary>
    /// The hips are lowest, at -.1, as each foot lands. With the foot .42 ahead the leg then spans
    /// about .99 and just reaches; with the hips at 0 it would need 1.08 and the foot would fall
    /// short. Each arm swings against the leg on its own side.
    /// </summary>
    public static readonly Clip Walk = Footfalls(Cycle("walk", Stroll.Seconds, t => Stroll.Feet(Stances.Loose, t)
        .Hips(-.06 - .04 * Wave(2 * t), 0, .03 * Wave(t - .25))
        .Chest(4, 8 * Wave(t), 2 * Wave(t - .25)).Head(-3 + 2 * Wave(2 * t - .15), -6 * Wave(t))
        .Both((pose, side) => pose.Arm(side, -30 * Wave(Stagger(t, side)), 2, 22 - 14 * Wave(Stagger(t, side) - .08)))
        .Tail(0, 18 * Wave(t - .2)).Cape(14 + 4 * Wave(2 * t))));

    /// <summary>
    /// The delay of .28 puts the lowest hips at phase .14, the middle of a contact, and the highest
    /// at .39, the middle of the flight. Changing Dash's Contact means changing this delay too.
    /// </summary>
    public static readonly Clip Run = Footfalls(Cycle("run", Dash.Seconds, t => Dash.Feet(Stances.Loose, t)
        .Hips(-.1 - .08 * Wave(2 * t - .28), .1).Squash(.035 * Wave(2 * t - .28))
        .Chest(17 + 3 * Wave(2 * t - .35), 14 * Wave(t + .08)).Head(-14, -11 * Wave(t + .08))
        .Both((pose, side) => pose.Arm(side, 5 - 58 * Wave(Stagger(t, side) + .08), 8, 78 - 18 * Wave(Stagger(t, side))))
        .Tail(-6, 24 * Wave(t - .2)).Cape(42 + 9 * Wave(2 * t), 8 * Wave(t)).Ears(22)));

    /// <summary>
    /// Shapes the body only and adds no Lift, so the height must come from whatever moves the
    /// figure. MoveSet goes on to Fall when it ends.
    /// </summary>
    public static readonly Clip Jump = Keys("jump",
        (0, Stances.Crouch.Arms(-40, 10)),
        (.12, Stances.Loose.Squash(-.14).Chest(-6).Head(-10).Arms(140, 25, 10).Feet(-.12, 0, 45).Ears(10, 25)),
        (.42, Stances.Loose.Chest(8).Arms(40, 55, 40).Foot(Right, .3, .5, 15).Foot(Left, -.25, .25, 45).Cape(30)));

    /// <summary>
    /// Loops for as long as the figure is airborne, with the limbs of the two sides half a cycle
    /// apart.
    /// </summary>
    public static readonly Clip Fall =
        Cycle("fall", .6, t => Stances.Loose.Squash(-.04).Chest(4).Head(8).Ears(0, -18).Tail(25).Cape(95 + 12 * Wave(2 * t))
            .Both((pose, side) => pose.Arm(side, 14 * Wave(Stagger(t, side)), 72 + 10 * Wave(2 * t), 25)
                .Foot(side, .16 * Wave(Stagger(t, side)), .2 + .08 * Wave(Stagger(t, side) - .2), 25, .08)));

    /// <summary>
    /// The step sounds at 0 because the clip begins at touchdown; the deepest squash follows at
    /// .07.
    /// </summary>
    public static readonly Clip Land = Keys("land",
        (0, Stances.Stand.Arms(10, 55)),
        (.07, Stances.Crouch.Squash(.14).Arms(20, 30).Squint(.6)),
        (.22, Stances.Stand.Squash(-.03))).Cue(0, Cues.Step);

    /// <summary>
    /// Must stay below the clips it reads, which would otherwise still be null. A clip added to
    /// Actions becomes a state under its own name.
    /// </summary>
    public static readonly MoveSet Upright = new(Idle, Walk, Run, Stroll.Pace, Dash.Pace)
    {
        Jump = Jump,
        Fall = Fall,
        Land = Land,
        Die = FightClips.Die,
        Actions =
        [
            FightClips.Punch, FightClips.Uppercut, FightClips.Smash, FightClips.Aim, FightClips.Shoot, FightClips.Throw, FightClips.Hit,
            ActingClips.Proud, ActingClips.Dance, ActingClips.Talk, ActingClips.Wave, ActingClips.Cheer, ActingClips.Sit, ActingClips.Fly,
        ],
    };

    /// <summary>For a stooped figure whose arms reach the ground: it walks on its knuckles and bounds when it runs.</summary>
    public static MoveSet Knuckled(double stoop) => Upright with
    {
        Die = FightClips.DieFrom(stoop),
        Idle = Cycle("idle", 3.6, t => Stances.Stand.Chest(-1.5 * Wave(2 * t)).Squash(-.012 * Wave(2 * t)).Arms(0, 0, -8)
            .Head(2 * Wave(2 * t - .2), 14 * Wave(t), 3 * Wave(t + .2)).Squint(Bump(t, .7f, .76f))),
        Walk = Footfalls(Cycle("walk", Stroll.Seconds, t => Stroll.Feet(Stances.Loose, t)
            .Hips(-.06 - .02 * Wave(2 * t), 0, .06 * Wave(t - .25)).Chest(-2, 6 * Wave(t), 4 * Wave(t - .25)).Head(2, -6 * Wave(t))
            .Both((pose, side) => pose.Arm(side, -16 * Wave(Stagger(t, side)), 0, 6 + 32 * Bump(Stagger(t, side), 0, .5f))))),
        Run = Cycle("run", Dash.Seconds, t => Dash.Feet(Stances.Loose, t, behind: .08f)
            .Hips(-.12).Lift(.3 * Bump(t, .15f, 1)).Squash(.05 * Wave(t - .1)).Chest(5 - 13 * Wave(t - .28)).Head(-5 + 11 * Wave(t - .3))
            .Both((pose, side) => pose.Arm(side, 14 - 44 * Wave(Stagger(t, side, .05f) + .05), 8, 14 + 40 * Bump(t, 0, .5f))))
            .Cue(0, Cues.Step),
    };

    /// <summary>
    /// The right foot lands at phase 0 and the left half a cycle later, so this suits only gaits
    /// with the usual stagger. Knuckled's run lands both feet nearly together and sets a single cue
    /// instead.
    /// </summary>
    private static Clip Footfalls(Clip clip) => clip.Cue(0, Cues.Step).Cue(clip.Length / 2, Cues.Step);

    /// <summary>
    /// A foot lands <paramref name="Stride"/> ahead, stays down for the share <paramref name="Contact"/>, and swings back in an arc.
    /// </summary>
    private sealed record Gait(double Seconds, double Stride, double Contact, double Step)
    {
        /// <summary>
        /// A foot on the ground goes from Stride ahead to Stride behind in Contact * Seconds. A
        /// body moving at this pace keeps that foot still on the floor; at another it slides.
        /// </summary>
        public float Pace => (float)(2 * Stride / (Contact * Seconds));

        public Pose Feet(Pose pose, float phase, float behind = .5f) =>
            pose.Both((next, side) => Foot(next, side, Stagger(phase, side, behind)));

        /// <summary>
        /// Expects a phase from 0 up to 1, as Stagger gives. The two branches meet at -Stride when
        /// the foot lifts and at +Stride when it lands, so the path has no jump.
        /// </summary>
        private Pose Foot(Pose pose, Side side, float phase)
        {
            // Moves back evenly to match a steady pace: for Stroll, .42 at phase 0 and 0 at phase
            // .26.
            if (phase < Contact) return pose.Foot(side, Stride * (1 - 2 * phase / Contact));

            var swing = (phase - Contact) / (1 - Contact);
            var arc = Math.Sin(Math.PI * swing);
            // The second sine carries the foot about 6 percent past Stride at a quarter and three
            // quarters of the swing, so it trails on leaving and draws back before landing. The
            // height factor falls from 1.3 to .7, which lifts the foot early. The toe points down
            // until .7 of the swing, then up for the heel to land first.
            return pose.Foot(side, -Stride * (Wave(swing / 2) + .35 * Math.Sin(Math.Tau * swing)),
                Step * arc * (1.3 - .6 * swing), Step * 260 * arc * (.7 - swing));
        }
    }
}
