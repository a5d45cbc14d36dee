/*
 * Answers the base class's box and ray searches from a triangle tree over the mesh, in the mesh's
 * own space.
 */
using Ombrel.Engine.Physics.Shapes;

namespace Ombrel.Engine.Physics;

/// <summary>The triangles of a mesh, as a road or a ramp.</summary>
public sealed class MeshCollider : SurfaceCollider
{
    private TriangleTree tree = null!;

    public required Mesh Mesh { get; init; }

    private protected override Bounds LocalBounds => Mesh.Data.Bounds;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both searches go through the tree, so it must be set here, before the first of them.
        tree = TriangleTree.Of(Mesh.Data);
    }

    private protected override void Gather(in Bounds box, List<Triangle> found) => tree.Gather(box, found);

    private protected override Triangle? CastLocal(Vector3 origin, Vector3 direction, ref float reach) =>
        tree.Cast(origin, direction, ref reach);
}
