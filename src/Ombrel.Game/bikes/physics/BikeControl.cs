/*
 * Runs the motorbike: reads the rider's input and works the body and its two wheels in each
 * physics step. OnCreate builds the wheels with the front at index 0 and the back at 1, an order
 * that the class relies on by index. OnPhysicsStep takes speed and input first, then gear, brakes,
 * nitro and ground contact, and ends with drive and sound; later stages read fields that earlier
 * ones set. OnFrame handles the gear keys and the lean.
 */
namespace Ombrel.Game.Bikes.Physics;

/// <summary>The motorbike: a body on two wheels, with an engine, a gearbox, brakes and nitro.</summary>
public sealed partial class BikeControl : Behaviour
{
    public const int ByAxes = 1;
    /// <summary>
    /// In this mode ReadInput takes accelFwd, accelBack and steerAmount as they were last written,
    /// and leaves brake untouched.
    /// </summary>
    public const int ByRelays = 2;

    /// <summary>
    /// speed is in this unit, and so are the thresholds and limits compared with it: 10 metres a
    /// second becomes 27.
    /// </summary>
    private const float ShownSpeedPerMps = 2.7f;
    private const float AirbornePull = 10000;
    private static readonly Vector3 AirborneCentre = new(0, 0.2f, 0);

    public required BikeWheels bikeWheels;
    public required BikeSetting bikeSetting;
    public required BikeLights bikeLights;
    public required BikeSounds bikeSounds;
    public required BikeParticles bikeParticles;
    public SceneObject? nosparticle;
    public SceneObject? airparticle;

    public int controlMode = ByAxes;
    public bool activeControl;
    public bool crash;
    public bool brake;
    public float accelFwd;
    public float accelBack;
    public float steerAmount;

    /// <summary>1 while the nitro button is held.</summary>
    public int shift;

    /// <summary>The bike that was shown last.</summary>
    public static BikeControl? instanceee => Live.Of<BikeControl>();

    public float speed { get; private set; }
    public float steer { get; private set; }
    public float accel { get; private set; }
    public bool grounded { get; private set; }
    public WheelComponent[] wheels { get; private set; } = [];

    /// <summary>The back wheel's spin angle, which the brake holds.</summary>
    public float w_rotate => wheels[1].rotation;

    public Body Body => field ??= Owner.Get<Body>();

    /// <summary>Stands the bike still at a place, in first gear.</summary>
    public void PlaceAt(SceneObject place)
    {
        Owner.MoveTo(place);
        Body.Stop();
        // Cleared along with motorRPM, since EngineSample would feed the old spin back into the
        // revs. The gear is only ever lowered here: 4 becomes 1, and 0 stays 0.
        foreach (var wheel in wheels) wheel.collider.Rpm = 0;
        (speed, steer, motorRPM, currentGear) = (0, 0, 0, Math.Min(currentGear, 1));
    }

    protected override void OnCreate()
    {
        if (bikeSetting.automaticGear) NeutralGear = false;
        // The rest pose of the steering, to which ShowLean adds the wheel's angle.
        SteerRotation = bikeSetting.bikeSteer.LocalRotation;
        var parts = bikeWheels.wheels;
        wheels =
        [
            new(parts.wheelFront, parts.AxleFront, NewWheel(parts.wheelFront)) { maxSteer = bikeSetting.maxSteerAngle },
            new(parts.wheelBack, parts.AxleBack, NewWheel(parts.wheelBack)) { drive = true },
        ];
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnContact(Contact contact) => bikeSounds.lowCrash.Play();

    protected override void OnFrame()
    {
        if (activeControl && !bikeSetting.automaticGear && Input.WasPressed(Key.PageUp)) ShiftUp();
        if (activeControl && !bikeSetting.automaticGear && Input.WasPressed(Key.PageDown)) ShiftDown();
        ShowLean();
    }

    protected override void OnPhysicsStep()
    {
        speed = Body.Speed * ShownSpeedPerMps;
        Body.Frozen = crash ? Frozen.None : Frozen.Roll;
        // Set afresh in each step because Fly may have moved it. A crashed bike loses the shifted
        // centre and is free to roll, so it can fall over.
        Body.CentreOfMass = bikeSetting.Middle + (crash ? Vector3.Zero : bikeSetting.shiftCentre);
        ReadInput();
        ShowBrakeLights();
        ChooseGear();
        // Taken after ChooseGear, so that it uses this step's gear and sign of accel.
        var sample = EngineSample();
        foreach (var wheel in wheels)
        {
            wheel.SetCrashed(crash);
            Brake(wheel);
            BurnNitro();
            MeetGround(wheel);
        }

        // Asks the colliders, because grounded holds only the back wheel's state once the loop is
        // done.
        if (!wheels[0].collider.IsGrounded && !wheels[1].collider.IsGrounded) Fly();
        Drive(sample);
        PlayEngine();
    }

    private Wheel NewWheel(SceneObject model)
    {
        var (setting, hub) = (bikeWheels.setting, Owner.PointToLocal(model.Position));
        var wheel = new Wheel
        {
            Travel = setting.Distance,
            Spring = bikeSetting.springs,
            Damper = bikeSetting.dampers,
            Radius = setting.Radius,
            Mass = setting.Weight,
            ForwardGrip = new(0.4f, 1, 0.8f, 0.5f, bikeSetting.stiffness),
            SidewaysGrip = new(0.2f, 1, 0.5f, 0.75f, bikeSetting.stiffness),
        };
        // A 0.35 tyre on a 0.3 wheel gives a drop of 0.05, so both reach equally low. Without a
        // sphere on the model the drop is 0. The wheel is placed at X 0, on the bike's centre
        // line.
        var drop = (model.Find<SphereCollider>()?.Radius ?? setting.Radius) - setting.Radius;
        Owner.Add(new SceneObject($"{model.Name}WheelCollider", wheel, new WheelSkidmarks()).At(0, hub.Y - drop, hub.Z));
        return wheel;
    }

    private void ReadInput()
    {
        // A crash cuts the input only when riding by axes. An accel of 0 is not free rolling, as
        // Brake answers it with EngineBraking.
        if (!activeControl || (controlMode == ByAxes && crash))
        {
            (brake, steer, accel) = (false, 0, 0);
        }
        else if (controlMode == ByRelays)
        {
            accel = accelFwd != 0 ? accelFwd : accelBack;
            // The change is per physics step, so half steer takes 8 steps here, while full steer
            // by axes takes 10.
            steer = Scalar.Approach(steer, steerAmount, 0.07f);
        }
        else
        {
            steer = Scalar.Approach(steer, Input.Move.X, 0.1f);
            (accel, brake) = (Input.Move.Y, Input.IsHeld(Key.Space));
        }
    }

    private void Fly()
    {
        // Replaces the centre set at the start of the step: by default 0.2 above Middle instead of
        // 0.6 below it.
        if (!crash) Body.CentreOfMass = bikeSetting.Middle + AirborneCentre;
        Body.AngularDamping = 1;
        Body.Push(Vector3.Down * AirbornePull);
    }
}
