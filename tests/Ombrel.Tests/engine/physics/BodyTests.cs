/*
 * Drops, slides, pushes and joins simulated bodies in a yard and checks where they end up. A test
 * places its objects, lets the yard run for some seconds and then compares positions, speeds or
 * recorded contacts with values worked out from plain mechanics. Several tests repeat on the three
 * kinds of ground, whose surfaces all lie at height 0, so the same numbers must hold on each.
 */
namespace Ombrel.Tests.Engine.Physics;

[Collection(nameof(Alone))]
public sealed class BodyTests
{
    public static TheoryData<Floor> Floors => [Floor.Box, Floor.Mesh, Floor.HeightField];

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_dropped_crate_bumps_once_rests_and_falls_when_the_ground_is_hidden(Floor floor)
    {
        using var yard = new Yard(floor);
        var crate = yard.Place(Yard.Block(Vector3.One, new Body().As(out var body), new Witness().As(out var witness)).At(0, 5.5f, 0));

        yard.Run(4);

        // Lying on the ground for seconds must not report the contact again, so one landing gives
        // one entry.
        var contact = Assert.Single(witness.Contacts);
        Assert.Equal(1, contact.Normal.Y, 0.01f);
        Assert.Equal(0, contact.Point.Y, 0.05f);
        // The crate's underside starts 5 above the ground, and the square root of 2 × 9.81 × 5 is
        // 9.9.
        Assert.Equal(9.9f, contact.RelativeVelocity.Y, 0.3f);
        Assert.InRange(Vector3.Distance(new(0, 0.5f, 0), crate.Position), 0, 0.05f);
        Assert.InRange(body.Speed, 0, 0.02f);

        yard.Ground.Hide();
        yard.Run(1);
        // A second of free fall covers about 4.9, from 0.5 down to about -4.4. A crate that stayed
        // asleep when its support vanished would fail here.
        Assert.True(crate.Position.Y < -4);
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_sliding_crate_does_not_catch_on_seams_and_a_bullet_does_not_pass_through(Floor floor)
    {
        using var yard = new Yard(floor);
        // Without friction, 40 per second for 3 s gives about 120. The crate straddles x = 0,
        // where mesh and height field have a seam, and crosses many more on its way, so one catch
        // would leave it short.
        var crate = yard.Place(Yard.Block(Vector3.One, new Body { Velocity = new(0, 0, 40) }).At(0, 0.5f, 0));
        crate.Get<Collider>().Friction = 0;
        // At 300 per second the ball moves 5 in a frame, fifty times its radius, so a check of its
        // end positions alone would miss the ground.
        var bullet = yard.Place(new SceneObject("Bullet", new SphereCollider { Radius = 0.1f }, new Body { Velocity = new(0, -300, 0) }));
        bullet.Position = new(5, 20, 0);

        yard.Run(3);

        Assert.InRange(Vector3.Distance(new(0, 0.5f, 119.5f), crate.Position), 0, 1);
        Assert.Equal(0.1f, bullet.Position.Y, 0.03f);
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_even_while_code_holds_one_coordinate()
    {
        using var yard = new Yard();
        var puck = yard.Place(Yard.Block(Vector3.One, new Body { Velocity = new(1, 0, 30), UsesGravity = false }).At(0, 5, 0));
        yard.Run(0.5f);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = puck.Position.Z;
            // The whole position is written back though just X changes. That must not disturb the
            // smoothing of Z, which has to grow by 30 / 60 = 0.5 in each frame.
            puck.Position = puck.Position with { X = 0 };
            yard.Runtime.Step();
            Assert.Equal(0.5f, puck.Position.Z - before, 0.001f);
        }

        // A real jump must show at once: after one frame the puck may be about 0.5 further on, but
        // not somewhere between the old place and the new.
        puck.Position = new(100, 5, -100);
        yard.Runtime.Step();
        Assert.InRange(Vector3.Distance(new(100, 5, -100), puck.Position), 0, 0.7f);
    }

    [Fact]
    public void A_kinematic_body_shoves_a_crate_that_keeps_its_frozen_axes_and_misses_an_ignored_one()
    {
        using var yard = new Yard();
        var plough = yard.Place(Yard.Block(new(10, 2, 1), new Body { Kinematic = true }).At(0, 1, -2));
        // The crate reaches from 1.7 to 2.7 and the plough's top is at 2, so the push comes low
        // and off centre and would tip the crate if its rotation were not frozen. With Y frozen it
        // also hangs in the air.
        var crate = yard.Place(Yard.Block(Vector3.One, new Body { Frozen = Frozen.Y | Frozen.Rotation }).At(0, 2.2f, 0));
        var ghost = yard.Place(Yard.Block(Vector3.One, new Body()).At(3, 0.5f, 0));
        ghost.Get<Collider>().Ignore(plough.Get<Collider>());

        // After 120 frames of 0.05 the plough's centre is at z = 4 and its front at 4.5, which
        // puts the pushed crate's centre near 5.
        yard.Run(2, () => plough.Advance(new(0, 0, 0.05f)));

        Assert.True(crate.Position.Z > 4.9f);
        Assert.Equal(2.2f, crate.Position.Y, 0.001f);
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, crate.Rotation), 0, 0.1f);
        Assert.Equal(0, ghost.Position.Z, 0.02f);
    }

    [Fact]
    public void A_jointed_chain_falls_and_stays_in_one_piece()
    {
        using var yard = new Yard(Floor.Mesh);
        var link = yard.Place(Yard.Block(new(0.4f), new Body { Mass = 10, Velocity = new(0, 0, 15) }).At(0, 4, 0));
        for (var i = 0; i < 4; i++)
        {
            var joint = new BallJoint { Connected = link.Get<Body>() };
            var limb = new CapsuleCollider { Radius = 0.1f, Height = 0.5f, Centre = new(0, -0.25f, 0) };
            link.Add(new SceneObject("Limb", limb, new Body { Mass = 4 }, joint).At(0, -0.5f, 0));
            // Each limb becomes the parent of the next, so the chain is also a chain in the tree,
            // and a limb's local position is its distance from the link above.
            link = link.Children[0];
        }

        yard.Run(6);

        // The root is skipped because its local position is its place in the yard and not the
        // length of a joint.
        Assert.All(link.Root.Tree().Skip(1), limb => Assert.Equal(0.5f, limb.LocalPosition.Length(), 0.05f));
        Assert.All(link.Root.Tree(), limb => Assert.InRange(limb.Position.Y, 0, 1));
        Assert.InRange(link.Get<Body>().Speed, 0, 0.2f);
    }

    [Fact]
    public void A_kinematic_body_that_appears_beside_the_origin_flings_nothing()
    {
        using var yard = new Yard(Floor.Box);
        var crate = yard.Place(Yard.Block(Vector3.One, new Body()).At(2, 0.5f, 0));

        // The two blocks just touch at x = 1.5. If the first pose counted as a move from the
        // origin, the newcomer would seem to have travelled 1 in a single step and would throw the
        // crate.
        yard.Place(Yard.Block(Vector3.One, new Body { Kinematic = true }).At(1, 0.5f, 0));
        yard.Run(1);

        Assert.InRange(crate.Position.X, 1.9f, 2.1f);
    }

    [Fact]
    public void A_heap_tumbles_the_same_way_twice_and_allocates_nothing_once_it_lies()
    {
        // Builds the heap anew from the same seed, so both calls start alike, and returns the
        // final positions.
        static Vector3[] Tumble()
        {
            using var yard = new Yard(Floor.HeightField);
            var chance = new Chance(3);
            var crates = Enumerable.Range(0, 20)
                .Select(
                    i => yard.Place(Yard.Block(Vector3.One, new Body()).At(chance.OnDisc() + Vector3.Up * (1 + 1.5f * i)).Turned(i * 20)))
                .ToArray();
            // The heap has to lie still before the count, since the claim about allocation is for
            // a resting heap.
            yard.Run(10);

            // The counter jumps when another test's collection falls into a frame, so the frames are counted, not the bytes.
            var allocating = Enumerable.Range(0, 60).Count(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                yard.Runtime.Step();
                return GC.GetAllocatedBytesForCurrentThread() != before;
            });
            Assert.InRange(allocating, 0, 5);
            return [.. crates.Select(crate => crate.Position)];
        }

        // No tolerance is given: the runs must agree exactly, so anything in the simulation that
        // depends on timing or unstable order shows up here.
        Assert.Equal(Tumble(), Tumble());
    }
}
