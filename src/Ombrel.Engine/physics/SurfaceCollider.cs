/*
 * Carries searches between the world and the object's own space, where subclasses keep their
 * triangles. Locate stores both matrices, and must run after a move before any search. Rays go to
 * CastLocal; for solids, Within gathers triangles near the path, which are then tested in world
 * space.
 */
using Ombrel.Engine.Physics.Shapes;
using Ombrel.Engine.Physics.Solver;

namespace Ombrel.Engine.Physics;

/// <summary>A collider made of triangles, solid from both sides. It may be moved, but cannot carry a falling body.</summary>
public abstract class SurfaceCollider : Collider
{
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    private protected abstract Bounds LocalBounds { get; }

    internal override Bounds Locate()
    {
        toWorld = Owner.ToWorld;
        // A scale of zero on an axis leaves no inverse to use.
        if (!Matrix4x4.Invert(toWorld, out toLocal)) toLocal = Matrix4x4.Identity;
        return LocalBounds.Transformed(toWorld);
    }

    internal override bool Cast(Ray ray, ref float reach, out Vector3 normal)
    {
        // The direction is not made unit length again: at scale 2 it is 0.5 long locally, so reach
        // still counts world distance.
        var hit = CastLocal(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal), ref reach);
        // Turned toward the ray's origin, as either side can be hit.
        normal = hit?.Transformed(toWorld).NormalToward(ray.Origin) ?? default;
        return hit is not null;
    }

    internal override void Meet(in Solid solid, Vector3 move, Meetings meetings)
    {
        foreach (var local in Within(solid.Path(move), meetings.Triangles))
        {
            var triangle = local.Transformed(toWorld);
            if (Touch.Find(solid, move, triangle) is { } touch) meetings.Add(new(this, touch, triangle));
        }
    }

    internal override bool Overlaps(in Solid solid, Vector3 move, Meetings scratch)
    {
        foreach (var local in Within(solid.Path(move), scratch.Triangles))
            if (Touch.Any(solid, move, local.Transformed(toWorld))) return true;
        return false;
    }

    private protected abstract void Gather(in Bounds box, List<Triangle> found);

    private protected abstract Triangle? CastLocal(Vector3 origin, Vector3 direction, ref float reach);

    private List<Triangle> Within(Bounds box, List<Triangle> found)
    {
        found.Clear();
        // A turned box grows when boxed again, so this may find too many triangles, which the
        // callers' touch tests weed out.
        Gather(box.Transformed(toLocal), found);
        return found;
    }
}
