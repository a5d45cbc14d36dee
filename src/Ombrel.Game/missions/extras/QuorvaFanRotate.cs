namespace Ombrel.Game.Missions.Extras;

/// <summary>Turns its object by so many degrees in each physics step.</summary>
public sealed class QuorvaFanRotate : Behaviour
{
    public enum Axis { X, Y, Z }

    public float speed;
    public Axis RotateAxis;

    protected override void OnPhysicsStep() =>
        Owner.Turn(RotateAxis == Axis.X ? speed : 0, RotateAxis == Axis.Y ? speed : 0, RotateAxis == Axis.Z ? speed : 0);
}
