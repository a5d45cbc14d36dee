/*
 * Keeps a world-space copy of a rounded box, which Locate makes from the subclass's Shape and the
 * object's pose. Casts, meetings and overlaps read that copy, so they see the pose of the last
 * Locate. Setters go through Reshape, which marks the entry as moved.
 */
using Ombrel.Engine.Physics.Shapes;
using Ombrel.Engine.Physics.Solver;

namespace Ombrel.Engine.Physics;

/// <summary>A collider with an inside: the kind that bodies and triggers are made of.</summary>
public abstract class SolidCollider : Collider
{
    /// <summary>Its middle, in the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    internal Solid Solid { get; private set; }

    internal override Bounds Locate()
    {
        // A mirrored object has a negative scale; its absolute value keeps the half sizes
        // positive.
        Solid = new(Shape(Vector3.Abs(Owner.Scale)), Owner.PointToWorld(Centre), Owner.Rotation);
        return Solid.Bounds;
    }

    internal override bool Cast(Ray ray, ref float reach, out Vector3 normal)
    {
        var hit = Solid.Cast(ray, out var distance, out normal) && distance < reach;
        // Only a nearer hit shortens reach, so a caller that tries many colliders ends with the
        // nearest.
        if (hit) reach = distance;
        return hit;
    }

    internal override void Meet(in Solid solid, Vector3 move, Meetings meetings)
    {
        if (Touch.Find(solid, move, Solid) is { } touch) meetings.Add(new(this, touch, null));
    }

    internal override bool Overlaps(in Solid solid, Vector3 move, Meetings scratch) => Touch.Any(solid, move, Solid);

    private protected abstract RoundedBox Shape(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        OnMoved();
    }
}
