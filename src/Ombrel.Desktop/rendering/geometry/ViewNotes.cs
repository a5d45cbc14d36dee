namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>How a mesh view stood when the renderer last looked.</summary>
public sealed class ViewNotes(MeshView view)
{
    private Mesh? mesh;
    private Material? material;
    private int layer;

    public MeshView View => view;
    public Shape Shape { get; private set; } = null!;
    public Matrix4x4 Pose { get; private set; }
    public Color Tint { get; private set; }

    public bool IsStatic { get; set; }
    public bool IsFiled { get; set; }

    /// <summary>Counts the times it was taken out of its chunks.</summary>
    public int Filing { get; set; }

    public int SeenAt { get; set; } = int.MinValue;
    public int ChangedAt { get; set; } = int.MinValue;

    public bool IsCurrent =>
        Pose == view.Owner.ToWorld && mesh == view.Mesh && material == view.Material && Tint == view.Tint && layer == view.Owner.Layer;

    public bool CanMerge => view.Material.Blend == Blend.Opaque && view.Flash == Color.Black;

    public ChunkKey KeyFor(Bounds box) => new(Chunk.CellOf(box), material!, layer);

    public void Update()
    {
        if (mesh != view.Mesh) Shape = Shape.Of(mesh = view.Mesh);
        (Pose, material, Tint, layer) = (view.Owner.ToWorld, view.Material, view.Tint, view.Owner.Layer);
    }
}
