/*
 * Holds what the trail playbooks of the two modes share: laying a course, opening a level and
 * handing a bot that knows the fences. Open prepares the store and the scene, Start also skips the
 * story, and Begin waits for the controls and returns the bot. Begin also serves callers that
 * reached the level by another way, such as the menu or the story playbook. The mode given to the
 * constructor picks the courses, locks and bikes, and the trials differ in how the bot is told to
 * ride.
 */
using Ombrel.Content.Bikes;
using Ombrel.Game;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>The ten levels of the candy or the off-road mode.</summary>
public abstract class TrailPlaybook(string name, int mode) : Playbook(name)
{
    /// <summary>
    /// Swerving ends 30 marks before the end of the course and pressing along a fence 3 before it.
    /// Bridges are tried where the bot has room to stop: if the last stretch begins at 300, a
    /// bridge lined from 295 is kept and one from 296 is left out. Each hurdle is approached on its
    /// own side, once forwards and once from behind. Throttle alone is tried from level 4 on.
    /// </summary>
    public override IEnumerable<Trial> Levels =>
    [
        .. Enumerable.Range(0, TrailLevelHandler.LevelCount).Select(level => new Trial($"{level + 1}", game => Win(game, level))),
        new("from-the-menu", game => Begin(game.EnterLevel(mode, 1), mode, 0)),
        .. Enumerable.Range(0, TrailLevelHandler.LevelCount).Select(level =>
            new Trial($"{level + 1}-swerving", game => Start(game, mode, level).Swerve(CourseOf(mode, level).Marks.Count - 30))),
        .. from level in Enumerable.Range(0, TrailLevelHandler.LevelCount)
           from side in (int[])[-1, 1]
           select new Trial($"{level + 1}-along-the-{(side < 0 ? "left" : "right")}-fence",
               game => Start(game, mode, level).Press(side, CourseOf(mode, level).Marks.Count - 3)),
        .. from level in Enumerable.Range(0, TrailLevelHandler.LevelCount)
           from jump in BikeBot.RunUps(CourseOf(mode, level))
           from side in (int[])[-1, 1]
           select new Trial($"{level + 1}-along-the-{(side < 0 ? "left" : "right")}-fence-to-ramp-{jump.Number}", game =>
               Start(game, mode, level).PressToRamp(side, jump.From, jump.Ramp)),
        .. from level in Enumerable.Range(0, TrailLevelHandler.LevelCount)
           let course = CourseOf(mode, level)
           from landing in BikeBot.Landings(course, new Valley(course).LinedAt)
           from side in (int[])[-1, 1]
           select new Trial($"{level + 1}-back-along-the-{Side(side)}-fence-to-landing-{landing.Number}", game =>
               Start(game, mode, level).CreepBackOnto(side, landing)),
        .. from level in Enumerable.Range(0, TrailLevelHandler.LevelCount)
           let course = CourseOf(mode, level)
           from bridge in BikeBot.Landings(course, new Valley(course).LinedAt, LegKind.Bridge)
           where bridge.Lined + StoppingRoom < course.Stretches[^1].From
           from side in (int[])[-1, 1]
           select new Trial($"{level + 1}-back-along-the-{Side(side)}-fence-to-bridge-{bridge.Number}", game =>
               Start(game, mode, level).CreepBackOffBridge(side, bridge)),
        .. from level in Enumerable.Range(0, TrailLevelHandler.LevelCount)
           from hurdle in CourseOf(mode, level).Blockages.Select((blockage, i) => (Number: i + 1, Blockage: blockage))
           from fromBehind in (bool[])[false, true]
           let name = $"{level + 1}-{(fromBehind ? "back-" : "")}along-the-{Side(hurdle.Blockage.Side)}-fence-to-hurdle-{hurdle.Number}"
           select new Trial(name, game => Start(game, mode, level).CreepToHurdle(hurdle.Blockage, fromBehind)),
        .. Enumerable.Range(3, TrailLevelHandler.LevelCount - 3).Select(level =>
            new Trial($"{level + 1}-throttle-alone", game => Start(game, mode, level).RequireThatThrottleAloneLoses())),
    ];

    public override IEnumerable<Trial> Bench => [new($"{SceneNames.OffRoad}-{Mode}", game =>
    {
        // The seventh level is ridden to mark 40 before measuring starts, so the opening and the
        // story are over by then.
        var bot = Start(game, mode, 6).RideTo(40);
        game.Measure();
        bot.RideTo(200);
    })];

