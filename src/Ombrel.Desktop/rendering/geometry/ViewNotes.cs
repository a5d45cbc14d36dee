namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>How a mesh view stood when the renderer last looked. While it is filed in chunks, it reports being moved.</summary>
public sealed class ViewNotes(MeshView view, Action<MeshView> moved)
{
    private Mesh? mesh;
    private Material? material;
    private int layer;

    public MeshView View => view;
    public Shape Shape { get; private set; } = null!;
    public Matrix4x4 Pose { get; private set; }
    public Color Tint { get; private set; }
    public bool IsStatic { get; set; } = view.Owner.FindAbove<Mobility>() is { IsStatic: true };

    public bool IsFiled
    {
        get;
        set
        {
            field = value;
            Filing++;
            if (value) view.Owner.Moved += OnMoved;
            else view.Owner.Moved -= OnMoved;
        }
    }

    /// <summary>Changes whenever it is put into chunks or taken out.</summary>
    public int Filing { get; private set; }

    /// <summary>The picture in which it last changed while filed.</summary>
    public int ChangedAt { get; set; } = int.MinValue;

    public bool IsCurrent => Pose == view.Owner.ToWorld && mesh == view.Mesh && material == view.Material && Tint == view.Tint && CanMerge;

    public bool CanMerge => view.Material.Blend == Blend.Opaque && view.Flash == Color.Black;

    public ChunkKey KeyFor(Bounds box) => new(Chunk.CellOf(box), material!, layer);

    public void Update()
    {
        if (mesh != view.Mesh) Shape = Shape.Of(mesh = view.Mesh);
        if (!IsStatic) Shape.PrepareInBackground();
        (Pose, material, Tint, layer) = (view.Owner.ToWorld, view.Material, view.Tint, view.Owner.Layer);
    }

    private void OnMoved() => moved(view);
}
