/*
 * Checks the tweens of position, path, scale, turn and plain values by stepping a bare runtime.
 * All tests share the object placed in the constructor, and Run advances it by whole steps, 60 to
 * a second. The clock's scale governs the tweens, so a pause is made by setting it to 0.
 */
using Ombrel.Kits.Tweens;

namespace Ombrel.Tests.Kits.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Runtime game = new(new BuildList(), new Host());
    private readonly SceneObject car;

    public TweenTests() => car = game.Scenes.Place(new SceneObject("Car"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_path_that_follows_a_move_is_driven_at_an_even_pace_to_its_exact_end()
    {
        Vector3[] path = [new(1, 0, 0), new(2, 0, 0), new(2, 0, 3)];
        car.TweenLocalPosition(path[0], 0.99f).Then(() => car.TweenLocalPath(path, 2).Eased(Ease.Linear));

        // The move ends in the 60th step, so step 120 is one second into the path. The path is 1 +
        // 3 = 4 long over 2 seconds, so 2 are covered, which is (2, 0, 1).
        Run(120);
        Assert.InRange(Vector3.Distance(new(2, 0, 1), car.Position), 0, 0.01f);
        Run(70);
        Assert.Equal(path[^1], car.Position);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 4)]
    public void A_loop_restarts_and_a_single_run_ends(bool looped, float expected)
    {
        var value = 0f;
        var tween = car.TweenValue(0, 4, 1, step => value = step).Eased(Ease.Linear);
        if (looped) tween.Looped();
        // 75 steps are 1.25 seconds. The loop is then a quarter into its second round, at 1, while
        // the single run rests at 4.
        Run(75);
        Assert.Equal(expected, value, 0.01f);
    }

    [Fact]
    public void A_tween_stands_in_a_pause_and_none_outlives_its_object()
    {
        var finished = new List<string>();
        car.TweenScale(Vector3.Zero, 0.1f).Then(() => finished.Add("scale"));

        game.Time.Scale = 0;
        Run(30);
        Assert.Empty(finished);
        game.Time.Scale = 1;
        Run(10);
        car.TweenTurnBy(Vector3.Up, 90, 0.1f).Then(() => finished.Add("turn"));
        // The turn has had no step yet when its object goes, so its Then must not be called.
        car.Destroy();
        Run(30);

        Assert.Equal(["scale"], finished);
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++) game.Step();
    }
}
