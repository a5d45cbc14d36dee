/*
 * Splits each physics step in two: Find searches for overlaps and fills two lists, then Report
 * turns them into notices and empties them, so callbacks run only once the search is over. The
 * pairs remembered between steps decide what is new and what has parted. Without a Report between
 * them, two Finds would pile up their results.
 */
namespace Ombrel.Engine.Physics.Solver;

/// <summary>Reports what enters, stays in and leaves the triggers. A collider that is hidden or destroyed leaves unreported.</summary>
internal sealed class TriggerWatch(ColliderIndex colliders)
{
    private readonly Meetings scratch = [];
    private readonly Pairs pairs = new();
    private readonly List<(ColliderEntry A, ColliderEntry B, bool IsNew)> inside = [];
    private readonly List<(ColliderEntry A, ColliderEntry B)> parted = [];

    public void Find(float step)
    {
        colliders.Refresh();
        foreach (var roamer in colliders.Roamers)
        {
            // A fast body is followed back along its last step, lest it leap a thin trigger.
            var back = roamer.Body is { Simulated: true } body ? -body.Velocity * step : Vector3.Zero;
            // At speed 20 and a step of 0.02 the path is 0.4 long; a shape 0.5 thick is then
            // tested only where it stands.
            if (back.Length() < roamer.Solid.Shape.Thickness) back = Vector3.Zero;

            var entry = roamer.Entry!;
            foreach (var other in colliders.Within(roamer.Solid.Path(back), roamer.IsTrigger ? Kinds.Both : Kinds.Triggers))
            {
                // Two roamers can find each other from both sides; the pair's key ignores order,
                // so the second find is skipped.
                if (!Pairs.Interact(roamer, other.Collider) || pairs.SeenThisStep(entry, other)) continue;
                if (other.Collider.Overlaps(roamer.Solid, back, scratch)) inside.Add((entry, other, pairs.See(entry, other)));
            }
        }

        // With a grace of 0, a pair not seen in this very step has parted.
        pairs.EndStep(0, parted);
    }

    public void Report()
    {
        foreach (var (a, b) in parted) Tell(a, b, Notices.Exit);
        foreach (var (a, b, isNew) in inside)
        {
            if (isNew) Tell(a, b, Notices.Enter);
            Tell(a, b, Notices.Stay);
        }

        parted.Clear();
        inside.Clear();
    }

    private static void Tell(ColliderEntry a, ColliderEntry b, Action<Behaviour, Collider> notice)
    {
        // An earlier callback may have changed a collider's entry; then neither side is told.
        if (!Pairs.Live(a, b)) return;

        Notices.Send(a.Collider, notice, b.Collider);
        Notices.Send(b.Collider, notice, a.Collider);
    }
}
