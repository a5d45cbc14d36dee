/*
 * Checks the walker, the free-look camera that follows it and the guard that brings back a lost
 * figure. Most tests place blocks in a yard, add a figure and camera through Figure, and run for
 * some seconds. They then check where the camera went, using its yaw, the boom's share, lift and
 * turn, and physics queries that show whether it is inside something or has its sight blocked.
 * Figure already runs the yard briefly, so scenery placed before it shapes the camera's first
 * position.
 */
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Walking;
using Ombrel.Tests.Engine.Physics;

namespace Ombrel.Tests.Kits;

public sealed class WalkerTests
{
    [Fact]
    public void A_walker_jumps_its_height_and_goes_the_way_the_camera_looks()
    {
        using var yard = new Yard();
        var (walker, camera) = Figure(yard);
        var (highest, landings) = (0f, 0);
        walker.Landed += _ => landings++;
        // A yaw of 90 makes the camera look along +X, so W must carry the walker that way and turn
        // it to 90.
        camera.Yaw = 90;

        yard.Runtime.Input.Post(InputEvent.KeyDown(Key.W));
        // Space is never released, so a single landing also shows that holding the key does not
        // cause a second jump.
        yard.Runtime.Input.Post(InputEvent.KeyDown(Key.Space));
        yard.Run(3, () => highest = MathF.Max(highest, walker.Owner.Position.Y));

        Assert.Equal(walker.JumpHeight, highest, 0.1f);
        Assert.Equal(1, landings);
        Assert.InRange(walker.Owner.Position.X, 13, 15);
        Assert.Equal(90, walker.Owner.Angles.Y, 2f);
    }

    [Fact]
    public void The_camera_stays_out_of_a_wall_and_the_ground_from_every_side()
    {
        using var yard = new Yard();
        // The wall is 1 thick and centred on -0.92, so its near face is at -0.42, the limit
        // checked below. The tilt of -30 brings the arm down towards the ground as well.
        yard.Place(Yard.Block(new(40, 20, 1)).At(0, 10, -0.92f));
        var (_, camera) = Figure(yard);
        camera.Tilt = -30;

        yard.Run(6, () =>
        {
            Assert.False(yard.Runtime.Physics.Overlap(camera.Owner.Position, 0.1f, sought: Sought.Scenery));
            Assert.True(camera.Owner.Position is { Y: > 0, Z: > -0.42f });
            camera.Yaw++;
        });
    }

    [Fact]
    public void Left_alone_the_camera_comes_round_a_trunk_that_pushed_it_up_to_the_figure()
    {
        using var yard = new Yard();
        // The trunk covers X from -0.7 to 1.3 and begins 1.4 behind the figure. It squeezes the
        // arm at first, and with no input the camera must find a way round and regain its length.
        yard.Place(Yard.Block(new(2, 12, 2)).At(0.3f, 6, -2.4f));
        var (_, camera) = Figure(yard);
        Assert.True(camera.Boom.Share < 0.45f);

        yard.Run(3);

        Assert.True(camera.Boom.Share > 0.9f);
        Assert.False(yard.Runtime.Physics.Overlap(camera.Owner.Position, 0.1f, sought: Sought.Scenery));
    }

