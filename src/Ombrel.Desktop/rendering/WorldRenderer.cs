/*
 * Turns the indexed scene, or a single model, into draw calls by steering the surface, sky, shadow
 * and effects passes. Update takes in the scene, Prepare aims the shared sight and lighting and
 * collects surfaces for one camera, and Draw then issues them. The passes hold references to that
 * same sight and lighting, so each Prepare or still overwrites the last: a camera must be drawn
 * before anything else is prepared.
 */
using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Geometry;
using Ombrel.Desktop.Rendering.Gpu;
using Ombrel.Desktop.Rendering.Passes;
using Ombrel.Desktop.Rendering.Skies;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering;

/// <summary>Draws the three-dimensional world as one camera sees it, or a lone model for a still.</summary>
public sealed class WorldRenderer
{
    private readonly GL gl;
    private readonly Sight sight = new();
    private readonly Lighting lighting = new();
    private readonly WorldIndex world = new();
    private readonly MeshStore meshes;
    private readonly SunShadows shadows;
    private readonly SurfacePass surfaces;
    private readonly SkyPass skies;
    private readonly EffectsPass effects;

    public WorldRenderer(GL gl, GlTextures textures)
    {
        this.gl = gl;
        meshes = new(gl);
        shadows = new(gl, meshes, world);
        var sieve = new Sieve(sight);
        surfaces = new(gl, meshes, textures, sight, sieve, lighting);
        skies = new(gl, meshes, sight, sieve);
        effects = new(new(gl, sight), textures, sight, lighting);
        // A changed chunk makes both its meshes and the shadows kept for the boxes it stirred out
        // of date.
        world.ChunkChanged += chunk =>
        {
            meshes.Forget(chunk);
            foreach (var box in chunk.Stirred) shadows.Invalidate(box);
        };
    }

    /// <summary>The load of the last camera's picture.</summary>
    public (int Triangles, int Calls) Load => (surfaces.Triangles, surfaces.Calls);

    /// <summary>Takes in the scene as it now stands.</summary>
    public void Update(Runtime runtime) => world.Update(runtime);

    /// <summary>Works out what a camera sees. The shadows are kept for one place, so only one camera may ask for them.</summary>
    public void Prepare(Camera camera, PixelArea area, bool withShadows, PixelArea covered)
    {
        var (runtime, graphics) = (camera.Runtime, camera.Runtime.Graphics);
        // Aimed first, because the lamps, shadows and surfaces below all work from this sight.
        sight.Aim(camera.Viewpoint, area.Size, camera.Layers, multisampled: graphics.Quality > 0);
        lighting.Set(graphics.Sky, SunIntensity(runtime), graphics.Fog, camera.Tint, camera.Background);
        lighting.GatherLamps(runtime, sight);
        // Without a sun or any shadow reach the shadow update is skipped, and the surfaces are
        // started with no shadows at all.
        withShadows &= lighting.HasSun && camera.ShadowReach > 0;
        // DrawSolid leaves the range ending at SkyPass.Depth, and GL keeps that until told
        // otherwise.
        gl.DepthRange(0, 1.0);
        if (withShadows) shadows.Update(sight, graphics.Sky.TowardSun, camera.ShadowReach, includeMovers: graphics.Quality > 0);

        surfaces.Start(withShadows ? shadows : null, runtime.Time.SinceLoad, world, area.Locate(covered));
        foreach (var mover in world.Movers) surfaces.Add(mover.View, mover.Shape, mover.Pose);
        if (world.IsNewScene) surfaces.Rehearse(world.Materials);
        surfaces.Finish();
    }

    /// <summary>Draws what was prepared for a camera into the bound frame buffer.</summary>
    public void Draw(Camera camera, PixelArea area, PixelArea covered)
    {
        // No background gives the fog colour with the sky over it; one with zero alpha passes null
        // and draws no sky; any other gives the fog colour alone.
        DrawSolid(area, camera.Background is { A: 0 } ? null : new(lighting.FogColor, 1), withSky: camera.Background == null, covered);
        // Blobs are halved, from 0.5 to 0.25, when the surfaces already have moving shadows.
        effects.DrawBlobs(camera.Runtime, strength: surfaces.HasMovingShadows ? 0.25f : 0.5f);
        // Blended surfaces mix with what is already in the buffer, so the solids and blobs must be
        // there first.
        surfaces.DrawBlended();
        effects.DrawAirborne(camera.Runtime);
    }

    /// <summary>Photographs a model into the bound frame buffer.</summary>
    public void Draw(Shot shot, PixelArea area)
    {
        // Listed because the views are walked twice, once for the bounds and once to add them.
        var views = ShownViews(shot.Model()).ToList();
        var box = views.Aggregate(Bounds.Empty, (all, view) => all.With(view.Bounds));
        // The sight is given four times the still's size, while the aspect ratio comes from the
        // true area; the cast keeps 128 by 256 from dividing to 0.
        sight.Aim(shot.Framing(box, (float)area.Width / area.Height), area.Size * 4, LayerSet.All, multisampled: true);
        // Without a sky of its own, a still's sun turns with the shot: a yaw of 30 puts it at -20.
        lighting.Set(shot.Sky ?? new() { SunYaw = shot.Yaw - 50, SunHeight = 42 }, 1, fog: false, Color.White, null);
        // No shadows, no elapsed time and no world, so only the model's own views are taken.
        surfaces.Start(null, 0, null);
        foreach (var view in views) surfaces.Add(view, Shape.Of(view.Mesh), view.Owner.ToWorld);
        surfaces.Finish();
        DrawSolid(area, shot.Sky == null ? Vector4.Zero : new(lighting.FogColor, 1), withSky: shot.Sky != null);
        surfaces.DrawBlended();
    }

    public void Sweep() => meshes.Sweep();

    /// <summary>Lets go of the shapes and skies that neither the last scene nor this one has asked for.</summary>
    public void ForgetOldScenes()
    {
        Shape.ForgetOldScenes();
        skies.ForgetOldScenes();
    }

    /// <summary>
    /// A hidden object leaves out its whole subtree, a disabled view only itself.
    /// </summary>
    private static IEnumerable<MeshView> ShownViews(SceneObject item) =>
        item.IsShown ? item.Components.OfType<MeshView>().Where(view => view.Enabled).Concat(item.Children.SelectMany(ShownViews)) : [];

    private static float SunIntensity(Runtime runtime)
    {
        var intensity = 1f;
        // Intensities multiply: two suns of 0.5 give 0.25, one of 0 puts out the light, and none
        // leaves 1.
        foreach (var sun in runtime.Active<Sunlight>()) intensity *= sun.Intensity;
        return intensity;
    }

    private void DrawSolid(PixelArea area, Vector4? background, bool withSky, PixelArea covered = default)
    {
        gl.StartSolid(area, background);
        gl.Block(covered);
        gl.Confine(area);
        // The sky is drawn after the solids, whose depths end at SkyPass.Depth. Blended surfaces
        // drawn later still use this range, so their depths compare with those of the solids.
        gl.DepthRange(0, SkyPass.Depth);
        surfaces.DrawSolid();
        if (withSky) skies.Draw(lighting.Sky, lighting.Tint);
    }
}
