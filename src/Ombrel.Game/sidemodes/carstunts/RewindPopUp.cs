namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>Animates the rewind and steering buttons while the car is high in the air.</summary>
public sealed class RewindPopUp : Behaviour
{
    public required Wheel[] Col;
    public required float Value;
    public required SceneObject RewindButton;
    public required SceneObject left;
    public required SceneObject right;

    protected override void OnPhysicsStep()
    {
        if (Col.AnyGrounded()) return;

        var isHigh = !Physics.Cast(Owner.Position, Vector3.Down, Value, out _, Sought.AllBut(Owner));
        RewindButton.Get<Animator>().Enabled = left.Get<Animator>().Enabled = right.Get<Animator>().Enabled = isHigh;
    }
}
