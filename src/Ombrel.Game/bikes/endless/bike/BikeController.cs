/*
 * Drives the bike in two rhythms. The physics step measures speed along the road and pushes the
 * body forward and sideways; the frame adds up distance, restores height and rotation, shows the
 * figures, leans the visible part and works the throttle. InputSystem writes the steering,
 * throttle and brake fields used here, while the camera, the needle and the engine's sound read
 * currentSpeed. Step and frame each keep a last position of their own, so anything that relocates
 * the bike must bring both along.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>The highway bike: one upright body pushed along and across the road, with a part that leans for show.</summary>
public sealed class BikeController : Behaviour
{
    public const string ThrottleClip = "Throttle";

    /// <summary>How many times the base push the throttle can add.</summary>
    public const float FullThrottle = 10;

    public const float Thrust = 10;
    public const float SideThrust = 430 * 10 * 10000;

    /// <summary>
    /// Changes of speedFactor per second: 300,000 up under throttle, 3,000,000 down under the brake
    /// and 54,982 down when coasting.
    /// </summary>
    private const float BuildUp = 100 * 3000, Braking = 1000 * 3000, Coasting = 74 * 743;

    public required Body rigid;
    public required SceneObject COM, carBody, parentCar;
    public required Animator handANim;
    public required float moveSpeed;
    public Label? speedText;
    public float steerSpeed = 30;
    public float distanceFromRoad = 0.43f;
    public float leanValue = 0.43f, leanSpeed = 4.3f;
    public float animDelay = 1, animSpeed = 1;
    public float speedFactor, moveSpeedTemp, steerInput, motorInput, currentSpeed, distanceTravelled;
    public float accelInput = 1;
    public bool Boost, isWheelie, isThrottle, isBrake, isAccel;

    private Quaternion rotationTemp;
    private Vector3 previous, lastPosition;
    private GameManagers? manager;

    public static BikeController? ins => Live.Of<BikeController>();

    /// <summary>1 to the right and -1 to the left; less when the device is only slightly tilted.</summary>
    public float Lean => MathF.Sign(steerInput) * MathF.Abs(accelInput);

    public void ChangeGearAnimation()
    {
        // A gear change cuts short the one before it; otherwise the older routine would wake later
        // and reset the hand's speed in the middle of the newer one.
        StopRoutines();
        Run(RollThrottle());
    }

    public void CameraFOV()
    {
        if (Runtime.Graphics.MainCamera is not { } camera) return;

        // A call covers just a fraction of the remaining way, so the view eases toward its new
        // width only while this is called frame after frame.
        camera.FieldOfView = Scalar.Mix(camera.FieldOfView, Boost ? 67 : 60, Time.Delta * (Boost ? 0.1f : 1));
    }

    /// <summary>Moves the bike without its counting as speed or distance.</summary>
    public void Shift(Vector3 by)
    {
        Owner.Position += by;
        previous += by;
        lastPosition += by;
    }

    protected override void OnCreate() => Live.Publish(this);

    /// <summary>
    /// Ground covered while the bike was switched off, such as the rebound after a crash, would
    /// otherwise count as one burst of speed and distance.
    /// </summary>
    protected override void OnEnable() => previous = lastPosition = Owner.Position;

    protected override void OnDisable()
    {
        currentSpeed = 0;
        ShowFigures();
    }

    protected override void OnFirstFrame()
    {
        isAccel = InputSystem.ins?.steerMode == SteerMode.Accelerometer;
        steerSpeed = Store.SteeringSpeed;
        handANim.Speed = animSpeed;
        rigid.CentreOfMass = COM.LocalPosition;
        // The base push is kept here, because WorkThrottle takes both its floor and its ceiling
        // from it.
        moveSpeedTemp = moveSpeed;
        rotationTemp = Owner.Rotation;
        manager = Scenes.Find<GameManagers>();
    }

    // Pushing by the step gives the same force as pushing by the frame, without the surge of a step that spans two frames.
    protected override void OnPhysicsStep()
    {
        // Travel across the road is left out, so a swerve adds no speed: 0.5 units along Z in a
        // step of 0.02 seconds give 25.
        currentSpeed = MathF.Abs(Owner.Position.Z - previous.Z) / Time.Delta;
        previous = Owner.Position;
        var forward = Boost ? moveSpeedTemp * 2 : (moveSpeed + speedFactor) * Thrust;
        rigid.Push((Owner.Forward * forward + Owner.Right * steerInput * SideThrust) * Time.Delta);
    }

    protected override void OnFrame()
    {
        distanceTravelled += Vector3.Distance(lastPosition, Owner.Position);
        lastPosition = Owner.Position;
        accelInput = isAccel ? Input.Tilt.X : 1;
        Owner.MoveTo(lastPosition with { Y = distanceFromRoad }, rotationTemp);
        ShowFigures();
        if (!isWheelie) carBody.LeanBy(Lean * leanValue, parentCar, leanSpeed, Time.Delta);
        WorkThrottle();
    }

    /// <summary>
    /// Whole-number division cuts instead of rounding: 43 units show as 0.043 KM, and 12345 as
    /// 12.34 KM, from 12345 / 1000 = 12 and 1234 % 100 = 34.
    /// </summary>
    private static void ShowDistance(Label label, int units)
    {
        if (units < 1000) label.Set($"0.{units:000} KM");
        else label.Set($"{units / 1000}.{units / 10 % 100:00} KM");
    }

    private void ShowFigures()
    {
        speedText?.Set($"{(int)currentSpeed} KM ");
        if (manager is null) return;

        manager.currentSpeedText.Set($"{(int)currentSpeed} KMH");
        ShowDistance(manager.distanceText, (int)distanceTravelled);
        ShowDistance(manager.TotalDistance, (int)distanceTravelled);
    }

    private void WorkThrottle()
    {
        // A held throttle wins over the brake, so whoever brakes must also release it. The bounds
        // are tested before the change, and a single frame may carry speedFactor a little past
        // them.
        if (isThrottle)
        {
            if (speedFactor < moveSpeedTemp * FullThrottle) speedFactor += Time.Delta * BuildUp;
            handANim.Play(ThrottleClip);
        }
        else if (speedFactor > moveSpeedTemp)
        {
            speedFactor -= Time.Delta * (isBrake ? Braking : Coasting);
        }
    }

    private IEnumerable<Wait> RollThrottle()
    {
        handANim.Speed = animSpeed * -2;
        handANim.Play(ThrottleClip);
        yield return Wait.Seconds(animDelay);
        handANim.Speed = animSpeed;
        handANim.Restart(ThrottleClip);
    }
}
