/*
 * Plays missions from start to result and checks pay, unlocking, the countdown, skipping, punches
 * and ad breaks, then surveys the layout of the whole campaign. MissionBot.Open loads a numbered
 * mission and its Start begins play; the tests then call the level's own counters directly, such
 * as coinscount and countfunt, instead of playing it through. Results are read from the store and
 * from the level's panels. RoamBot is used where free roam is needed.
 */
using Ombrel.Content.Missions.Levels;
using Ombrel.Game;
using Ombrel.Game.Missions;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Services.AdBreak;
using Ombrel.Kits.Paths;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Missions;

public sealed class MissionTests : IDisposable
{
    private const int CoinMission = 2;

    /// <summary>
    /// xUnit creates a new instance for each test case, so stored cash and locks start afresh.
    /// </summary>
    private readonly Driver game = new();

    private int Cash => game.Store.GetInt(Keys.Cash);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CoinMission, 3)]
    [InlineData(19, 19)]
    public void A_met_objective_pays_and_unlocks_once_and_cannot_be_lost(int number, int unlocked)
    {
        var bot = MissionBot.Open(game, number).Start();
        var (level, reward) = (bot.Level, bot.Mission.Reward);
        (game.Get<QuorvaShootingTimeCounter>().Minutes, game.Get<QuorvaShootingTimeCounter>().Seconds) = (0, 2);

        // One sequence serves both missions: the coins meet the objective of the one, the twenty
        // counted targets that of the other. What follows, the fatal damage, the two-second clock
        // running out and a second Success, must change nothing.
        level.coinscount(reward);
        level.coinscount(100);
        for (var i = 0; i < 20; i++) level.countfunt();
        bot.Body.Get<DamageManager>().ApplyDamage(5000, null);
        game.Seconds(8);
        level.Panels.Success();

        // Winning mission 2 unlocks 3, while 19 stays at 19.
        Assert.Equal((reward + 100, unlocked), (Cash, game.Store.GetInt(Keys.ShootingLock)));
        Assert.True(game.CanClick("NEXT") && !level.Panels.failpanel.IsShown);

        game.Click("DOUBLE IT").Seconds(9);
        // A second doubling must not pay: with a reward of 500 the total stays at 1200 and does
        // not become 2400.
        level.Panels.DoubleReward();
        Assert.Equal((2 * (reward + 100), $"{2 * (reward + 100)}"), (Cash, level.Panels.TotalText.Text));
    }

    [Fact]
    public void The_countdown_ticks_once_a_second_through_pauses_and_a_lost_mission_stays_lost()
    {
        var bot = MissionBot.Open(game, CoinMission);
        var clock = game.Get<QuorvaShootingTimeCounter>();
        game.Seconds(3);
        bot.Start();
        for (var i = 0; i < 4; i++) game.Seconds(1).Press(Key.Escape).Seconds(2).Press(Key.Escape);
        // Only the four played seconds count, taking 2:00 to 1:56. The three seconds before the
        // start and the eight spent in pauses must not.
        Assert.Equal("1:56", clock.TimerText!.Text);

        // With the minutes gone, at most 56 seconds remain, which the limit of 60 covers.
        clock.Minutes = 0;
        game.Until(() => bot.Level.Panels.FailStatement.IsShown, 60);
        bot.Level.coinscount(5000);
        game.Seconds(5);

        Assert.Equal((0, true, false), (Cash, bot.Level.Panels.failpanel.IsShown, bot.Level.Panels.successpanel.IsShown));
    }

    [Fact]
    public void In_free_roam_a_pause_starts_no_countdown_coins_pay_at_once_and_a_wrecked_car_pays_nothing_and_returns()
    {
        var level = RoamBot.Open(game, MissionBot.Robot).Level;
        game.Press(Key.Escape).Press(Key.Escape).Seconds(3);
        var car = game.Runtime.Scenes.FindTagged(CombatTags.TrafficCar)!;

        level.coinscount(100);
        car.Get<DamageManager>().ApplyDamage(100, null);
        // The car is still hidden after 9.5 seconds and back after 10.1, so its return falls
        // between the two.
        game.Seconds(9.5f);
        Assert.False(car.IsShown);
        game.Seconds(0.6f);

        Assert.Equal((100, true, 100), (Cash, car.IsShown, car.Get<DamageManager>().HP));
        Assert.False(game.Get<QuorvaShootingTimeCounter>().enableTime || level.Panels.failpanel.IsShown);
    }

    /// <summary>
    /// Skipping 5 unlocks 6. After 19 the player is sent to 4, and the lock stays where it was.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 6)]
    [InlineData(19, 4, 19)]
    public void The_skip_offer_goes_on_to_the_next_mission(int number, int next, int unlocked)
    {
        MissionBot.Open(game, number).Start();

        game.Click("PAUSE").Click("SKIP MISSION").Seconds(9).Click("SKIP").Click("START");

        Assert.Equal((next, unlocked), (game.Get<QuorvaShootingLevelManager>().selectedlevel, game.Store.GetInt(Keys.ShootingLock)));
    }

    [Theory]
    [InlineData(Key.K, MissionKeys.SimplePunch, MissionBot.Hero)]
    [InlineData(Key.U, MissionKeys.PowerPunch, MissionBot.Robot)]
    [InlineData(Key.I, MissionKeys.Power, MissionBot.Gorilla)]
    public void A_punch_offer_unlocks_its_punch_which_hurts_the_enemy_and_gives_the_buttons_back(Key key, string stored, int kind)
    {
        var bot = MissionBot.Open(game, 5, kind).Start();
        var mast = game.Runtime.Scenes.FindTagged(CombatTags.Enemy)!;
        mast.Position = bot.Body.Position + bot.Body.Forward * 3;

        // The first press brings up the offer, and its punch lands once that is over, so the
        // health is already below 1000. The second press must hurt again, without another offer.
        game.Frames(20).Press(key).Seconds(2);
        var afterOffer = mast.Get<DamageManager>().HP;
        game.Press(key).Seconds(2);

        Assert.Equal((1, 3000), (game.Store.GetInt(stored), DamageManager.playerHP));
        Assert.True(mast.Get<DamageManager>().HP < afterOffer && afterOffer < 1000 && game.CanClick("HEAVY"));
    }

    [Fact]
    public void The_ad_break_holds_while_offline_and_then_stops_the_game_over_a_closed_phone_until_its_button_is_pressed()
    {
        MissionBot.Open(game, 19).Start();
        game.Device.IsOnline = false;
        Assert.True(game.Seconds(1).Sees("Internet Error!"));
        game.Device.IsOnline = true;
        // Counted before the wait, so that requests made earlier don't matter.
        var before = Asked();

        // The mission clock's own breaks, every 70 ticks, ask for no advertisement: only the counted-down one does.
        game.Until(() => game.Sees("PAINT"), 130).Until(() => game.Runtime.Time.Scale == 0, 181).Seconds(2);
        Assert.False(game.Sees("PAINT"));
        // No request has been made while the break still stands. It comes with CONTINUE, which
        // also sets time running and the counter back to 180.
        Assert.Equal(before, Asked());
        game.Click("CONTINUE").Frames(5);

        Assert.True(game.Sees("Ad in : 180") && game.Runtime.Time.Scale == 1 && Asked() == before + 1);

        int Asked() => game.LogLines.Count(line => line == "Inters Mediation Show Call");
    }

    [Fact]
    public void An_ad_break_in_the_middle_of_a_transformation_can_be_ended()
    {
        var level = MissionBot.Open(game, 19).Start().Level;
        game.Until(() => game.Get<AdTimer>().LastTimer!.IsShown, 181);
        // The change to a car starts while the last countdown shows, so the break falls in the
        // middle of it.
        level.TransformPlayer((int)Morph.ToCar);

        game.Until(() => game.Runtime.Time.Scale == 0, 5.5f).Seconds(1).Click("CONTINUE");

        game.Until(() => level.players[Slots.Car].IsActive, 7);
    }

    [Fact]
    public void Everything_in_a_mission_stands_clear_of_the_scenery_and_out_of_range_of_the_start()
    {
        RoamBot.Open(game, MissionBot.Robot);
        // Faults are gathered over the whole campaign, so one run reports every mission that needs
        // moving.
        var faults = new List<string>();
        foreach (var mission in Campaign.All)
        {
            var start = mission.ToWorld(mission.Start);
            var spots = mission.Posts.SelectMany(post => Along(mission.RouteOf(post)))
                .Concat(mission.Coins.Concat(mission.Hearts).Select(mission.ToWorld));
            // Two blocked spots per mission are enough to find the trouble, given relative to the
            // mission's own origin. A blocked wall of route would otherwise fill the message.
            faults.AddRange(spots.Append(start).Where(IsBlocked).Take(2).Select(spot =>
                $"{mission.Title} is blocked at {spot - mission.ToWorld(default)}"));
            if (mission.Posts.Any(post => Along(mission.RouteOf(post)).Any(spot => Vector3.Distance(spot, start) < Watcher.Range)))
                faults.Add($"{mission.Title} starts under fire");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // The ball of radius 0.7 sits 1.2 up and so reaches from 0.5 to 1.9 above the spot. Kerbs
        // and other low things do not count.
        bool IsBlocked(Vector3 spot) => game.Runtime.Physics.Overlap(spot + Vector3.Up * 1.2f, 0.7f, null, Sought.Scenery);

        // One spot for each whole metre, starting at 0: a route of 12.7 gives thirteen spots, 0 to
        // 12, and an empty one still gives its start.
        static IEnumerable<Vector3> Along(Route route) => Enumerable.Range(0, 1 + (int)route.Length).Select(metre => route.At(metre));
    }
}
