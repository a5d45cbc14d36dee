/*
 * Rides the stunt tracks, both to win them and to try their rails, ramps and landings for places
 * where a bike could fall or stick. Start and Open write the mode, level, lock and bike to the
 * store and then open the scene, so a trial can begin at any track without playing those before
 * it. A BikeBot then rides by a freshly laid copy of the same track. The tour's trials use the bot
 * to reach a sight and RideOn to keep the bike ridden until the picture is taken.
 */
using Ombrel.Content.Bikes;
using Ombrel.Game;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>The fifteen stunt tracks.</summary>
public sealed class StuntPlaybook() : Playbook("stunts")
{
    /// <summary>
    /// Tracks are counted from 0 in the code and from 1 in the trial names. Run-ups to ramps are
    /// tried where there is a rail one mark before the ramp, and each rail trial is made once for
    /// the left side (-1) and once for the right (1). Standing starts cover tracks 11 to 15;
    /// throttle alone must lose from track 4 on, so the first three are left out.
    /// </summary>
    public override IEnumerable<Trial> Levels =>
    [
        .. Enumerable.Range(0, GameHandler.LevelCount).Select(level => new Trial($"{level + 1}", game => Win(game, level))),
        new("1-along-the-rail", AlongTheRail),
        .. from level in Enumerable.Range(0, GameHandler.LevelCount)
           from side in (int[])[-1, 1]
           select new Trial($"{level + 1}-along-the-{(side < 0 ? "left" : "right")}-rails",
               game => Start(game, level).Press(side, Finish(level), lineUp: true)),
        .. from level in Enumerable.Range(0, GameHandler.LevelCount)
           let course = Tracks.All[level].Lay()
           from jump in BikeBot.RunUps(course).Where(jump => course.RailAt(jump.Ramp - 1) is not null)
           from side in (int[])[-1, 1]
           select new Trial($"{level + 1}-along-the-{(side < 0 ? "left" : "right")}-rails-to-ramp-{jump.Number}",
               game => Start(game, level).PressToRamp(side, jump.From, jump.Ramp)),
        .. from level in Enumerable.Range(0, GameHandler.LevelCount)
           let course = Tracks.All[level].Lay()
           from landing in BikeBot.Landings(course, course.RailAt)
           from side in (int[])[-1, 1]
           select new Trial($"{level + 1}-back-along-the-{(side < 0 ? "left" : "right")}-rails-to-landing-{landing.Number}",
               game => Start(game, level).CreepBackOnto(side, landing)),
        new("from-the-menu", game => game.EnterLevel(Modes.Stunts, 1).Until(() => game.CanClick("GAS"))),
        .. Enumerable.Range(10, 5).Select(level => new Trial($"{level + 1}-standing-starts", game => StandingStarts(game, level))),
        .. Enumerable.Range(3, GameHandler.LevelCount - 3).Select(level =>
            new Trial($"{level + 1}-throttle-alone", game => Start(game, level).RequireThatThrottleAloneLoses())),
    ];

    public override IEnumerable<Trial> Tour =>
        [new("first", First), new("crash", Crash), new("skies", Skies), new("weather", Weather), new("nitro-offer", NitroOffer),
            new("views", Views)];

    public override IEnumerable<Trial> Bench => [new(SceneNames.Stunts, game =>
    {
        // Measuring begins at mark 60, with the bike already under way, and the ride then goes on
        // to mark 220.
        var bot = Start(game, 9).RideTo(60);
        game.Measure();
        bot.RideTo(220);
    })];

    /// <summary>Opens a track, on a bike of its own, and waits for the start.</summary>
    public static BikeBot Start(Driver game, int level)
    {
        // GAS can be clicked when the rider has control; a bot started earlier would be riding
        // during the intro.
        Open(game, level).Click("SKIP").Until(() => game.CanClick("GAS"));
        return new(game, Tracks.All[level].Lay());
    }

