/*
 * Keeps a filing of the running mesh views that follows the runtime from picture to picture.
 * Change events only put views in a pending set; Update then reviews each, filing it by pieces
 * into chunks or placing it among the movers. Chunks affected on the way are collected and settled
 * once at the end, when listeners are told. What is stored in a view's notes says where it was
 * filed, so it must be withdrawn before its notes are updated.
 */
namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>Sorts the shown meshes into chunks of static scenery and a set of things that move, and keeps up with changes.</summary>
public sealed class WorldIndex
{
    /// <summary>Scenery that changes twice within so many pictures is treated as moving until it is next shown.</summary>
    private const int Restless = 4;

    /// <summary>So many changes at once mean a new scene, whose meshes are worth making and cutting on all cores.</summary>
    private const int Flood = 200;

    private readonly Dictionary<ChunkKey, Chunk> chunks = [];
    private readonly Dictionary<MeshView, ViewNotes> known = [];
    private readonly HashSet<MeshView> pending = [];
    private readonly HashSet<Chunk> touched = [];
    /// <summary>
    /// Chunks that lost their last piece, kept so that Touch can reuse them under a new key.
    /// </summary>
    private readonly Stack<Chunk> emptied = [];
    private Runtime? watched;
    private SceneEntry? scene;
    private int picture;
    private int sceneStart;

    /// <summary>Raised for a chunk whose contents changed; its <see cref="Chunk.Stirred"/> tells where.</summary>
    public event Action<Chunk>? ChunkChanged;

    public Dictionary<ChunkKey, Chunk>.ValueCollection Chunks => chunks.Values;
    /// <summary>
    /// Holds the views that are not filed: those that are not static, and static ones that cannot
    /// merge, such as one that is flashing.
    /// </summary>
    public HashSet<ViewNotes> Movers { get; } = [];
    public IEnumerable<Material> Materials => known.Keys.Select(view => view.Material).Distinct();

    /// <summary>Whether this is the first picture of a scene.</summary>
    public bool IsNewScene => picture == sceneStart;

    public void Update(Runtime runtime)
    {
        picture++;
        if (runtime != watched) Watch(runtime);
        if (pending.Count > Flood) MakeMeshes();
        LookAhead(runtime);
        foreach (var view in pending) Review(view);
        foreach (var mover in Movers) mover.Update();
        // Settling comes last, so a chunk touched by many views is tidied and announced once per
        // picture.
        foreach (var chunk in touched) Settle(chunk);
        pending.Clear();
        touched.Clear();
    }

    private void Watch(Runtime runtime)
    {
        watched?.Graphics.ViewChanged -= Note;
        watched = runtime;
        runtime.Graphics.ViewChanged += Note;
        // Forget removes entries from the dictionary being enumerated, which .NET allows for
        // removals. The chunks it touches are settled later in the same Update.
        foreach (var notes in known.Values) Forget(notes);
        pending.Clear();
        pending.UnionWith(runtime.Active<MeshView>());
    }

    /// <summary>Has the meshes made that the scene names or holds hidden, so that showing them later stalls nothing.</summary>
    private void LookAhead(Runtime runtime)
    {
        if (!ReferenceEquals(scene, runtime.Scenes.Current)) (scene, sceneStart) = (runtime.Scenes.Current, picture);
        // Waits for the scene's second picture. The list is built here, before the task starts, so
        // the scene tree is not walked from another thread.
        if (picture == sceneStart + 1) MakeOnTheSide([.. runtime.Scenes.Roots.SelectMany(HiddenMeshes).Distinct()]);
        foreach (var upcoming in runtime.Active<UpcomingMeshes>()) MakeOnTheSide(upcoming.Take());
    }

    private static IEnumerable<Mesh> HiddenMeshes(SceneObject item) => item.Components.OfType<MeshView>()
        .Where(view => !view.IsRunning).Select(view => view.Mesh).Concat(item.Children.SelectMany(HiddenMeshes));

    private void Note(MeshView view)
    {
        // A known view that has stopped stays pending so that Review can forget it; one that
        // stopped before its first review has nothing to undo and is dropped.
        if (view.IsRunning || known.ContainsKey(view)) pending.Add(view);
        else pending.Remove(view);
    }

    /// <summary>
    /// Reading Pieces is what forces the cut. The loop blocks until all are cut, so File finds them
    /// ready.
    /// </summary>
    private void MakeMeshes() =>
        Parallel.ForEach(pending.Where(view => view.IsRunning).Select(view => view.Mesh).Distinct(), mesh => _ = Shape.Of(mesh).Pieces);

    private static void MakeOnTheSide(Mesh[] meshes) => Task.Run(() =>
    {
        foreach (var shape in meshes.Select(Shape.Of))
        {
            foreach (var piece in shape.Pieces) piece.MakeLevels();
        }
    });

    private void Review(MeshView view)
    {
        var notes = known.GetValueOrDefault(view);
        if (!view.IsRunning)
        {
            if (notes != null) Forget(notes);
            return;
        }

        // The notes get Note as their callback, so a filed view that moves becomes pending again.
        if (notes == null) known[view] = notes = new(view, Note);
        else if (notes.IsFiled && notes.IsCurrent) return;
        else if (notes.IsFiled) Unsettle(notes);

        notes.Update();
        if (notes.IsStatic && notes.CanMerge) File(notes);
        else Movers.Add(notes);
    }

    private void Unsettle(ViewNotes notes)
    {
        Withdraw(notes);
        // A first change leaves it static, as ChangedAt starts at the lowest integer. After a
        // change in picture 10, another in picture 14 makes it a mover (10 < 10 fails), while one
        // in picture 15 lets it be filed again (10 < 11).
        notes.IsStatic = notes.ChangedAt < picture - Restless;
        notes.ChangedAt = picture;
    }

    private void Forget(ViewNotes notes)
    {
        if (notes.IsFiled) Withdraw(notes);
        Movers.Remove(notes);
        known.Remove(notes.View);
    }

    private void File(ViewNotes notes)
    {
        Movers.Remove(notes);
        // Must precede the loop: setting it raises Filing, and each piece added below records the
        // new number.
        notes.IsFiled = true;
        foreach (var piece in notes.Shape.Pieces)
        {
            piece.PrepareInBackground();
            Touch(notes, piece).Add(new(piece, notes, notes.Filing, piece.Bounds.Transformed(notes.Pose), notes.Pose.LargestScale));
        }
    }

    private void Withdraw(ViewNotes notes)
    {
        // Nothing is taken out here. Filing moves on, so the pieces filed before carry an outdated
        // number, and their chunks are marked for Tidy.
        notes.IsFiled = false;
        foreach (var piece in notes.Shape.Pieces) Touch(notes, piece);
    }

    private Chunk Touch(ViewNotes notes, Shape piece)
    {
        // The key comes from the pose, material and layer stored in the notes, so Withdraw reaches
        // the same chunks as File did only while the notes have not been updated in between.
        var key = notes.KeyFor(piece.Bounds.Transformed(notes.Pose));
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunks[key] = chunk = emptied.TryPop(out var spare) ? spare : new();
            chunk.Key = key;
        }

        touched.Add(chunk);
        return chunk;
    }

    private void Settle(Chunk chunk)
    {
        chunk.Tidy();
        if (chunk.Pieces.Count == 0 && chunks.Remove(chunk.Key)) emptied.Push(chunk);
        // Raised for emptied chunks too, after they have left the index. Handlers must read
        // Stirred during the call, as it is cleared right after.
        ChunkChanged?.Invoke(chunk);
        chunk.Stirred.Clear();
    }
}
