namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>The static meshes of one cell of the world that share a material and a layer, drawn as one.</summary>
public sealed class Chunk
{
    public const float Size = 40;
    private static readonly Vector3 Vast = new(0.5f);
    private static readonly Vector3 Tall = new(1, 4, 1);

    /// <summary>Set anew when an emptied chunk is used for another cell.</summary>
    public ChunkKey Key { get; set; }

    public List<ChunkPiece> Pieces { get; } = [];
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The merged vertices count from here, so that they stay exact far from the world's origin.</summary>
    public Vector3 Origin => Key.Cell * Size;

    /// <summary>What stands for the merged mesh of each level in the mesh store.</summary>
    public object?[] Merged { get; } = new object?[Shape.Levels];

    /// <summary>Whether it holds things much wider than a cell, such as the sea.</summary>
    public bool IsVast => Key.Cell == Vast;

    /// <summary>The cell for a box. Vast things have one to themselves, lest they keep their neighbours always near and in sight.</summary>
    public static Vector3 CellOf(Bounds box) =>
        box.Size.Flat.Length() > Size * 3 ? Vast : Vector3.Round(box.Centre / (Tall * Size)) * Tall + Vector3.Zero;

    /// <summary>The boxes of the pieces that came or went, until the change has been told.</summary>
    public List<Bounds> Stirred { get; } = [];

    public void Add(ChunkPiece piece)
    {
        Pieces.Add(piece);
        Stirred.Add(piece.Bounds);
    }

    /// <summary>Drops the pieces that have left, and measures the rest.</summary>
    public void Tidy()
    {
        foreach (var piece in Pieces)
        {
            if (piece.Filing != piece.Notes.Filing) Stirred.Add(piece.Bounds);
        }

        Pieces.RemoveAll(static piece => piece.Filing != piece.Notes.Filing);
        Bounds = Bounds.Empty;
        foreach (var piece in Pieces) Bounds = Bounds.With(piece.Bounds);
    }
}

public readonly record struct ChunkKey(Vector3 Cell, Material Material, int Layer);

/// <summary>A view's share in a chunk, valid for as long as the view has not been filed anew.</summary>
public readonly record struct ChunkPiece(Shape Shape, ViewNotes Notes, int Filing, Bounds Bounds, float Scale)
{
    /// <summary>Its mesh within the chunk's merged mesh of a level.</summary>
    public Facets At(int level) => Shape.At(Scale is > 0.999f and < 1.001f ? level : Shape.LevelFor(Shape.DetailOf(level) / Scale));
}
