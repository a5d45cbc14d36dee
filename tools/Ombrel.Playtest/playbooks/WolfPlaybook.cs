/*
 * Plays the wolf hunt by script: one set of trials wins levels and checks what was saved, one
 * takes pictures, and one gives the bench its stretch of play. Each trial gets a Driver, puts a
 * level into the store or walks there through the menus, then hands the keys to a WolfBot. Calls
 * chain from bot to driver, so the order in a chain is the order of play. Levels are counted from
 * 0 in the store but from 1 in trial names and on the buttons.
 */
using Ombrel.Content.Sidemodes.Wolf;
using Ombrel.Game;
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Animals;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

public sealed class WolfPlaybook() : Playbook("wolf")
{
    /// <summary>
    /// The position is the value stored under Hunt.EnvironmentKey, so the order matters: Visit uses
    /// one index for both the setting and the picture names.
    /// </summary>
    private static readonly string[] Environments = ["forest", "desert", "snow"];

    /// <summary>
    /// The careers go in fives: run 1 is named levels-6-10 and plays stored levels 5 to 9. The
    /// division drops a remainder, so only full fives get a run.
    /// </summary>
    public override IEnumerable<Trial> Levels =>
    [
        .. Enumerable.Range(0, Hunt.LevelCount / 5)
            .Select(run => new Trial($"levels-{run * 5 + 1}-{run * 5 + 5}", game => Career(game, run * 5, 5))),
        new("desert", game => Open(game, level: 2, environment: 1).Win()),
        new("snow", game => Open(game, level: 3, environment: 2).Win()),
        new("endless", game => Open(game, level: 4, variant: 1).Win()),
        new("single-target", game => Open(game, level: 1, variant: 2).Win()),
        new("mauled", Mauled),
        new("walk", Walk),
        new("through-the-trees", ThroughTheTrees),
        new("own-grid", game => FromOwnGrid(game).Win()),
    ];

    public override IEnumerable<Trial> Tour =>
    [
        .. Environments.Select((name, environment) => new Trial(name, game => Visit(game, environment))),
        new("sights", Sights),
        new("walk", Walk),
        new("mauled", Mauled),
    ];

    public override IEnumerable<Trial> Bench => [new(SceneNames.WolfHunt, Measure)];

    /// <summary>
    /// Writes all three keys before the scene opens, so that it loads with them in place. Arguments
    /// left out are stored as 0 and not left at an earlier value.
    /// </summary>
    private static WolfBot Open(Driver game, int level, int environment = 0, int variant = 0)
    {
        game.Store.SetInt(Keys.WolfLevel, level);
        game.Store.SetInt(Hunt.EnvironmentKey, environment);
        game.Store.SetInt(Hunt.VariantKey, variant);
        return WolfBot.Start(game.Open(SceneNames.WolfHunt));
    }

    private static WolfBot FromOwnGrid(Driver game) => WolfBot.Start(game.EnterScene(SceneNames.AnimalShowroom)
        .Click("WOLF HUNT").Seconds(0.6f).Snap("grid").Click("LEVEL 1").UntilScene(SceneNames.WolfHunt).Seconds(0.5f).Snap("briefing"));

    /// <summary>
    /// Wins count levels in a row through the NEXT button, starting at the zero-based first. With
    /// first 5 it unlocks up to 5, enters level 6 and plays stored levels 5 to 9.
    /// </summary>
    private static void Career(Driver game, int first, int count)
    {
        game.Store.SetInt(Keys.WolfLock, first);
        game.EnterLevel(Modes.Wolf, first + 1);
        for (var level = first; level < first + count; level++)
        {
            // A new bot is started for each level, and the two frames after NEXT let the change of
            // scene happen before the checks below.
            WolfBot.Start(game).Win().Seconds(1).Click("NEXT").Frames(2);
            // The last level has no successor, so next stays equal to level there; that equality
            // is what makes the check below expect the main menu in place of another hunt.
            var next = Math.Min(level + 1, Hunt.LevelCount - 1);
            game.Require(game.Store.GetInt(Keys.WolfLevel) == next && game.Store.GetInt(Keys.WolfLock) == next);
            game.Require(game.Scene == (next > level ? SceneNames.WolfHunt : SceneNames.MainMenu));
        }

        // An exact sum, so the trial must begin without cash and nothing but the wins may pay:
        // five levels must leave five rewards.
        game.Require(game.Store.GetInt(Keys.TotalCash) == count * WT_UiManager.Reward);
    }

