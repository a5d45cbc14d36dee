/*
 * Plays the shooting missions through a MissionBot and checks what the game stores, shows and
 * reports afterwards. Levels plays to an outcome, Tour stops at chosen moments for pictures, and
 * Bench measures one fight. A trial receives a Driver, opens a mission on it and starts the bot;
 * from then on the bot fights while the driver holds keys, waits, and takes pictures, both acting
 * on the same running game. The class keeps no state between trials, but Newcomer, TimeUp and
 * Death stand in both Levels and Tour, so a change to them alters both.
 */
using Ombrel.Content.Missions;
using Ombrel.Game;
using Ombrel.Game.Missions.Combat;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>The nineteen shooting missions, one taken up in free roam, and the two ways to lose.</summary>
public sealed class MissionsPlaybook() : Playbook("missions")
{
    /// <summary>
    /// Last sets the range of the robot trials and also caps the unlock that Win expects.
    /// </summary>
    private const int Last = 19, LargestFight = 18;

    public override IEnumerable<Trial> Levels =>
    [
        .. Enumerable.Range(1, Last).Select(level => new Trial($"robot-{level}", game => Win(game, level, MissionBot.Robot))),
        .. from level in (int[])[1, Last] select new Trial($"hero-{level}", game => Win(game, level, MissionBot.Hero)),
        .. from level in (int[])[1, Last] select new Trial($"gorilla-{level}", game => Win(game, level, MissionBot.Gorilla)),
        new("newcomer", Newcomer),
        new("from-free-roam", FromFreeRoam),
        new("time-up", TimeUp),
        new("death", Death),
    ];

    public override IEnumerable<Trial> Tour =>
    [
        new("panels", Panels),
        new("newcomer", Newcomer),
        new("time-up", TimeUp),
        new("death", Death),
        .. from level in (int[])[3, 4, 7, 8, 13, LargestFight, Last]
           select new Trial($"fight-{level}", game => Watch(game, level, MissionBot.Robot)),
        new("hero", game => Watch(game, 6, MissionBot.Hero)),
        new("gorilla", game => Watch(game, 9, MissionBot.Gorilla)),
        new("hunt", Hunt),
        new("punches", Punches),
        .. from shape in (string[])["JET", "CAR", "BIKE"] select new Trial(shape.ToLowerInvariant(), game => Ride(game, shape)),
    ];

    public override IEnumerable<Trial> Bench => [new("largest-fight", LargestFightBench)];

    private static void Win(Driver game, int level, int kind)
    {
        // The lock starts at the level being played, so the win has to move it: after level 5 it
        // must read 6, while after 19 it stays at 19.
        game.Store.SetInt(Keys.ShootingLock, level);
        game.Store.SetInt(Keys.Cash, 100_000);
        var bot = new MissionBot(game.EnterLevel(Modes.Missions, level, hero: kind).Click("SKIP")).Start();
        // Read only once the bot has started, so that whatever entering the level does to the cash
        // is not counted as pay.
        var cash = game.Store.GetInt(Keys.Cash);
        game.Require(bot.Level.selectedlevel == level && game.Store.GetInt(Keys.LastSelectedGun) == kind);

        bot.Fight();
        // NEXT is awaited first, so the store is read after the win has been shown.
        game.Await("NEXT").Require(game.Store.GetInt(Keys.ShootingLock) == Math.Min(level + 1, Last));
        // A mission with a CoinGoal may end with targets still standing; one without must have
        // none left.
        game.Require(bot.Mission.CoinGoal is not null || bot.Level.remaintargets == 0);
        // The pay has to lie between the reward and the coins earned, each plus 100. With a reward
        // of 500 and 700 coins earned, anything from 600 to 800 passes.
        game.Require(game.Store.GetInt(Keys.Cash) - cash is var paid && paid >= bot.Mission.Reward + 100
            && paid <= bot.Level.coinsearned + 100);
        game.Require(game.Reported($"Success_Mode_4_Level_{level}"));
    }

    /// <summary>The first mission, won by doing only what the screen says: go to the beam, hold the trigger, dodge.</summary>
    private static void Newcomer(Driver game)
    {
        var bot = MissionBot.Open(game, 1, MissionBot.Hero).Start();
        game.Seconds(1).Snap("the-way").Hold(Key.W).Until(() => game.Sees("Hold J"), 10).ReleaseAll();
        game.Until(() => !bot.Level.IsMissionOpen, 40, () =>
        {
            // Without a target the bot plays on by itself. With one, it holds the trigger and
            // sways between A and D on a sine of twice the time, a full swing in about 3.1
            // seconds.
            if (bot.Target is null) bot.Play();
            else game.Hold(Key.J).Lean(Key.S, Key.W, 0, 1).Lean(Key.A, Key.D, MathF.Sin(game.Runtime.Time.Now * 2), .1f);
        });
        game.ReleaseAll().Await("NEXT").Seconds(2.2f).Snap("celebration");
    }

