/*
 * Decides which scenery and movers are worth drawing, then draws them in runs that share a
 * material. The order is Start, then Add for each mover and Rehearse if wanted, then Finish, and
 * last DrawSolid and DrawBlended. Start culls the world's chunks and queues them for sifting; Add
 * sends small plain movers the same way and others straight to the draw list. Finish runs the
 * sifting, which leaves only the kept triangles, and uploads them. Both draw calls walk the same
 * list and take opposite halves of it.
 */
using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Geometry;
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Passes;

/// <summary>Draws the meshes in sight, each with the smallest shader that its material and its place need.</summary>
public sealed class SurfacePass(GL gl, MeshStore meshes, GlTextures textures, Sight sight, Sieve sieve, Lighting lighting)
{
    private const float SmallestPixels = 0.8f;

    /// <summary>Moving pieces up to this radius are merged into the crowd; bigger ones are drawn as instances.</summary>
    private const float CrowdPixels = 60;

    /// <summary>After so many triangles the driver is told to start filling them, while the next ones are prepared.</summary>
    private const int FlushTriangles = 5000;

    /// <summary>Scenery beyond the fog still shows against the sky while it rises this much for each metre of distance.</summary>
    private const float SkylineSlope = 0.035f;

    private readonly DrawList list = new(gl);
    private readonly Crowd crowd = new(gl);
    /// <summary>
    /// All three indices name one vertex, so the triangle has no area and colours no pixel, yet its
    /// draw still makes the driver ready the shader.
    /// </summary>
    private readonly GpuMesh speck = new(gl, [default], [0, 0, 0]);
    private readonly Siftings siftings = new(sieve);
    private readonly List<Chunk> chunks = [];
    /// <summary>
    /// Kept indices of all chunks go one after another into this list, so a single upload serves
    /// the whole picture.
    /// </summary>
    private readonly List<int> sifted = new(KeptTriangles.UsualIndices);
    private readonly uint siftedBuffer = gl.GenBuffer();
    private readonly Dictionary<Features, ShaderProgram> programs = [];
    /// <summary>
    /// Programs that already have this picture's view, light and shadow uniforms. It is emptied in
    /// Start, or they would keep the last picture's.
    /// </summary>
    private readonly HashSet<ShaderProgram> prepared = [];
    private SunShadows? shadows;
    private float time;

    /// <summary>
    /// The names become #defines in the surface shaders, in capitals, so renaming one here means
    /// changing the shaders as well.
    /// </summary>
    [Flags]
    private enum Features { None = 0, Textured = 1, Shadowed = 2, MovingShadows = 4, Water = 8, Blended = 16 }

    public int Triangles { get; private set; }
    public int Calls => list.Runs.Count;
    public bool HasMovingShadows => shadows is { IncludesMovers: true };

    /// <summary>Begins a picture with the static scenery of a world, if there is one.</summary>
    public void Start(SunShadows? sunShadows, float seconds, WorldIndex? world, Area covered = default)
    {
        (shadows, time, Triangles) = (sunShadows, seconds, 0);
        list.Start(sight.Eye);
        prepared.Clear();
        chunks.Clear();
        sifted.Clear();
        siftings.Clear();
        if (world != null) Gather(world);
        // The sieve needs the chunks in sight before it can say what they hide.
        sieve.Start(chunks, covered);
        foreach (var chunk in chunks)
        {
            if (!sieve.Hides(chunk.Bounds)) siftings.Add(chunk, Shape.LevelFor(DetailAt(sight.DistanceTo(chunk.Bounds))));
        }
    }

    public void Add(MeshView view, Shape shape, in Matrix4x4 pose)
    {
        var scale = pose.LargestScale;
        // Half the box's diagonal times the largest scale gives a sphere that encloses the shape
        // however it is turned.
        var (centre, radius) = (Vector3.Transform(shape.Bounds.Centre, pose), shape.Bounds.Size.Length() / 2 * scale);
        if (!sight.Sees(centre, radius) || !sight.Layers.Has(view.Owner.Layer)) return;

        // Measured to the near side of the sphere, and 0 when the eye is inside it.
        var distance = MathF.Max(0, Vector3.Distance(centre, sight.Eye) - radius);
        // Put as "not greater", the test also drops a radius that is not a number.
        if (!(radius > sight.PixelAt(distance) * SmallestPixels) || IsLostInFog(view.Material, sight.DepthOf(centre) - radius)) return;

        var box = shape.Bounds.Transformed(pose);
        if (sieve.Hides(box)) return;

        var facets = shape.At(Shape.LevelFor(DetailAt(distance) / scale));
        // The crowd is drawn as one mesh in the standard material and carries only a tint for each
        // piece, so anything with another material or a flash must stay an instance.
        var isPlain = view.Material == Material.Standard && view.Flash == Color.Black;
        if (isPlain && radius < sight.PixelAt(distance) * CrowdPixels) siftings.Add(facets, pose, view.Tint);
        else list.Add(meshes.Get(facets), view, pose, distance, shadows?.Reach(box) == true);
    }

    /// <summary>Draws nothing with each material, so that the driver makes its shaders now and not when it comes into sight.</summary>
    public void Rehearse(IEnumerable<Material> materials)
    {
        foreach (var material in materials)
        {
            list.Add(speck, material, shadowed: false);
            if (shadows != null) list.Add(speck, material, shadowed: true);
        }
    }