    private static void Mauled(Driver game)
    {
        // After arriving near the den the bot is given no more orders, so the wolf stands there
        // until it loses and RESTART can be clicked.
        Open(game, level: 15).GoTo(Wilds.Dens[0], within: 6).Seconds(2).Snap("fight");
        game.Until(() => game.CanClick("RESTART"), 60).Seconds(0.5f).Snap("failed").Click("RESTART").Frames(2).Click("START");
        // The restart must bring back full health and an empty count. A missing player fails the
        // pattern too.
        game.Require(Vitality.OfPlayer is { Value: 100 } && game.Sees("0/18"));
    }

    private static void Visit(Driver game, int environment)
    {
        var (bot, name) = (Open(game, level: 9, environment), Environments[environment]);
        game.Seconds(0.5f).Snap($"{name}-start");
        bot.HuntFor(2.4f).Snap($"{name}-chase");
        // Waits for an enemy that began above 100 and now has less than 100 but is not dead, so
        // the bite shows on a wounded animal. One that began at 150 must have lost more than 50.
        // With no enemy the pattern does not match and the hunt goes on.
        bot.HuntUntil(() => bot.Wolf.Enemy?.Find<NonAIDamage>() is { StartingHealth: > 100, Health: > 0 and < 100 })
            .Frames(7).Snap($"{name}-bite");
        for (var sky = 1; sky <= 3; sky++)
        {
            game.Press(Key.R);
            bot.HuntFor(3).Snap($"{name}-sky-{sky}");
        }
    }

    private static void Sights(Driver game)
    {
        // The stops build on one another in a single hunt, which must still be winnable at the
        // end. The short waits before each picture catch a movement midway, so changing them
        // changes what is seen.
        var bot = FromOwnGrid(game);
        bot.GoTo(Wilds.Shrines[1]).Seconds(0.5f).Snap("offer").Press(Key.E).Seconds(3.5f).Snap("new-coat").Seconds(3);
        bot.GoTo(Wilds.Dens[0], within: 14).Seconds(1).Press(Key.F).Seconds(0.65f).Snap("pounce").Seconds(1);
        game.Press(Key.L).Seconds(0.3f).Snap("rocket").Press(Key.D1).Seconds(0.5f).Snap("refill").Click("GET");
        bot.Win().Seconds(1).Snap("won");
    }

    /// <summary>Over the bridge, back through the water, out to the valley's edge and away by the gate.</summary>
    private static void Walk(Driver game)
    {
        var bot = Open(game, level: 0);
        bot.GoTo(new(0, 0, 26));
        bot.GoTo(new(0, 0, 16));
        // The height is checked at the middle of the crossing: a wolf that fell through would be
        // no higher than the bank.
        bot.GoTo(Vector3.Zero).Require(bot.Wolf.Owner.Position.Y > Wilds.BankHeight, "the bridge carries the wolf").Snap("bridge");
        bot.GoTo(new(0, 0, -18));
        bot.GoTo(new(22, 0, -18));
        bot.GoTo(new(26, 0, -4)).Snap("ford").Press(Key.Space).Seconds(0.35f).Snap("leap");
        bot.GoTo(new(-Wilds.Reach, 0, -10), within: 3).Snap("edge");
        // Steers anew on each pass until the gate's question can be answered, then lets go of the
        // keys, which would otherwise stay held.
        game.Until(() => game.CanClick("YES"), 30, () => bot.Steer(Wilds.CityGate)).ReleaseAll().Seconds(0.5f).Snap("gate");
        game.Click("YES").UntilScene(SceneNames.OpenWorld).Require(game.Store.GetInt(Keys.Mode) == Modes.FreeRoam);
    }

    /// <summary>Round the valley through the woods with the keys held, so that the camera is never left alone among the trunks.</summary>
    private static void ThroughTheTrees(Driver game)
    {
        var bot = Open(game, level: 0);
        // Two laps, at 70 and then 55 from the middle, with a point every 30 degrees; turn 12 is
        // 360 degrees and closes the circle.
        foreach (var reach in (int[])[70, 55])
            for (var turn = 1; turn <= 12; turn++) bot.GoTo(Wilds.On(Vector3.FromYaw(turn * 30) * reach), within: 4);
        RequireInSight(game, "wolf");
    }

    private static void Measure(Driver game)
    {
        var bot = Open(game, level: Hunt.LevelCount - 1);
        // Eight seconds of hunting come before the mark, so the start of the level is not timed.
        // The hunt after it supplies the frames that the gauge collects.
        bot.HuntFor(8).Measure();
        bot.HuntFor(8);
    }
}
