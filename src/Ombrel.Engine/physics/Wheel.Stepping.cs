namespace Ombrel.Engine.Physics;

// The wheels of a body are solved together, as impulses, so that stiff springs and grippy tyres stay steady at any speed.
public sealed partial class Wheel
{
    private const int Rounds = 6;

    /// <summary>Slip is measured against at least this speed, or a creeping wheel would count as skidding.</summary>
    private const float CreepSpeed = 3;

    /// <summary>The speed, for each metre of depth, at which a wheel that has bottomed out is lifted again.</summary>
    private const float Recovery = 8;

    /// <summary>
    /// A surface steeper than this cosine against the wheel's own upright, or against the world's, is a wall, not ground: a car rolled
    /// against a shop front at speed would otherwise drive on along the front on its side.
    /// </summary>
    private const float Steepest = 0.3f;

    /// <summary>
    /// What a wheel can stand on. A barrier only holds a vehicle to its way: a wheel that found it as ground would climb it, as a bike
    /// leaning into a rail does, and come to sit on its top.
    /// </summary>
    private static readonly Sought Standing = new() { PastBarriers = true };

    private float spin;
    private bool near;
    private float squeeze;
    private Vector3 ahead;
    private Vector3 aside;
    private Vector3 groundVelocity;
    private float sprung;
    private float stopped;
    private float driven;
    private float cornered;

    private float SpinInertia => Mass * Radius * Radius / 2;

    internal static void Carry(Body body, float step)
    {
        if (body.Wheels.Count == 0 || !body.Simulated) return;

        foreach (var wheel in body.Wheels) wheel.Feel(body, step);
        for (var round = 0; round < Rounds; round++)
            foreach (var wheel in body.Wheels)
            {
                if (wheel.near) wheel.Suspend(body, step);
                if (wheel.IsGrounded) wheel.Corner(body, step);
                if (wheel.IsGrounded) wheel.Drive(body, step);
            }

        foreach (var wheel in body.Wheels) wheel.Roll(body, step);
    }

    private static void Apply(Body body, Vector3 point, Vector3 direction, ref float total, float wanted)
    {
        body.KickAt(point, direction * (wanted - total));
        total = wanted;
    }

    private void Feel(Body body, float step)
    {
        var up = body.Pose.Rotation * Vector3.Up;
        var above = Radius + Travel / 2;
        var lookAhead = MathF.Max(0, -body.SpeedAt(Owner.Position, up)) * step;
        near = Physics.Cast(new(Owner.Position + up * above, -up), 2 * above + lookAhead, out var hit, Standing, body)
            && Vector3.Dot(hit.Normal, up) > Steepest && hit.Normal.Y > Steepest;
        squeeze = near ? above + Radius - hit.Distance : -Travel;
        IsGrounded = squeeze >= -Travel / 2;
        Lift = Math.Clamp(squeeze, -Travel / 2, Travel / 2);
        Ground = hit;
        sprung = stopped = driven = cornered = 0;
        spin += MotorTorque * step / SpinInertia;
        if (!near) return;

        groundVelocity = hit.Collider.Body is { Kinematic: true } platform ? platform.Velocity : Vector3.Zero;
        ahead = Vector3.Cross(body.Pose.Rotation * Vector3.FromYaw(SteerAngle + 90), hit.Normal).Unit;
        aside = Vector3.Cross(hit.Normal, ahead);
    }

    private float SpeedAlong(Body body, Vector3 direction) =>
        body.SpeedAt(Ground.Point, direction) - Vector3.Dot(groundVelocity, direction);

    private void Suspend(Body body, float step)
    {
        var (point, normal) = (Ground.Point, Ground.Normal);
        var mass = body.MassAt(point, normal);
        if (IsGrounded)
        {
            // The spring is wound up to carry its share of the weight at rest, and is judged at the end of the step.
            var share = body.Mass * -PhysicsWorld.Gravity.Y / body.Wheels.Count;
            var resistance = (Damper + Spring * step) * step;
            var wanted = (share + Spring * Lift) * step - resistance * (SpeedAlong(body, normal) - sprung / mass);
            Apply(body, point, normal, ref sprung, MathF.Max(0, wanted / (1 + resistance / mass)));
        }

        var room = Travel / 2 - squeeze;
        var slowest = room > 0 ? -room / step : -room * Recovery;
        Apply(body, point, normal, ref stopped, MathF.Max(0, stopped + (slowest - SpeedAlong(body, normal)) * mass));
    }

    private float Load(Body body, float step) => MathF.Min(sprung + stopped, 4 * body.Mass * -PhysicsWorld.Gravity.Y * step);

    private void Corner(Body body, float step)
    {
        var limit = Load(body, step) * SidewaysGrip.At(SidewaysSlip);
        var mass = body.MassAt(Ground.Point, aside);

        // A rolling tyre gives way, so that its hold grows evenly up to the peak slip. A standing one does not creep.
        var give = SidewaysGrip.PeakSlip * MathF.Abs(SpeedAlong(body, ahead)) / MathF.Max(limit, 1e-3f);
        var wanted = (cornered / mass - SpeedAlong(body, aside)) / (1 / mass + give);
        Apply(body, Ground.Point, aside, ref cornered, Math.Clamp(wanted, -limit, limit));
    }

    private void Drive(Body body, float step)
    {
        var mass = body.MassAt(Ground.Point, ahead);
        var speed = SpeedAlong(body, ahead) - driven / mass;

        // The brake gives what it would take to stop both wheel and body, as far as it can.
        var braking = Math.Clamp(-speed * mass * Radius - spin * SpinInertia, -BrakeTorque * step, BrakeTorque * step);
        var wanted = ((spin + braking / SpinInertia) * Radius - speed) / (1 / mass + Radius * Radius / SpinInertia);
        var limit = Load(body, step) * ForwardGrip.At(ForwardSlip);
        Apply(body, Ground.Point, ahead, ref driven, Math.Clamp(wanted, -limit, limit));
    }

    private void Roll(Body body, float step)
    {
        spin = Scalar.Approach(spin - driven * Radius / SpinInertia, 0, BrakeTorque * step / SpinInertia);
        if (!IsGrounded)
        {
            ForwardSlip = SidewaysSlip = 0;
            return;
        }

        var speed = SpeedAlong(body, ahead);
        var scale = MathF.Max(MathF.Abs(speed), CreepSpeed);
        ForwardSlip = (spin * Radius - speed) / scale;
        SidewaysSlip = SpeedAlong(body, aside) / scale;
    }
}
