namespace Ombrel.Engine.Physics;

/// <summary>Lets its object fall, be pushed and bump into things, with the shape of the colliders on and below it.</summary>
public sealed partial class Body : Component
{
    private Vector3 force;
    private Vector3 torque;

    public Body() => Build = new(this);

    public float Mass { get; set; } = 1;

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;
    public bool UsesGravity { get; set; } = true;
    public Frozen Frozen { get; set; }

    /// <summary>From the object's origin along its own axes; when unset, the middle of its colliders.</summary>
    public Vector3? CentreOfMass { get; set; }

    /// <summary>The resistance to turning about its own axes; when unset, that of a box around its colliders.</summary>
    public Vector3? Inertia { get; set; }

    /// <summary>A kinematic body goes where its object is put, and shoves other bodies aside. Switching either way stops it.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Stop();
            if (Solved is not null) Settle();
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Speed => Velocity.Length();
    public Vector3 WorldCentreOfMass => Owner.Position + Owner.Rotation * LocalCentre;

    /// <summary>Adds a force to the next physics step.</summary>
    public void Push(Vector3 push) => force += push;

    /// <summary>Pushes alike whatever the mass.</summary>
    public void Accelerate(Vector3 acceleration) => force += acceleration * Mass;

    /// <summary>Adds a torque to the next physics step.</summary>
    public void Twist(Vector3 twist) => torque += twist;

    /// <summary>Changes the velocity at once, by an impulse.</summary>
    public void Kick(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes it away from a blast, less toward the edge; <paramref name="lift"/> sinks the blast to throw it upward.</summary>
    public void Blast(float strength, Vector3 centre, float radius, float lift = 0)
    {
        var falloff = 1 - Scalar.Fraction(0, radius, Vector3.Distance(WorldCentreOfMass, centre));
        Push((WorldCentreOfMass - centre + Vector3.Up * lift).Unit * strength * falloff);
    }

    /// <summary>From a physics step: puts it at a place, and shows it gliding there.</summary>
    public void MoveTo(Vector3 position)
    {
        if (!Simulated)
        {
            Pose.Reset(Owner);
            Glides = true;
        }

        Owner.Position = position;
    }

    /// <summary>Brings it to rest, and its wheels with it: a wheel left spinning would shove it on, or hold the engine off.</summary>
    public void Stop()
    {
        Velocity = AngularVelocity = force = torque = Vector3.Zero;
        foreach (var wheel in Wheels) wheel.Rpm = 0;
    }

    protected override void OnEnable()
    {
        Settle();
        Physics.Add(this);
        Gather(Owner);
    }

    protected override void OnDisable()
    {
        Physics.Remove(this);
        force = torque = Vector3.Zero;
    }

    /// <summary>Has the colliders on and below an object look for their body again.</summary>
    private static void Gather(SceneObject part)
    {
        foreach (var component in part.Components) (component as Collider)?.OnMoved();
        foreach (var child in part.Children) Gather(child);
    }
}

/// <summary>What a body may not do: move along the world's axes, or turn about its own.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Pitch = 8,
    Yaw = 16,
    Roll = 32,
    Position = X | Y | Z,
    Rotation = Pitch | Yaw | Roll,
    All = Position | Rotation,
}
