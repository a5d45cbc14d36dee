/*
 * While CarRotation is set, each physics step adds to the roll, writes it to the car and stops the
 * body's own spin. Past 359 degrees the flag clears itself, ready for the next roll.
 */
namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>Rolls the car once about its length, in real time.</summary>
public sealed class CarAutoRotation : Behaviour
{
    private const float DegreesPerSecond = 200;

    public bool CarRotation;

    private float RotationAngle;

    protected override void OnPhysicsStep()
    {
        if (!CarRotation) return;

        // A time scale of 0 adds nothing, instead of dividing by zero.
        RotationAngle += (Time.Scale > 0 ? Time.Delta / Time.Scale : 0) * DegreesPerSecond;
        Owner.Angles = Owner.Angles with { Z = RotationAngle };
        Owner.Get<Body>().AngularVelocity = Vector3.Zero;
        if (RotationAngle <= 359) return;

        (RotationAngle, CarRotation) = (0, false);
        // Keeps the heading and drops pitch and roll.
        Owner.Angles = Vector3.Up * Owner.Angles.Y;
    }
}
