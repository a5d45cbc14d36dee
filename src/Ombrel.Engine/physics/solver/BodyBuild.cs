/*
 * Works out a body's centre and inertia from one box around those of its colliders that have Stops
 * set. The box is measured when first needed and kept until Add or Remove drops it.
 */
namespace Ombrel.Engine.Physics.Solver;

/// <summary>The colliders of a body, and the box around them over which its mass is spread.</summary>
internal sealed class BodyBuild(Body body)
{
    private static readonly Bounds Shapeless = Bounds.Around(Vector3.Zero, Vector3.One);
    private Bounds? extent;

    public List<SolidCollider> Parts { get; } = [];

    public Vector3 Centre => Extent.Centre;

    /// <summary>The inertia of each kilogram about the body's own axes.</summary>
    public Vector3 Spread
    {
        get
        {
            var square = Extent.Size * Extent.Size;
            // This is a solid box's inertia: sides of 2, 1 and 4 give 17/12, 20/12 and 5/12. The
            // floor keeps the values of a tiny body away from zero.
            return Vector3.Max(new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) / 12, new(0.01f));
        }
    }

    private Bounds Extent => extent ??= Measure();

    public void Add(SolidCollider part)
    {
        Parts.Add(part);
        extent = null;
    }

    public void Remove(SolidCollider part)
    {
        Parts.Remove(part);
        extent = null;
    }

    private Bounds Measure()
    {
        var (box, back) = (Bounds.Empty, body.Owner.Rotation.Undone);
        foreach (var part in Parts)
        {
            if (!part.Stops) continue;

            part.Locate();
            var solid = part.Solid;
            // Each solid is brought into the body's own axes, so the box does not depend on the
            // body's pose.
            box = box.With((solid with { Centre = back * (solid.Centre - body.Owner.Position), Rotation = back * solid.Rotation }).Bounds);
        }

        return box.IsEmpty ? Shapeless : box;
    }
}
