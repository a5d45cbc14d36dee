namespace Ombrel.Engine.Scenes;

// Showing, hiding and destroying.
public sealed partial class SceneObject
{
    /// <summary><see cref="IsActive"/> has changed, and the components have not heard of it yet.</summary>
    private bool hasNews;

    /// <summary>The object's own switch.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Placed in a scene and shown, as are all the objects above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The game that the object was placed in.</summary>
    internal Runtime? Runtime { get; private set; }

    private SceneIndex? Index => IsActive ? Runtime!.Index : null;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Destroys the object and all below it at the end of this frame, or of the one that comes after some game time.</summary>
    public void Destroy(float after = 0)
    {
        if (Runtime is null) DestroyNow();
        else Runtime.Scenes.DestroyLater(this, after);
    }

    internal void Join(Runtime? runtime)
    {
        Enrol(runtime);
        UpdateFlags();

        // Even with no change now: it may have been taken out of a tree that was in the middle of being shown or hidden.
        RefreshComponents();
    }

    internal void Enrol(Runtime? runtime)
    {
        if (Parent is null) runtime?.Scenes.AddRoot(this);
        if (Runtime == runtime) return;

        Runtime = runtime;
        foreach (var child in children) child.Enrol(runtime);
    }

    /// <summary>Sets the flags of a whole subtree before any of its components hears of it, so that they can find one another.</summary>
    internal bool UpdateFlags()
    {
        var active = IsShown && !IsDestroyed && Runtime is not null && Parent?.IsActive != false;
        if (active == IsActive) return false;

        Index?.Remove(this);
        foreach (var component in components) Index?.Remove(component);
        (IsActive, hasNews) = (active, true);
        Index?.Add(this);
        foreach (var component in components) Index?.Add(component);
        foreach (var child in children) child.UpdateFlags();
        return true;
    }

    internal void RefreshComponents()
    {
        if (!hasNews) return;

        hasNews = false;
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();

            // A callback may have rearranged the children; the walk then starts over, and passes by those that have heard.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        RefreshActive();
        End();
        Detach();
    }

    internal void RemoveNow(Component component)
    {
        Index?.Remove(component);
        component.End();
        components.Remove(component);
    }

    private void RefreshActive()
    {
        if (UpdateFlags()) RefreshComponents();
    }

    private void End()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++) components[i].End();
        for (var i = 0; i < children.Count; i++) children[i].End();
    }
}
