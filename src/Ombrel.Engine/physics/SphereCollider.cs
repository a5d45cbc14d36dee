using Ombrel.Engine.Physics.Shapes;

namespace Ombrel.Engine.Physics;

/// <summary>A ball, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : SolidCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override RoundedBox Shape(Vector3 scale) => new(Vector3.Zero, Radius * Slabs.Largest(scale));
}
