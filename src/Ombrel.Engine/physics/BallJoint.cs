using Jitter2.Dynamics.Constraints;

namespace Ombrel.Engine.Physics;

/// <summary>
/// Hangs its object's body from another at the object's origin, as a limb of a rag doll. It takes hold when the body stops being
/// kinematic, and its limits count from the pose at that moment. Bodies of one chain pass through each other.
/// </summary>
public sealed class BallJoint : Component
{
    private readonly List<Constraint> held = [];
    private Body? body;

    public required Body Connected { get; init; }

    /// <summary>The direction of the limb, in the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    /// <summary>How many degrees the limb may swing from its direction.</summary>
    public float Swing { get; init; } = 50;

    /// <summary>How many degrees it may turn about itself.</summary>
    public float Twist { get; init; } = 25;

    internal void Hold()
    {
        if (body is not { Simulated: true, Solved: { } limb } || Connected.Solved is not { } anchor)
        {
            Release();
            return;
        }

        body.Chain = Connected.Chain ?? Connected;
        if (held.Count > 0) return;

        var (solver, axis) = (Physics.Solver, Owner.Rotation * Axis.Unit);
        var socket = solver.CreateConstraint<BallSocket>(anchor, limb);
        var cone = solver.CreateConstraint<ConeLimit>(anchor, limb);
        var twist = solver.CreateConstraint<TwistAngle>(anchor, limb);
        socket.Initialize(Owner.Position);
        cone.Initialize(axis, AngularLimit.FromDegree(0, Swing));
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
        held.AddRange([socket, cone, twist]);
    }

    internal void Release(Body leaving)
    {
        if (leaving == body || leaving == Connected) Release();
    }

    protected override void OnEnable()
    {
        body = Owner.Find<Body>();
        Physics.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Release();
        Physics.Joints.Remove(this);
    }

    private void Release()
    {
        foreach (var constraint in held) Physics.Solver.Remove(constraint);
        held.Clear();
    }
}
