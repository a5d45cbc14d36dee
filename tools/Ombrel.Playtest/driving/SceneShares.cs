namespace Ombrel.Playtest.Driving;

/// <summary>What one visit of the monkey came to: frames in the scene it was set down in and elsewhere, and how it ended.</summary>
public sealed class VisitTally
{
    public long Inside { get; set; }
    public long Outside { get; set; }

    /// <summary>Times that a press led away before the visit was over, and the monkey was set down again.</summary>
    public int Leaves { get; set; }

    /// <summary>Whether the game went on to another scene by itself, as a splash or a loading screen does, which ends the visit.</summary>
    public bool MovedOn { get; set; }
}

/// <summary>Sums the visits of monkeys per scene, and prints the share of frames that each scene kept.</summary>
public sealed class SceneShares
{
    /// <summary>The share of its frames, in percent, that a monkey must spend in the scenes it was set down in.</summary>
    public const int Least = 80;

    private readonly Dictionary<string, (long Inside, long Outside, int Visits, int Leaves, int MovedOn)> scenes = [];

    /// <summary>The share of all frames, in percent, spent in the scene of their visit.</summary>
    public long Share
    {
        get
        {
            lock (scenes) return Percent(scenes.Values.Sum(sum => sum.Inside), scenes.Values.Sum(sum => sum.Outside));
        }
    }

    public void Add(string scene, VisitTally visit)
    {
        lock (scenes)
        {
            var sum = scenes.GetValueOrDefault(scene);
            scenes[scene] = (sum.Inside + visit.Inside, sum.Outside + visit.Outside, sum.Visits + 1, sum.Leaves + visit.Leaves,
                sum.MovedOn + (visit.MovedOn ? 1 : 0));
        }
    }

    /// <summary>Adds all of another sum's visits to this one.</summary>
    public void Add(SceneShares other)
    {
        lock (other.scenes)
        {
            lock (scenes)
            {
                foreach (var (scene, theirs) in other.scenes)
                {
                    var sum = scenes.GetValueOrDefault(scene);
                    scenes[scene] = (sum.Inside + theirs.Inside, sum.Outside + theirs.Outside, sum.Visits + theirs.Visits,
                        sum.Leaves + theirs.Leaves, sum.MovedOn + theirs.MovedOn);
                }
            }
        }
    }

    /// <summary>A line for each scene of the build list, in its order, then the share over all of them.</summary>
    public void Print(IEnumerable<string> build, TextWriter output)
    {
        lock (scenes)
        {
            foreach (var name in build)
            {
                if (!scenes.TryGetValue(name, out var sum))
                {
                    output.WriteLine($"  {name,-18} not visited");
                    continue;
                }

                var minutes = (sum.Inside + sum.Outside) / Clock.FramesPerSecond / 60.0;
                var movedOn = sum.MovedOn > 0 ? $", moved on by itself {sum.MovedOn}" : "";
                output.WriteLine($"  {name,-18} {Percent(sum.Inside, sum.Outside),3}%  {sum.Visits} visits, {minutes:0.0} min, "
                    + $"led away {sum.Leaves}{movedOn}");
            }

            output.WriteLine($"in scene: {Share}%");
        }
    }

    private static long Percent(long inside, long outside) => inside + outside == 0 ? 0 : inside * 100 / (inside + outside);
}
