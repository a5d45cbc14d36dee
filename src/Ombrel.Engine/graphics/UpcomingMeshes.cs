namespace Ombrel.Engine.Graphics;

/// <summary>Names meshes that a scene will show later, so that the renderer can make them on the side, ahead of need.</summary>
public sealed class UpcomingMeshes(IEnumerable<Mesh> meshes) : Component
{
    /// <summary>Hands the meshes over, once.</summary>
    public Mesh[] Take()
    {
        Remove();
        return [.. meshes.Distinct()];
    }
}
