using System.Diagnostics;
using Ombrel.Desktop.Rendering;
using Ombrel.Desktop.Window;

namespace Ombrel.Playtest.Verbs;

/// <summary>
/// Times the last scene load, and the logic and drawing of a stretch of play. As in a game that is short of time, one picture is filled
/// while the next frame runs; so a frame is the whole time from one picture to the next, with the bot's own work in it.
/// </summary>
internal sealed class Gauge(GameWindow window, Renderer renderer) : Spectator
{
    public const string Header = "scene\tlogic_ms\tbytes_per_frame\tload_ms\tframe_ms\tframe_p99_ms\tfloor_ms\trss_mb";

    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 300;

    private readonly List<(double Logic, long Bytes, double Frame)> frames = new(WarmUpFrames + MeasuredFrames);
    private double load;
    private long memory;
    private long lastEnd;

    public bool HasBegun { get; private set; }
    public bool IsFull => frames.Count == WarmUpFrames + MeasuredFrames;

    public override void Measure() => HasBegun = true;

    public override void Step(Runtime runtime)
    {
        var followsLoad = runtime.Scenes.IsFresh;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        runtime.Step();
        if (IsFull) return;

        var logic = Since(start);
        if (HasBegun) renderer.Send(runtime);
        else if (followsLoad) renderer.Show(runtime);

        if (HasBegun) frames.Add((logic, GC.GetAllocatedBytesForCurrentThread() - allocated, Since(lastEnd)));
        else if (runtime.Scenes.IsFresh) load = logic;
        else if (followsLoad) load += Since(start);

        if (IsFull) memory = Environment.WorkingSet;
        lastEnd = Stopwatch.GetTimestamp();
        if (HasBegun) window.DropEvents();
    }

    public string Row(string scene)
    {
        var measured = frames[WarmUpFrames..];
        var whole = measured.Select(frame => frame.Frame).ToList();
        var floor = Enumerable.Range(0, 120).Select(_ => TimeFloor()).ToList();
        return $"{scene}\t{Quantile(measured.Select(frame => frame.Logic), 0.5):0.00}\t{measured.Average(frame => frame.Bytes):0}\t{load:0}"
            + $"\t{Quantile(whole, 0.5):0.0}\t{Quantile(whole, 0.99):0.0}\t{Quantile(floor, 0.5):0.00}\t{memory >> 20}";
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double Quantile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }

    private double TimeFloor()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.ShowNothing();
        return Since(start);
    }
}
