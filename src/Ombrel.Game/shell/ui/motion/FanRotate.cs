namespace Ombrel.Game.Shell.Ui;

/// <summary>Turns its object about one of its own axes, by so many degrees in each physics step.</summary>
public sealed class FanRotate : Behaviour
{
    public Axis RotateAxis;
    public float speed;

    public enum Axis { X, Y, Z }

    protected override void OnPhysicsStep() => Owner.Turn(Share(Axis.X), Share(Axis.Y), Share(Axis.Z));

    private float Share(Axis axis) => axis == RotateAxis ? speed : 0;
}
