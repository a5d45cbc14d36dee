/*
 * Measures what the time scale and the state of an object do to routines, timed calls, frames and
 * physics steps. The constructor starts a game around one probe and empties the diary, the tests
 * then step the game by exact frames or seconds, and Count tallies the lines the probe wrote
 * meanwhile.
 */
namespace Ombrel.Tests.Engine.Scenes;

public sealed class TimeTests : IDisposable
{
    private readonly List<string> diary = [];
    private readonly Driver game;
    private readonly Probe probe;

    public TimeTests()
    {
        probe = new("p", diary);
        game = Driver.With(() => new("Probe", probe));
        // Lines written during start-up would otherwise spoil the exact counts.
        diary.Clear();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 100, true)]
    [InlineData(0.4f, 40, false)]
    [InlineData(0, 0, false)]
    public void The_time_scale_slows_physics_and_game_waits_but_not_frames_or_real_waits(float scale, int steps, bool gameWaitEnds)
    {
        game.Runtime.Time.Scale = scale;
        var (inGame, inReal) = (probe.Run([Wait.Seconds(2)]), probe.Run([Wait.RealSeconds(2)]));

        // Two seconds are 120 frames, so both waits must outlast 119. At scale 0.4 the game clock
        // then reaches 0.8 s, which gives 40 physics steps at 50 a second and leaves the game wait
        // pending.
        game.Frames(119);
        Assert.True(inGame.IsRunning && inReal.IsRunning);
        game.Frames();

        Assert.Equal((120, steps), (Count("frame"), Count("physics")));
        Assert.Equal((!gameWaitEnds, false), (inGame.IsRunning, inReal.IsRunning));
    }

    [Theory]
    [InlineData("disable", true, 3)]
    [InlineData("hide", false, 3)]
    [InlineData("cancel", true, 0)]
    [InlineData("destroy", false, 0)]
    public void What_ends_a_routine_and_what_ends_a_timed_call(string act, bool routineLives, int calls)
    {
        var routine = probe.Run([Wait.Seconds(9)]);
        probe.Every(1, Tick);

        if (act == "disable") probe.Enabled = false;
        if (act == "hide") probe.Owner.Hide();
        if (act == "cancel") probe.Cancel(Tick);
        if (act == "destroy") probe.Owner.Destroy();
        game.Seconds(3);
        // Showing the object again proves that a routine ended by hiding does not come back.
        probe.Owner.Show();

        Assert.Equal((routineLives, calls), (routine.IsRunning, Count("tick")));
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_but_not_on_a_hidden_object()
    {
        // The first routine ticks at once and is cut off before its second tick; the one started
        // while hidden does not tick, which leaves one.
        probe.Run(TickTwice());
        probe.Owner.Hide();
        probe.Run(TickTwice());
        game.Frames(2);

        Assert.Equal(1, Count("tick"));
    }

    private IEnumerable<Wait> TickTwice()
    {
        Tick();
        yield return Wait.Frame;
        Tick();
    }

    private void Tick() => probe.Note("tick");

    private int Count(string what) => diary.Count(line => line == $"p {what}");
}
