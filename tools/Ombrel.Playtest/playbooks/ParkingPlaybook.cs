/*
 * Solves each car park with a ParkingBot and checks the win, pictures two visits and measures one
 * level. Trials go through Enter, which stores the level before opening the scene, and click START
 * before the bot moves a car.
 */
using Ombrel.Content.Sidemodes.Parking;
using Ombrel.Game;
using Ombrel.Game.Sidemodes.Parking;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

public sealed class ParkingPlaybook() : Playbook("parking")
{
    public override IEnumerable<Trial> Levels => CarParks.All.Select((_, level) => new Trial($"{level + 1}", game => Win(game, level)));
    public override IEnumerable<Trial> Tour => [new("first", FirstVisit), new("busy", BusyLevel)];
    public override IEnumerable<Trial> Bench =>
        [new(SceneNames.Parking, game => new ParkingBot(Enter(game, 19).Click("START").Measure()).Solve())];

    private static Driver Enter(Driver game, int level)
    {
        game.Store.SetInt(ParkingKeys.Level, level);
        game.Store.SetInt(ParkingKeys.Number, level);
        return game.EnterScene(SceneNames.Parking);
    }

    private static void Win(Driver game, int level)
    {
        var bot = new ParkingBot(Enter(game, level).Click("START"));
        // A WayOut of 0 marks a car that cannot leave yet. From the third level on, at least one
        // must start so.
        game.Require(level < 2 || bot.Waiting.Any(car => bot.WayOut(car) == 0), "the order matters");
        bot.Solve();
        // The level counts from zero and the screen from one, so after index 3, shown as 4, NEXT
        // leads to LEVEL 5.
        game.Click("NEXT").Require(game.Sees($"LEVEL {level + 2}") && game.Store.GetInt(ParkingKeys.Wins) == 1);
    }

    private static void FirstVisit(Driver game)
    {
        new ParkingBot(Enter(game, 0).Seconds(1).Snap("start").Click("START").Seconds(0.6f).Snap("hint")).Solve();
        game.Seconds(1).Snap("won").Click("HOME").UntilScene(SceneNames.MainMenu);
    }

    private static void BusyLevel(Driver game)
    {
        var bot = new ParkingBot(Enter(game, 17).Click("START"));
        bot.SendOneOut();
        bot.SendOneOut();
        // Swipes a blocked car on purpose, to catch the jam.
        bot.Swipe(bot.Waiting.First(car => bot.WayOut(car) == 0), 1);
        game.Seconds(0.3f).Snap("jam").Press(Key.Escape).Seconds(1).Snap("paused").Click("GIVE UP").Seconds(1).Snap("given-up");
    }
}
