/*
 * Covers triggers and the searches of the physics world: rays, swept balls and overlaps. Trigger
 * tests let objects cross while witnesses record what they hear, and query tests ask directly,
 * often without a step in between. The last test joins both, with a screen that some searches find
 * and that falling bodies ignore.
 */
namespace Ombrel.Tests.Engine.Physics;

public sealed class TriggerAndQueryTests
{
    [Theory]
    [InlineData("simulated", 5)]
    [InlineData("simulated", 400)]
    [InlineData("kinematic", 5)]
    [InlineData("character", 5)]
    public void A_thin_trigger_and_what_crosses_it_both_hear_of_it_once(string kind, float speed)
    {
        using var yard = new Yard();
        // The gate's witness is disabled and must still hear of the crossing.
        var gate = new Witness { Enabled = false };
        yard.Place(new SceneObject("Gate", new BoxCollider { Size = new(4, 8, 0.1f), IsTrigger = true }, gate).At(0, 2, 3));
        var mover = new SceneObject("Mover", new Witness().As(out var witness)).At(0, 2, 0);
        // A character brings its own collider. The other kinds get a body here and the block as a
        // child object, so the witness beside the body hears of a collider below it.
        if (kind == "character") mover.Add(CharacterCollider.Standing(2, 0.5f));
        else mover.Add(
            new Body { Kinematic = kind == "kinematic", UsesGravity = false, Velocity = new(0, 0, speed) }, Yard.Block(Vector3.One));
        yard.Place(mover);

        // The simulated mover is carried by its velocity, and the others are advanced by hand. At
        // 400 per second it covers 6.7 in a frame and can leap the whole gate, yet must still
        // enter and exit.
        yard.Run(1.5f, kind == "simulated" ? null : () => mover.Advance(new(0, 0, speed / 60)));

        Assert.Equal(["enter", "exit"], gate.Crossings);
        Assert.Equal(["enter", "exit"], witness.Crossings);
        // At speed 5 a mover 1 deep overlaps the 0.1 gate for 1.1, or 13.2 frames of 0.083, hence
        // at most 13 stays.
        Assert.InRange(gate.Stays, 1, 13);
    }

    [Theory]
    [MemberData(nameof(BodyTests.Floors), MemberType = typeof(BodyTests))]
    public void Rays_and_balls_find_the_ground_even_on_a_seam(Floor floor)
    {
        using var yard = new Yard(floor);
        var physics = yard.Runtime.Physics;

        Assert.True(physics.Cast(new(0, 3, 0), Vector3.Down, 5, out var down));
        // The direction has length 5, not 1. The ray falls 30 while going 40 forward, so the
        // distance must come out as 50, in world units and not in multiples of the direction.
        Assert.True(physics.Cast(new(0, 30, 0), new(0, -3, 4), 1000, out var slanting));
        Assert.True(physics.Sweep(new(0, 3, 0), 0.5f, Vector3.Down, 5, out var ball));

        Assert.Equal(3, down.Distance, 0.001f);
        Assert.Equal(50, slanting.Distance, 0.01f);
        Assert.Equal(2.5f, ball.Distance, 0.01f);
        Assert.All([down, slanting, ball], hit => Assert.Equal(1, hit.Normal.Y, 0.001f));
        Assert.False(physics.Cast(new(0, 3, 0), Vector3.Down, 2.9f, out _));
        // A ball of radius 0.5 reaches down to -0.1 from height 0.4, but only to 0.1 from height
        // 0.6.
        Assert.True(physics.Overlap(new(0, 0.4f, 0), 0.5f));
        Assert.False(physics.Overlap(new(0, 0.6f, 0), 0.5f));
    }

    [Fact]
    public void Queries_see_moves_scales_and_layers_at_once()
    {
        using var yard = new Yard();
        var holder = yard.Place(new SceneObject("Holder", Yard.Block(Vector3.One).At(0, 1, 0).OnLayer(3)));
        float? Top(Sought sought) => yard.Runtime.Physics.Cast(new(50, 10, 0), Vector3.Down, 20, out var hit, sought) ? hit.Point.Y : null;

        Assert.Null(Top(LayerSet.Of(3)));
        // Moving and scaling the parent puts the block's centre at height 2 with a size of 2, so
        // its top is at 3. No frame runs before the query, which must therefore see the new pose
        // itself.
        holder.At(50, 0, 0).Scaled(2);
        Assert.Equal(3, Top(LayerSet.Of(3)));
        Assert.Equal(0, Top(Sought.AllBut(holder)));
        holder.Hide();
        Assert.Equal(0, Top(default));
    }

    [Fact]
    public void A_screen_stops_nothing_but_the_searches_that_ask_for_screens()
    {
        using var yard = new Yard();
        yard.Place(new SceneObject("Crown", new BoxCollider { Size = new(4, 4, 4), IsScreen = true }, new Witness().As(out var crown)).At(0, 5, 0));
        var ball = yard.Place(new SceneObject("Ball", new Body(), Yard.Block(Vector3.One), new Witness().As(out var witness)).At(0, 10, 0));
        var physics = yard.Runtime.Physics;

        Assert.False(physics.Cast(new(0, 5, -10), Vector3.Forward, 20, out _, Sought.Walls));
        Assert.True(physics.Sweep(new(0, 5, -10), 0.5f, Vector3.Forward, 20, out var seen, Sought.View));
        // The screen's near face is at z = -2, which is 8 from the start, less the ball's radius
        // of 0.5.
        Assert.Equal(7.5f, seen.Distance, 0.01f);

        yard.Run(2);

        // The ball fell straight through the screen and rests on the ground, and neither side may
        // have noted a contact or a trigger crossing.
        Assert.Equal(0.5f, ball.Position.Y, 0.05f);
        Assert.All(witness.Contacts, contact => Assert.Equal(yard.Ground, contact.Other.Owner));
        Assert.Empty(crown.Contacts);
        Assert.Empty(witness.Crossings.Concat(crown.Crossings));
    }
}
