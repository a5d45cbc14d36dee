/*
 * Rides the station course with a trail bot, either from the first station or from a saved one,
 * and checks the progress stored at each stop. The saved station and the course laid here must
 * agree with what the scene uses, since the bot steers by the course and not by what it sees.
 */
using Ombrel.Content.Bikes;
using Ombrel.Game;
using Ombrel.Game.Bikes.Stations;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>The ride of five stations.</summary>
public sealed class StationPlaybook() : Playbook("stations")
{
    public override IEnumerable<Trial> Levels =>
    [
        new("round", game => Ride(game, 0)),
        new("resumed", game => Ride(game, 3)),
        new("swerving", Swerving),
    ];

    public override IEnumerable<Trial> Tour => [new("resumed", game => Ride(game, 3))];

    public override IEnumerable<Trial> Bench => [new(SceneNames.BikeStations, game =>
    {
        // The first 20 marks bring the bike up to its ride before Measure is called; the stretch
        // to mark 100 is ridden after it.
        var bot = TrailPlaybook.Bot(game.Open(SceneNames.BikeStations), Stations.Lay()).RideTo(20);
        game.Measure();
        bot.RideTo(100);
    })];

    /// <summary>From fence to fence up to the first station, and held by them.</summary>
    private static void Swerving(Driver game)
    {
        var course = Stations.Lay();
        TrailPlaybook.Bot(game.EnterScene(SceneNames.BikeStations), course).Swerve(Stations.Stop(course, 0));
    }

    private static void Ride(Driver game, int first)
    {
        // The scene is entered after the station is saved, so that the ride begins there.
        game.Store.SetInt(Quorva_OpenWorld.StationKey, first);
        var course = Stations.Lay();
        var bot = TrailPlaybook.Bot(game.EnterScene(SceneNames.BikeStations), course);
        for (var station = first; station < Stations.Names.Length; station++)
        {
            // The bot stops 5 marks short for the picture, then rides on until the station offers
            // its button.
            bot.RideTo(Stations.Stop(course, station) - 5);
            game.Snap("approach");
            bot.RideUntil(() => game.CanClick("NEXT STATION"));
            game.ReleaseAll().Seconds(0.5f).Snap("arrived").Click("NEXT STATION").Seconds(1.5f).Snap("leaving").Seconds(4);
            // The stored station wraps round: with five stations, leaving index 3 stores 4, and
            // leaving index 4 stores 0.
            game.Require(game.Store.GetInt(Quorva_OpenWorld.StationKey) == (station + 1) % Stations.Names.Length);
        }

        game.Require(game.Find<Counter>() is not null, "the ride starts again with its count");
    }
}
