namespace Ombrel.Engine.Graphics;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Standard;

    /// <summary>Multiplies the colours of this one view; its alpha fades a translucent material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to the shaded colours, as when hit.</summary>
    public Color Flash { get; set; } = Color.Black;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Mesh.Data.Bounds.Transformed(Owner.ToWorld);

    /// <summary>The renderer's notes on this view.</summary>
    public object? RenderNotes { get; set; }

    /// <summary>Its material, first swapped for a copy if it is a shared one, so that it can be changed.</summary>
    public Material OwnMaterial() => Material = Material.IsShared ? Material.Copy() : Material;
}
