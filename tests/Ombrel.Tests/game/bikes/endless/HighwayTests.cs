/*
 * Rides the endless highway and checks winning and losing, scoring, crashes, the return to the
 * origin, the camera and the pause menus. Riding writes the mode, level and drive type to the
 * store, starts the ride and hands over a Driver already four seconds under way. Tests that need
 * an obstacle use ParkCar, which sets a standing car at an offset from the bike. Most results are
 * read from live components or from the store.
 */
using Ombrel.Content.Bikes.Endless;
using Ombrel.Game;
using Ombrel.Game.Bikes.Endless;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Bikes.Endless;

public sealed class HighwayTests
{
    /// <summary>
    /// These numbers are stored as the selected drive type. Tests of crashes and passing use the
    /// untimed one, so that neither the clock nor other cars disturb them.
    /// </summary>
    private const int TimedWithoutTraffic = 2, UntimedWithoutTraffic = 3;

    /// <summary>
    /// The second case shows that the rise counts from the stored lock, not from the level ridden:
    /// winning level 0 with a lock of 7 gives 8. The last shows that 49 is not passed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 7, 8)]
    [InlineData(49, 49, 49)]
    public void A_win_ends_the_run_once_and_raises_the_lock_by_one(int level, int lockBefore, int lockAfter)
    {
        using var game = Riding(level: level);
        game.Store.SetInt(Keys.EndlessLevelLock, lockBefore);
        var run = game.Get<GameManagers>();

        // One second is left on the clock when the goal is reached. The 12 seconds that follow
        // would bring RIDE OVER if the win did not stop the countdown.
        run.CheckpointTime(1);
        run.offAllObject();
        run.offAllObject();
        game.Seconds(12);

        Assert.Equal(lockAfter, game.Store.GetInt(Keys.EndlessLevelLock));
        Assert.True(game.Sees("LEVEL COMPLETE"));
        Assert.False(game.Sees("RIDE OVER"));
    }

