namespace Ombrel.Desktop.Rendering.Gpu;

/// <summary>Keeps a graphics resource for each key that is in use, and releases those that have lain idle.</summary>
public sealed class GpuCache<TKey, TValue>
    where TKey : class
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool Used)> entries = [];

    public int Count => entries.Count;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return null;

        if (!entry.Used) entries[key] = (entry.Value, true);
        return entry.Value;
    }

    /// <summary>Whether it holds the key, which this does not count as a use.</summary>
    public bool Holds(TKey key) => entries.ContainsKey(key);

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, (value, true));
        return value;
    }

    public void Remove(TKey key)
    {
        if (entries.Remove(key, out var entry)) entry.Value.Dispose();
    }

    /// <summary>Releases whatever was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.Used) entries[key] = (entry.Value, false);
            else Remove(key);
        }
    }
}
