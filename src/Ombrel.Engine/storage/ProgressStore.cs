namespace Ombrel.Engine.Storage;

/// <summary>The player's progress: numbers and texts under case-sensitive keys. A value of another type reads as absent.</summary>
public sealed class ProgressStore
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Value> values = [];

    private bool cannotBeSaved;

    /// <summary>Rises with every change, so that a saver can tell when there is something new.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the last try to save it failed, so that what changed since would be lost if the game ended now.</summary>
    public bool CannotBeSaved { get => Volatile.Read(ref cannotBeSaved); internal set => Volatile.Write(ref cannotBeSaved, value); }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key).Int ?? absent;

    public float GetFloat(string key, float absent = 0) => values.GetValueOrDefault(key).Float ?? absent;

    public string GetText(string key, string absent = "") => values.GetValueOrDefault(key).Text ?? absent;

    public void SetInt(string key, int value) => Set(key, new(Int: value));

    public void SetFloat(string key, float value) => Set(key, new(Float: float.IsFinite(value) ? value : 0));

    public void SetText(string key, string value) => Set(key, new(Text: value));

    /// <summary>Adds to a stored integer and returns the sum, which stops at the type's limits instead of wrapping.</summary>
    public int AddInt(string key, int amount)
    {
        var sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    public void Clear()
    {
        lock (gate)
        {
            values.Clear();
            Version++;
        }
    }

    /// <summary>A copy of everything stored. This alone may be asked for from another thread.</summary>
    public ProgressSnapshot Snapshot()
    {
        var copy = new ProgressSnapshot([], [], []);
        lock (gate)
        {
            foreach (var (key, value) in values)
            {
                if (value.Int is { } whole) copy.Ints[key] = whole;
                if (value.Float is { } number) copy.Floats[key] = number;
                if (value.Text is { } text) copy.Texts[key] = text;
            }
        }

        return copy;
    }

    public void Restore(ProgressSnapshot snapshot)
    {
        foreach (var (key, value) in snapshot.Ints) SetInt(key, value);
        foreach (var (key, value) in snapshot.Floats) SetFloat(key, value);
        foreach (var (key, value) in snapshot.Texts) SetText(key, value ?? "");
    }

    private void Set(string key, Value value)
    {
        if (values.GetValueOrDefault(key) == value) return;

        lock (gate)
        {
            values[key] = value;
            Version++;
        }
    }

    private readonly record struct Value(int? Int = null, float? Float = null, string? Text = null);
}

public sealed record ProgressSnapshot(
    SortedDictionary<string, int> Ints, SortedDictionary<string, float> Floats, SortedDictionary<string, string> Texts);
