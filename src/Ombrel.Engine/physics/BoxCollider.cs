using Ombrel.Engine.Physics.Shapes;

namespace Ombrel.Engine.Physics;

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : SolidCollider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override RoundedBox Shape(Vector3 scale) => new(Size * scale / 2, 0);
}
