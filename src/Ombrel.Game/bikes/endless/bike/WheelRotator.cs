namespace Ombrel.Game.Bikes.Endless;

/// <summary>Turns wheels by so many degrees in each frame.</summary>
public sealed class WheelRotator : Behaviour
{
    public required SceneObject[] wheels;
    public float speed;
    public Vector3 direction = Vector3.Right;

    protected override void OnFrame()
    {
        var turn = direction * speed;
        foreach (var wheel in wheels) wheel.Turn(turn.X, turn.Y, turn.Z);
    }
}
