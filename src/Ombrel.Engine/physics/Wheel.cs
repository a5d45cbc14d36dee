namespace Ombrel.Engine.Physics;

/// <summary>
/// A sprung, driven and steered wheel under the body above it. Its object marks the hub at rest, halfway along the travel.
/// </summary>
public sealed partial class Wheel : Component
{
    private Body? body;

    public float Radius { get; set; } = 0.35f;
    public float Mass { get; set; } = 20;
    public float Travel { get; set; } = 0.3f;
    public float Spring { get; set; } = 35000;
    public float Damper { get; set; } = 4500;
    public Grip ForwardGrip { get; set; } = new(0.4f, 1, 0.8f, 0.5f);
    public Grip SidewaysGrip { get; set; } = new(0.2f, 1, 0.5f, 0.75f);
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>In degrees, to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Turns a minute; negative when it rolls backward.</summary>
    public float Rpm
    {
        get => spin * 30 / MathF.PI;
        set => spin = value * MathF.PI / 30;
    }

    public bool IsGrounded { get; private set; }

    /// <summary>What it stands on, while it is grounded.</summary>
    public Hit Ground { get; private set; }

    /// <summary>How far the hub is above its place at rest.</summary>
    public float Lift { get; private set; }

    /// <summary>How much faster the tread runs than the ground, as a share of the speed.</summary>
    public float ForwardSlip { get; private set; }

    /// <summary>How fast it slides to the right, as a share of the speed.</summary>
    public float SidewaysSlip { get; private set; }

    protected override void OnEnable()
    {
        body = Owner.FindAbove<Body>();
        body?.Wheels.Add(this);
    }

    protected override void OnDisable()
    {
        body?.Wheels.Remove(this);
        IsGrounded = false;
    }
}
