namespace Ombrel.Game.Shell.Ui;

/// <summary>Turns its object about any of its own axes, by so many degrees in each physics step.</summary>
public sealed class RotateAlways : Behaviour
{
    public bool xRotation;
    public bool yRotation;
    public bool zRotation;
    public float speed = 1;

    protected override void OnPhysicsStep()
    {
        if (xRotation) Owner.Turn(speed, 0, 0);
        if (yRotation) Owner.Turn(0, speed, 0);
        if (zRotation) Owner.Turn(0, 0, speed);
    }
}