    /// <summary>The lip of the last jump, from which the rider goes down to the finish.</summary>
    private static int Finish(int level) => Tracks.All[level].Lay().Stretches.Last(stretch => stretch.Leg.Has(Extras.Finish)).From;

    private static Driver Open(Driver game, int level)
    {
        // The scene is opened after these are written, so that it starts on this track. The lock
        // equals the level, which makes this the furthest track reached. The bike is the level's
        // remainder by 10, so index 12 rides bike 2.
        game.Store.SetInt(Keys.Mode, Modes.Stunts);
        game.Store.SetInt(Keys.ImpossibleLevel, level);
        game.Store.SetInt(Keys.ImpossibleLock, level);
        game.Store.SetInt(Keys.DirtSelection, level % 10);
        return game.Open(SceneNames.Stunts);
    }

    private static void Win(Driver game, int level)
    {
        var bot = Start(game, level);
        // The clock is read after Start returns, so the intro and the countdown do not count
        // towards the 45 to 120 s.
        var start = game.Runtime.Time.Now;
        bot.RideUntil(() => game.CanClick("NEXT"));
        var seconds = game.Runtime.Time.Now - start;
        // Cash is compared with 100 outright and not with an earlier balance, so the trial must
        // begin with an empty purse. On the last track the lock stays at its own index.
        game.Require(seconds is >= 45 and <= 120, $"the track takes 45 to 120 s, not {seconds:0}")
            .Require(game.Store.GetInt(Keys.Cash) == 100)
            .Require(game.Store.GetInt(Keys.ImpossibleLock) == Math.Min(level + 1, GameHandler.LevelCount - 1))
            .Require(GameManager.Instance is { Flips: > 0, Stunts: > 0 });
    }

    /// <summary>Even the widest gaps can be cleared by a rider who has been put back at the checkpoint before them.</summary>
    private static void StandingStarts(Driver game, int level)
    {
        var (bot, rider) = (Start(game, level), game.Get<BikeAnimation>());
        // Each round rides to the next checkpoint and then presses Q, so the following gap is
        // taken from a standstill. The loop ends when the rider is disabled.
        for (var last = rider.CheckPoint; rider.Enabled; last = rider.CheckPoint)
        {
            // Without the other two conditions the bot would go on waiting for a checkpoint after
            // a crash or past the end of the ride.
            bot.RideUntil(() => rider.CheckPoint != last || !rider.Enabled || rider.BikeScript.crash);
            game.Require(!rider.BikeScript.crash, $"there is no crash at mark {bot.Mark}").Press(Key.Q);
        }
    }

    /// <summary>The throttle held and one tap to the right take the bike along the rail and past the first gate, without a fall.</summary>
    private static void AlongTheRail(Driver game)
    {
        var (bot, rider) = (Start(game, 0), game.Get<BikeAnimation>());
        var start = game.Hold(Key.W).Runtime.Time.Now;
        // One second of game time passes with the throttle held before the tap, so the bike is
        // moving when it turns towards the rail.
        bot.FollowUntil(() => game.Runtime.Time.Now > start + 1, 3);
        game.Press(Key.D);
        bot.FollowUntil(() => rider.CheckPoint is not null || rider.BikeScript.crash, 35);
        game.Require(!rider.BikeScript.crash, $"the bike comes past the first gate, not to a fall at mark {bot.Mark}");
    }

    private static void First(Driver game)
    {
        // Uses Open and not Start, because Start would skip the intro that is photographed here.
        Open(game, 0).Seconds(2).Snap("intro").Seconds(5.5f).Snap("count");
        var bot = new BikeBot(game, Tracks.All[0].Lay()).RideTo(45);
        game.Snap("riding");
        // The bot first rides until the stunt is counted, then RideOn steers for 0.7 s more, which
        // gives the game time to show it. The nitro and the flip below work the same way with
        // their own delays.
        RideOn(game, bot.RideUntil(() => GameManager.Instance.Stunts > 0), 0.7f).Snap("stunt");
        RideOn(game, bot.RideUntil(() => game.Sees("NITRO!")), 1.6f).Snap("nitro");
        RideOn(game, bot.RideUntil(() => GameManager.Instance.Flips > 0), 1.1f).Snap("flip");
        // The bot's part ends when the rider is disabled; the dive, the parachute and the dance
        // are waited for by time and by the game's own state.
        bot.RideUntil(() => !game.Get<BikeAnimation>().Enabled);
        game.Seconds(2).Snap("dive").Seconds(5.5f).Snap("parachute").Until(() => GameManager.Instance.GameCompleted);
        game.Seconds(0.8f).Snap("dance").Seconds(2).Snap("won");
    }

