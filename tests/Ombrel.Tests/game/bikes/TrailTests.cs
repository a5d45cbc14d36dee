/*
 * Plays the bike trails through a Driver and checks what a ride leaves on screen and in the store.
 * Each test owns a fresh Driver. TrailPlaybook.Open brings it to a level, while
 * TrailPlaybook.Start also returns a bot, which steers by its Line function, from a mark on the
 * course to a position across it. Distances come from CourseOf, so the tests follow the course
 * when its layout changes.
 */
using Ombrel.Content.Bikes;
using Ombrel.Game;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Stations;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Shell;
using Ombrel.Playtest.Playbooks;

namespace Ombrel.Tests.Game.Bikes;

public sealed class TrailTests
{
    /// <summary>
    /// The cases pin where a story breaks off. Without free mode, Candy leaves for OffRoad after
    /// level 4 and OffRoad for Stunts after level 1. With it, the same levels lead to the next of
    /// their own mode, until level 9 ends the mode.
    /// </summary>
    [Theory]
    [InlineData(Modes.Candy, 3, false, Modes.Candy, 4)]
    [InlineData(Modes.Candy, 4, false, Modes.OffRoad, 0)]
    [InlineData(Modes.Candy, 4, true, Modes.Candy, 5)]
    [InlineData(Modes.Candy, 9, true, Modes.Highway, 0)]
    [InlineData(Modes.OffRoad, 0, false, Modes.OffRoad, 1)]
    [InlineData(Modes.OffRoad, 1, false, Modes.Stunts, 0)]
    [InlineData(Modes.OffRoad, 1, true, Modes.OffRoad, 2)]
    [InlineData(Modes.OffRoad, 9, true, Modes.Stunts, 0)]
    public void A_victory_pays_once_and_leads_on_through_the_story(int mode, int level, bool free, int nextMode, int nextLevel)
    {
        using var game = new Driver();
        game.Store.SetInt(Keys.FreeMode, free ? 1 : 0);
        TrailPlaybook.Open(game, mode, level);
        // Read before NEXT is clicked, because the next level may belong to another mode.
        var lockKey = game.Get<TrailLevelHandler>().LockKey;

        // The repeated win and the late failure must both change nothing, so cash stays at one
        // payment of 100.
        OffRoadUIHandler.ins!.GameComplete();
        OffRoadUIHandler.ins.GameComplete();
        OffRoadUIHandler.ins.Fail();
        game.Click("NEXT");

        // The lock is capped at 9: winning level 4 stores 5, and winning level 9 stores 9 rather
        // than 10.
        Assert.Equal((100, Math.Min(level + 1, 9)), (game.Store.GetInt(Keys.Cash), game.Store.GetInt(lockKey)));
        // The default of -1 tells a level that was never stored from a stored level 0.
        Assert.Equal((nextMode, nextLevel), (game.Store.GetInt(Keys.Mode), game.Store.GetInt(BikeStory.LevelKey(nextMode), -1)));
    }

    [Fact]
    public void A_hurdle_stops_the_bike_and_sends_it_back_able_to_ride_on()
    {
        using var game = new Driver();
        var bot = TrailPlaybook.Start(game, Modes.Candy, 2);
        var rider = game.Get<BikeAnimation>();
        // Steering to the mirror image of each mark's lane brings the bike into a hurdle.
        bot.Line = mark => -mark.Lane;

        bot.RideUntil(() => game.Sees("OUCH!"));
        game.ReleaseAll().Seconds(1.1f);
        Assert.InRange(rider.myBike.DistanceTo(rider.CheckPoint!), 0, 0.5f);

        bot.Line = mark => mark.Lane;
        // The target lies 2 past the last blockage, so the bike must get by that one too after its
        // return.
        bot.RideTo(TrailPlaybook.CourseOf(Modes.Candy, 2).Blockages[^1].Mark + 2);
    }

