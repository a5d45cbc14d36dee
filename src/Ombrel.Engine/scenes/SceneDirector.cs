namespace Ombrel.Engine.Scenes;

/// <summary>Loads scenes, and places, finds and destroys their objects. Loads and destruction wait for the end of the frame.</summary>
public sealed class SceneDirector(Runtime runtime, BuildList build)
{
    private readonly List<SceneObject> roots = [];
    private readonly HashSet<SceneObject> survivors = [];
    private readonly PriorityQueue<SceneObject, (double Due, long Order)> doomed = new();
    private readonly Queue<Component> removed = [];
    private long destructions;
    private SceneEntry? requested;
    private SceneLoad? background;

    /// <summary>Raised between two scenes, when the old one's objects are gone.</summary>
    public event Action? Unloaded;

    public BuildList Build => build;
    public SceneEntry? Current { get; private set; }
    public string CurrentName => Current?.Name ?? "";

    /// <summary>The scene that was open before the current one, for a way back to wherever a screen was opened from.</summary>
    public string PreviousName { get; private set; } = "";
    public ListView<SceneObject> Roots => new(roots);

    /// <summary>True while objects are destroyed because their scene ends.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>True from a load until the new scene has run its first frame.</summary>
    public bool IsFresh { get; private set; }

    public void Load(string name) => requested = Known(build.FindScene(name), name) ?? requested;

    public void Load(int index) => requested = Known(build.FindScene(index), index) ?? requested;

    public void Reload() => requested = Current;

    public SceneLoad LoadInBackground(string name) => background = new(Known(build.FindScene(name), name));

    /// <summary>Puts a tree into the scene as it is; its components are created and enabled before this returns.</summary>
    public SceneObject Place(SceneObject tree)
    {
        if (tree.Runtime is null && !tree.IsDestroyed) tree.Join(runtime);
        return tree;
    }

    /// <summary>Builds a template and places it at a pose in the world.</summary>
    public SceneObject Place(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var tree = template().At(position).Turned(rotation);
        if (parent is null) return Place(tree);

        tree.SetParent(parent);
        return tree;
    }

    /// <summary>Lifts an object to the top of the scene and keeps it through every later load.</summary>
    public void KeepAcrossLoads(SceneObject item)
    {
        item.SetParent(null);
        survivors.Add(item);
    }

    public SceneObject? FindNamed(string name) => runtime.Index.Named(name).First;

    public SceneObject? FindTagged(string tag) => runtime.Index.Tagged(tag).First;

    public SceneObject[] AllTagged(string tag) => [.. runtime.Index.Tagged(tag).Items];

    /// <summary>The first component of a type on an active object, enabled or not.</summary>
    public T? Find<T>() where T : class => runtime.Index.OfType(typeof(T)).First as T;

    internal void AddRoot(SceneObject item) => roots.Add(item);

    internal void RemoveRoot(SceneObject item) => roots.Remove(item);

    internal void DestroyLater(SceneObject item, float seconds) => doomed.Enqueue(item, (runtime.Time.Exact + seconds, destructions++));

    internal void RemoveAtEndOfFrame(Component component) => removed.Enqueue(component);

    internal void EndFrame()
    {
        IsFresh = false;
        while (removed.TryDequeue(out var component)) component.Owner.RemoveNow(component);
        while (doomed.TryPeek(out _, out var when) && when.Due <= runtime.Time.Exact + Clock.Slack) doomed.Dequeue().DestroyNow();

        if (requested is null && background?.Advance() == true)
        {
            requested = background.Entry;
            background.IsDone = true;
        }

        if (requested is { } entry) Switch(entry);
    }

    internal void UnloadAll()
    {
        survivors.Clear();
        Unload();
    }

    private void Switch(SceneEntry entry)
    {
        Unload();
        PreviousName = CurrentName;
        (requested, background, Current, IsFresh) = (null, null, entry, true);
        runtime.Time.MarkLoad();
        runtime.Log.Info($"Scene {entry.Name}");
        try
        {
            Start(entry.Build());
        }
        catch (Exception exception)
        {
            runtime.Log.Error($"The scene {entry.Name} could not be built.", exception);
        }
    }

    private void Start(SceneObject scene)
    {
        SceneObject[] tops = [scene, .. scene.Children];
        foreach (var top in tops) top.SetParent(null, keepWorldPose: false);
        foreach (var top in tops) top.Enrol(runtime);
        foreach (var top in tops) top.UpdateFlags();
        foreach (var top in tops) top.RefreshComponents();
    }

    private void Unload()
    {
        IsUnloading = true;
        survivors.RemoveWhere(item => item.IsDestroyed);
        while (roots.Find(root => !survivors.Contains(root)) is { } root) root.DestroyNow();
        IsUnloading = false;
        ForgetTheDestroyed();
        Unloaded?.Invoke();
    }

    /// <summary>One link to a destroyed object would keep all its tree in memory.</summary>
    private void ForgetTheDestroyed()
    {
        var pending = doomed.UnorderedItems.Where(entry => !entry.Element.IsDestroyed).ToList();
        doomed.Clear();
        doomed.EnqueueRange(pending);
        Live.ForgetTheDestroyed(runtime);
    }

    private SceneEntry? Known(SceneEntry? entry, object asked)
    {
        if (entry is null) runtime.Log.Error($"There is no scene {asked} in the build list.", new KeyNotFoundException());
        return entry;
    }
}
