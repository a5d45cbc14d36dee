namespace Ombrel.Engine.Graphics;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set => Change(ref field, value); } = mesh;
    public Material Material { get; set => Change(ref field, value); } = material ?? Material.Standard;

    /// <summary>Multiplies the colours of this one view; its alpha fades a translucent material.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Added to the shaded colours, as when hit.</summary>
    public Color Flash { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Mesh.Data.Bounds.Transformed(Owner.ToWorld);

    /// <summary>Its material, first swapped for a copy if it is a shared one, so that it can be changed.</summary>
    public Material OwnMaterial() => Material = Material.IsShared ? Material.Copy() : Material;

    protected override void OnEnable() => Runtime.Graphics.Announce(this);

    protected override void OnDisable() => Runtime.Graphics.Announce(this);

    private void Change<T>(ref T part, T value)
    {
        part = value;
        if (IsRunning) Runtime.Graphics.Announce(this);
    }
}
