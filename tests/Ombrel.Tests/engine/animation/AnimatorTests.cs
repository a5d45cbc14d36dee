/*
 * Checks the animator by stepping a real runtime and reading where the joints end up. Place puts
 * an animator above a joint named Arm, which the clips move by that name, and Run advances the
 * game. The expected positions rest on 60 frames a second and straight clips, so they can be
 * worked out by hand. Each test gets a new runtime and arm.
 */
namespace Ombrel.Tests.Engine.Animation;

[Collection(nameof(Alone))]
public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The keys are time, x, y, z, and the movement is added to the joint's rest: half a second in,
    /// the arm at (1, 0, 0) stands at (1, 2, 0).
    /// </summary>
    private static readonly Clip Lift = new Clip("lift", 1).Straight().Move("Arm", (0, 0, 0, 0), (1, 0, 4, 0))
        .Cue(0, "start").Cue(1, "end");
    private static readonly Clip Spin = new Clip("spin", 1).Looped().Straight().Turn("Arm", (0, 0, 0, 0), (1, 0, 360, 0)).Cue(0.5f, "half");

    private readonly Runtime game = new(new BuildList(), new Host());
    private readonly SceneObject arm = new SceneObject("Arm").At(1, 0, 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_trigger_plays_its_state_once_with_each_cue_and_the_joint_returns_to_rest()
    {
        var heard = new List<string>();
        var animator = Place(StateGraph.Waiting().Triggered("go", Lift, then: "wait"));
        animator.On("start", () => heard.Add("start")).On("end", () => heard.Add("end")).Trigger("go");

        Run(30);
        AssertNear(new(1, 2, 0), arm.Position);

        Run(120);
        AssertNear(new(1, 0, 0), arm.Position);
        Assert.Equal(["start", "end"], heard);
    }

    [Fact]
    public void Playing_the_current_state_carries_on_and_a_loop_cues_once_a_lap()
    {
        var halves = 0;
        var animator = Place(StateGraph.Waiting(Spin)).On("half", () => halves++);
        // 195 frames are 3.25 laps: the cue at half a lap is passed three times, and the last
        // quarter turn leaves the arm facing right. If Play restarted the state, the clip would
        // never get that far.
        for (var frame = 0; frame < 195; frame++)
        {
            animator.Play("spin");
            Run(1);
        }

        Assert.Equal(3, halves);
        AssertNear(Vector3.Right, arm.Forward);
    }

    [Fact]
    public void Disabling_holds_the_pose_hiding_starts_afresh_and_real_time_ignores_a_pause()
    {
        var animator = Place(StateGraph.Of(Lift));
        Run(15);
        animator.Enabled = false;
        Run(15);
        animator.Enabled = true;
        // Only 15 + 15 frames count, as the disabled ones in between do not: half of the lift
        // gives a height of 2.
        Run(15);
        AssertNear(new(1, 2, 0), arm.Position);

        animator.Owner.Hide();
        animator.Owner.Show();
        // With time stopped the fresh start stays at rest; in real time, 15 frames then give a
        // quarter of 4, which is 1.
        game.Time.Scale = 0;
        Run(15);
        AssertNear(new(1, 0, 0), arm.Position);

        animator.RealTime = true;
        Run(15);
        AssertNear(new(1, 1, 0), arm.Position);
    }

    [Fact]
    public void Blends_and_interrupted_fades_never_jump_and_allocate_nothing()
    {
        static Clip Held(float height) => new Clip("held", 1).Looped().Move("Arm", (0, 0, height, 0));
        var animator = Place(new StateGraph().Blend("move", "speed", (0, Held(0)), (4, Held(1)))
            .State("air", Held(2)).While("up", "move", "air"));
        // A speed of 1 between the clips at 0 and 4 blends to a height of 0.25.
        animator.Set("speed", 1);
        Run(90);
        AssertNear(new(1, 0.25f, 0), arm.Position);

        var (widestStep, allocated) = (0f, 0L);
        for (var frame = 0; frame < 60; frame++)
        {
            var (height, bytes) = (arm.Position.Y, GC.GetAllocatedBytesForCurrentThread());
            // Switches direction every four frames, so that fades are interrupted by new ones.
            animator.Set("up", frame % 8 < 4);
            Run(1);
            // The first frames are left out, since one-time work there may allocate. The count is
            // taken per thread, around the Set and the step.
            if (frame > 8) allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            widestStep = MathF.Max(widestStep, MathF.Abs(arm.Position.Y - height));
        }

        // The lower limit shows that the arm moved at all; the upper one rules out a jump between
        // heights.
        Assert.InRange(widestStep, 0.05f, 0.35f);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The limb is 1 + 1 long. The first goal is within reach, the second almost folds it, and the
    /// third, 5 away, is cut to length 2 in its direction: (1.2, 0, 1.6).
    /// </summary>
    [Theory]
    [InlineData(0.5f, -1, 0.5f)]
    [InlineData(0, -0.2f, 0)]
    [InlineData(3, 0, 4)]
    public void A_limb_reaches_its_goal_or_stretches_toward_it_and_lets_go(float x, float y, float z)
    {
        arm.Add(new SceneObject("Elbow", new SceneObject("Hand").At(0, -1, 0).As(out var hand)).At(0, -1, 0).As(out var elbow));
        var (body, offset) = (new SceneObject("Body", arm).Turned(70), new Vector3(x, y, z));
        var limb = new Limb(arm, elbow, hand, body, Vector3.Back) { Goal = new SceneObject("Goal").At(arm.Position + offset) };
        var hang = new Clip("hang", 1).Turn("Arm", (0, 0, 0, 0)).Turn("Elbow", (0, 0, 0, 0));
        game.Scenes.Place(body.Add(new Animator(hang) { Reachers = [limb] }));

        Run(1);
        AssertNear(arm.Position + offset.AtMost(2), hand.Position);

        // Without a goal the clip has the limb to itself again, and the hand returns to hang 2
        // below the shoulder.
        limb.Goal = null;
        Run(15);
        AssertNear(arm.Position + Vector3.Down * 2, hand.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");

    private Animator Place(StateGraph graph) => game.Scenes.Place(new SceneObject("Body", arm, new Animator(graph))).Get<Animator>();

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++) game.Step();
    }
}
