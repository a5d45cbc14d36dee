/*
 * Plays the zigzag driving game with a steering bot, to win its targets, photograph it and time
 * it. Start, Drive and Finish are the pieces: each takes the driver and gives it back, so a trial
 * strings them together. Start must come first, since it waits until play is under way. Drive
 * leaves the keys as the bot last set them, so that Finish can take over in mid-drive.
 */
using Ombrel.Game;
using Ombrel.Game.Sidemodes.Zigzag;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

public sealed class ZigzagPlaybook() : Playbook("zigzag")
{
    public override IEnumerable<Trial> Levels => [new("targets", WinEveryTarget), new("fall", Fall)];
    public override IEnumerable<Trial> Tour => [new("visit", Visit), new("fall", Fall)];
    public override IEnumerable<Trial> Bench =>
        [new(SceneNames.Zigzag, game => Finish(Drive(Start(game.Open(SceneNames.Zigzag)), 2).Measure()))];

    /// <summary>
    /// PAUSE can be clicked only once the run is on, so it serves as the sign that START took
    /// effect.
    /// </summary>
    private static Driver Start(Driver game) => game.Click("START").Until(() => game.CanClick("PAUSE"));

    private static Driver Drive(Driver game, float seconds)
    {
        // The end is fixed on the runtime's own clock. The limit given to Until is a second
        // longer, so the condition is met before the limit counts as a failure.
        var end = game.Runtime.Time.RealNow + seconds;
        return game.Until(() => game.Runtime.Time.RealNow >= end, seconds + 1, new ZigzagBot(game).Steer);
    }

    /// <summary>
    /// HasEnded is true after a fall as well as after a win, so callers that need a win must check
    /// for it themselves, as WinEveryTarget does through the level key.
    /// </summary>
    private static Driver Finish(Driver game) =>
        game.Until(() => game.Get<VaskGameController>().HasEnded, 200, new ZigzagBot(game).Steer).ReleaseAll();

    private static void WinEveryTarget(Driver game)
    {
        var earned = 0;
        game.EnterScene(SceneNames.Zigzag);
        for (var level = 0; level < 10; level++)
        {
            earned += Finish(Start(game)).Get<VaskGameController>().score;
            // Each win must raise the stored level by one and pay exactly its score: scores of 10
            // and 12 must leave level 2 and 22 in money.
            game.Require(game.Store.GetInt(VaskGameController.LevelKey) == level + 1).Require(game.Store.GetInt(Keys.Money) == earned);
            game.Click("NEXT").Await("START");
        }

        game.Click("CARS").Click("RACER").Click("CLOSE").Require(game.Get<VaskGameController>().Vehicle?.Name == "Racer");
    }

    /// <summary>
    /// Nobody steers here, so the car runs off the track by itself and the run ends.
    /// </summary>
    private static void Fall(Driver game) => Start(game.EnterScene(SceneNames.Zigzag))
        .Until(() => game.Get<VaskGameController>().HasEnded).Seconds(0.4f).Snap("splash")
        .Await("RETRY").Seconds(1).Snap("game-over").Press(Key.Escape).UntilScene(SceneNames.MainMenu);

    private static void Visit(Driver game)
    {
        game.Store.SetInt(VaskGameController.LevelKey, 2);
        game.EnterScene(SceneNames.Zigzag).Seconds(1).Snap("start").Click("CARS").Seconds(1).Snap("shop").Click("CLOSE");
        Finish(Drive(Start(game), 8).Snap("day")).Seconds(1).Snap("won").Click("NEXT").Await("START");
        // Waits for the speed to pass 1 and not for a fixed time, as the dusk picture belongs to
        // that later part of the run.
        Start(game).Until(() => game.Get<VaskGameController>().gameSpeed > 1, 60, new ZigzagBot(game).Steer);
        Drive(game, 0.4f).Snap("dusk").ReleaseAll().Press(Key.Escape).Click("RESTART").Await("START");
        Drive(Start(game), 9).Snap("night");
    }
}
