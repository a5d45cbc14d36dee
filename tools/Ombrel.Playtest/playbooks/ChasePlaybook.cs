/*
 * Plays the police chase through its buttons, with a bot at the wheel. Start picks the car on
 * offer, Flee steers for a set time, and GetWrecked lets go and waits for the police to end the
 * run. Each takes the driver and returns it, so nested calls read from the inside out. Money and
 * the chosen car carry over between runs through the store.
 */
using Ombrel.Game;
using Ombrel.Game.Sidemodes.Chase;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

public sealed class ChasePlaybook() : Playbook("chase")
{
    public override IEnumerable<Trial> Levels => [new("career", Career)];
    public override IEnumerable<Trial> Tour => [new("visit", Visit)];
    /// <summary>
    /// Twelve seconds of fleeing go unmeasured, then seven are measured.
    /// </summary>
    public override IEnumerable<Trial> Bench =>
        [new(SceneNames.PoliceChase, game => Flee(Flee(Start(game.Open(SceneNames.PoliceChase)), 12).Measure(), 7))];

    private static Driver Start(Driver game) => game.Click("START").Click("SELECT");

    /// <summary>
    /// Ends early if the run does. The time limit is a second longer than the ride, so that
    /// reaching the end time is what stops the wait, not the limit.
    /// </summary>
    private static Driver Flee(Driver game, float seconds)
    {
        var (run, end) = (game.Get<TolmGameController>(), game.Runtime.Time.Now + seconds);
        return game.Until(() => run.HasEnded || game.Runtime.Time.Now >= end, seconds + 1, new ChaseBot(game).Steer).ReleaseAll();
    }

    private static Driver GetWrecked(Driver game) => game.Until(() => game.CanClick("RETRY"), 180);

    private static void Career(Driver game)
    {
        const int SecondCarPrice = 300;
        Flee(Start(game.EnterScene(SceneNames.PoliceChase)), 30).Require(!game.Get<TolmGameController>().HasEnded, "it survives 30 s");
        GetWrecked(game).Click("RETRY").Await("START");
        // Makes at most five more runs, and none once the second car is affordable. The money is
        // read again before each run because every run can add to it.
        for (var run = 0; run < 5 && game.Store.GetInt(Keys.Money) < SecondCarPrice; run++)
        {
            GetWrecked(Flee(Start(game), 60)).Click("RETRY").Await("START");
        }

        var earned = game.Store.GetInt(Keys.Money);
        game.Click("START").Click("NEXT").Click("SELECT").Click("GO!");
        // The price must be taken exactly once: 340 earned leaves 40.
        game.Require(TolmCar.targetPlayer?.Name == "Cab" && game.Store.GetInt(Keys.Money) == earned - SecondCarPrice);
    }

    private static void Visit(Driver game)
    {
        game.EnterScene(SceneNames.PoliceChase).Seconds(1).Snap("start").Click("START").Seconds(0.5f).Snap("shop");
        game.Click("NEXT").Snap("locked-car").Click("PREVIOUS").Click("SELECT");
        GetWrecked(Flee(Flee(game, 13).Snap("early"), 12).Snap("later")).Seconds(1).Snap("busted");
        // The first round follows a wreck, whose button says "RETRY". Later rounds follow the
        // Escape that ended the round before, and that menu says "RESTART"; the last Escape leaves
        // the menu that holds "HOME".
        for (var run = 1; run <= 3; run++)
        {
            game.Click(run == 1 ? "RETRY" : "RESTART").Await("START");
            Flee(Start(game), 10).Snap($"floor-{run}").Press(Key.Escape);
        }

        game.Click("HOME").UntilScene(SceneNames.MainMenu);
    }
}
