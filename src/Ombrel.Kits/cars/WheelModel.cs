namespace Ombrel.Kits.Cars;

/// <summary>Makes its object, which is centred on a hub, spin, steer and spring as a wheel does.</summary>
public sealed class WheelModel(Wheel wheel) : Behaviour
{
    private const float DegreesPerRpm = 6;
    private Vector3 rest;
    private float angle;

    protected override void OnCreate() => rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        angle = Scalar.Wrap(angle + wheel.Rpm * DegreesPerRpm * Time.Delta, 360);
        Owner.LocalRotation = Quaternion.Euler(angle, wheel.SteerAngle, 0);
        Owner.LocalPosition = rest + Vector3.Up * wheel.Lift / (Owner.Parent?.Scale.Y ?? 1);
    }
}
