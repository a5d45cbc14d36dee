namespace Ombrel.Kits.Cars;

// From the inputs to the wheels, and the helping hands that keep the car on them.
public sealed partial class CarController
{
    private const float Coasting = 2;
    private const float HandbrakeBraking = 7;
    private const float HandbrakeGrip = 0.4f;
    private const float RearGrip = 1.25f;
    private const float GripReserve = 1.2f;
    private const float TyreGive = 0.6f;
    private const float SlideCatch = 14;
    private const float SettlingRoll = 0.6f;
    private const float SettlingPitch = 1.5f;
    private const float RearingUp = 0.25f;
    private const float StrandedSeconds = 1.5f;
    private const float HopSpeed = 6;
    private const float LeanPerAcceleration = 0.18f;

    private float stranded;
    private Vector3 lastVelocity;
    private Vector3 felt;
    private Vector3 lean;

    private void WorkWheels()
    {
        var (throttle, pedal) = Direction > 0 ? (Gas, Brake) : (Brake, Gas);
        var limit = (Direction > 0 ? Tuning.TopSpeed : Tuning.ReverseSpeed) / KmhPerMps;
        var drive = CutGas ? 0 : throttle * (1 - Clutch) * Direction * Tuning.Acceleration;
        var slowing = pedal * Tuning.Braking + (throttle == 0 ? Coasting : 0) + (Handbrake ? HandbrakeBraking : 0);
        var grip = GripReserve * Tuning.Cornering / -PhysicsWorld.Gravity.Y;
        for (var i = 0; i < Wheels.Length; i++)
        {
            var (wheel, isFront) = (Wheels[i], i < 2);
            var (torque, pace) = (Body.Mass * wheel.Radius / Wheels.Length, wheel.Rpm * MathF.PI / 30 * wheel.Radius / limit);
            wheel.MotorTorque = wheel.IsGrounded ? drive * torque * Scalar.Saturate(1 - pace * pace) : 0;
            wheel.BrakeTorque = wheel.IsGrounded ? slowing * torque : 0;
            wheel.SteerAngle = isFront ? Steering * SteeringReach() : 0;
            wheel.ForwardGrip = new(0.4f, 1, 0.8f, 0.9f, 3);
            wheel.SidewaysGrip = new(0.04f, 1, 0.6f, 0.9f, grip * (isFront ? 1 : Handbrake ? HandbrakeGrip : RearGrip));
        }
    }

    private float SteeringReach()
    {
        var wheelbase = Wheels[0].Owner.LocalPosition.Z - Wheels[^1].Owner.LocalPosition.Z;
        var reach = MathF.Atan2(wheelbase * Tuning.Cornering * (Handbrake ? 3 : 1), ForwardSpeed * ForwardSpeed) * Scalar.ToDegrees;
        return MathF.Min(reach + TyreGive, Tuning.SteeringLock);
    }

    private void Steady()
    {
        felt = Owner.DirectionToLocal((Body.Velocity - lastVelocity) / Time.Delta).AtMost(Tuning.Cornering);
        lastVelocity = Body.Velocity;
        Body.AngularDamping = IsGrounded ? 1 : 2;
        if (!IsGrounded)
        {
            felt = default;
            Body.AngularVelocity += Vector3.Cross(Owner.Up, Vector3.Up) * Tuning.AirLevelling * Time.Delta;
        }
        else if (ForwardSpeed > 3 * Crawl)
        {
            // A slide turns the nose back toward the way the car is going.
            var slide = Vector3.Dot(Body.Velocity.Unit, Owner.Right);
            Body.AngularVelocity += Owner.Up * slide * SlideCatch * Time.Delta;
        }
    }

    /// <summary>Tyres that steer into a wall would climb it. A side that has left the ground is rolled back down.</summary>
    private void KeepFromTipping()
    {
        var (isLeftDown, isRightDown) = (Wheels[0].IsGrounded || Wheels[2].IsGrounded, Wheels[1].IsGrounded || Wheels[3].IsGrounded);
        if (isLeftDown == isRightDown) return;

        var tipping = isLeftDown ? Owner.Forward : -Owner.Forward;
        Body.AngularVelocity -= tipping * MathF.Max(0, Vector3.Dot(Body.AngularVelocity, tipping) + SettlingRoll);
    }

    /// <summary>
    /// An end that rears up against a wall is brought down, or a nitro would drive the car on up it: the nose going forward, the tail
    /// backing into a shop's corner.
    /// </summary>
    private void KeepOffWalls()
    {
        var end = Owner.Forward.Y >= RearingUp ? 1 : Owner.Forward.Y <= -RearingUp ? -1 : 0;
        if (end == 0) return;

        // As wide as the track, for a corner caught by one side of the car stands off the line through its middle.
        var (wheel, way) = (Wheels[end > 0 ? 0 : 2].Owner.LocalPosition, Owner.Forward.Flat * end);
        var (reach, halfTrack) = (MathF.Abs(wheel.Z) * 2 + 1, MathF.Abs(wheel.X));
        if (!Physics.Sweep(Owner.Position + Owner.Up, halfTrack, way, reach, out var wall, Sought.Walls) || wall.Normal.Y > 0.1f) return;

        var down = Owner.Right * end;
        Body.AngularVelocity += down * MathF.Max(0, SettlingPitch - Vector3.Dot(Body.AngularVelocity, down));
        Body.Velocity = Body.Velocity with { Y = MathF.Min(Body.Velocity.Y, 0) };
    }

    private void RightIfStranded()
    {
        var isUpset = Owner.Up.Y < 0.5f;
        stranded = (isUpset || !IsGrounded) && Body.Speed < 2 * Crawl ? stranded + Time.Delta : 0;
        if (stranded < StrandedSeconds) return;

        Owner.MoveTo(Owner.Position + Vector3.Up, Quaternion.Euler(0, Owner.Forward.Yaw, 0));
        Body.Stop();

        // Upright with no wheel down, it is perched on something, and hops off backward.
        if (!isUpset) Body.Velocity = -Owner.Forward * HopSpeed;
        stranded = 0;
    }

    private void LeanShell()
    {
        lean = Vector3.Mix(lean, felt * LeanPerAcceleration, Scalar.Decay(6, Time.Delta));
        Shell?.LocalRotation = Quaternion.Euler(-lean.Z / 2, 0, lean.X);
    }
}