    [Fact]
    public void The_fences_lead_onto_the_ramp_and_falling_short_of_the_jump_loses_the_level_and_pays_nothing()
    {
        using var game = new Driver();
        var ramp = TrailPlaybook.CourseOf(Modes.OffRoad, 0).Stretches.First(stretch => stretch.Leg.Kind == LegKind.Ramp);
        var bot = TrailPlaybook.Start(game, Modes.OffRoad, 0);
        bot.Line = mark => mark.Leg.Kind == LegKind.Road ? Valley.FenceAt : 0;

        // Along the fence at full speed, the bike is led onto the ramp, and it jumps the river.
        bot.RideTo(ramp.To + 12);
        Assert.False(game.Sees("LEVEL FAILED"));

        // Crept up slowly, it drops into the river.
        bot = TrailPlaybook.Start(game, Modes.OffRoad, 0).RideTo(ramp.From - 25);
        game.ReleaseAll().Hold(Key.S).Until(() => bot.Bike!.speed < 1, 10).ReleaseAll();
        var cash = game.Store.GetInt(Keys.Cash);
        // Throttle is given only below a speed of 15, which keeps the bike too slow to clear the
        // river.
        game.Until(() => game.Sees("LEVEL FAILED"), 60, () => game.Hold(Key.W, bot.Bike!.speed < 15));

        Assert.Equal((0, cash), (game.Store.GetInt(Keys.OffRoadLock), game.Store.GetInt(Keys.Cash)));
        game.ReleaseAll().Click("RESTART").Until(() => game.CanClick("SKIP"));
    }

    [Fact]
    public void A_magnet_draws_in_every_coin_of_its_swarm()
    {
        using var game = new Driver();
        var bot = TrailPlaybook.Start(game, Modes.Candy, 0);
        var swarm = TrailPlaybook.CourseOf(Modes.Candy, 0).Stretches.First(stretch => stretch.Leg.Has(Extras.Magnet));
        bot.RideTo(swarm.From);
        // Cash is read where the swarm begins, so coins picked up earlier don't count towards the
        // 100.
        var before = game.Store.GetInt(Keys.Cash);

        bot.RideTo(swarm.To + 1);

        Assert.Equal(before + 100, game.Store.GetInt(Keys.Cash));
    }

    [Theory]
    [InlineData(Modes.Candy, 0)]
    [InlineData(Modes.OffRoad, 3)]
    [InlineData(Modes.OffRoad, 4)]
    [InlineData(Modes.OffRoad, 9)]
    public void A_story_keeps_the_objective_back_and_skipping_it_leaves_nothing_of_it(int mode, int level)
    {
        using var game = new Driver();
        TrailPlaybook.Open(game, mode, level).Seconds(5.5f);
        Assert.False(game.CanClick("START"));

        // The 20 seconds after START appears give any leftover step of the story time to show
        // itself.
        game.Click("SKIP").Until(() => game.CanClick("START"), 4).Seconds(20);

        Assert.True(game.Find<StoryScene>() is null && game.Find<BikeControl>() is null && !game.Sees("SKIP"));
        Assert.Same(ModeCheck.ins!.skymat[level], game.Runtime.Graphics.Sky);
        Assert.Single(game.Runtime.Scenes.AllTagged(Tags.Complete));
    }

    [Fact]
    public void The_station_ride_tells_its_keys_while_it_counts_down_and_then_hands_over_its_controls()
    {
        using var game = Driver.At(SceneNames.BikeStations);

        Assert.True(game.Frames(5).Sees("Last checkpoint") && !game.CanClick("GAS"));
        Assert.False(game.Until(() => game.CanClick("GAS"), 15).Sees("Last checkpoint"));
    }

    [Theory]
    [InlineData(SceneNames.OffRoad, -5)]
    [InlineData(SceneNames.OffRoad, int.MaxValue)]
    [InlineData(SceneNames.Stunts, int.MaxValue)]
    [InlineData(SceneNames.BikeStations, 99)]
    public void Stored_numbers_out_of_range_still_give_a_ride(string scene, int stored)
    {
        string[] keys =
            [Keys.Mode, Keys.CandyLevel, Keys.ImpossibleLevel, Keys.DirtSelection, ShellKeys.RiderSelection, Quorva_OpenWorld.StationKey];
        using var game = Driver.At(scene, store => Array.ForEach(keys, key => store.SetInt(key, stored)));

        // Enter is pressed during the wait to get past whatever stands before the controls.
        game.Until(() => game.CanClick("GAS"), 30, () => game.Press(Key.Enter)).Hold(Key.W)
            .Until(() => game.Get<BikeControl>().speed > 30, 3);
    }
}
