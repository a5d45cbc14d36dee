namespace Ombrel.Engine.Physics;

/// <summary>What a ray or a sweep met first. The normal points out of the surface.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// A bump against another collider. The normal points away from it, and its velocity is relative to ours, before the bump.
/// </summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
