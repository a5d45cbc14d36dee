/*
 * Takes the riding lesson step by step, as a learner would, and checks that each step opens when
 * it should. The keys must come in the lesson's order, since each button is waited for before its
 * key is held, and the last click leads to the off-road scene.
 */
using Ombrel.Playtest.Bots;
using Ombrel.Game;
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Playtest.Playbooks;

/// <summary>The riding lesson.</summary>
public sealed class TutorialPlaybook() : Playbook("tutorial")
{
    public override IEnumerable<Trial> Levels => [new("lesson", Lesson)];

    public override IEnumerable<Trial> Tour => Levels;

    public override IEnumerable<Trial> Bench =>
        [new(SceneNames.BikeTutorial, game => game.Open(SceneNames.BikeTutorial).Click("START").Hold(Key.W).Measure())];

    private static void Lesson(Driver game)
    {
        game.EnterScene(SceneNames.BikeTutorial).Seconds(5).Require(!game.CanClick("SKIP")).Snap("welcome").Click("START");
        game.Hold(Key.W).Seconds(3).Snap("throttle").Until(() => game.CanClick("BRAKE")).ReleaseAll();
        // The keys are let go for 3 frames after each step, so the next step starts without the
        // last one's key held.
        foreach (var (button, key) in new[] { ("BRAKE", Key.S), ("RIGHT", Key.D), ("LEFT", Key.A), ("NITRO", Key.Shift) })
            game.Until(() => game.CanClick(button), 2).Hold(key).Seconds(2).Snap(button.ToLowerInvariant()).ReleaseAll().Frames(3);

        // Rain alone must not finish the step: RIDE stays closed until SNOW has been chosen as
        // well.
        game.Seconds(1).Snap("target").Press(Key.J).Seconds(1).Click("RAIN").Seconds(3).Require(!game.CanClick("RIDE")).Snap("rain");
        game.Click("SNOW").Await("RIDE").Require(!game.Sees("Choose SNOW"), "the weather's hint is gone with its step").Snap("well done");
        // The lesson counts as done once the off-road scene is reached, which is why the stored
        // mark is read after the change of scene.
        game.Click("RIDE").UntilScene(SceneNames.OffRoad, 4).Require(game.Store.GetInt(BikeTutorial.DoneKey) == 1);
    }
}
