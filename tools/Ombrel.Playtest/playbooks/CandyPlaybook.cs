using Ombrel.Content.Bikes;
using Ombrel.Game;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>The candy levels.</summary>
public sealed class CandyPlaybook() : TrailPlaybook("candy", Modes.Candy)
{
    public override IEnumerable<Trial> Levels =>
    [
        .. base.Levels, new("1-through-the-doughnuts", ThroughTheDoughnuts),
        .. ((int[])[-1, 1]).Select(side =>
            new Trial($"1-along-the-{(side < 0 ? "left" : "right")}-bank", game => AlongTheBank(game, side))),
    ];

    public override IEnumerable<Trial> Tour => [new("first", First), .. Sights(3, 4, 5)];

    /// <summary>The doughnuts of the first level's gorge, ridden through near their rims, as a person who cuts the bends does.</summary>
    private static void ThroughTheDoughnuts(Driver game)
    {
        const float Wide = 0.4f;
        var course = CourseOf(Modes.Candy, 0);
        var gorge = course.Stretches.Last(stretch => stretch.Leg.Has(Extras.Gorge));
        var bot = Start(game, Modes.Candy, 0).RideTo(gorge.From - 5);
        bot.Line = mark => mark.Width * Wide;
        bot.RideUntil(() => game.CanClick("RESTART"));
        RequireInSight(game, "rider");
    }

    /// <summary>
    /// The first level's gorge ridden with the throttle and one steering key held down, as a person who steers into a bank does: the
    /// bike scrapes along the bank at speed, round the bends that it makes.
    /// </summary>
    private static void AlongTheBank(Driver game, int side)
    {
        var gorge = CourseOf(Modes.Candy, 0).Stretches.Last(stretch => stretch.Leg.Has(Extras.Gorge));
        var bot = Start(game, Modes.Candy, 0).RideTo(gorge.From - 5);
        game.ReleaseAll().Hold(Key.W).Hold(side < 0 ? Key.A : Key.D);
        bot.FollowUntil(() => game.CanClick("RESTART"), 60);
        game.ReleaseAll();
        RequireInSight(game, "rider");
    }

    private static void First(Driver game)
    {
        Open(game, Modes.Candy, 0).Seconds(2).Snap("story-1").Seconds(4).Snap("story-2").Seconds(3.8f).Snap("story-3")
            .Seconds(2).Snap("story-4");
        game.Seconds(5.6f).Snap("story-5").Until(() => game.CanClick("START")).Seconds(0.5f).Snap("objective").Click("START")
            .Seconds(1).Snap("count");
        var bot = Bot(game, CourseOf(Modes.Candy, 0)).RideTo(60);
        game.Snap("riding");
        bot.RideUntil(() => game.Find<BikeControl>() is null);
        game.Seconds(4).Snap("finish").Seconds(3).Snap("won");
    }
}
