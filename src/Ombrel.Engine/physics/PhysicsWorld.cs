using Jitter2;
using Ombrel.Engine.Physics.Solver;

namespace Ombrel.Engine.Physics;

/// <summary>Moves the bodies of a running game, step by step, and reports their contacts and triggers.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly List<Body> bodies = [];
    private readonly ContactFinder contacts;
    private readonly TriggerWatch triggers;
    private bool stepping;

    public PhysicsWorld()
    {
        contacts = new(Solver, Colliders);
        triggers = new(Colliders);
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal ColliderIndex Colliders { get; } = new();
    internal List<BallJoint> Joints { get; } = [];

    /// <summary>It holds no shapes: it is handed the contacts afresh in every step, so none outlives a moved or hidden collider.</summary>
    internal World Solver { get; } = new()
    {
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (10, 4),
        PersistentContactManifold = false,
        AllowDeactivation = false,
        CcdRelaxationFactor = 1,
    };

    public void Dispose() => Solver.Dispose();

    internal void Add(Body body)
    {
        body.Solved = Solver.CreateRigidBody();
        body.Solved.AffectedByGravity = false;
        body.Solved.Damping = (0, 0);

        // A body is shown before those below it, whose poses depend on its own.
        var below = body.Owner.Children.Count == 0 ? -1 : bodies.FindIndex(other => other.Owner.IsWithin(body.Owner));
        bodies.Insert(below < 0 ? bodies.Count : below, body);
    }

    internal void Remove(Body body)
    {
        if (body.Solved is null) return;

        foreach (var joint in Joints) joint.Release(body);
        Solver.Remove(body.Solved);
        body.Solved = null;
        bodies.Remove(body);
    }

    /// <summary>Puts the objects at their bodies' true poses, for the behaviours' physics step.</summary>
    internal void StartStep()
    {
        if (!stepping) Show(1);
        stepping = true;
        foreach (var body in bodies)
        {
            body.Glides = false;
            body.Pose.StartStep();
        }
    }

    internal void Step(float step)
    {
        Adopt();
        Colliders.Refresh();
        foreach (var body in bodies) body.TakeForces(step);
        foreach (var body in bodies) Wheel.Carry(body, step);
        foreach (var body in bodies) body.HandToSolver();
        foreach (var joint in Joints) joint.Hold();
        foreach (var body in bodies)
            if (body.Simulated) contacts.Find(body, step);

        Solver.Step(step, multiThread: false);
        foreach (var body in bodies)
        {
            if (!body.Simulated) continue;

            body.TakeFromSolver();
            body.Pose.Show(body.Owner, 1);
        }

        triggers.Find(step);
        contacts.Report();
        triggers.Report();
    }

    /// <summary>Shows the bodies a share of the way from their last step's pose to the newest.</summary>
    internal void Show(float share)
    {
        Adopt();
        stepping = false;
        foreach (var body in bodies)
            if (body.Simulated || body.Glides) body.Pose.Show(body.Owner, share);
    }

    private void Adopt()
    {
        foreach (var body in bodies)
            if (body.Simulated || body.Glides) body.Pose.Adopt(body.Owner, stepping);
    }
}
