using Ombrel.Engine.Physics.Shapes;
using Ombrel.Engine.Physics.Solver;

namespace Ombrel.Engine.Physics;

/// <summary>
/// Gives its object a shape that things bump into or, as a trigger, pass through. It follows the object's pose and scale.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing, and reports what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            var live = Entry is not null && field != value;
            if (live) OnDisable();
            field = value;
            if (live) OnEnable();
        }
    }

    /// <summary>
    /// A screen stops nothing and reports nothing: it only hides what is behind it, so that only searches for screens, as
    /// cameras make, find it.
    /// </summary>
    public bool IsScreen { get; init; }

    /// <summary>
    /// A barrier stops bodies but hides nothing, as an unseen wall along a track does: cameras look and move through it.
    /// </summary>
    public bool IsBarrier { get; init; }

    /// <summary>Grip against other colliders; a contact is frictionless if either side has none.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that a body keeps when it rebounds; the livelier side counts.</summary>
    public float Bounce { get; set; }

    /// <summary>Whether bodies bump into it.</summary>
    internal bool Stops => !IsTrigger && !IsScreen;

    /// <summary>The body on its own object or the nearest one above it.</summary>
    public Body? Body { get; internal set; }

    /// <summary>The room it takes up in the world.</summary>
    public Bounds Bounds => Locate();

    internal ColliderEntry? Entry { get; set; }

    /// <summary>Whether triggers look out for it.</summary>
    internal virtual bool Roams => Body is not null && !IsScreen;

    /// <summary>The colliders it passes through, if there are any.</summary>
    internal List<Collider>? Ignored { get; private set; }

    public bool HasTag(string tag) => Owner.HasTag(tag);

    /// <summary>Lets two colliders pass through each other, with no contact or trigger reported.</summary>
    public void Ignore(Collider other)
    {
        Ignored ??= [];
        if (!Ignored.Contains(other)) Ignored.Add(other);
    }

    /// <summary>Reads the object's pose into the shape, and gives its bounds.</summary>
    internal abstract Bounds Locate();

    internal abstract bool Cast(Ray ray, ref float reach, out Vector3 normal);

    /// <summary>Adds the places where a solid meets this collider, now or on a straight move.</summary>
    internal abstract void Meet(in Solid solid, Vector3 move, Meetings meetings);

    internal abstract bool Overlaps(in Solid solid, Vector3 move, Meetings scratch);

    internal void OnMoved() => Entry?.MarkMoved();

    protected override void OnCreate() => Owner.Moved += OnMoved;

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    protected override void OnDestroy() => Owner.Moved -= OnMoved;
}
