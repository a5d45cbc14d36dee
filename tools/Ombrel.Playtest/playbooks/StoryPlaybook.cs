/*
 * Plays the whole bike story in one run of the game and checks the books after each level. Play
 * rides the candy, off-road and stunt levels in turn and ends on the highway; each level is
 * reached by the NEXT button of the one before, so no step can be moved or left out. RideTrail and
 * RideTrack compare the balances from before and after a ride, and GoOn checks the lock and the
 * reports before it clicks NEXT. Saved values carry through the whole trial, which is why the
 * final check can read every lock at once.
 */
using Ombrel.Content.Bikes;
using Ombrel.Game;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>The bike story in one sitting: from the first launch, by the next-level buttons, to the highway.</summary>
public sealed class StoryPlaybook() : Playbook("story")
{
    private const int CandyLevels = 5, OffRoadLevels = 2;
    private const int Prize = 100, PickUpWorth = 10;

    /// <summary>The stunt track before which the game is closed and started again.</summary>
    private const int HalfWay = 4;

    /// <summary>
    /// The order matters: Play matches these values by position at the end, so a key added or moved
    /// here needs the same change in that pattern.
    /// </summary>
    private static readonly string[] Progress =
        [Keys.Cash, Keys.TotalRupees, Keys.CandyLock, Keys.OffRoadLock, Keys.ImpossibleLock, Keys.EndlessLevelLock, "Dirt1"];

    public override IEnumerable<Trial> Levels => [new("one-sitting", Play)];

    private static void Play(Driver game)
    {
        game.Launch().Click("OK").UntilScene(SceneNames.MainMenu).EnterLevel(Modes.Candy, 1);
        for (var level = 0; level < CandyLevels; level++) RideTrail(game, Modes.Candy, level);
        game.Require(game.Store.GetInt("Dirt1") == 1 && game.Store.GetInt(Keys.DirtSelection) == 1, "the second bike was given");
        for (var level = 0; level < OffRoadLevels; level++) RideTrail(game, Modes.OffRoad, level);
        for (var level = 0; level < GameHandler.LevelCount; level++)
        {
            // The restart comes before the track is ridden, so it must lead back to the same level
            // that NEXT had opened.
            if (level == HalfWay) StartAgain(game);
            RideTrack(game, level);
        }

        RequireLevel(game, SceneNames.Highway, Modes.Highway, 0);
        var bot = new HighwayBot(game.Await("START").Click("START"));
        game.Until(() => bot.Run.IsOver, 120, bot.Ride).ReleaseAll().Await("NEXT");
        // By position the locks must be 5 for candy, 2 for off-road, the last stunt track, and 1
        // for the endless level. Cash, notes and the bike are skipped, having been checked on the
        // way.
        game.Require(Stored(game) is [_, _, CandyLevels, OffRoadLevels, GameHandler.LevelCount - 1, 1, _], "every lock is right")
            .Require(game.Store.GetInt(Keys.FreeMode) == 0);
    }

    private static int[] Stored(Driver game) => [.. Progress.Select(key => game.Store.GetInt(key))];

    private static (int Coins, int Dollars) Balances(Driver game) => (game.Store.GetInt(Keys.Cash), game.Store.GetInt(Keys.TotalRupees));

    /// <summary>
    /// Counts what can still be picked up. RideTrail takes the count before and after a ride, and
    /// the difference is what the bike collected.
    /// </summary>
    private static (int Coins, int Notes) LyingAbout(Driver game) => (
        game.Runtime.Scenes.AllTagged(Tags.Coin).Length + game.All<Coin>().Count(),
        game.Runtime.Scenes.AllTagged(BikeTags.Rupees).Length);

    private static void StartAgain(Driver game)
    {
        var before = Stored(game);
        // EnterLevel counts from 1 and the stored levels from 0, so index 4 is entered as level 5.
        game.Restart().UntilScene(SceneNames.MainMenu).EnterLevel(Modes.Stunts, HalfWay + 1);
        game.Require(Stored(game).SequenceEqual(before), "nothing is lost or gained by starting again");
    }

    private static void RequireLevel(Driver game, string scene, int mode, int level) => game.UntilScene(scene).Require(
        game.Store.GetInt(Keys.Mode) == mode && game.Store.GetInt(BikeStory.LevelKey(mode)) == level, $"mode {mode} is at level {level}");

    private static void RideTrail(Driver game, int mode, int level)
    {
        RequireLevel(game, SceneNames.OffRoad, mode, level);
        game.Until(() => game.CanClick("START"), 45);
        // Both are read once START can be clicked but before Begin clicks it, so nothing has been
        // earned or collected yet.
        var (before, lying) = (Balances(game), LyingAbout(game));
        TrailPlaybook.Begin(game, mode, level).RideUntil(() => game.CanClick("RESTART"));
        var left = LyingAbout(game);
        // Three coins and two notes picked up must add 100 + 3 * 10 = 130 coins and 2 * 10 = 20
        // dollars.
        var earned = (Coins: Prize + PickUpWorth * (lying.Coins - left.Coins), Dollars: PickUpWorth * (lying.Notes - left.Notes));
        game.Require(Balances(game) == (before.Coins + earned.Coins, before.Dollars + earned.Dollars), $"the level pays {earned}");
        GoOn(game, mode, level, game.Get<TrailLevelHandler>().LockKey, level + 1);
    }

    private static void RideTrack(Driver game, int level)
    {
        RequireLevel(game, SceneNames.Stunts, Modes.Stunts, level);
        var before = Balances(game);
        new BikeBot(game.Until(() => game.CanClick("GAS")), Tracks.All[level].Lay()).RideUntil(() => game.CanClick("NEXT"));
        game.Require(Balances(game) == (before.Coins + Prize, before.Dollars), "the track pays its prize alone");
        // The last track has none after it to unlock, so there the lock stays at its own index.
        GoOn(game, Modes.Stunts, level, Keys.ImpossibleLock, Math.Min(level + 1, GameHandler.LevelCount - 1));
    }

    /// <summary>
    /// NEXT is clicked last, since it leaves the level whose lock and reports are checked here.
    /// </summary>
    private static void GoOn(Driver game, int mode, int level, string lockKey, int reached) => game
        .Require(game.Store.GetInt(lockKey) == reached, $"{lockKey} is {reached}")
        .Require(game.Reported($"Start_Mode_{mode}_Level_{level}") && game.Reported($"Success_Mode_{mode}_Level_{level}"))
        .ReleaseAll().Seconds(1).Click("NEXT");
}