    [Fact]
    public void The_camera_passes_a_post_that_the_arm_swings_by_but_not_one_that_stays_in_its_sight()
    {
        using var yard = new Yard();
        var (walker, camera) = Figure(yard);
        yard.Run(1);
        var behind = camera.Owner.Position.Z;
        // The post goes up halfway along the settled arm. For 0.2 seconds the camera must hold its
        // place, as if the post were only passing; after another second its line to the figure
        // must be clear.
        yard.Place(Yard.Block(new(0.5f, 6, 0.5f)).At(0, 3, behind / 2));

        yard.Run(0.2f);
        Assert.Equal(behind, camera.Owner.Position.Z, 0.1f);

        yard.Run(1);
        var sight = walker.Owner.Position + Vector3.UnitY - camera.Owner.Position;
        Assert.False(yard.Runtime.Physics.Sweep(camera.Owner.Position, 0.05f, sight, sight.Length(), out _, Sought.Scenery));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1.1f, true)]
    public void A_camera_given_the_figure_s_girth_comes_round_a_post_beside_its_sight_of_the_figure(float girth, bool comesRound)
    {
        using var yard = new Yard();
        var (walker, camera) = Figure(yard);
        camera.Girth = girth;
        // The post spans X from 0.65 to 1.15, so it stands beside the line of sight, not on it. A
        // camera without girth may ignore it, while a girth of 1.1 reaches it and must make the
        // camera swing.
        yard.Place(Yard.Block(new(0.5f, 6, 0.5f)).At(0.9f, 3, -3));

        yard.Run(2);

        var middle = walker.Owner.Position + Vector3.Up * camera.LookHeight / 2;
        var sight = camera.Owner.Position - middle;
        // A ball of radius 0.8 swept from the figure's middle to the camera touches the post at
        // 0.65 unless the camera has come round.
        Assert.Equal(comesRound, !yard.Runtime.Physics.Sweep(middle, 0.8f, sight, sight.Length(), out _, Sought.Scenery));
        Assert.Equal(comesRound, MathF.Abs(camera.Yaw) > 5);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 15, 90)]
    public void Locked_on_a_target_the_camera_comes_round_behind_the_figure_as_far_as_the_trunks_let_it(
        bool hasTrunk, float least, float most)
    {
        using var yard = new Yard();
        if (hasTrunk) yard.Place(Yard.Block(new(1, 12, 1)).At(0, 6, -2.5f));
        var (_, camera) = Figure(yard);
        camera.Yaw = 40;

        // The lock direction is set again at each step. Without the trunk the yaw must come from
        // 40 to within 1 degree of 0; with it, the camera has to stop at least 15 degrees short.
        yard.Run(4, () => camera.Lock = 0);

        Assert.InRange(MathF.Abs(Scalar.Turn(0, camera.Yaw)), least, most + 1);
        Assert.True(camera.Boom.Share > 0.75f, $"{camera.Boom.Share}");
    }

    [Fact]
    public void The_camera_keeps_out_of_a_crown_that_the_figure_walks_through()
    {
        using var yard = new Yard();
        // The crown is marked as a screen, so the check below asks for Sought.View, where the wall
        // tests ask for Sought.Scenery.
        yard.Place(new SceneObject("Crown", new BoxCollider { Size = new(40, 40, 4), IsScreen = true }).At(0, 0, -5));
        var (_, camera) = Figure(yard);
        Assert.True(camera.Boom.Share < 0.6f);

        yard.Run(3, () => Assert.False(yard.Runtime.Physics.Overlap(camera.Owner.Position, 0.1f, sought: Sought.View)));
    }

    [Fact]
    public void The_camera_climbs_a_low_wall_behind_the_figure_rather_than_close_in_on_it()
    {
        using var yard = new Yard();
        // The wall's near face is 1 behind the figure and its top is at 2.2. Lifting the arm over
        // it keeps the arm's length, so the camera must end above 2.2.
        yard.Place(Yard.Block(new(40, 2.2f, 1)).At(0, 1.1f, -1.5f));
        var (walker, camera) = Figure(yard);

        yard.Run(2);

        var arm = Vector3.Distance(camera.Owner.Position, walker.Owner.Position + Vector3.Up * camera.LookHeight);
        Assert.InRange(arm, camera.Boom.Shortest - 0.1f, 6);
        Assert.InRange(camera.Boom.Lift, 10, 45);
        Assert.True(camera.Owner.Position.Y > 2.2f);
        Assert.False(yard.Runtime.Physics.Overlap(camera.Owner.Position, 0.1f, sought: Sought.View));
    }

    [Fact]
    public void Backed_up_to_a_wall_under_a_roof_a_camera_that_holds_its_shortest_arm_comes_round_along_the_wall_rather_than_close_in()
    {
        using var yard = new Yard();
        yard.Place(Yard.Block(new(40, 20, 1)).At(0, 10, -1.5f));
        // The roof's underside is at height 3 and it reaches from Z -2 to 4, which bars the way up
        // and leaves turning as the way to keep the arm long.
        yard.Place(Yard.Block(new(40, 1, 6)).At(0, 3.5f, 1));
        var (walker, camera) = Figure(yard);
        camera.Boom.HoldsShortest = true;

        yard.Run(2, () => Assert.False(yard.Runtime.Physics.Overlap(camera.Owner.Position, 0.1f, sought: Sought.View)));

        var arm = Vector3.Distance(camera.Owner.Position, walker.Owner.Position + Vector3.Up * camera.LookHeight);
        Assert.InRange(arm, camera.Boom.Shortest - 0.1f, 6);
        Assert.InRange(MathF.Abs(camera.Boom.Turn), 30, 90);
        // The boom's turn is added on top of the yaw, so the camera's real heading is the sum of
        // both.
        Assert.Equal(camera.Yaw + camera.Boom.Turn, camera.Owner.Angles.Y, 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backed_up_to_a_tall_wall_a_camera_that_holds_its_shortest_arm_comes_round_rather_than_look_down_on_the_figure(
        bool holdsShortest)
    {
        using var yard = new Yard();
        yard.Place(Yard.Block(new(40, 4, 1)).At(0, 2, -1.5f));
        var (walker, camera) = Figure(yard);
        camera.Boom.HoldsShortest = holdsShortest;

        yard.Run(2, () => Assert.False(yard.Runtime.Physics.Overlap(camera.Owner.Position, 0.1f, sought: Sought.View)));

        var arm = Vector3.Distance(camera.Owner.Position, walker.Owner.Position + Vector3.Up * camera.LookHeight);
        Assert.InRange(arm, camera.Boom.Shortest - 0.1f, 6);
        // The same open-topped wall gives two answers: with HoldsShortest the arm stays level and
        // turns by 30 degrees or more, and without it the arm rises steeply over the wall.
        if (holdsShortest) Assert.True(camera.Boom.Lift == 0 && MathF.Abs(camera.Boom.Turn) >= 30);
        else Assert.InRange(camera.Boom.Lift, 50, 80);
    }

    [Fact]
    public void A_figure_lost_under_the_water_is_put_back_on_dry_land_and_not_on_the_sea_bed_it_crossed()
    {
        using var yard = new Yard();
        yard.Place(Yard.Block(new(4, 1, 4)).At(0, .5f, 0));
        var figure = yard.Place(new SceneObject("Figure", new FallGuard { Lowest = -2, Waterline = .5f }).At(0, 1, 0));

        yard.Run(1.5f);
        // Here the figure stands below the waterline of 0.5 for 2.5 seconds, long enough to be
        // remembered if depth were ignored. The later drop to -5 passes the limit of -2, and the
        // figure must return above the block, whose top is at 1.
        figure.At(20, 0, 0);
        yard.Run(2.5f);
        figure.At(20, -5, 0);
        yard.Run(0.1f);

        Assert.Equal(new Vector3(0, 2, 0), figure.Position);
    }

    private static (Walker, FreeLookCamera) Figure(Yard yard)
    {
        var figure = yard.Place(new SceneObject("Figure", CharacterCollider.Standing(1.8f, 0.4f), new Walker().As(out var walker)));
        yard.Place(new SceneObject("Camera", new Camera(), new FreeLookCamera { Target = figure }.As(out var camera)).Tagged("MainCamera"));
        yard.Run(0.1f);
        return (walker, camera);
    }
}
