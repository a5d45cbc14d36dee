/*
 * Checks what the renderer derives from a scene to draw less: chunks of standing scenery, the
 * sieve that drops hidden triangles, and simpler meshes for far things. WorldIndex reads the
 * runtime on Update and sorts pieces into chunks and movers, so a change shows up only after
 * another Update. The sieve works on those chunks and an aimed Sight, in the order Update, Aim,
 * Start, Sift. The simplifier tests need no scene.
 */
using Ombrel.Content.Art;
using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Geometry;

namespace Ombrel.Tests.Desktop.Rendering;

public sealed class SceneryTests
{
    private static readonly Mesh Cube = MeshKit.Make(m => m.Box(0, 1, Color.White));

    [Fact]
    public void Chunks_follow_scenery_that_is_hidden_moved_and_destroyed()
    {
        var (house, mill) = (Block(), Block().Moving());
        // The third view has an empty mesh and must count neither as a chunk nor as a mover.
        using var game = Driver.With(() =>
            new("Scene", new SceneObject("Town", house, mill, new MeshView(new(() => new([], [])))).Static()));
        var world = new WorldIndex();

        Expect(() => { }, standingAt: [0], movers: 1);
        Expect(house.Hide, standingAt: [], movers: 1);
        Expect(house.Show, standingAt: [0], movers: 1);
        // Moving the whole town takes its chunk along, but the house moved on its own in the next
        // line leaves the standing scenery and becomes a second mover.
        Expect(() => house.Parent!.At(500, 0, 0), standingAt: [500], movers: 1);
        Expect(() => house.At(1, 0, 0), standingAt: [], movers: 2);
        Expect(() => game.Runtime.Scenes.Place(Block().At(-90, 0, 0).Static()), standingAt: [-90], movers: 2);
        Expect(() => house.Root.Destroy(), standingAt: [-90], movers: 0);

        // The changes add up: each call starts from the scene the previous one left. The step
        // comes before the update so that the index sees the change carried out.
        void Expect(Action change, float[] standingAt, int movers)
        {
            change();
            game.Runtime.Step();
            world.Update(game.Runtime);
            Assert.Equal(standingAt, world.Chunks.Select(chunk => chunk.Bounds.Centre.X));
            Assert.Equal(movers, world.Movers.Count);
        }
    }

    [Fact]
    public void A_change_in_a_chunk_stirs_only_where_pieces_came_or_went()
    {
        // Both roads are vast, so they share one chunk; the shadows of the far one must not be redrawn for the near one.
        var (near, far) = (Block().Scaled(200, 1, 1), Block().Scaled(200, 1, 1).At(1000, 0, 0));
        using var game = Driver.With(() => new("Scene", new SceneObject("Roads", near, far).Static()));
        var world = new WorldIndex();
        var stirred = new List<Bounds>();
        world.ChunkChanged += chunk => stirred.AddRange(chunk.Stirred);
        world.Update(game.Runtime);

        stirred.Clear();
        near.At(10, 0, 0);
        game.Runtime.Step();
        world.Update(game.Runtime);

        // The near road left -100 to 100 and came to -90 to 110, so both places are stirred. The
        // far road, 900 to 1100, is absent, though it still widens the chunk to 1190.
        Assert.Equal([(-100, 100), (-90, 110)], stirred.Select(box => ((int)MathF.Round(box.Min.X), (int)MathF.Round(box.Max.X))).Order());
        Assert.Equal(1190, Assert.Single(world.Chunks).Bounds.Size.X, 0.01f);
    }

    /// <summary>
    /// The wall's face stands 9.5 from the eye and reaches 5 to each side, so at 29.5 it covers up
    /// to 5 × 29.5 / 9.5 = 15.5. A cube centred at 16 therefore shows past the edge. The cube at
    /// 9.3 is sunk into the wall, but its front stands out at 8.8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, false)]
    [InlineData(0, 0, 8, true)]
    [InlineData(0, 0, 9.3f, true)]
    [InlineData(16, 0, 30, true)]
    [InlineData(0, 16, 30, true)]
    public void A_wall_hides_only_what_is_wholly_behind_it(float x, float y, float z, bool shows)
    {
        // So far from the origin, neighbouring floats lie about 0.002 apart, so the sieve has to
        // cope with coarse coordinates.
        var eye = new Vector3(20_000, 0, 0);
        using var game = Driver.With(() => new("Scene", Block().Scaled(10, 10, 1).At(eye + new Vector3(0, 0, 10)).Static()));
        var (world, sight, kept) = (new WorldIndex(), new Sight(), new KeptTriangles());
        var sieve = new Sieve(sight);
        world.Update(game.Runtime);
        sight.Aim(new(eye, Quaternion.Identity, 70, 16f / 9, 0.3f, 500), new(1280, 720), LayerSet.All, multisampled: false);

        sieve.Start([.. world.Chunks]);
        sieve.Sift(new(Cube.Data), Matrix4x4.CreateTranslation(eye + new Vector3(x, y, z)), kept);

        Assert.Equal(shows, !sieve.Hides(Bounds.Around(eye + new Vector3(x, y, z), Vector3.One)));
        Assert.InRange(kept.Indices.Count / 3, shows ? 2 : 0, shows ? 6 : 0);
    }

    [Fact]
    public void A_far_house_loses_its_bevels_and_doorknob_but_keeps_its_size_and_its_window()
    {
        var house = MeshKit.Make(m => m
            .Box(0, 8, Palette.Coral, bevel: .15).Box((0, 1, 4), (1.5, 1.5, .1), Palette.Sky).Ball((1, -2, 4), .1, Palette.Sun)).Data;

        var far = new MeshSimplifier(house).Simplify(2);

        Assert.InRange(far.TriangleCount, 14, house.TriangleCount / 2);
        Assert.Equal(8, far.Bounds.Size.X, 0.05f);
        // The wall ends at 4 and the window's face at 4.05, so the window must still stand in
        // front of the wall and not be merged into it.
        Assert.Contains(far.Vertices, vertex => vertex.Color == Palette.Sky && vertex.Position.Z > 4.04f);
        Assert.DoesNotContain(far.Vertices, vertex => vertex.Color == Palette.Sun);
    }

    [Fact]
    public void A_slanted_rope_stays_for_as_long_as_it_covers_a_pixel()
    {
        // The rope is 0.02 thick, yet slanted it fills a box of 3 by 5 by 2, so the size of its
        // bounds says little about how much of it can be seen.
        var rope = new MeshSimplifier(MeshKit.Make(m => m.Cylinder(0, (3, 5, 2), .02, Palette.Cream, sides: 4)).Data);

        Assert.NotEqual(0, rope.Simplify(0.2f).TriangleCount);
        Assert.Equal(0, rope.Simplify(4).TriangleCount);
    }

    private static SceneObject Block() => new("Block", new MeshView(Cube));
}
