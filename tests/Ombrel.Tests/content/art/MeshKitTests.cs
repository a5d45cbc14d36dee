/*
 * Checks the geometry that MeshKit builds by measuring its triangles rather than comparing
 * vertices. Triangles flattens a mesh into one corner and one area vector per triangle, from which
 * the tests derive enclosed volume and facing. A last test covers shared meshes, which are built
 * late and reused.
 */
using Ombrel.Content.Art;

namespace Ombrel.Tests.Content.Art;

public class MeshKitTests
{
    private static readonly Color Any = Palette.Teal;
    /// <summary>
    /// An L: a 2 by 2 square without a 1 by 1 corner, so its area is 3 and an extrusion of 2 holds
    /// 6.
    /// </summary>
    private static readonly (double, double)[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    private static readonly Dictionary<string, (Action<MeshKit> Build, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((5, 1, 0), (1, 2, 3), Any, .02, (20, 30, 40)), 6),
        ["mirrored boxes"] = (m => m.Mirror(k => k.Box((2, 0, 0), 1, Any)), 2),
        ["mirrored stamps"] = (m => m.Mirror(k => k.Add(MeshKit.Make(b => b.Box(0, 1, Any)), (2, 0, 0))), 2),
        ["ball"] = (m => m.Ball(3, 2, Any, 40), Math.PI * 4 / 3),
        ["cylinder along X"] = (m => m.Cylinder((1, 0, 0), (-1, 0, 0), 1, Any, 40), Math.Tau),
        ["torus"] = (m => m.Torus(0, 2, .5, Any, 40, tubeSides: 40), Math.PI * Math.PI),
        ["concave profile"] = (m => m.Extrude(0, 2, Any, Ell), 6),
        ["the profile backwards"] = (m => m.Extrude(0, 2, Any, [.. Enumerable.Reverse(Ell)], .02), 6),
        ["square loft"] = (m => m.Loft(0, Any, [(2, 0, 1, 2), (0, 0, 1, 2)], 8, 1), 4),
        ["tube"] = (m => m.Tube([0, (0, 1, 0), (0, 2, 0)], 1, Any, 40), Math.Tau),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var triangles = Triangles(Solids[name].Build);

        // Corner · area / 3 is the signed volume of the cone from the origin to a triangle; over a
        // closed surface these add up to the volume. A unit cube at the origin gives 6 faces × 0.5
        // / 3 = 1. Faces turned inward count negative, and the quotient allows 2 percent for round
        // shapes made of flat sides.
        Assert.Equal(1, triangles.Sum(t => Vector3.Dot(t.Corner.Position, t.Area)) / 3 / Solids[name].Volume, .02);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(t.Corner.Normal, t.Area) > 0));
    }

    [Fact]
    public void Signs_face_forward_and_roads_face_up()
    {
        var sign = Triangles(m => m.Text(0, "TOYS 10", 1, Any).Quad(0, 1, 1, Any).Decal(0, Any, Ell));
        var road = Triangles(m => m
            .Sweep([(Vector3.Zero, Quaternion.Identity), (Vector3.UnitZ, Quaternion.Identity)], [(-1, 0, Any), (1, 0, Any)])
            .Tile(0, 1, 1, Any).Terrain(0, 4, 4, 2, (x, _) => x / 4, _ => Any));

        Assert.All(sign, t => Assert.True(t.Area.Z > 0));
        Assert.All(road, t => Assert.True(t.Area.Y > 0));
    }

    [Fact]
    public void A_shared_mesh_is_built_once_for_each_variant_and_only_when_needed()
    {
        var builds = 0;
        // The term 0 * builds++ counts a build without changing the size.
        Mesh Cube(int size) => MeshKit.Shared(size, m => m.Box(0, size + 0 * builds++, Any));

        Assert.Same(Cube(1), Cube(1));
        // Asking for the mesh built nothing; reading Data below does.
        Assert.Equal(0, builds);
        Assert.Equal([1, 2, 1], new[] { 1, 2, 1 }.Select(size => Cube(size).Data.Bounds.Size.X));
        Assert.Equal(2, builds);
    }

    /// <summary>
    /// Half the cross product of two edges is as long as the triangle's area and points where its
    /// winding faces: (0,0,0), (1,0,0), (0,1,0) gives (0, 0, 0.5).
    /// </summary>
    private static List<(Vertex Corner, Vector3 Area)> Triangles(Action<MeshKit> build)
    {
        var mesh = MeshKit.Make(build).Data;
        return
        [
            .. mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3)
                .Select(t => (t[0], Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2)),
        ];
    }
}
