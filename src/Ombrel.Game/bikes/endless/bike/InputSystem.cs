/*
 * Gathers steering, throttle, brake, horn and wheelie input and writes it to the BikeController.
 * UpdateSettings turns the stored choices into modes and shows the controls that fit; PauseMenus
 * calls it again after a change. OnFrame then polls the keyboard or the tilt, while on-screen
 * controls come in through the public methods.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>
/// The order matters: the stored number and the position in the pause menu's list are cast straight
/// to these values.
/// </summary>
public enum ThrottleMode { Auto, Manual }

public enum SteerMode { Accelerometer, Buttons, SteeringWheel }

/// <summary>Hands the keyboard, the tilt or the on-screen controls to the highway bike.</summary>
public sealed class InputSystem : Behaviour
{
    private const float TiltDeadZone = 0.2f;

    public required SceneObject throttleRight, throttleSide, steerButtons, steeringWheel, controlsParent, soundhorn;
    public ThrottleMode throttleMode;
    public SteerMode steerMode = SteerMode.Buttons;
    public bool useKeyboard, isBraking;

    private BikeController? bikeRider;
    private Wheelie? wheelie;
    private SoundSource? hornSource;

    public static InputSystem? ins => Live.Of<InputSystem>();

    public void Throttle(bool held) => bikeRider?.isThrottle = held;

    public void Brake(bool held)
    {
        isBraking = held;
        bikeRider?.isBrake = held;
    }

    public void StartWheelie() => wheelie?.WheelieInput();

    public void Horn(bool held)
    {
        // ReadKeys calls this in every frame while the key is down, so a horn that is already
        // sounding must not be started again.
        if (!held) hornSource?.Stop();
        else if (hornSource is { IsPlaying: false }) hornSource.Play();
    }

    public void Steer(float value)
    {
        if (bikeRider is null || steerMode == SteerMode.Accelerometer) return;

        // Approaches the value gradually: at a steerSpeed of 30 and a frame of 0.02 seconds, a
        // call covers 0.6 of the gap. SteerUp drops to 0 at once.
        bikeRider.steerInput = Scalar.Mix(bikeRider.steerInput, value, Time.Delta * bikeRider.steerSpeed);
    }

    public void SteerUp() => bikeRider?.steerInput = 0;

    public void hornon() => soundhorn.Get<SoundSource>().Play();

    public void hornstop() => soundhorn.Get<SoundSource>().Stop();

    public void UpdateSettings()
    {
        throttleMode = (ThrottleMode)Store.GetIndex(HighwayKeys.ThrottleMode, 2);
        var isManual = throttleMode == ThrottleMode.Manual;
        Store.SetInt(HighwayKeys.SteerMode, isManual ? 1 : 0);

        // The stored mode is the same for the wheel and the tilt, which share a layout, so a flag tells them apart.
        var tilts = !isManual && Store.IsOn(HighwayKeys.TiltSteering);
        steerMode = isManual ? SteerMode.Buttons : tilts ? SteerMode.Accelerometer : SteerMode.SteeringWheel;
        bikeRider?.isAccel = tilts;
        // In manual mode OnFrame no longer sets the throttle, so one still held from automatic
        // mode would stay open.
        if (isManual) Throttle(false);

        controlsParent.IsShown = !useKeyboard;
        steerButtons.IsShown = throttleRight.IsShown = isManual;
        steeringWheel.IsShown = throttleSide.IsShown = !isManual;
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnFirstFrame()
    {
        bikeRider = Scenes.Find<BikeController>();
        wheelie = Scenes.Find<Wheelie>();
        UpdateSettings();
        hornSource = Owner.Attach(new SoundSource(VehicleAudio.ins?.horn) { Volume = Store.GetFloat(HighwayKeys.FXVolume) });
    }

    protected override void OnFrame()
    {
        // In a pause the steering factor would be 0 and would wipe out the current steerInput.
        if (bikeRider is null || Time.Delta == 0) return;

        bikeRider.motorInput = 1;
        var steering = Time.Delta * bikeRider.steerSpeed;
        if (useKeyboard)
        {
            bikeRider.steerInput = Input.Axis(Axes.Horizontal) * steering * 2;
            ReadKeys();
        }
        else if (steerMode == SteerMode.Accelerometer)
        {
            bikeRider.steerInput = MathF.Abs(Input.Tilt.X) > TiltDeadZone ? Input.Tilt.X * steering : 0;
        }

        // The bike ignores its brake while the throttle is held, so automatic mode has to let go
        // of the throttle for as long as the brake is on. It also overrides the throttle keys read
        // above.
        if (throttleMode == ThrottleMode.Auto) Throttle(!isBraking);
    }

    private void ReadKeys()
    {
        Throttle(Input.IsHeld(Key.W) || Input.IsHeld(Key.Up));
        Brake(Input.IsHeld(Key.S) || Input.IsHeld(Key.Down));
        Horn(Input.IsHeld(Key.Space));
        if (Input.WasPressed(Key.Shift)) StartWheelie();
    }
}
