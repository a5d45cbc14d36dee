namespace Ombrel.Playtest.Verbs;

/// <summary>
/// Runs trials, prints a line for each, and sums them up. Where <paramref name="judgesView"/> is set, a run whose camera lost the view
/// too long fails: the bots' runs answer for it, while staged shots (a car pressed against a wall) and random play only report it.
/// </summary>
internal sealed class Tally(bool judgesView)
{
    private int passed;
    private int failed;

    public void Run(string mode, Trial trial, Spectator spectator, int seed = 1)
    {
        using var game = new Driver(seed) { Spectator = spectator };
        try
        {
            trial.Play(game);
            if (judgesView && !trial.IsRandom && !game.CameraWatch.Holds) throw new PlaytestFailure($"the view was lost too long: {game.CameraWatch}");

            Interlocked.Increment(ref passed);
            Console.WriteLine($"ok    {mode} {trial.Name} ({game.Runtime.Time.RealNow:0} s, {game.CameraWatch})");
        }
        catch (Exception error)
        {
            Interlocked.Increment(ref failed);
            var reason = error is PlaytestFailure ? $"{error.Message} {error.InnerException}" : error.ToString();
            Console.WriteLine($"FAIL  {mode} {trial.Name} (at {game.Runtime.Time.RealNow:0} s, {game.CameraWatch}): {reason}");
            game.Snap("failure");
        }
    }

    /// <summary>Prints the sum and gives the exit code. Having run nothing is a failure too.</summary>
    public int Close()
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 && passed > 0 ? 0 : 1;
    }
}
