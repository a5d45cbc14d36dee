namespace Ombrel.Engine.Graphics;

/// <summary>A soft shadow on the ground below something that moves; longer than wide for a vehicle.</summary>
public sealed class BlobShadow(float radius, float? halfLength = null) : Component
{
    /// <summary>The height at which the shadow has faded away.</summary>
    public const float Reach = 14;

    private const float Headroom = 0.6f;

    public float HalfWidth { get; } = radius;
    public float HalfLength { get; } = halfLength ?? radius;

    /// <summary>The place below on the scenery's colliders, with its normal.</summary>
    public Ray? FindGround()
    {
        var down = new Ray(Owner.Position + Vector3.Up * Headroom, Vector3.Down);
        return Runtime.Physics.Cast(down, Reach, out var hit, Sought.Scenery with { Except = Owner }) ? new(hit.Point, hit.Normal) : null;
    }
}
