/*
 * Carries a body's motion from gathered forces to the solver and back. TakeForces comes first in a
 * step: it sets the centre that the later methods use and, for a dynamic body, the inverse
 * inertia. MassAt, SpeedAt and KickAt then work on the velocities, HandToSolver passes on the
 * result, and TakeFromSolver reads back velocities and pose. A kinematic body only has its
 * velocity measured from how far its object moved.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Ombrel.Engine.Physics.Solver;

namespace Ombrel.Engine.Physics;

// A body's way through one physics step: forces, then wheels, then the solver's contacts and joints.
public sealed partial class Body
{
    /// <summary>
    /// In radians a second, nearly five turns.
    /// </summary>
    private const float FastestSpin = 30;

    /// <summary>A kinematic body that moves faster than this was put there, and flings nothing.</summary>
    private const float FastestShove = 100;

    private Vector3 lastPlace;
    private Vector3 centre;
    private Vector3 inverseInertia;

    internal BodyBuild Build { get; }
    internal BodyPose Pose { get; } = new();
    internal List<Wheel> Wheels { get; } = [];
    internal RigidBody? Solved { get; set; }

    /// <summary>The first body of the jointed chain that it belongs to.</summary>
    internal Body? Chain { get; set; }

    internal bool Simulated => Solved is not null && !Kinematic;
    internal bool Glides { get; set; }

    private Vector3 LocalCentre => CentreOfMass ?? Build.Centre;
    private Vector3 FreeMoves => Free((int)Frozen);
    private Vector3 FreeTurns => Free((int)Frozen >> 3);

    internal void TakeForces(float step)
    {
        if (Kinematic)
        {
            MeasureMotion(step);
            return;
        }

        centre = Pose.Position + Pose.Rotation * LocalCentre;
        // A frozen axis gets 0 here, so no torque or kick can turn the body about it.
        inverseInertia = FreeTurns / (Inertia ?? Build.Spread * Mass);
        var acceleration = force / Mass + (UsesGravity ? PhysicsWorld.Gravity : Vector3.Zero);
        // Dividing slows the body without ever reversing it, however long the step: a damping of 2
        // over 0.02 seconds divides by 1.04.
        Velocity = (Velocity + acceleration * step) * FreeMoves / (1 + Damping * step);
        // Frozen turns are about the body's own axes, so the spin goes into its space, loses them
        // and comes back.
        var spin = Pose.Rotation * (Pose.Rotation.Undone * AngularVelocity * FreeTurns) + Turned(torque * step);
        AngularVelocity = spin.AtMost(FastestSpin) / (1 + AngularDamping * step);
        force = torque = Vector3.Zero;
    }

    /// <summary>The mass that an impulse along a direction meets at a point.</summary>
    internal float MassAt(Vector3 point, Vector3 direction)
    {
        // Off-centre points give way more easily: with mass 2, a lever of 1 and an inverse inertia
        // of 0.5, the result is 1 / (0.5 + 0.5) = 1. The direction must have length 1.
        var lever = Vector3.Cross(point - centre, direction);
        return 1 / (1 / Mass + Vector3.Dot(lever, Turned(lever)));
    }

    internal float SpeedAt(Vector3 point, Vector3 direction) =>
        Vector3.Dot(Velocity + Vector3.Cross(AngularVelocity, point - centre), direction);

    internal void KickAt(Vector3 point, Vector3 impulse)
    {
        Velocity += impulse * FreeMoves / Mass;
        AngularVelocity += Turned(Vector3.Cross(point - centre, impulse));
    }

    internal void HandToSolver()
    {
        var solved = Solved!;
        var type = Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solved.MotionType != type) solved.MotionType = type;
        if (Kinematic && Build.Parts.Count == 0) return;

        solved.Position = centre;
        solved.Orientation = Pose.Rotation;
        if (!Kinematic) HandOverMass(solved);
        solved.Velocity = Velocity;
        solved.AngularVelocity = AngularVelocity;
    }

    internal void TakeFromSolver()
    {
        Velocity = Solved!.Velocity;
        AngularVelocity = Solved.AngularVelocity;
        Pose.Rotation = Quaternion.Normalize(Solved.Orientation);
        // Needs the new rotation from the line before, since the solver tracks the centre of mass
        // and the pose tracks the origin.
        Pose.Position = (Vector3)Solved.Position - Pose.Rotation * LocalCentre;
    }

    /// <summary>
    /// Gives 1 for a free axis and 0 for a frozen one: Y and Yaw together are 18, so moves and
    /// turns both become (1, 0, 1).
    /// </summary>
    private static Vector3 Free(int frozen) => new(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);

    private Vector3 Turned(Vector3 twist) => Pose.Rotation * (Pose.Rotation.Undone * twist * inverseInertia);

    private void HandOverMass(RigidBody solved)
    {
        var inertia = new JSymmetricMatrix { M11 = inverseInertia.X, M22 = inverseInertia.Y, M33 = inverseInertia.Z };
        solved.SetMassInertia(inertia, 1 / Mass, setAsInverse: true);

        // The solver numbers its three linear axes as Frozen does.
        var allowed = MotionAxes.All & ~(MotionAxes)(Frozen & Frozen.Position);
        if (solved.AllowedMotion != allowed) solved.AllowedMotion = allowed;
    }

    /// <summary>Takes the object's pose as one that it has always had.</summary>
    private void Settle()
    {
        Pose.Reset(Owner);
        // Keeps the next measurement from taking an earlier jump for speed.
        lastPlace = Owner.Position;
    }

    private void MeasureMotion(float step)
    {
        force = torque = Vector3.Zero;
        if (Build.Parts.Count == 0) return;

        centre = Owner.Position;
        // After MoveTo the pose is left alone, so that the glide is not cut short.
        if (!Glides) Pose.Reset(Owner);
        var velocity = (centre - lastPlace) / step;
        // Moving 0.1 in 0.02 seconds counts as a speed of 5; a jump of 10 would be 500, and counts
        // as rest.
        Velocity = velocity.Length() < FastestShove ? velocity : Vector3.Zero;
        lastPlace = centre;
    }
}
