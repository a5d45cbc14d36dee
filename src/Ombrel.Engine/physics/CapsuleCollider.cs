using Ombrel.Engine.Physics.Shapes;

namespace Ombrel.Engine.Physics;

/// <summary>A rod with round ends.</summary>
public class CapsuleCollider : SolidCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>Which of the object's three axes it lies along.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, Vector3.Abs(value)); } = Vector3.Up;

    private protected override RoundedBox Shape(Vector3 scale)
    {
        var radius = Radius * Slabs.Largest(scale * (Vector3.One - Axis));
        return new(Axis * MathF.Max(0, Height * Vector3.Dot(scale, Axis) / 2 - radius), radius);
    }
}
