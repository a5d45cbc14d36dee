namespace Ombrel.Kits.Cars;

/// <summary>
/// Drives a body on four wheels. The steering asks for no more than the tyres can give, so a key held down never spins the car;
/// the handbrake lets the tail out, and a car left on its roof or side rights itself.
/// </summary>
public sealed partial class CarController : Behaviour
{
    private const float KmhPerMps = 3.6f;
    private const float Crawl = 1;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required Wheel[] Wheels { get; init; }

    /// <summary>Marks the centre of mass; it belongs low, or the car tips in bends.</summary>
    public required SceneObject CentreOfMass { get; init; }

    public CarTuning Tuning { get; init; } = new();

    /// <summary>The visible body, which leans and squats with the drive.</summary>
    public SceneObject? Shell { get; init; }

    /// <summary>While set, the player's axes and the space key fill the inputs in every frame; otherwise they are code's to set.</summary>
    public bool Controlled
    {
        get;
        set
        {
            if (field && !value) (Gas, Brake, Steering, Handbrake) = (0, 0, 0, false);
            field = value;
        }
    } = true;

    /// <summary>From 0 to 1. It brakes a car that rolls backward.</summary>
    public float Gas { get; set; }

    /// <summary>From 0 to 1. It reverses a car that has stopped.</summary>
    public float Brake { get; set; }

    /// <summary>From -1, left, to 1.</summary>
    public float Steering { get; set; }

    /// <summary>
    /// At 1 the engine is parted from the wheels. It is released again after each physics step, as is <see cref="CutGas"/>.
    /// </summary>
    public float Clutch { get; set; }

    public bool CutGas { get; set; }
    public bool Handbrake { get; set; }

    public Body Body => field ??= Owner.Get<Body>();

    /// <summary>In km/h.</summary>
    public float Speed => Body.Speed * KmhPerMps;

    /// <summary>1 forward, -1 in reverse.</summary>
    public int Direction { get; private set; } = 1;

    public bool IsGrounded => Array.Exists(Wheels, static wheel => wheel.IsGrounded);

    /// <summary>Whether the tyres are sliding enough to squeal and smoke.</summary>
    public bool IsSkidding => Speed > 15 && Wheels[^1].IsGrounded && (Handbrake || MathF.Abs(Wheels[^1].SidewaysSlip) > 0.15f);

    /// <summary>From 0 to 1, climbing through each of five gears: for the engine's sound.</summary>
    public float Revs
    {
        get
        {
            var gear = MathF.Sqrt(Scalar.Saturate(Speed / Tuning.TopSpeed)) * 4.99f;
            return Scalar.Mix(gear < 1 ? 0 : 0.35f + gear / 20, 1, gear % 1);
        }
    }

    private float ForwardSpeed => Vector3.Dot(Body.Velocity, Owner.Forward);

    /// <summary>Makes a car of an object that has its colliders: gives it a body, a controller, and a wheel for each wheel model.</summary>
    public static CarController Fit(
        SceneObject car, IReadOnlyList<SceneObject> wheelModels, float radius, CarTuning tuning, SceneObject? shell = null)
    {
        var wheels = new Wheel[wheelModels.Count];
        for (var i = 0; i < wheels.Length; i++)
        {
            wheels[i] = new()
            {
                Radius = radius,
                Travel = tuning.Travel,
                Mass = tuning.Mass / 40,
                Spring = tuning.Mass * 30,
                Damper = tuning.Mass * 3.5f,
            };
            car.Add(new SceneObject("Wheel", wheels[i]).At(car.PointToLocal(wheelModels[i].Position)));
            wheelModels[i].Add(new WheelModel(wheels[i]));
        }

        var middle = (wheels[0].Owner.LocalPosition + wheels[^1].Owner.LocalPosition) / 2;
        car.Add(
            new SceneObject("CentreOfMass").At(middle + Vector3.Down * radius * 0.6f).As(out var centre), new Body { Mass = tuning.Mass });
        foreach (var collider in car.AllBelow<Collider>()) collider.Friction = 0.02f;
        return car.Attach(new CarController { Wheels = wheels, CentreOfMass = centre, Tuning = tuning, Shell = shell });
    }

    protected override void OnEnable()
    {
        Body.CentreOfMass = CentreOfMass.LocalPosition;
        Body.Stop();
    }

    protected override void OnFrame()
    {
        LeanShell();
        if (!Controlled) return;

        (Gas, Brake) = (Scalar.Saturate(Input.Move.Y), Scalar.Saturate(-Input.Move.Y));
        (Steering, Handbrake) = (Input.Move.X, Input.IsHeld(Key.Space));
    }

    protected override void OnPhysicsStep()
    {
        if (Gas != Brake && MathF.Abs(ForwardSpeed) < Crawl) Direction = Gas > Brake ? 1 : -1;
        else if (MathF.Abs(ForwardSpeed) >= Crawl) Direction = MathF.Sign(ForwardSpeed);

        WorkWheels();
        Steady();
        KeepFromTipping();
        KeepOffWalls();
        RightIfStranded();
        (Clutch, CutGas) = (0, false);
    }
}
