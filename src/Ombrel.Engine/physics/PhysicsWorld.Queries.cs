using Ombrel.Engine.Physics.Shapes;
using Ombrel.Engine.Physics.Solver;

namespace Ombrel.Engine.Physics;

// Questions about the colliders, as they stand at this moment.
public sealed partial class PhysicsWorld
{
    private const float LongestReach = 1e5f;
    private readonly Meetings meetings = [];

    /// <summary>Finds the first thing on a ray, passing by any collider that the ray starts in.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float reach, out Hit hit, Sought sought = default) =>
        Cast(new(origin, direction.Unit), reach, out hit, sought, null);

    public bool Cast(Ray ray, float reach, out Hit hit, Sought sought = default) => Cast(ray, reach, out hit, sought, null);

    /// <summary>Tells the first thing on a ray that it was pressed.</summary>
    internal void Press(Ray ray, float reach)
    {
        if (Cast(ray, reach, out var hit)) Notices.Send(hit.Collider, Notices.Press, hit.Collider);
    }

    /// <summary>Finds the first thing that a moving ball would touch, passing by any that it touches from the start.</summary>
    public bool Sweep(Vector3 origin, float radius, Vector3 direction, float reach, out Hit hit, Sought sought = default)
    {
        var first = float.MaxValue;
        hit = default;
        foreach (var (collider, touch, _) in Meet(Solid.Ball(origin, radius), direction.Unit * reach, sought))
        {
            if (touch.Time <= 0 || touch.Time >= first) continue;

            first = touch.Time;
            hit = new(collider, touch.OnObstacle, touch.Normal, first * reach);
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Whether a ball would touch anything; all that it touches go into <paramref name="found"/>, which is cleared first.
    /// </summary>
    public bool Overlap(Vector3 centre, float radius, List<Collider>? found = null, Sought sought = default)
    {
        var ball = Solid.Ball(centre, radius);
        found?.Clear();
        foreach (var entry in Colliders.Within(ball.Bounds, sought.Kinds))
        {
            if (!sought.Accepts(entry.Collider) || !entry.Collider.Overlaps(ball, Vector3.Zero, meetings)) continue;
            if (found is null) return true;

            found.Add(entry.Collider);
        }

        return found?.Count > 0;
    }

    internal bool Cast(Ray ray, float reach, out Hit hit, in Sought sought, Body? passed)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero) return false;

        reach = MathF.Min(reach, LongestReach);
        foreach (var entry in Colliders.Along(ray, reach, sought.Kinds))
        {
            var collider = entry.Collider;
            if ((passed is null || collider.Body != passed) && sought.Accepts(collider) && collider.Cast(ray, ref reach, out var normal))
                hit = new(collider, ray.At(reach), normal, reach);
        }

        return hit.Collider is not null;
    }

    /// <summary>All touches of a moving solid. The list is reused by the next search.</summary>
    internal Meetings Meet(in Solid solid, Vector3 move, in Sought sought)
    {
        meetings.Clear();
        foreach (var entry in Colliders.Within(solid.Path(move), sought.Kinds))
            if (sought.Accepts(entry.Collider)) entry.Collider.Meet(solid, move, meetings);
        return meetings;
    }
}
