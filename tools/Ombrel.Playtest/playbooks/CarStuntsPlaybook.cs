/*
 * Plays the car stunts mode through its buttons and a bot that drives the sky course. Start gets
 * past the briefing and the fly-by, and DriveTo brings the car to a mark on the course. A trial
 * then changes the bot's Line, Pace or Pressed to provoke one outcome, and waits for the matching
 * text or state. Each wait passes bot.Drive along, which keeps the car under control until the
 * condition holds.
 */
using Ombrel.Content.Bikes;
using Ombrel.Content.Sidemodes.CarStunts;
using Ombrel.Game;
using Ombrel.Game.Sidemodes.CarStunts;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

public sealed class CarStuntsPlaybook() : Playbook("carstunts")
{
    public override IEnumerable<Trial> Levels =>
    [
        new("finish", Finish), new("spikes", Spikes), new("air-time", AirTime), new("respawn", Respawn),
        new("along-the-left-rails", game => AlongTheRails(game, -1)), new("along-the-right-rails", game => AlongTheRails(game, 1)),
    ];
    public override IEnumerable<Trial> Tour => [new("finish", Finish), new("spikes", Spikes)];
    public override IEnumerable<Trial> Bench => [new(SceneNames.CarStunts, Measured)];

    private static StuntCarBot Start(Driver game) => new(game.EnterScene(SceneNames.CarStunts).Click("START").Click("SKIP"));

    /// <summary>
    /// Allows 90 seconds to reach the mark, and returns the same bot so that starting and driving
    /// fit in one expression.
    /// </summary>
    private static StuntCarBot DriveTo(Driver game, StuntCarBot bot, int mark)
    {
        game.Until(() => bot.Mark >= mark, 90, bot.Drive);
        return bot;
    }

    /// <summary>
    /// The stretch up to mark 30 is driven before Measure, which keeps the start out of the
    /// figures; only marks 30 to 160 count.
    /// </summary>
    private static void Measured(Driver game)
    {
        var bot = DriveTo(game, Start(game), 30);
        DriveTo(game.Measure(), bot, 160);
    }

    /// <summary>
    /// Does not use Start, because the fly-by that Start skips is to be photographed here. The bot
    /// takes over once "GAS" appears.
    /// </summary>
    private static void Finish(Driver game)
    {
        game.EnterScene(SceneNames.CarStunts).Seconds(1).Snap("briefing")
            .Click("START").Seconds(1).Snap("fly-by-1").Seconds(1.5f).Snap("fly-by-2");
        var bot = new StuntCarBot(game.Seconds(2).Snap("fly-by-3").Seconds(6).Snap("lights").Await("GAS"));
        // The lip is where the first gap begins. The car is caught 25 before it, on the run-up,
        // and 7 past it, over the gap, where it must be rotating.
        var lip = SkyCourse.Course.Stretches.First(stretch => stretch.Leg.Kind == LegKind.Gap).From;
        DriveTo(game, bot, lip - 25);
        DriveTo(game.Snap("run-up"), bot, lip + 7);
        game.Snap("roll").Require(game.Get<CarAutoRotation>().CarRotation);
        // The third landing may be counted after the finish text appears, hence up to 5 more
        // seconds of driving. Arguments in the chain are evaluated as each call is reached, so the
        // widths are read after that wait, and the last check for a wipeout looks at the screen 9
        // seconds after the controls are released.
        game.Until(() => game.Sees("WHAT A RIDE!"), 120, bot.Drive).Until(() => bot.Landings.Count == 3, 5, bot.Drive)
            .Require(bot.Landings.All(width => width > 22), $"each flat-out flight comes down on a landing, not on roads {Widths(bot)} m wide")
            .ReleaseAll().Seconds(1).Snap("finish").Seconds(8).Require(!game.Sees("WIPEOUT!"));
        game.Click("HOME").UntilScene(SceneNames.MainMenu);
    }

    private static string Widths(StuntCarBot bot) => string.Join(", ", bot.Landings.Select(width => $"{width:0}"));

    private static void Spikes(Driver game)
    {
        var trap = SkyCourse.Course.Blockages[0];
        var bot = DriveTo(game, Start(game), trap.Mark - 22);
        bot.Line = trap.Side * 4;
        game.Until(() => game.Sees("SPIKED!"), 10, bot.Drive).ReleaseAll().Seconds(0.3f).Snap("spiked")
            .Require(game.Runtime.Audio.Volume == 0);
        game.Await("RESTART").Click("RESTART").Await("START").Require(game.Runtime.Audio.Volume == 1);
    }

    /// <summary>Drives the whole course flat out pressed at full lock against the rails of one side, and finishes without a fall.</summary>
    private static void AlongTheRails(Driver game, int side)
    {
        var bot = Start(game);
        bot.Pressed = side;
        // Either text ends the wait, so a fall fails at once instead of running out the 150
        // seconds.
        game.Until(() => game.Sees("WHAT A RIDE!") || game.Sees("WIPEOUT!"), 150, bot.Drive).Require(!game.Sees("WIPEOUT!"));
    }

    /// <summary>Creeps over the lip of the jump after the climb, too slowly to clear its gap, and falls from high on the course.</summary>
    private static void AirTime(Driver game)
    {
        // Finds the last stretch that rises more than 20, then the first nitro stretch from its
        // end onwards. The car arrives there at its usual pace and slows only then. Ruling out
        // "SPIKED!" proves that it was the fall that ended the ride.
        var climb = SkyCourse.Course.Stretches.Last(stretch => stretch.Leg.Rise > 20);
        var runUp = SkyCourse.Course.Stretches.First(stretch => stretch.From >= climb.To && stretch.Leg.Has(Extras.Nitro));
        var bot = DriveTo(game, Start(game), runUp.From);
        bot.Pace = 8;
        game.Until(() => game.Sees("WIPEOUT!"), 40, bot.Drive).Require(!game.Sees("SPIKED!"));
    }

    /// <summary>Creeps over the first ramp's lip, too slowly to clear the gap, and drops to the sea from low on the course.</summary>
    private static void Respawn(Driver game)
    {
        var bot = DriveTo(game, Start(game), SkyCourse.Course.Stretches.First(stretch => stretch.Leg.Has(Extras.Nitro)).From);
        bot.Pace = 8;
        // Here the sign of the fall is a position, not a text: the car has long left the start, so
        // being within 2 of the origin means that it was put back. The gas must then be usable
        // again.
        game.Until(() => Respwan.Instance!.Owner.Position.Length() < 2, 40, bot.Drive).ReleaseAll().Seconds(3)
            .Require(game.CanClick("GAS"));
    }
}
