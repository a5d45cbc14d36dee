/*
 * Describes a rounded box, both as a convex shape for the collision library and as a Solid placed
 * in the world. Solid turns directions and rays into the shape's own axes, gets the answer there
 * and turns it back. Sharp boxes are cast on with Slabs, rounded ones with the library's ray cast.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ombrel.Engine.Physics.Shapes;

/// <summary>A box grown by a radius, about the origin. With sides of no length it is a capsule, a ball or a point.</summary>
internal readonly record struct RoundedBox(Vector3 Half, float Radius) : ISupportMappable
{
    public float Thickness => Radius + MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    public Vector3 Farthest(Vector3 direction) => Vector3.CopySign(Half, direction) + direction.Unit * Radius;

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>A rounded box placed in the world.</summary>
internal readonly record struct Solid(RoundedBox Shape, Vector3 Centre, Quaternion Rotation)
{
    public Bounds Bounds
    {
        get
        {
            var box = new Bounds(-Shape.Half, Shape.Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            // The radius is added after the turn, as rounding reaches equally far at any angle.
            return new(Centre + box.Min - new Vector3(Shape.Radius), Centre + box.Max + new Vector3(Shape.Radius));
        }
    }

    public static Solid Ball(Vector3 centre, float radius) => new(new(Vector3.Zero, radius), centre, Quaternion.Identity);

    /// <summary>The room it passes through on a straight move.</summary>
    public Bounds Path(Vector3 move)
    {
        var box = Slabs.Grown(Bounds, Touch.Margin);
        return box.With(new Bounds(box.Min + move, box.Max + move));
    }

    public Vector3 Farthest(Vector3 direction) => Centre + Rotation * Shape.Farthest(Rotation.Undone * direction);

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        var local = new Ray(Rotation.Undone * (ray.Origin - Centre), Rotation.Undone * ray.Direction);
        var hit = Shape.Radius == 0 ? CastOnBox(local, out distance, out normal) : CastOnRound(local, out distance, out normal);
        normal = Rotation * normal;
        // Inside a sharp box the entry lies behind the origin, so its distance is negative and
        // refused here.
        return hit && distance > 0;
    }

    private bool CastOnBox(Ray ray, out float distance, out Vector3 normal)
    {
        // Straight down from (0, 5, 0) onto a box of half size 1, the Y extent is entered last, at
        // 4, and left at 6, so the ray hits at 4 with +Y as the normal.
        var (enter, leave) = Slabs.Cross(new(-Shape.Half, Shape.Half), ray.Origin, Slabs.Inverse(ray.Direction));
        distance = Slabs.Largest(enter);
        var axis = distance == enter.Y ? Vector3.UnitY : distance == enter.X ? Vector3.UnitX : Vector3.UnitZ;
        normal = Vector3.Dot(axis, ray.Direction) > 0 ? -axis : axis;
        return distance <= Slabs.Smallest(leave);
    }

    private bool CastOnRound(Ray ray, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(Shape, ray.Origin, ray.Direction, out distance, out var found);
        normal = found;
        return hit;
    }
}
