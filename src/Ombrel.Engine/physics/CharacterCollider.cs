using Ombrel.Engine.Physics.Shapes;
using Ombrel.Engine.Physics.Solver;

namespace Ombrel.Engine.Physics;

/// <summary>
/// An upright capsule that is walked by code: it slides along walls, climbs slopes and kerbs, and keeps to the ground going down.
/// </summary>
public sealed class CharacterCollider : CapsuleCollider
{
    private const int Rounds = 4;
    private const int MostStrides = 24;

    /// <summary>It stands this far in what it touches, so that it still touches it on the next move.</summary>
    private const float Skin = 0.002f;

    /// <summary>The steepest slope it can stand on, in degrees.</summary>
    private const float SlopeLimit = 50;

    /// <summary>The highest kerb it steps onto; at most its radius.</summary>
    private const float StepHeight = 0.35f;

    public bool IsGrounded { get; private set; }

    /// <summary>Whether the last move was stopped from above.</summary>
    public bool HitCeiling { get; private set; }

    internal override bool Roams => true;

    /// <summary>The capsule of a figure that stands on its object's origin.</summary>
    public static CharacterCollider Standing(float height, float radius) =>
        new() { Height = height, Radius = radius, Centre = Vector3.Up * MathF.Max(height / 2, radius) };

    /// <summary>Moves as far as it can. Gravity is the caller's to add.</summary>
    public void Move(Vector3 motion)
    {
        if (Entry is null) return;

        Locate();
        var (capsule, start, clings) = (Solid with { Rotation = Quaternion.Identity }, Solid.Centre, IsGrounded && motion.Y <= 0);
        var strides = Math.Clamp((int)MathF.Ceiling(2 * motion.Length() / capsule.Shape.Radius), 1, MostStrides);
        HitCeiling = false;
        for (var i = 0; i < strides; i++) IsGrounded = Stride(ref capsule, motion / strides);

        if (clings && !IsGrounded)
        {
            var lowered = capsule;
            IsGrounded = Stride(ref lowered, Vector3.Down * MathF.Min(StepHeight, capsule.Shape.Radius * 0.9f));
            if (IsGrounded) capsule = lowered;
        }

        IsGrounded &= motion.Y <= 0;
        Owner.Position += capsule.Centre - start;
    }

    private bool Stride(ref Solid capsule, Vector3 motion)
    {
        var grounded = false;
        capsule = capsule with { Centre = capsule.Centre + motion };
        for (var round = 0; round < Rounds && Deepest(capsule) is { } touch; round++)
        {
            var (normal, depth) = (touch.Normal, MathF.Max(0, touch.Depth - Skin));
            var stands = CanStand(capsule, touch);
            var way = stands ? Vector3.Up * MathF.Min(depth / normal.Y, StepHeight + depth)
                : normal.Y > 0 ? normal.Flat * depth / normal.Flat.LengthSquared()
                : normal * depth;
            capsule = capsule with { Centre = capsule.Centre + way };
            grounded |= stands;
            HitCeiling |= normal.Y < -0.5f;
            if (depth < Skin) break;
        }

        return grounded;
    }

    private Touch? Deepest(in Solid capsule)
    {
        Touch? deepest = null;
        foreach (var (collider, touch, _) in Physics.Meet(capsule, Vector3.Zero, Sought.AllBut(Owner)))
            if (Pairs.Interact(this, collider) && !(touch.Depth <= deepest?.Depth)) deepest = touch;
        return deepest;
    }

    /// <summary>It stands on a gentle slope, and on a low edge with a gentle slope behind it.</summary>
    private bool CanStand(in Solid capsule, Touch touch)
    {
        var gentle = Scalar.Cos(SlopeLimit);
        if (touch.Normal.Y >= gentle) return true;
        if (touch.Normal.Y < 0.05f || touch.OnObstacle.Y - capsule.Bounds.Min.Y > StepHeight) return false;

        var behind = touch.OnObstacle - touch.Normal.Flat.Unit * 0.03f + Vector3.Up * StepHeight;
        return Physics.Cast(behind, Vector3.Down, StepHeight + 0.05f, out var top, Sought.AllBut(Owner)) && top.Normal.Y >= gentle;
    }
}
