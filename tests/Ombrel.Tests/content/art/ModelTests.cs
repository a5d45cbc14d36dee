/*
 * Checks vehicles, scenery and city pieces against what play needs of them: triangle budgets,
 * bikes that fit their riders, clear driving lanes, and solids where the surfaces are seen. The
 * first three tests read the models directly. The others build a small world through Driver and
 * cast rays into its physics, comparing what is hit, or that nothing is.
 */
using Ombrel.Content.Art;
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Playtest.Gallery;

namespace Ombrel.Tests.Content.Art;

public class ModelTests
{
    [Fact]
    public void Models_keep_to_their_triangle_budgets()
    {
        IEnumerable<(string Name, Mesh Mesh, int Budget)> models =
        [
            .. VehiclesSheet.Designs.Concat(Motorbikes.All).Select(design => (design.Name, design.Parked, 3000)),
            .. Traffic.Kinds.Select(kind => kind(Palette.Teal)).Append(Traffic.Taxi()).Select(design => (design.Name, design.Parked, 900)),
            .. new[] { Forest.Oak(0), Forest.Fir, Forest.Birch, Forest.StreetTree(Palette.Leaf), Winter.SnowyFir, Desert.Palm }
                .Select(tree => (tree.Name, tree.Mesh, 200)),
            .. Enumerable.Range(0, Shops.Kinds).Select(kind => ($"Shop {kind}", Shops.Shop(kind).Mesh, 700)),
        ];

        // Comparing joined text with an empty string makes the failure message list each model
        // over budget with its count.
        Assert.Equal("", string.Join(", ", models
            .Where(model => model.Mesh.Data.TriangleCount > model.Budget)
            .Select(model => $"{model.Name}: {model.Mesh.Data.TriangleCount}")));
    }

    [Fact]
    public void Every_bike_stands_on_its_wheels_within_reach_of_its_rider_and_steers()
    {
        Assert.All(Motorbikes.All, design =>
        {
            var bike = design.Build();
            // The tyre has to sit at its wheel's centre with its height equal to the radius, which
            // makes it just touch the ground at 0.
            Assert.All(bike.Wheels, wheel =>
                Assert.True(Vector3.Distance(wheel.Tyre.Position, wheel.Centre with { Y = wheel.Radius }) < .001f));
            Assert.InRange(bike.Seat.DistanceTo(bike.LeftGrip), .5f, .76f);
            Assert.InRange(bike.Seat.DistanceTo(bike.RightPeg), .4f, .68f);

            bike.Steering.Turned(25);

            // A turn of 25° gives a forward X of about sin 25° = 0.42, so 0.25 leaves room for a
            // raked fork. The right grip moving back shows the turn goes right, and wheel 1 must
            // not follow.
            Assert.True(bike.Wheels[0].Tyre.Forward.X > .25f);
            Assert.True(bike.RightGrip.Position.Z < bike.LeftGrip.Position.Z);
            Assert.Equal(0, bike.Wheels[1].Tyre.Forward.X, .001f);
        });
    }

    [Fact]
    public void Nothing_solid_on_a_block_stands_in_a_driving_lane()
    {
        const float Clear = Roads.Pitch / 2 - Roads.Lane - 1.3f;
        var solids =
            from district in Enum.GetValues<District>()
            from seed in Enumerable.Range(0, 6)
            from placement in new CityBlock(district, seed).Placements
            from solid in placement.Prop.Solids
            select solid.Transformed(placement.Build().ToWorld);

        // Starts from empty bounds and grows them by each solid, over six seeds of each district,
        // so one stray prop is enough to widen the result.
        var all = solids.Aggregate(Bounds.Empty, (sum, box) => sum.With(box));

        // The minima are negated so that the four sides read as distances from the block's centre.
        // The lower limit matters too: without solids reaching the plot's edge, the upper one
        // would prove little.
        Assert.All([all.Max.X, all.Max.Z, -all.Min.X, -all.Min.Z], reach => Assert.InRange(reach, Roads.Plot, Clear));
    }

    /// <summary>
    /// The ray starts at height 10 and reaches down to -10. The ramp is probed at 9.99, just inside
    /// its end, where the 0.02 tolerance covers the little that is missing to its full height of 3.
    /// </summary>
    [Theory]
    [InlineData(0, 38, 0)]
    [InlineData(0, 31, Roads.KerbHeight)]
    [InlineData(101, 9.99, 3)]
    [InlineData(301, 0, 1.2)]
    public void Streets_ramps_and_bridges_are_solid_where_they_are_seen(float x, float z, float height)
    {
        using var game = Driver.With(() => new SceneObject("World",
            new CityPlan(".").Build(), TrackPieces.Ramp(6, 10, 3, Palette.Teal).Place((100, 0, 0)),
            Village.Bridge(20).Place((300, 0, 0))));

        Assert.True(game.Runtime.Physics.Cast(new Vector3(x, 10, z), Vector3.Down, 20, out var hit));
        Assert.Equal(height, hit.Point.Y, .02f);
    }

    [Fact]
    public void A_camera_keeps_out_of_a_bridges_railings_which_stop_nothing_else()
    {
        using var game = Driver.With(() => Village.Bridge(20).Place());
        var physics = game.Runtime.Physics;

        // The same ray is cast twice: with Sought.View it stops at the railing at 2.5, and without
        // it passes through. The ray along the middle shows that the view down the bridge stays
        // open.
        Assert.True(physics.Cast(new Vector3(5, 1.8f, 0), Vector3.Left, 10, out var rail, Sought.View));
        Assert.Equal(2.5f, rail.Point.X, .01f);
        Assert.False(physics.Cast(new Vector3(0, 2, -5), Vector3.Forward, 10, out _, Sought.View));
        Assert.False(physics.Cast(new Vector3(5, 1.8f, 0), Vector3.Left, 10, out _));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2.75f, false)]
    public void A_car_drives_in_between_the_cranes_legs_and_meets_the_legs_themselves(float across, bool isOpen)
    {
        using var game = Driver.With(() => new SceneObject("Dock", Waterfront.Crane.Place((0, 0, 0))));

        // The ray runs at height 1 from z -10 to 0, so it tests the near side of the crane: the
        // middle is open, 2.75 to the side is a leg.
        var isHit = game.Runtime.Physics.Cast(new Vector3(across, 1, -10), Vector3.Forward, 10, out _);

        Assert.Equal(isOpen, !isHit);
    }
}
