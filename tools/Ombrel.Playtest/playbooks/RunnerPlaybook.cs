/*
 * Plays the runner scene with a small steering bot, from the briefing to the finish and back to
 * the main menu. The rides go through RideTo, which steers until the bike's Z reaches a given
 * distance, so successive calls need growing distances.
 */
using Ombrel.Content.Sidemodes.Runner;
using Ombrel.Game;
using Ombrel.Game.Shell.Ui.Runner;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

public sealed class RunnerPlaybook() : Playbook("runner")
{
    public override IEnumerable<Trial> Levels => [new("2km", Ride)];
    public override IEnumerable<Trial> Tour => Levels;
    public override IEnumerable<Trial> Bench =>
        [new(SceneNames.Runner, game => RideTo(RideTo(game.Open(SceneNames.Runner).Click("START"), 100).Measure(), 500))];

    private static SceneObject Bike => CubeMove.ins!.Owner;

    private static void Ride(Driver game)
    {
        game.EnterScene(SceneNames.Runner).Seconds(1).Snap("briefing").Click("START").Press(Key.E).Seconds(1)
            .Require(MathF.Abs(Bike.Position.X - 2) < 0.1f);
        RideTo(RideTo(RideTo(game, 70).Snap("balloons"), 205).Snap("riding"), 395).Snap("launch");
        RideTo(game, 1200).Snap("later").Require(game.All<envon>().Count() <= 6, "the tiles behind are gone");
        RideTo(game, RunnerRoad.Distance + 5).ReleaseAll().Seconds(1).Snap("finish").Click("HOME").UntilScene(SceneNames.MainMenu);
    }

    private static Driver RideTo(Driver game, float metres) => game.Until(() => Bike.Position.Z >= metres, 90, () =>
    {
        var ahead = game.Runtime.Scenes.AllTagged(RunnerRoad.InTheWay).Where(thing => thing.Position.Z - Bike.Position.Z is > -2 and < 38);
        // A lane costs its distance from the bike plus 20 for each thing within 2 of it. At X 0
        // with the middle blocked, the middle costs 20 and a free side lane 4, so the bike moves
        // over.
        var lane = new[] { -4f, 0, 4 }
            .MinBy(x => MathF.Abs(x - Bike.Position.X) + 20 * ahead.Count(thing => MathF.Abs(thing.Position.X - x) < 2));
        // Part of the sideways velocity is taken off the distance to go, so the lean eases before
        // the lane is reached.
        game.Hold(Key.Shift).Lean(Key.A, Key.D, lane - Bike.Position.X - CubeMove.ins!.rb.Velocity.X * 0.27f, deadZone: 0.3f);
    });
}
