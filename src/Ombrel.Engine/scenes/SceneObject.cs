namespace Ombrel.Engine.Scenes;

/// <summary>A node of a scene: a pose, components and children. A tree is built detached and comes alive when it is placed.</summary>
public sealed partial class SceneObject : IPiece
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private string name;

    public SceneObject(string name, params IEnumerable<IPiece?> pieces)
    {
        this.name = name;
        Add(pieces);
    }

    public string Name
    {
        get => name;
        set
        {
            Index?.Remove(this);
            name = value;
            Index?.Add(this);
        }
    }

    public string? Tag
    {
        get;
        set
        {
            Index?.Remove(this);
            field = value;
            Index?.Add(this);
        }
    }

    /// <summary>From 0 to 31; cameras and physics queries choose objects by a <see cref="LayerSet"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public ListView<SceneObject> Children => new(children);
    public ListView<Component> Components => new(components);

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Adds components and children, skipping nulls. A child keeps its local pose.</summary>
    public SceneObject Add(params IEnumerable<IPiece?> pieces)
    {
        var firstNew = components.Count;
        foreach (var piece in pieces)
        {
            if (piece is SceneObject child) child.SetParent(this, keepWorldPose: false);
            else if (piece is Component component) Register(component);
        }

        for (var i = firstNew; IsActive && i < components.Count; i++) components[i].Refresh();
        return this;
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        Add(component);
        return component;
    }

    /// <summary>Moves the object below another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{this} cannot lie below itself.");
        if (IsDestroyed || parent == Parent) return;

        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (keepWorldPose) SetWorldPose(pose.Position, pose.Rotation, pose.Scale);
        Join(parent?.Runtime ?? Runtime);
        if (parent?.IsDestroyed == true) Destroy();
    }

    /// <summary>Moves the object to another place among its parent's children.</summary>
    public void SetOrder(int place)
    {
        if (Parent?.children.Remove(this) == true) Parent.children.Insert(Math.Clamp(place, 0, Parent.children.Count), this);
    }

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    /// <summary>The first component of a type on this object, which must have one.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The object's path from its root.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Register(Component component)
    {
        component.Owner = this;
        components.Add(component);
        Index?.Add(component);
    }

    private void Detach()
    {
        if (Parent is null) Runtime?.Scenes.RemoveRoot(this);
        else Parent.children.Remove(this);
    }
}