    private static void FromFreeRoam(Driver game)
    {
        // The walk ends as soon as GO can be clicked, which may be short of the zone's middle.
        var roamer = RoamBot.Open(game, MissionBot.Robot).WalkTo(Attractions.MissionZones[0], orUntil: () => game.CanClick("GO"));
        var bot = new MissionBot(game.Click("GO").Await("START")).Start().Fight();
        var clock = game.Get<QuorvaShootingTimeCounter>();
        // A mission taken up in free roam ends back in the world: the clock is off, FIRE is still
        // there and no NEXT appears.
        game.Seconds(4).Require(!clock.enableTime && game.CanClick("FIRE") && !game.CanClick("NEXT"));
        // Winning the first mission moves ShootingLevel on to 2, while the mode stays free roam.
        game.Require(game.Store.GetInt(Keys.Mode) == Modes.FreeRoam && game.Store.GetInt(Keys.ShootingLevel) == 2
            && bot.Level.Panels.Triggers.IsActive);
        // The bot from before the mission travels again, which shows that the body still answers.
        roamer.Travel(100);
    }

    private static void TimeUp(Driver game)
    {
        var bot = MissionBot.Open(game, 1).Start();
        // Nobody fights after Start, so the clock runs out; the wait is given the mission's own
        // length.
        game.Until(() => game.Sees("TIME'S UP!"), bot.Mission.Seconds).Seconds(0.5f).Snap("time-up");
        // Full health shows that time, not damage, lost the mission.
        game.Require(DamageManager.playerHP == 3000).Await("RESTART").Seconds(0.5f).Snap("failed");
        Restart(game);
    }

    private static void Death(Driver game)
    {
        var bot = MissionBot.Open(game, 1).Start();
        // Walks to within 10 of the mission's own origin and then stands there without firing,
        // until the enemies win.
        bot.Approach(() => bot.Mission.ToWorld((0, 0)), within: 10);
        game.Seconds(4).Snap("under-fire").Until(() => game.Sees("WASTED"), 60).Seconds(1.5f).Snap("wasted").Await("RESTART");
        game.Require(game.Reported("Fail_Mode_4_Level_1"));
        Restart(game);
    }

    /// <summary>
    /// Expects full health and a clock of 1:58, which is two minutes less the two seconds waited
    /// after START. It therefore suits only missions of two minutes, such as the first, which both
    /// callers play.
    /// </summary>
    private static void Restart(Driver game) =>
        game.Click("RESTART").Await("SKIP").Click("SKIP").Click("START").Seconds(2)
            .Require(DamageManager.playerHP == 3000 && game.Sees("1:58"));

    private static void Panels(Driver game)
    {
        var bot = MissionBot.Open(game, 2);
        game.Seconds(6).Snap("briefing");
        // Fights until there is a target and then for two seconds more, so that the pause comes in
        // mid-fight.
        bot.Start().Fight(() => bot.Target is not null).FightFor(2);
        game.Snap("fight").ReleaseAll().Click("PAUSE").Seconds(0.5f).Snap("pause").Click("RESUME");
        bot.Fight();
        game.Seconds(0.6f).Snap("complete").Await("NEXT").Click("DOUBLE IT").Seconds(9).Snap("success");

        MissionBot.Open(game, Last).Start();
        // Nothing fights here; the wait ends when the game stops its own time.
        game.Until(() => game.Runtime.Time.Scale == 0, 190);
        game.Seconds(0.5f).Snap("ad-break");
    }

    /// <summary>
    /// Counts from the first target rather than from the start, so the pictures fall about 2.2 and
    /// 5.3 seconds into the fight however long the walk there takes.
    /// </summary>
    private static void Watch(Driver game, int level, int kind)
    {
        var bot = MissionBot.Open(game, level, kind).Start();
        bot.Fight(() => bot.Target is not null).FightFor(2.2f);
        game.Snap($"{level}-early");
        bot.FightFor(3.1f);
        game.Snap($"{level}-later");
    }

    private static void Punches(Driver game)
    {
        var bot = MissionBot.Open(game, 1).Start();
        // The keys are released before the approach, or J and D would stay down while the bot
        // walks.
        game.Hold(Key.J).Hold(Key.D).Seconds(0.8f).Snap("shooting-on-the-move").ReleaseAll();
        bot.Approach(() => bot.Mission.ToWorld((0, -10)), within: 2);
        game.Press(Key.U).Seconds(0.4f).Snap("power-punch").Await("SMASH").Press(Key.I).Seconds(0.7f).Snap("smash");
    }

    private static void Ride(Driver game, string shape)
    {
        MissionBot.Open(game, 15).Start();
        new RoamBot(game).Become(shape);
        // Only the jet needs L and 1.2 seconds of Space, let go again before W; the car and the
        // bike start straight on W.
        if (shape == "JET") game.Press(Key.L).Hold(Key.Space).Seconds(1.2f).Hold(Key.Space, false);
        game.Hold(Key.W).Seconds(1.6f).Hold(Key.J).Seconds(0.7f).Snap(shape.ToLowerInvariant());
    }

    private static void Hunt(Driver game)
    {
        RoamBot.Open(game, MissionBot.Hero);
        var bot = new MissionBot(game).Approach(() => Country.On(340, -150), within: 14);
        var rhino = game.Get<Attacker_general>().Owner;
        // The position is handed over as a function, so the approach can follow the animal as it
        // moves.
        bot.Approach(() => rhino.Position, within: 15);
        game.Seconds(1).Snap("charge").Hold(Key.J).Until(() => !rhino.Get<WildAnimal>().scriptCalled);
        game.Seconds(2.6f).Snap("kill");
    }

    private static void LargestFightBench(Driver game)
    {
        var bot = MissionBot.Open(game, LargestFight).Start();
        bot.Fight(() => bot.Target is not null).FightFor(3);
        // Measuring starts three seconds after the first target is found, which keeps the loading
        // and the walk out of the figures.
        game.Measure();
        bot.FightFor(12);
    }
}
