using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Geometry;
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Skies;

/// <summary>Draws the sky after the solid world, so that only the pixels left open pay for it.</summary>
public sealed class SkyPass(GL gl, MeshStore meshes, Sight sight, Sieve sieve)
{
    /// <summary>The world keeps to the depths before this one, and the layers of the sky to those behind.</summary>
    public const double Depth = 0.99;

    /// <summary>For culling, the sky's unit sphere is taken to be this large: beyond every wall.</summary>
    private const float Radius = 10_000;

    private readonly ShaderProgram program = ShaderProgram.Load(gl, "sky.vert", "sky.frag");
    private readonly Dictionary<Sky, Layers> skies = [];
    private readonly uint siftedBuffer = gl.GenBuffer();
    private readonly KeptTriangles sifted = new();
    private int scenes;

    public void Draw(Sky sky, Vector3 tint)
    {
        if (sight.Viewpoint.IsOrthographic) return;

        if (!skies.TryGetValue(sky, out var layers)) skies[sky] = layers = new(new(SkyDome.Build(sky)), new(SkyDrift.Build(sky)));
        layers.DrawnIn = scenes;
        gl.DepthRange(Depth, 1);
        gl.Faces(both: false);
        program.Use();
        program.Set("viewTint", tint);
        Draw(layers.Turning, Matrix4x4.CreateRotationY(sky.GetFloat(Sky.RotationName) * Scalar.ToRadians));
        Draw(layers.Fixed, Matrix4x4.Identity);
        gl.DepthRange(0, Depth);
    }

    private void Draw(Facets layer, Matrix4x4 turn)
    {
        sifted.Indices.Clear();
        sieve.Sift(layer, (turn * Matrix4x4.CreateScale(Radius)) with { Translation = sight.Eye }, sifted);
        gl.Stream(siftedBuffer, sifted.Indices);
        program.Set("view", turn * Sight.MatrixOf(sight.Viewpoint with { Near = 0.1f, Far = 2 }));
        meshes.Get(layer).Draw(new(siftedBuffer, 0, sifted.Indices.Count));
    }

    /// <summary>Called as a scene begins: lets go of the skies that neither the last scene nor this one has drawn.</summary>
    public void ForgetOldScenes()
    {
        scenes++;
        foreach (var (sky, layers) in skies)
        {
            if (layers.DrawnIn < scenes - 1) skies.Remove(sky);
        }
    }

    private sealed record Layers(Facets Fixed, Facets Turning)
    {
        public int DrawnIn { get; set; }
    }
}