    private static void Crash(Driver game)
    {
        var bot = Start(game, 2);
        // Steers to the mirror image of the proper lane, so a mark at lane 2 is ridden at -2,
        // until the bike hits something.
        bot.Line = mark => -mark.Lane;
        bot.RideUntil(() => bot.Bike!.crash);
        game.ReleaseAll().Seconds(0.35f).Snap("crash").Seconds(1).Snap("down").Seconds(1).Press(Key.Q).Seconds(0.6f).Snap("respawn");
        game.Press(Key.Escape).Seconds(1).Snap("pause").Click("GIVE UP").Seconds(1).Snap("failed");
    }

    private static void Skies(Driver game)
    {
        foreach (var level in (int[])[3, 5, 9, 14])
        {
            // The picture is taken 6 marks before the first blockage, so a track listed here must
            // have at least one. Held keys are released first, as the last round's ride may have
            // left some down.
            Start(game.ReleaseAll(), level).RideTo(Tracks.All[level].Lay().Blockages[0].Mark - 6);
            game.Snap($"track-{level + 1}");
        }
    }

    private static void Weather(Driver game)
    {
        foreach (var (level, weather) in ((int, string)[])[(1, "RAINY"), (7, "SNOWY")])
        {
            // The weather is chosen in the briefing, so the track is opened without Start, which
            // would click SKIP before the choice.
            Open(game.ReleaseAll(), level).Seconds(1).Click(weather).Seconds(0.5f).Snap($"{weather.ToLowerInvariant()}-briefing");
            var bot = new BikeBot(game.Click("SKIP").Until(() => game.CanClick("GAS")), Tracks.All[level].Lay()).RideTo(40);
            game.Snap(weather.ToLowerInvariant());
        }
    }

    /// <summary>The offer's wait, through which the ride goes on.</summary>
    private static void NitroOffer(Driver game)
    {
        var bot = Start(game, 0).RideTo(20);
        RideOn(game.Press(Key.N), bot, 5).Snap("nitro-offer");
        // Together with the 5 s above, the bot rides on while the offer runs, and it stops when
        // NITRO can be clicked.
        bot.RideUntil(() => game.CanClick("NITRO"), 10);
        game.Snap("nitro-given");
        // Asks for a road as well as the finish, unlike Finish, which takes the last finish
        // stretch of whatever kind. The picture is taken 12 marks into that road.
        bot.RideTo(Tracks.All[0].Lay().Stretches.Last(stretch => stretch.Leg.Has(Extras.Finish) && stretch.Leg.Kind == LegKind.Road).From + 12);
        game.Snap("last-run");
    }

    private static void Views(Driver game)
    {
        var bot = Start(game, 6).RideTo(60);
        // C is pressed four times and then V twice. Index counts from 0, so the pictures are named
        // view-1 to view-6.
        foreach (var (view, key) in ((Key[])[Key.C, Key.C, Key.C, Key.C, Key.V, Key.V]).Index())
            RideOn(game.Press(key), bot, 1).Snap($"view-{view + 1}");
    }

    private static Driver RideOn(Driver game, BikeBot bot, float seconds)
    {
        // Counts by RealNow, whereas Win times the track by Now, so the two readings must not be
        // compared with each other.
        var end = game.Runtime.Time.RealNow + seconds;
        bot.RideUntil(() => game.Runtime.Time.RealNow >= end);
        return game;
    }
}
