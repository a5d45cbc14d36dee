/*
 * Keeps rosters of active objects under their name and tag, and of components under their types.
 * An object must be removed under the same name and tag that it was added with, so a rename
 * removes it first and adds it again afterwards.
 */
using System.Runtime.InteropServices;

namespace Ombrel.Engine.Scenes;

/// <summary>Files the active objects by name and tag, and their components by type, so that no search is a scan.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, Roster<SceneObject>> byName = [];
    private readonly Dictionary<string, Roster<SceneObject>> byTag = [];
    private readonly Dictionary<Type, Roster<Component>> byType = [];
    /// <summary>
    /// Holds the very rosters of byType, so an entry there must not be replaced once it is made.
    /// </summary>
    private readonly Dictionary<Type, Roster<Component>[]> lineages = [];
    /// <summary>
    /// Object rosters with a removal since the last Compact, which visits only these but goes
    /// through all component rosters.
    /// </summary>
    private readonly HashSet<Roster<SceneObject>> holed = [];

    public Roster<SceneObject> Named(string name) => Entry(byName, name);

    public Roster<SceneObject> Tagged(string tag) => Entry(byTag, tag);

    public Roster<Component> OfType(Type type) => Entry(byType, type);

    public void Add(SceneObject item)
    {
        Named(item.Name).Add(item);
        if (item.Tag is { } tag) Tagged(tag).Add(item);
    }

    public void Remove(SceneObject item)
    {
        Remove(item, Named(item.Name));
        if (item.Tag is { } tag) Remove(item, Tagged(tag));
    }

    public void Add(Component component)
    {
        foreach (var roster in Lineage(component.GetType())) roster.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var roster in Lineage(component.GetType())) roster.Remove(component);
    }

    public void Compact()
    {
        foreach (var roster in byType.Values) roster.Compact();
        foreach (var roster in holed) roster.Compact();
        holed.Clear();
    }

    /// <summary>
    /// A miss files a new empty roster, even for a mere search, and later additions go into that
    /// same one.
    /// </summary>
    private static Roster<TItem> Entry<TKey, TItem>(Dictionary<TKey, Roster<TItem>> table, TKey key)
        where TKey : notnull where TItem : class => CollectionsMarshal.GetValueRefOrAddDefault(table, key, out _) ??= new();

    private void Remove(SceneObject item, Roster<SceneObject> roster)
    {
        roster.Remove(item);
        holed.Add(roster);
    }

    /// <summary>The rosters of a class, of its bases below <see cref="Component"/>, and of its interfaces.</summary>
    private Roster<Component>[] Lineage(Type type)
    {
        if (lineages.TryGetValue(type, out var known)) return known;

        // For a class B that extends A, itself a Component, and implements IX, the result is IX, B
        // and A.
        var types = type.GetInterfaces().Except([typeof(IPiece)]).ToList();
        for (var level = type; level != typeof(Component); level = level.BaseType!) types.Add(level);
        return lineages[type] = [.. types.Select(OfType)];
    }
}
