/*
 * Checks what a game shows, by numbers instead of by comparing pictures: camera projection,
 * material sharing, particle bursts and terrain painting. Most of it runs inside a game from the
 * driver, since screen size, time and chance belong to the runtime. The material test needs no
 * game and works on a lone mesh view.
 */
using Ombrel.Content.Art;

namespace Ombrel.Tests.Engine.Graphics;

public sealed class GraphicsTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(8, false)]
    public void A_camera_finds_a_place_again_from_its_screen_point(float halfHeight, bool portrait)
    {
        // The viewport is the right half of the screen, so its middle lies at 0.75 of the width.
        // Turned by 90 degrees at x = 3, the camera looks along +x, which puts x = 13 at depth 10
        // and makes a smaller z lie further right.
        var camera = new Camera { HalfHeight = halfHeight, Viewport = new(0.5f, 0, 0.5f, 1) };
        using var game = Driver.With(() => new("Scene", new SceneObject("Camera", camera).At(3, 4, 5).Turned(90)));
        game.Runtime.Screen.Portrait = portrait;
        var (ahead, upperRight) = (new Vector3(13, 4, 5), new Vector3(13, 6, 4));

        var (middle, point) = (camera.ToScreen(ahead), camera.ToScreen(upperRight));

        Assert.True(Vector3.Distance(new(game.Runtime.Screen.Width * 0.75f, 360, 10), middle) < 0.01f);
        Assert.True(point.X > middle.X && point.Y > middle.Y);
        Assert.True(Vector3.Distance(upperRight, camera.ToWorld(point)) < 0.01f);
        var ray = camera.RayThrough(new(point.X, point.Y));
        Assert.True(Vector3.Angle(ray.Direction, upperRight - ray.Origin) < 0.1f);
        // The origin is 3 behind the camera, and a negative depth is what tells it from a point in
        // view.
        Assert.True(camera.ToScreen(Vector3.Zero).Z < 0);
    }

    [Fact]
    public void A_shared_material_is_changed_only_through_a_copy()
    {
        var view = new MeshView(MeshKit.Make(m => m.Box(0, 1, Color.White)));

        view.OwnMaterial().SetColor("_EmissionColor", Color.White);

        // The view now holds its own copy, so the shared material keeps its black emission, and
        // the next line shows that writing to it directly throws.
        Assert.Equal((Color.White, Color.Black), (view.Material.Emission, Material.Standard.Emission));
        Assert.Throws<InvalidOperationException>(() => Material.Standard.Color = Color.Black);
    }

    [Fact]
    public void Bursts_end_and_play_again_when_shown_without_touching_the_games_chance()
    {
        SceneObject[] bursts = [Effects.Explosion(), Effects.Confetti(), Effects.Transformation(), Effects.Sparks()];
        using var game = Driver.With(() => new("Scene", bursts));
        // This game has no bursts and is never stepped. Its next random number equals that of the
        // busy game only if the bursts drew nothing from the game's chance.
        using var quiet = Driver.With(() => new("Scene"));

        for (var frame = 0; frame < Effects.BurstSeconds * Clock.FramesPerSecond; frame++) game.Runtime.Step();
        Assert.All(bursts, burst => Assert.Equal(0, Particles(burst)));

        // Hiding and showing restarts a finished burst, so particles must exist again before any
        // further frame runs.
        foreach (var burst in bursts) burst.Hidden().Show();
        Assert.All(bursts, burst => Assert.NotEqual(0, Particles(burst)));
        Assert.Equal(quiet.Runtime.Chance.Fraction(), game.Runtime.Chance.Fraction());

        static int Particles(SceneObject effect) =>
            effect.AllBelow<ParticleEmitter>().Sum(one => one.Swarms.Sum(swarm => swarm.Particles.Length));
    }

    [Fact]
    public void Terrain_paints_nothing_until_drawn_and_then_shows_a_swapped_layer()
    {
        // The first texture fails the test if its painter ever runs, so placing the terrain must
        // not paint it. The texture is swapped before the repaint, and red vertices then prove
        // that the new one was used.
        var terrain = new Terrain(10, 2, (_, _) => 0) { Layers = [new(new(1, 1, _ => Assert.Fail("It was painted.")))] };
        using var game = Driver.With(() => new("Scene", terrain));

        terrain.Layers[0].Texture = new(1, 1, canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        terrain.Repaint();

        Assert.All(terrain.Owner.Get<MeshView>().Mesh.Data.Vertices, vertex => Assert.Equal(new Color(1, 0, 0), vertex.Color));
    }
}