    /// <summary>How many marks a bot pressing slowly takes to stop; past a bridge whose fences begin nearer the finish it cannot.</summary>
    private const int StoppingRoom = 4;

    private static string Side(int side) => side < 0 ? "left" : "right";

    /// <summary>A bike bot held to the trail's fences.</summary>
    public static BikeBot Bot(Driver game, Course course) => new(game, course, new Valley(course).LinedAt);

    /// <summary>
    /// Any mode other than candy gets the off-road trails. The level is an index from 0, and each
    /// call lays the course anew.
    /// </summary>
    public static Course CourseOf(int mode, int level) => (mode == Modes.Candy ? CandyTrails.All : OffRoadTrails.All)[level].Lay();

    /// <summary>Opens a level, on a bike of its own.</summary>
    public static Driver Open(Driver game, int mode, int level)
    {
        // The keys are written before the scene opens, so that it starts on this level, with the
        // mode's lock at the same index.
        game.Store.SetInt(Keys.Mode, mode);
        game.Store.SetInt(BikeStory.LevelKey(mode), level);
        game.Store.SetInt(mode == Modes.Candy ? Keys.CandyLock : Keys.OffRoadLock, level);
        // Candy gives the bike of the level's own index and off-road counts down from 9, so
        // off-road index 2 rides bike 7. Levels must stay within 0 to 9 for this to give a bike
        // from the same range.
        game.Store.SetInt(Keys.DirtSelection, mode == Modes.Candy ? level : 9 - level);
        // Keys held by an earlier ride are let go first. The three frames let the new scene put up
        // its buttons before Start looks for SKIP.
        return game.ReleaseAll().Open(SceneNames.OffRoad).Frames(3);
    }

    /// <summary>Opens a level, skips its story, and waits for the controls.</summary>
    public static BikeBot Start(Driver game, int mode, int level)
    {
        // SKIP is clicked if it is there, so a level that opens without a story does not hold up
        // the trial.
        if (Open(game, mode, level).CanClick("SKIP")) game.Click("SKIP");
        return Begin(game, mode, level);
    }

    public static BikeBot Begin(Driver game, int mode, int level)
    {
        // START may take up to 45 s to appear, which leaves time for a story that is not skipped.
        game.Until(() => game.CanClick("START"), 45).Click("START").Until(() => game.CanClick("GAS"));
        return Bot(game, CourseOf(mode, level));
    }

    protected IEnumerable<Trial> Sights(params int[] levels) => levels.Select(level => new Trial($"level-{level + 1}", game =>
    {
        var (bot, course) = (Start(game, mode, level), CourseOf(mode, level));
        // The river is the first gap or bridge, so a level passed to Sights must have one of them,
        // and at least one blockage for the hurdles' picture.
        var river = course.Stretches.First(stretch => stretch.Leg.Kind is LegKind.Gap or LegKind.Bridge).From;
        // Takes the first stretch of each setting, 10 marks in. A setting the course does not have
        // adds no picture.
        var places = from setting in (Extras[])[Extras.Woods, Extras.Gorge, Extras.Village]
                     from stretch in course.Stretches.Where(stretch => stretch.Leg.Has(setting)).Take(1)
                     select (stretch.From + 10, setting.ToString().ToLowerInvariant());
        // The places are sorted by mark, because the bot rides forwards. Woods at 50, hurdles at
        // 83 and the river at 61 are visited as woods, river, hurdles.
        foreach (var (mark, sight) in places.Append((course.Blockages[0].Mark - 7, "hurdles")).Append((river - 9, "river")).Order())
        {
            bot.RideTo(mark);
            game.Snap($"{level + 1}-{sight}");
        }
    }));

    /// <summary>The story is watched to its end, so that every hand-over is played.</summary>
    private void Win(Driver game, int level)
    {
        Begin(Open(game, mode, level), mode, level).RideUntil(() => game.CanClick("RESTART"));
        // More than 100 cash means that coins were picked up on top of the prize. On the last
        // level the lock stays at its own index.
        game.Require(game.CanClick("NEXT"))
            .Require(game.Store.GetInt(Keys.TotalRupees) > 0 && game.Store.GetInt(Keys.Cash) > 100, "coins and notes were collected")
            .Require(game.Store.GetInt(game.Get<TrailLevelHandler>().LockKey) == Math.Min(level + 1, TrailLevelHandler.LevelCount - 1));
    }
}
