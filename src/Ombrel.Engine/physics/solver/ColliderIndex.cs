/*
 * Files live colliders in three trees, for solids, triggers and screens, and searches them by box
 * or ray. Add and MarkMoved only queue an entry in Moved; each search first calls Refresh, which
 * settles the collider's body, follows its object and refiles it if it has left its room. Results
 * are candidates whose boxes overlap the searched one, so callers still have to test the shapes.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Ombrel.Engine.Physics.Shapes;

namespace Ombrel.Engine.Physics.Solver;

/// <summary>Knows where every live collider is. Only those that have moved are looked at again.</summary>
internal sealed class ColliderIndex
{
    private const float ShortRay = 30;

    private readonly DynamicTree solids = new((_, _) => false);
    private readonly DynamicTree triggers = new((_, _) => false);
    private readonly DynamicTree screens = new((_, _) => false);
    private readonly List<ColliderEntry> found = [];
    private int lastId;

    public List<ColliderEntry> Moved { get; } = [];

    /// <summary>The colliders that triggers look out for: those of bodies and characters.</summary>
    public List<SolidCollider> Roamers { get; } = [];

    public void Add(Collider collider)
    {
        collider.Entry = new(collider, ++lastId, this);
        collider.Entry.MarkMoved();
    }

    public void Remove(Collider collider)
    {
        if (collider.Entry is not { } entry) return;

        entry.Tree?.RemoveProxy(entry);
        collider.Entry = null;
        Join(collider, null, false);
    }

    public void Refresh()
    {
        // Nothing may be marked as moved during this loop, as adding to a list while it is
        // enumerated throws.
        foreach (var entry in Moved)
        {
            var collider = entry.Collider;
            // A collider removed or added again since it was queued leaves its old entry here,
            // which is passed over.
            if (collider.Entry != entry) continue;

            var body = collider.Owner.FindAbove<Body>();
            // A new entry has no tree yet and joins even without a body, since Join also fills
            // Roamers.
            if (body != collider.Body || entry.Tree is null) Join(collider, body, true);
            if (entry.Follow()) File(entry);
        }

        Moved.Clear();
    }

    /// <summary>The colliders that reach into a box, oldest first. The list is reused by the next search.</summary>
    public List<ColliderEntry> Within(in Bounds box, Kinds kinds)
    {
        var sink = Start(box);
        var wanted = new JBoundingBox(box.Min, box.Max);
        if ((kinds & Kinds.Solids) != 0) solids.Query(ref sink, wanted);
        if ((kinds & Kinds.Triggers) != 0) triggers.Query(ref sink, wanted);
        if ((kinds & Kinds.Screens) != 0) screens.Query(ref sink, wanted);
        return Sorted();
    }

    public List<ColliderEntry> Along(Ray ray, float reach, Kinds kinds)
    {
        var box = new Bounds(ray.Origin, ray.Origin).With(ray.At(reach));
        if (reach <= ShortRay) return Within(box, kinds);

        // The trees follow a long ray without an end, so the sink's box is what cuts the results
        // off at reach.
        var sink = Start(box);
        if ((kinds & Kinds.Solids) != 0) solids.Query(ref sink, ray.Origin, ray.Direction);
        if ((kinds & Kinds.Triggers) != 0) triggers.Query(ref sink, ray.Origin, ray.Direction);
        if ((kinds & Kinds.Screens) != 0) screens.Query(ref sink, ray.Origin, ray.Direction);
        return Sorted();
    }

    private Sink Start(in Bounds box)
    {
        Refresh();
        found.Clear();
        return new(found, box);
    }

    private List<ColliderEntry> Sorted()
    {
        // Sorting by number makes the order independent of the trees' layout. Numbers count up
        // from 1, so the subtraction cannot overflow.
        found.Sort(static (a, b) => a.Id - b.Id);
        return found;
    }

    private void File(ColliderEntry entry)
    {
        if (entry.Tree is not null)
        {
            entry.Tree.Update(entry);
            return;
        }

        // The tree is chosen at the first filing and kept from then on; a screen goes with the
        // screens even if it is a trigger too.
        entry.Tree = entry.Collider.IsScreen ? screens : entry.Collider.IsTrigger ? triggers : solids;
        entry.Tree.AddProxy(entry, false);
    }

    private void Join(Collider collider, Body? body, bool live)
    {
        // Roams is read before the body changes and again after it, so that a solid leaves or
        // enters Roamers along with its new state.
        var (left, roamed) = (collider.Body, collider.Roams);
        collider.Body = body;
        if (collider is not SolidCollider solid) return;

        left?.Build.Remove(solid);
        body?.Build.Add(solid);
        if (roamed) Roamers.Remove(solid);
        if (live && solid.Roams) Roamers.Add(solid);
    }

    private readonly struct Sink(List<ColliderEntry> found, Bounds box) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var entry = (ColliderEntry)item;
            // The trees hold the roomy boxes, so the close one is checked here.
            if (Slabs.Overlap(entry.Bounds, box)) found.Add(entry);
        }
    }
}

[Flags]
internal enum Kinds
{
    Solids = 1,
    Triggers = 2,
    /// <summary>
    /// Screens are not part of Both and must be asked for by themselves.
    /// </summary>
    Both = Solids | Triggers,
    Screens = 4,
}
