using Jitter2;
using Ombrel.Engine.Physics.Shapes;

namespace Ombrel.Engine.Physics.Solver;

/// <summary>Finds what each body touches, or will touch within the step, hands that to the solver, and reports the new contacts.</summary>
internal sealed class ContactFinder(World world, ColliderIndex colliders)
{
    /// <summary>A shorter move than this cannot sink in far, and is not looked ahead along.</summary>
    private const float ShortMove = 0.03f;

    /// <summary>A solid that lies no deeper than this in a triangle's plane rests on its face, and does not catch on its edges.</summary>
    private const float FaceDepth = 0.08f;

    /// <summary>Corners are taken a little inside, so that they find an obstacle of the solid's own size.</summary>
    private const float CornerInset = 0.03f;

    private const int Corners = 8;
    private const float PatchDepth = 0.15f;
    private const int StepsOfGrace = 2;

    private readonly Meetings meetings = [];
    private readonly Pairs pairs = new();
    private readonly List<(ColliderEntry A, ColliderEntry B, Contact Contact)> bumps = [];

    public void Find(Body body, float step)
    {
        foreach (var part in body.Build.Parts)
        {
            if (!part.Stops) continue;

            foreach (var other in colliders.Within(part.Solid.Path(body.Velocity * step), Kinds.Solids))
                if (Pairs.Interact(part, other.Collider) && Leads(part, other)) Find(part, other, step);
        }
    }

    public void Report()
    {
        foreach (var (a, b, contact) in bumps)
        {
            Notices.Send(a.Collider, Notices.Contact, contact);
            Notices.Send(b.Collider, Notices.Contact, new(a.Collider, contact.Point, -contact.Normal, -contact.RelativeVelocity));
        }

        bumps.Clear();
        pairs.EndStep(StepsOfGrace);
    }

    /// <summary>Of two simulated bodies the faster finds their contacts, as it looks farther ahead.</summary>
    private static bool Leads(SolidCollider part, ColliderEntry other)
    {
        if (other.Collider is not SolidCollider { Body: { Simulated: true } rival }) return true;

        var lead = part.Body!.Velocity.LengthSquared() - rival.Velocity.LengthSquared();
        return lead > 0 || (lead == 0 && part.Entry!.Id < other.Id);
    }

    private static Touch OnFace(in Solid solid, Touch touch, in Triangle face)
    {
        var normal = face.NormalToward(solid.Centre);
        var depth = Vector3.Dot(face.A - solid.Farthest(-normal), normal);
        if (depth > FaceDepth + MathF.Max(touch.Depth, 0)) return touch;

        var onSolid = touch.OnSolid;
        return touch with { Normal = normal, OnObstacle = onSolid + normal * Vector3.Dot(face.A - onSolid, normal) };
    }

    private static ulong Key(Collider collider, int feature) => (ulong)collider.Entry!.Id << 32 | (uint)feature;

    private static bool Bears(Ray probe, in Meeting meeting)
    {
        var reach = PatchDepth + 2 * Touch.Margin;
        return meeting.Face?.Cast(probe.Origin, probe.Direction, ref reach) ?? meeting.Collider.Cast(probe, ref reach, out _);
    }

    private void Find(SolidCollider part, ColliderEntry other, float step)
    {
        var (body, rival) = (part.Body!, other.Collider.Body);
        var closing = body.Velocity - (rival?.Velocity ?? Vector3.Zero);
        meetings.Clear();
        other.Collider.Meet(part.Solid, closing.Length() * step > ShortMove ? closing * step : Vector3.Zero, meetings);
        foreach (var meeting in meetings)
        {
            var touch = meeting.Face is { } face ? OnFace(part.Solid, meeting.Touch, face) : meeting.Touch;
            Spread(part, meeting with { Touch = touch });
            if (pairs.See(part.Entry!, other))
                bumps.Add((part.Entry!, other, new(other.Collider, touch.OnObstacle, touch.Normal, -closing)));
        }
    }

    /// <summary>Widens one touch to all the solid's corners that lie about as near to the obstacle, so that it can rest flat.</summary>
    private void Spread(SolidCollider part, in Meeting meeting)
    {
        var (solid, touch, deepest) = (part.Solid, meeting.Touch, float.MinValue);
        var (half, normal) = (solid.Shape.Half, touch.Normal);
        for (var i = 0; i < Corners && half != Vector3.Zero; i++)
        {
            var sign = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            var isTwin = (sign.X < 0 && half.X == 0) || (sign.Y < 0 && half.Y == 0) || (sign.Z < 0 && half.Z == 0);
            var arm = solid.Rotation * (half * sign);
            var corner = solid.Centre + arm - arm.AlongPlane(normal) * CornerInset - normal * solid.Shape.Radius;
            var depth = Vector3.Dot(touch.OnObstacle - corner, normal);
            var onPlane = corner + normal * depth;
            if (isTwin || depth < touch.Depth - PatchDepth || !Bears(new(onPlane + normal * PatchDepth, -normal), meeting)) continue;

            Register(part, i, meeting with { Touch = touch with { OnSolid = corner, OnObstacle = onPlane } });
            deepest = MathF.Max(deepest, depth);
        }

        if (touch.Depth > deepest + Touch.Margin) Register(part, Corners, meeting);
    }

    private void Register(SolidCollider part, int corner, in Meeting meeting)
    {
        var (other, touch, face) = meeting;
        var rival = other is SolidCollider { Body.Solved: { } solved } ? solved : world.NullBody;
        world.GetOrCreateArbiter(Key(part, corner), Key(other, face?.Index ?? 0), part.Body!.Solved!, rival, out var arbiter);
        world.RegisterContact(arbiter, touch.OnSolid, touch.OnObstacle, -touch.Normal);
        arbiter.Handle.Data.Friction = MathF.Sqrt(part.Friction * other.Friction);
        arbiter.Handle.Data.Restitution = MathF.Max(part.Bounce, other.Bounce);
    }
}
