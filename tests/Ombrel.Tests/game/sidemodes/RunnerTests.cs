/*
 * Tests parts of the endless runner: an object pool and a waypoint follower in bare scenes, and
 * the brake in the real one. The pool is called directly, while the other two are judged after set
 * stretches of game time.
 */
using Ombrel.Game;
using Ombrel.Game.Shell.Ui.Runner;

namespace Ombrel.Tests.Game.Sidemodes;

public sealed class RunnerTests
{
    [Fact]
    public void A_pool_hands_its_oldest_object_out_again_and_an_unknown_one_gives_nothing()
    {
        var pooler = new ObjectPooler { pools = [new("tree", () => new("Tree"), 3)] };
        using var game = Driver.With(() => new("Pooler", pooler));

        // The pool holds three trees, so the fourth call moves the first one again, and spawned[0]
        // ends at z = 3.
        var spawned = Enumerable.Range(0, 4).Select(z => pooler.SpawnFromPool("tree", new(0, 0, z), Quaternion.Identity)).ToList();

        Assert.Equal((3, 3f), (spawned.Distinct().Count(), spawned[0]!.Position.Z));
        Assert.Null(pooler.SpawnFromPool("rock", default, Quaternion.Identity));
    }

    [Fact]
    public void A_waypoint_rider_passes_each_point_and_is_gone_at_the_last()
    {
        var rider = new SceneObject("Rider", new WaypointRider());
        using var game = Driver.With(() => new("Scene", rider,
            new SceneObject("Waypoints", new SceneObject("A").At(3, 0, 0), new SceneObject("B").At(3, 0, 3))));

        // Point A is 3 away along X and B lies 3 further along Z, so X stays near 3 after the
        // first second. The rider has gone by 2.2 seconds.
        Assert.InRange(game.Seconds(1).Get<WaypointRider>().Owner.Position.X, 2.8f, 3.1f);
        Assert.Null(game.Seconds(1.2f).Find<WaypointRider>());
    }

    [Fact]
    public void The_brake_holds_the_bike_at_about_fifty()
    {
        using var game = Driver.At(SceneNames.Runner).Click("START").Seconds(3);

        game.Hold(Key.S).Seconds(2);

        // The brake settles at a speed instead of stopping the bike, hence a range.
        Assert.InRange(game.Get<CubeMove>().bikespeed, 46, 53);
    }
}
