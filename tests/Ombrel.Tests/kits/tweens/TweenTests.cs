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

        Run(120);
        Assert.InRange(Vector3.Distance(new(2, 0, 1), car.Position), 0, 0.01f);
        Run(70);
        Assert.Equal(path[^1], car.Position);
    }

    [Theory]
    [InlineData(Tween.Forever, false, 1)]
    [InlineData(Tween.Forever, true, 3)]
    [InlineData(1, false, 4)]
    public void Loops_restart_return_or_end(int laps, bool backAndForth, float expected)
    {
        var value = 0f;
        car.TweenValue(0, 4, 1, step => value = step).Eased(Ease.Linear).Looped(laps, backAndForth);
        Run(75);
        Assert.Equal(expected, value, 0.01f);
    }

    [Fact]
    public void Only_a_real_time_tween_finishes_in_a_pause_and_none_outlives_its_object()
    {
        var finished = new List<string>();
        car.TweenScale(Vector3.Zero, 0.1f).Then(() => finished.Add("game"));
        car.TweenTurnBy(Vector3.Up, 90, 0.1f).InRealTime().Then(() => finished.Add("real"));

        game.Time.Scale = 0;
        Run(30);
        game.Time.Scale = 1;
        car.Destroy();
        Run(30);

        Assert.Equal(["real"], finished);
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++) game.Step();
    }
}
