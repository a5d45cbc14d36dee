namespace Ombrel.Engine.Physics.Solver;

/// <summary>Remembers which colliders are touching, in the order in which they met.</summary>
internal sealed class Pairs
{
    private readonly Dictionary<(int, int), int> lastSeen = [];
    private readonly List<(ColliderEntry A, ColliderEntry B)> all = [];
    private int step;

    /// <summary>Whether two colliders take any notice of each other.</summary>
    public static bool Interact(Collider a, Collider b) =>
        a != b
        && (a.Body is null || b.Body is null || (a.Body.Chain ?? a.Body) != (b.Body.Chain ?? b.Body))
        && a.Ignored?.Contains(b) != true
        && b.Ignored?.Contains(a) != true;

    public static bool Live(ColliderEntry a, ColliderEntry b) => a.Collider.Entry == a && b.Collider.Entry == b;

    public bool SeenThisStep(ColliderEntry a, ColliderEntry b) => lastSeen.TryGetValue(Key(a, b), out var seen) && seen == step;

    /// <summary>Notes that two touch, and tells whether that is new.</summary>
    public bool See(ColliderEntry a, ColliderEntry b)
    {
        var isNew = lastSeen.TryAdd(Key(a, b), step);
        if (isNew) all.Add((a, b));
        else lastSeen[Key(a, b)] = step;
        return isNew;
    }

    /// <summary>Ends a step: forgets the pairs that have been apart for more than <paramref name="grace"/> steps.</summary>
    public void EndStep(int grace, List<(ColliderEntry A, ColliderEntry B)>? parted = null)
    {
        var kept = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var key = Key(all[i].A, all[i].B);
            if (step - lastSeen[key] <= grace)
            {
                all[kept++] = all[i];
                continue;
            }

            lastSeen.Remove(key);
            parted?.Add(all[i]);
        }

        all.RemoveRange(kept, all.Count - kept);
        step++;
    }

    private static (int, int) Key(ColliderEntry a, ColliderEntry b) => a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
}
