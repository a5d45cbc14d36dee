namespace Ombrel.Game.Bikes.Physics;

/// <summary>The rider's sense of balance: it keeps a ridden bike upright, and in the air brings its nose round to the flight.</summary>
public sealed class BikeBalance : Behaviour
{
    private const float SteepestPitch = 22;
    private const float PitchRate = 2.5f;
    private const float RollRate = 12;

    private BikeControl Bike => field ??= Owner.Get<BikeControl>();

    protected override void OnPhysicsStep()
    {
        var (body, wheels) = (Bike.Body, Bike.wheels);
        if (Bike.crash || body.Kinematic) return;

        // Turning on a slope rolls the bike, though it may not turn about its own length.
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.Facing(Owner.Forward), RollRate * Time.Delta);
        if (wheels[0].collider.IsGrounded || wheels[1].collider.IsGrounded) return;

        var flight = Math.Clamp(
            -MathF.Atan2(body.Velocity.Y, body.Velocity.Flat.Length()) * Scalar.ToDegrees, -SteepestPitch, SteepestPitch);
        var turn = Scalar.Turn(Owner.Angles.X, flight / 2) * Scalar.ToRadians * PitchRate;
        body.AngularVelocity = Vector3.Mix(body.AngularVelocity, Owner.Right * turn, 0.2f);
    }
}
