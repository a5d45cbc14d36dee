/*
 * Acts in physics steps while no wheel is grounded. A ray of length number looks down: if it finds
 * nothing, the step only arms check; if it finds ground, the car turns a little toward the slope
 * and its model sways with the steering.
 */
using Ombrel.Kits.Cars;

namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>Eases a flying car onto the slope of the ground that it is about to land on.</summary>
public sealed class Stayable : Behaviour
{
    private const float SwayPerSteer = -40;
    private const float Response = 0.5f;

    public required Wheel[] WhellCol;
    public float number = 4;
    public required SceneObject carModel;

    private bool check;
    private float rotationAmount;

    public void In()
    {
        Sway();
        After(1, Out);
    }

    public void Out() => Time.ResumeNormalSpeed();

    protected override void OnPhysicsStep()
    {
        if (WhellCol.AnyGrounded()) return;

        if (!Physics.Cast(Owner.Position, Vector3.Down, number, out var ground, Sought.AllBut(Owner)))
        {
            check = true;
            return;
        }

        // The turn that carries the car's up onto the ground's normal is applied over the present
        // rotation, so the heading is not reset.
        var alongGround = Quaternion.Between(Owner.Up, ground.Normal) * Owner.Rotation;
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, alongGround, Clock.PhysicsStepLength * Response);
        Sway();
        // Armed only by a miss, so the spin is stopped once per approach and not in each step.
        if (check) Owner.Get<Body>().AngularVelocity = Vector3.Zero;
        check = false;
    }

    private void Sway()
    {
        rotationAmount = Owner.Get<CarController>().Steering * SwayPerSteer * Time.Delta;
        carModel.Position += Vector3.Forward * rotationAmount;
    }
}
