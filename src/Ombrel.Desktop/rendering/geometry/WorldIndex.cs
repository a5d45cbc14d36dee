namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>Sorts the shown meshes into chunks of static scenery and a list of things that move, and keeps up with changes.</summary>
public sealed class WorldIndex
{
    /// <summary>Scenery that changes twice within so many pictures is treated as moving until it is next shown.</summary>
    private const int Restless = 4;

    private readonly Dictionary<ChunkKey, Chunk> chunks = [];
    private readonly HashSet<Chunk> changed = [];
    private readonly List<ViewNotes> filed = [];
    private int picture;

    /// <summary>Raised for a chunk whose contents changed, with the box that held it before or holds it now.</summary>
    public event Action<Chunk, Bounds>? ChunkChanged;

    public Dictionary<ChunkKey, Chunk>.ValueCollection Chunks => chunks.Values;
    public List<ViewNotes> Movers { get; } = [];

    public void Update(Runtime runtime)
    {
        picture++;
        Movers.Clear();
        var standing = 0;
        foreach (var view in runtime.Active<MeshView>())
        {
            var notes = (ViewNotes)(view.RenderNotes ??= new ViewNotes(view));
            Review(notes);
            if (notes.IsFiled) standing++;
            else Movers.Add(notes);
        }

        if (standing != filed.Count) DropDeparted();
        foreach (var chunk in changed) Settle(chunk);
        changed.Clear();
    }

    private void Review(ViewNotes notes)
    {
        if (notes.SeenAt != picture - 1) notes.IsStatic = notes.View.Owner.FindAbove<Mobility>() is { IsStatic: true };
        notes.SeenAt = picture;
        if (notes.IsFiled)
        {
            if (notes.IsCurrent && notes.CanMerge) return;

            Withdraw(notes);
            filed.Remove(notes);
            notes.IsStatic = notes.ChangedAt < picture - Restless;
            notes.ChangedAt = picture;
        }

        notes.Update();
        if (notes.IsStatic && notes.CanMerge) File(notes);
    }

    private void File(ViewNotes notes)
    {
        notes.IsFiled = true;
        filed.Add(notes);
        foreach (var piece in notes.Shape.Pieces)
        {
            Touch(notes, piece).Pieces.Add(new(piece, notes, notes.Filing, piece.Bounds.Transformed(notes.Pose), notes.Pose.LargestScale));
        }
    }

    private void Withdraw(ViewNotes notes)
    {
        notes.IsFiled = false;
        notes.Filing++;
        foreach (var piece in notes.Shape.Pieces) Touch(notes, piece);
    }

    private Chunk Touch(ViewNotes notes, Shape piece)
    {
        var key = notes.KeyFor(piece.Bounds.Transformed(notes.Pose));
        if (!chunks.TryGetValue(key, out var chunk)) chunks[key] = chunk = new(key);
        changed.Add(chunk);
        return chunk;
    }

    private void DropDeparted()
    {
        foreach (var notes in filed)
        {
            if (notes.SeenAt != picture) Withdraw(notes);
        }

        filed.RemoveAll(notes => !notes.IsFiled);
    }

    private void Settle(Chunk chunk)
    {
        var before = chunk.Bounds;
        chunk.Tidy();
        if (chunk.Pieces.Count == 0) chunks.Remove(chunk.Key);
        ChunkChanged?.Invoke(chunk, before.With(chunk.Bounds));
    }
}
