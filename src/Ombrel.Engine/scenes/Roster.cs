namespace Ombrel.Engine.Scenes;

/// <summary>An ordered set that may change while it is walked: a removal leaves a hole until <see cref="Compact"/>.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public int Slots => slots.Count;

    public T? this[int slot] => slots[slot];

    public T? First
    {
        get
        {
            foreach (var item in slots)
            {
                if (item is not null) return item;
            }

            return null;
        }
    }

    public IEnumerable<T> Items => slots.OfType<T>();

    public void Add(T item)
    {
        if (places.TryAdd(item, slots.Count)) slots.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out var slot)) slots[slot] = null;
    }

    /// <summary>Closes the holes once they outnumber the items. Never call it during a walk.</summary>
    public void Compact()
    {
        if (slots.Count <= 2 * places.Count) return;

        slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < slots.Count; slot++) places[slots[slot]!] = slot;
    }
}
