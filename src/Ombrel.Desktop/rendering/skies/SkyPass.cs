using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Geometry;
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Skies;

/// <summary>Draws the sky after the solid world, so that only the pixels left open pay for it.</summary>
public sealed class SkyPass(GL gl, MeshStore meshes)
{
    /// <summary>The world keeps to the depths before this one, and the layers of the sky to those behind.</summary>
    public const double Depth = 0.99;

    private readonly ShaderProgram program = ShaderProgram.Load(gl, "sky.vert", "sky.frag");
    private readonly GpuCache<Sky, Layers> skies = new();

    public void Draw(Sky sky, Viewpoint viewpoint, Vector3 tint)
    {
        var layers = skies.Find(sky) ?? skies.Add(sky, new(meshes.Upload(SkyDome.Build(sky)), meshes.Upload(SkyDrift.Build(sky))));
        var view = Sight.MatrixOf(viewpoint with { Near = 0.1f, Far = 2, HalfHeight = 0 });
        gl.DepthRange(Depth, 1);
        gl.Faces(both: false);
        program.Use();
        program.Set("viewTint", tint);
        program.Set("view", Matrix4x4.CreateRotationY(sky.GetFloat(Sky.RotationName) * Scalar.ToRadians) * view);
        layers.Turning.Draw();
        program.Set("view", view);
        layers.Fixed.Draw();
        gl.DepthRange(0, Depth);
    }

    public void Sweep() => skies.Sweep();

    private sealed record Layers(GpuMesh Fixed, GpuMesh Turning) : IDisposable
    {
        public void Dispose()
        {
            Fixed.Dispose();
            Turning.Dispose();
        }
    }
}
