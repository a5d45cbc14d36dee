/*
 * Pushes the car forward by moveSpeed in each frame, and turns its wheels with the vertical input
 * axis times moveSpeed.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>A traffic car on real wheels, which only ever goes straight.</summary>
public sealed class TrafficCar_Wheel : Behaviour
{
    public required Body car;
    public required SceneObject COM;
    public required Wheel[] wheel_Colliders;
    public float moveSpeed;

    protected override void OnFirstFrame() => car.CentreOfMass = COM.LocalPosition;

    protected override void OnFrame()
    {
        car.Push(Owner.Forward * moveSpeed);
        // Takes the first four wheels, and throws if the array holds fewer.
        foreach (var wheel in wheel_Colliders.AsSpan(0, 4))
        {
            wheel.SteerAngle = 0;
            wheel.MotorTorque = Input.Axis(Axes.Vertical) * moveSpeed;
        }
    }
}