    /// <summary>Culls what was added, and readies the rest for drawing.</summary>
    public void Finish()
    {
        // Sifting fills both the index list and the crowd, so the upload and the crowd's own
        // finish must wait for it. The list is closed last, once the crowd's mesh is in it.
        foreach (ref readonly var sifting in siftings.Run()) Add(sifting);
        gl.Stream(siftedBuffer, sifted);
        crowd.Finish();
        list.Add(crowd.Mesh, Material.Standard, shadowed: shadows != null);
        list.Finish();
    }

    public void DrawSolid() => Draw(blended: false);

    public void DrawBlended() => Draw(blended: true);

    private void Gather(WorldIndex world)
    {
        foreach (var chunk in world.Chunks)
        {
            var box = chunk.Bounds;
            if (!sight.Layers.Has(chunk.Key.Layer) || !sight.Sees(box)) continue;

            // Depth of the box's nearest corner: a cube 10 wide at depth 50, seen square on, gives
            // 45.
            var depth = sight.DepthOf(box.Centre) - Vector3.Dot(Vector3.Abs(sight.Forward), box.Size / 2);
            // At a depth of 400, fogged scenery is kept if it rises more than 14 above the eye.
            if (!IsLostInFog(chunk.Key.Material, depth) || box.Max.Y - sight.Eye.Y > depth * SkylineSlope) chunks.Add(chunk);
        }
    }

    private void Add(in Sifting sifting)
    {
        var kept = sifting.Kept;
        if (kept.IsEmpty) return;

        if (sifting.Chunk is not { } chunk)
        {
            // Facets is set here because a sifting without a chunk was queued by the Add for
            // movers.
            crowd.Add(sifting.Facets!.Mesh, kept, sifting.Pose.From(sight.Eye), sifting.Tint.WithAlpha(1));
            return;
        }

        // The start is read before the indices are appended: with 300 already in the list and 90
        // kept, the range is 300 and 90.
        var range = new IndexRange(siftedBuffer, sifted.Count, kept.Length);
        sifted.AddRange(kept);
        list.Add(meshes.Get(chunk, sifting.Level), chunk, sight.DistanceTo(chunk.Bounds), shadows?.Reach(chunk.Bounds) == true, range);
    }

    /// <summary>Fog hides detail, so more is spared there.</summary>
    private float DetailAt(float distance) => sight.DetailAt(distance) * (2 - lighting.Clarity(distance));

    /// <summary>
    /// Without fog FogEnd is infinite, so nothing is lost. A material with Fogging below 1 is never
    /// fully hidden and so is always kept.
    /// </summary>
    private bool IsLostInFog(Material material, float depth) =>
        depth > lighting.FogEnd && material.Fogging >= 1 && !sight.Viewpoint.IsOrthographic;

    private void Draw(bool blended)
    {
        gl.Blending(blended);
        list.Bind();
        var (last, flushed) = (default(Batch), Triangles);
        foreach (var (batch, first, count) in list.Runs)
        {
            // Skips the run when its being see-through differs from what was asked.
            if (batch.Material.Blend != Blend.Opaque != blended) continue;

            // Mesh and index range are ignored in the comparison, because Prepare sets nothing
            // that depends on them.
            if (batch with { Mesh = last.Mesh, Chosen = last.Chosen } != last) Prepare(last = batch);
            batch.Mesh.Draw(first, count, batch.Chosen);
            // Indices over three, times the instances: 90 indices drawn 4 times add 120.
            Triangles += (batch.Chosen?.Count ?? batch.Mesh.IndexCount) / 3 * count;
            if (Triangles - flushed < FlushTriangles) continue;

            gl.Flush();
            flushed = Triangles;
        }
    }

    private void Prepare(Batch batch)
    {
        var material = batch.Material;
        // The program must be in use before the uniforms below are set.
        var program = Use(FeaturesOf(batch));
        gl.Faces(material.TwoSided, batch.Mirrored);
        program.Set("paint", material.Color.Rgba);
        program.Set("emission", material.Emission.Rgb);
        program.Set("unlit", material.Shading == Shading.Unlit ? 1f : 0f);
        program.Set("fogBytes", lighting.FogBytes(material.Fogging));
        program.Set("covering", material.Blend == Blend.Additive ? 0f : 1f);
        if (material.Texture is not { } texture) return;

        textures.Handle(texture);
        program.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
    }

    private Features FeaturesOf(Batch batch)
    {
        var features = batch.Material.Texture == null ? Features.None : Features.Textured;
        if (batch.Material.Blend != Blend.Opaque) features |= Features.Blended;
        if (batch.Material.Shading == Shading.Water) features |= Features.Water;
        // Water, unlit and blended surfaces take no shadows, so they keep the smaller shader.
        if (batch is not { Shadowed: true, Material: { Shading: Shading.Lit, Blend: Blend.Opaque } }) return features;

        return features | Features.Shadowed | (HasMovingShadows ? Features.MovingShadows : Features.None);
    }

    private ShaderProgram Use(Features features)
    {
        if (!programs.TryGetValue(features, out var program))
        {
            // A flags value prints as "Textured, Shadowed", which splits into TEXTURED and
            // SHADOWED.
            var defines = $"{features}".ToUpperInvariant().Split(", ");
            programs[features] = program = ShaderProgram.Load(gl, "surface.vert", "surface.frag", defines);
        }

        program.Use();
        // The uniforms below stay the same for a whole picture, so a program gets them on its
        // first use and skips them after.
        if (!prepared.Add(program)) return program;

        program.Set("view", sight.Matrix);
        program.Set("eyeAndTime", new Vector3(sight.Eye.X, sight.Eye.Z, time));
        lighting.Apply(program);
        shadows?.Apply(program);
        return program;
    }
}