    [Fact]
    public void After_time_over_the_goal_cannot_be_reached_and_Escape_leads_home_without_pausing()
    {
        using var game = Riding();
        var run = game.Get<GameManagers>();

        run.CheckpointTime(0);
        game.Until(() => game.Sees("TIME OVER"), 2);
        // Reaching the goal now must count for nothing, which the lock of 0 confirms below.
        run.offAllObject();

        Assert.True(game.Seconds(8).Sees("RIDE OVER"));
        Assert.False(game.Press(Key.Escape).Sees("PAUSED"));
        Assert.Equal(0, game.Store.GetInt(Keys.EndlessLevelLock));
        game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void The_sixth_note_starts_the_bonus_and_a_pause_holds_it_with_the_bike_and_the_clock()
    {
        using var game = Riding();
        var bot = new HighwayBot(game);
        game.Until(() => game.Store.GetInt(HighwayKeys.Bonus) > 0, 30, bot.Ride).ReleaseAll();
        // Six notes at 10 each make the 60.
        Assert.Equal(60, game.Store.GetInt(HighwayKeys.CollectRupees));
        (int, int, Vector3) State() => (game.Store.GetInt(Keys.TotalRupees), bot.Run.SecondsLeft, bot.Bike.Owner.Position);

        game.Press(Key.Escape).Frames(2);
        var paused = State();
        game.Seconds(3);
        // The tuple compares coins, clock and position at once, so any one of them moving during
        // the three paused seconds fails the test.
        Assert.Equal(paused, State());

        game.Press(Key.Escape).Seconds(1);
        // The bonus pays over time, here 55 to 75 in the second after the pause. Had it run on
        // during the pause, about three times as much would have been added on top.
        Assert.InRange(State().Item1 - paused.Item1, 55, 75);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void Overtaking_pays_by_speed_and_more_in_a_wheelie(bool wheelie, int factor)
    {
        using var game = Riding(UntimedWithoutTraffic).Seconds(9);
        var bike = game.Get<BikeController>();
        // Pick-ups are hidden so that the cash gained comes from the overtaking alone.
        game.Get<NewEndlessSpawn>().Allitem.HideAll();
        if (wheelie) game.Press(Key.Shift);
        var before = game.Store.GetInt(Keys.Cash);

        var pass = ParkCar(game, new(6, 0, 40)).FindBelow<ScoreTrigger>()!;
        game.Until(() => pass.entered, 2);

        // The cast applies to the speed before the multiplication, so 50.9 counts as 50: 100 + 50
        // * 3 + 10 = 260 upright, and 100 + 50 * 5 + 10 = 360 in a wheelie. The speed is read
        // after the pass, which works only if it has settled, hence the nine seconds of riding
        // first.
        Assert.Equal(100 + (int)bike.currentSpeed * (factor + 1) + 10, game.Store.GetInt(Keys.Cash) - before);
    }

    [Fact]
    public void A_slow_bump_removes_the_car_and_a_fast_one_costs_a_life()
    {
        // Holding S keeps the bike slow, and at that speed Shift must not raise a wheelie.
        using var game = Riding(UntimedWithoutTraffic).Hold(Key.S).Seconds(3).Press(Key.Shift);
        var (bike, crashes) = (game.Get<BikeController>(), game.Get<CollisionController>());
        Assert.False(bike.isWheelie);

        var bumped = ParkCar(game, new(0, 0, 20));
        game.Until(() => bumped.IsDestroyed, 5);
        Assert.Equal(3, crashes.maxDead);

        // Six seconds let the bike gain speed before it is steered right until a life is lost. The
        // last 3.2 seconds cover its return to the middle of the road.
        game.ReleaseAll().Seconds(6).Hold(Key.D).Until(() => crashes.maxDead == 2, 3).ReleaseAll().Seconds(3.2f);
        Assert.True(bike.Enabled);
        Assert.Equal(0, bike.Owner.Position.X, 0.1f);
    }

    [Fact]
    public void A_wreck_is_cleared_before_the_bike_rides_on()
    {
        using var game = Riding(UntimedWithoutTraffic).Seconds(9);
        var crashes = game.Get<CollisionController>();
        var wreck = ParkCar(game, new(0, 0, 60));
        game.Until(() => crashes.maxDead == 2, 5);
        // Checked as soon as the life is gone and again once the bike is enabled, which pins the
        // clearing to the time between.
        Assert.True(wreck.Exists(), "the wreck stays while the bike is down");

        game.Until(() => game.Get<BikeController>().Enabled, 5);
        Assert.False(wreck.Exists());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    public void A_car_in_an_outer_lane_never_changes_into_the_rail(int from, int to)
    {
        using var game = Riding(UntimedWithoutTraffic);
        // The cars stand 60 apart, from 200 to 620 ahead of the bike. Eight are used because a
        // side picked by the toss of a coin could be right for one car by luck, but for all eight
        // only once in 256 runs.
        var cars = Enumerable.Range(0, 8).Select(i => ParkCar(game, new(Carriageway.LaneX(from), 0, 200 + 60 * i))).ToList();
        foreach (var car in cars) (car.Get<TrafficCar>().isActive, car.Get<TrafficCar>().sideMovingRandomize) = (true, 0.5f);

        game.Seconds(2);

        Assert.All(cars, car => Assert.Equal(Carriageway.LaneX(to), car.Position.X, 0.3f));
    }

    [Fact]
    public void The_picture_is_steady_while_the_ride_is_moved_back_to_the_origin()
    {
        using var game = Riding(UntimedWithoutTraffic);
        var (bike, camera) = (game.Get<BikeController>(), game.Runtime.Graphics.MainCamera!);
        // Stops 40 short of the farthest point, so that the move back falls within the 60 frames
        // watched below.
        game.Until(() => bike.Owner.Position.Z > RoadManager.FarthestRide - 40, 150);
        var road = game.All<NextTrigger>().MaxBy(end => end.Owner.Position.Z)!.Owner;
        // Taken before the move as the measure for each later frame: the bike's place on the
        // screen, its distance to the farthest road end and the distance ridden.
        var (seen, ahead, ridden) = (camera.ToScreen(bike.Owner.Position), road.DistanceTo(bike.Owner), bike.distanceTravelled);

        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            Assert.InRange(Vector3.Distance(seen, camera.ToScreen(bike.Owner.Position)), 0, 0.25f);
            // The distance ridden keeps growing through the move, while the position drops. If the
            // road end was 300 ahead and 5 have been ridden since, it must now be 295 ahead; a
            // road moved by another amount than the bike would break this.
            Assert.Equal(ahead - (bike.distanceTravelled - ridden), road.DistanceTo(bike.Owner), 0.1f);
        }

        // A small Z proves that the move took place during the loop, without which the checks
        // above would show little.
        Assert.InRange(bike.Owner.Position.Z, 0, 100);
        // Sixty frames make one second, so the distance ridden equals the top speed.
        Assert.Equal(HighwayBike.TopSpeed(0), bike.distanceTravelled - ridden, 1f);
        Assert.InRange(game.All<NextTrigger>().Count(), 3, 4);
    }

    [Fact]
    public void The_camera_keeps_to_the_middle_of_the_road_and_its_distance_behind_the_bike()
    {
        using var game = Riding();
        var (bike, follow) = (game.Get<BikeController>(), game.Get<CameraFollow>());
        var rig = follow.Owner;
        var (x, y) = (rig.Position.X, rig.Position.Y);

        game.Hold(Key.A).Seconds(1.5f).ReleaseAll().Frames(1);

        Assert.InRange(bike.Owner.Position.X, -26, -3);
        // The rig's X and Y are compared exactly, so it may follow neither the swerve nor any
        // change of height. Only its Z goes with the bike.
        Assert.Equal((x, y), (rig.Position.X, rig.Position.Y));
        Assert.Equal(bike.Owner.Position.Z + follow.zOffset, rig.Position.Z, 0.01f);
        Assert.InRange(game.Runtime.Graphics.MainCamera!.ToScreen(bike.Owner.Position).X, 0, game.Runtime.Screen.Size.X);
    }

    [Fact]
    public void Tilt_steering_is_kept_for_the_next_ride_and_gives_way_to_the_manual_throttle()
    {
        using var game = Riding();
        // RESTART loads the ride anew, so the mode found afterwards comes from the store and not
        // from the menu.
        game.Press(Key.Escape).Click("KEYBOARD").Click("STEERING").Click("TILT").Click("RESTART").Frames(2);
        Assert.Equal(SteerMode.Accelerometer, InputSystem.ins!.steerMode);

        game.Await("START").Click("START").Press(Key.Escape).Click("THROTTLE").Click("MANUAL");
        Assert.Equal((SteerMode.Buttons, 1), (InputSystem.ins.steerMode, game.Store.GetInt(HighwayKeys.SteerMode)));
    }

    [Fact]
    public void The_steering_list_and_the_throttle_list_leave_each_other_as_chosen()
    {
        using var game = Riding();
        var menus = game.Get<PauseMenus>();

        game.Press(Key.Escape).Click("STEERING").Click("BUTTONS");
        // Go by the values, not by the labels: choosing BUTTONS stores 0 and gives SteeringWheel.
        // Further down, the manual throttle stores 1 and gives Buttons, while the steering list
        // still stands at 2.
        Assert.Equal((0, 0, 0), (menus.throttleMode.Value, game.Store.GetInt(HighwayKeys.ThrottleMode), game.Store.GetInt(HighwayKeys.SteerMode)));
        Assert.Equal((ThrottleMode.Auto, SteerMode.SteeringWheel), (InputSystem.ins!.throttleMode, InputSystem.ins.steerMode));

        game.Click("STEERING").Click("WHEEL").Click("THROTTLE").Click("MANUAL");
        Assert.Equal((2, 1), (menus.steerMode.Value, game.Store.GetInt(HighwayKeys.SteerMode)));
        Assert.Equal((ThrottleMode.Manual, SteerMode.Buttons), (InputSystem.ins.throttleMode, InputSystem.ins.steerMode));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_hushes_the_music_and_leaves_the_switch_as_the_player_set_it(bool playerWantsMusic)
    {
        using var game = Riding();
        var (music, chosen) = (game.Get<SettingsLoader>().musicSource, game.All<Toggle>().Single(toggle => toggle.Owner.Name == "MUSIC"));
        if (!playerWantsMusic) game.Click("MUSIC");

        game.Press(Key.Escape).Frames(2);
        Assert.Equal((playerWantsMusic, true), (chosen.IsOn, music.IsMuted));

        game.Click("RESUME").Frames(2);
        // After resuming, the music is muted only if the player had switched it off. The switch
        // itself never moved.
        Assert.Equal((playerWantsMusic, !playerWantsMusic), (chosen.IsOn, music.IsMuted));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void Damaged_settings_still_give_a_bike_that_rides_and_steers(int junk)
    {
        using var game = Driver.At(SceneNames.Highway, store =>
        {
            string[] keys = [Keys.EndlessLevel, Keys.DirtSelection, HighwayKeys.SelectedDriveType, HighwayKeys.ThrottleMode];
            foreach (var key in keys) store.SetInt(key, junk);
            store.SetFloat(HighwayKeys.SteerSpeed, junk);
        });

        game.Await("START").Click("START").Seconds(4).Hold(Key.A).Seconds(0.5f);

        // The range has two sides: the bike must answer the key, yet a huge steering speed must
        // not throw it off the road.
        Assert.InRange(game.Get<BikeController>().Owner.Position.X, -20, -3);
    }

    /// <summary>
    /// The store is filled by the callback given to Driver.At, so the scene finds these values when
    /// it starts. The caller owns the returned Driver and disposes of it.
    /// </summary>
    private static Driver Riding(int driveType = TimedWithoutTraffic, int level = 0) => Driver.At(SceneNames.Highway, store =>
    {
        store.SetInt(Keys.Mode, Modes.Highway);
        store.SetInt(Keys.EndlessLevel, level);
        store.SetInt(HighwayKeys.SelectedDriveType, driveType);
    }).Await("START").Click("START").Seconds(4);

    /// <summary>
    /// The offset counts from the bike's place on the ground: X to the side, Z ahead.
    /// </summary>
    private static SceneObject ParkCar(Driver game, Vector3 fromBike) =>
        game.Runtime.Scenes.Place(HighwayTraffic.Car(0, isDriving: false).At(game.Get<BikeController>().Owner.Position.Flat + fromBike));
}
