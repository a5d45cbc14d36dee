/*
 * Tests the parking puzzle: which level is built from a stored number, how a swiped car moves, and
 * what a win or a skip records. A bot does the swiping and can solve a level. Stored levels count
 * from 0 while the screen counts from 1.
 */
using Ombrel.Game;
using Ombrel.Game.Sidemodes.Parking;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Sidemodes;

public sealed class ParkingTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 5)]
    [InlineData(999, 5)]
    [InlineData(-3, 0)]
    public void Any_stored_level_builds_a_car_park_and_only_the_first_has_the_hint(int stored, int built)
    {
        using var game = At(stored);

        // Levels above 5 are written back as 5, but a negative one may stay in the store, so it is
        // read here as 0.
        Assert.Equal(built, Math.Max(0, game.Store.GetInt(ParkingKeys.Level)));
        Assert.NotEmpty(game.Get<ParkingLevelManager>().ParkingCars);
        Assert.Equal(built == 0, game.Sees("Drag a car along"));
    }

    [Fact]
    public void A_short_drag_starts_nothing_and_a_blocked_car_bounces_back_and_can_go_again()
    {
        using var game = At(0);
        var bot = new ParkingBot(game);
        var car = bot.Waiting.First();
        var start = car.Owner.Position;

        bot.Swipe(car, 1, length: 4);
        Assert.Equal((start, ParkingTags.Waiting), (game.Seconds(0.5f).Get<Car>().Owner.Position, car.Owner.Tag));

        bot.Swipe(car, 1);
        game.Seconds(1);
        // After hitting an obstacle the car stands still with its waiting tag, which is what lets
        // the next swipe take hold of it.
        Assert.True(car is { play: true, drive: false, Enabled: false, Owner.Tag: ParkingTags.Waiting });
        Assert.InRange(car.Owner.Position.X - start.X, 4, 10);

        // The opposite swipe finds a free way and ends the car's play.
        bot.Swipe(car, -1);
        Assert.False(game.Seconds(1).Get<Car>().play);
        Assert.Equal(0.8f, game.Runtime.Time.Scale);
    }

    [Fact]
    public void A_win_is_counted_and_reported_while_a_skip_only_moves_on()
    {
        using var game = At(0);

        new ParkingBot(game).Solve();
        Assert.True(game.Reported("Success_Mode_2Level_1") && game.Reported("Success_Mode_2_Level_0"));

        // Level 1 is given up and skipped, which reports a failure and shows LEVEL 3, index 2,
        // while the win count stays at 1.
        game.Click("NEXT").Press(Key.Escape).Click("GIVE UP").Click("SKIP");
        Assert.True(game.Reported("Fail_Mode_2Level_1") && game.Sees("LEVEL 3"));
        Assert.Equal((1, 1f), (game.Store.GetInt(ParkingKeys.Wins), game.Runtime.Time.Scale));
    }

    /// <summary>
    /// The mode and level must be stored before the scene opens, as the level is built from them;
    /// mode 2 also appears in the report names.
    /// </summary>
    private static Driver At(int level) => Driver.At(SceneNames.Parking, store =>
    {
        store.SetInt(Keys.Mode, 2);
        store.SetInt(ParkingKeys.Level, level);
    }).Click("START");
}
