namespace Ombrel.Game.Bikes.Physics;

/// <summary>Keeps its object facing a target.</summary>
public sealed class RearLookAt : Behaviour
{
    public required SceneObject target;

    protected override void OnAfterFrame() => Owner.Face(target.Position);
}
