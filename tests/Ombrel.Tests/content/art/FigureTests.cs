/*
 * Checks the characters as built: their triangle counts, their footing, the grip of a rider on a
 * bike, and the change between animation and ragdoll. The sweeping tests are queries that turn
 * each offender into a string and assert that none came out, so a failure names the model and its
 * measurement. Those pose a freshly created figure directly through its animator, without a
 * running game. The hero and ragdoll tests place a figure in the scenes of the shared runtime and
 * step it frame by frame.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Tests.Content.Art;

public sealed class FigureTests : IDisposable
{
    private static readonly FigureModel[] Stars =
        [Heroes.Ombrel, Heroes.Gorilla, Heroes.Robot, Heroes.Tiger, .. Wolves.Skins, .. Prey.All, .. Fighters.All, .. Riders.All];

    private static readonly FigureModel[] Extras = [.. Townsfolk.All, .. Soldiers.All];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a figure placed by one test is not
    /// there in the next.
    /// </summary>
    private readonly Runtime game = new(new BuildList(), new Host());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_character_keeps_to_its_triangles() => Assert.Empty(
        from model in Stars.Concat(Extras)
        let triangles = model.Create().Root.AllBelow<MeshView>().Sum(view => view.Mesh.Data.TriangleCount)
        where triangles > (Stars.Contains(model) ? 4000 : 1000)
        select $"{model.Name} {triangles}");

    /// <summary>
    /// The slack is a share of the model's height, so a figure 2 high may idle up to .06 above or
    /// below the ground. The negated comparison also reports a NaN, which a plain "greater than"
    /// would let through.
    /// </summary>
    [Fact]
    public void Walkers_touch_the_ground_and_the_beaten_lie_on_it() => Assert.Empty(
        from model in Stars.Concat(Extras)
        from pose in new[] { (Clip: model.Moves.Idle, Slack: .03f), (Clip: model.Moves.Walk, Slack: .06f),
            (Clip: model.Moves.Die, Slack: .15f) }
        let lowest = Lowest(model.Create(), pose.Clip)
        where !(MathF.Abs(lowest) < pose.Slack * model.Height)
        select $"{model.Name} {pose.Clip.Name} {lowest}");

    [Fact]
    public void A_hero_goes_from_running_through_a_jump_and_a_blow_back_to_running()
    {
        var (hero, states, blows) = (Heroes.Ombrel.Create(), new List<string>(), 0);
        var animator = game.Scenes.Place(hero.Root).Get<Animator>().On(Cues.Strike, () => blows++);
        animator.Set("speed", 5);
        // The jump is triggered at frame 10, one frame before the hero counts as airborne, and he
        // lands at 60. The punch at 100 therefore starts from running again. Only changes of state
        // are listed, so the expected sequence does not depend on how long each state lasts.
        for (var frame = 0; frame < 180; frame++)
        {
            if (frame == 10) animator.Trigger("jump");
            if (frame == 100) animator.Play("punch");
            animator.Set("airborne", frame is > 10 and < 60);
            game.Step();
            if (states.LastOrDefault() != animator.StateName) states.Add(animator.StateName);
        }

        Assert.Equal(["move", "jump", "fall", "land", "move", "punch", "move"], states);
        Assert.Equal(1, blows);
    }

    [Fact]
    public void A_rider_reaches_the_grips_and_pegs_of_every_bike() => Assert.Empty(
        from bike in Motorbikes.All
        from clip in RiderClips.All.Where(clip => clip.Loops && clip != RiderClips.Parachute)
        let rider = Riders.All[0].Create().Mount(bike.Build())
        let gap = WidestGap(rider, clip)
        where !(gap < .04f)
        select $"{bike.Name} {clip.Name} {gap}");

    [Fact]
    public void A_ragdoll_falls_in_one_piece_and_is_whole_again_when_animated()
    {
        var rider = Riders.All[0].Create().WithRagdoll();
        // The box is 1 high and centred at -1, so its top lies at -0.5: the rider has to drop
        // before he lies within the range checked below.
        game.Scenes.Place(new SceneObject("Ground", new BoxCollider { Size = new(50, 1, 50) }).At(0, -1, 0));
        game.Scenes.Place(rider.Root);
        Run(1);
        var standing = rider.Head.Position;

        GoLimp(rider, true);
        rider.Chest.Get<Body>().Kick(Vector3.Forward * 150);
        Run(180);
        Assert.All([rider.Head, rider.Hips, rider.RightHand], joint => Assert.InRange(joint.Position.Y, -.6f, 0));
        // The joints must still hold the body together: head and hips may not drift apart or
        // collapse into each other.
        Assert.InRange(rider.Head.DistanceTo(rider.Hips), .4f, .55f);

        GoLimp(rider, false);
        Run(5);
        Assert.InRange(Vector3.Distance(standing, rider.Head.Position), 0, .03f);
    }

    /// <summary>
    /// Animator and physics must not both drive the joints, so they are switched together: limp
    /// means no animator, free bodies and active colliders, and the reverse restores the animated
    /// figure.
    /// </summary>
    private static void GoLimp(Biped rider, bool limp)
    {
        rider.Animator.Enabled = !limp;
        foreach (var body in rider.Root.AllBelow<Body>()) body.Kinematic = !limp;
        foreach (var collider in rider.Root.AllBelow<Collider>()) collider.Enabled = limp;
    }

    private static float Lowest(Figure figure, Clip clip)
    {
        figure.Animator.Strike(clip, clip.Length);
        return figure.Root.AllBelow<MeshView>()
            .Min(view => view.Mesh.Data.Vertices.Min(vertex => view.Owner.PointToWorld(vertex.Position).Y));
    }

    /// <summary>
    /// Needs a mounted rider, since the goals of the limbs are taken to be set. Returning the
    /// largest of the four distances means one limb out of reach is enough to fail.
    /// </summary>
    private static float WidestGap(Biped rider, Clip clip)
    {
        rider.Animator.Strike(clip);
        return new[]
        {
            rider.LeftHand.DistanceTo(rider.LeftArm.Goal!), rider.RightHand.DistanceTo(rider.RightArm.Goal!),
            rider[Side.Left, Joints.Foot].DistanceTo(rider.LeftLeg.Goal!), rider[Side.Right, Joints.Foot].DistanceTo(rider.RightLeg.Goal!),
        }.Max();
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++) game.Step();
    }
}
