/*
 * Keeps nitro and brake as flags that calls switch, and applies them in OnPhysicsStep. Spdup
 * lights the nitro, and Spdup1 ends it at once or Spdup2 after half a second; Spddown and Spddown1
 * hold and free the brake. OnFrame counts the wheels off the ground, times the flight and moves
 * the camera, and the physics step reads that count and time. OnFirstFrame must find the flame
 * before Burn can show it.
 */
using Ombrel.Kits.Cars;

namespace Ombrel.Game.Missions.Extras;

/// <summary>Gives a car its nitro, a slow pitch in the air while that burns, and a brake that stops it on the spot.</summary>
public sealed class QuorvaAircontrol : Behaviour
{
    private const float NitroPush = 25, NitroLimit = 200, NitroAfterburn = .5f;
    private const float ZoomStep = .05f, ZoomedOut = 18, ZoomedIn = 15;
    private const float PitchAfter = .5f, PitchStep = .0025f;
    private const float Standing = 1, ClutchBelow = 10, ClutchTime = 1, CutGasAbove = 60;

    public required CarController Car;
    public SceneObject? carnitro;
    public bool boost, brake;
    public float MoveSpeed = 10, Speed = 5, SpeedMax = 50;
    public int boostspeed;
    public float DampingVelocity = 5;
    public float boostamount = NitroPush;
    public float cameradistance, temp;
    public bool enablezoom, disablezoom;
    public bool gasin, breakin;

    /// <summary>Counts the wheels that are off the ground.</summary>
    public int tiresOnGround;

    public float airtime;
    public bool airactive;

    // No rule reads these.
    public SceneObject? nossound, down;
    public float breakamount = -70, timeCount;
    public bool zoomdelayer = true;

    public static QuorvaAircontrol? ins => Live.Of<QuorvaAircontrol>();

    private bool IsFlying => tiresOnGround == Car.Wheels.Length;

    public void Spdup()
    {
        // The zoom starts from where the camera stands now, so it does not jump.
        temp = cameradistance = CarCamera.Instance?.Distance ?? ZoomedIn;
        Burn(true);
    }

    public void Spdup1()
    {
        boostspeed = 0;
        Burn(false);
    }

    public void Spdup2() => After(NitroAfterburn, Spdup1);

    public void Spddown() => brake = true;

    public void Spddown1() => (boostspeed, brake) = (0, false);

    public void SpeedUpp(float delta) => MoveSpeed = Scalar.Mix(MoveSpeed, SpeedMax, delta * 10 * Time.Delta);

    protected override void OnFirstFrame()
    {
        Live.Publish(this);
        carnitro = Car.Owner.Children.LastOrDefault(child => child.HasTag(WorldTags.NitroFlame));
    }

    protected override void OnFrame()
    {
        tiresOnGround = 0;
        foreach (var wheel in Car.Wheels) tiresOnGround += wheel.IsGrounded ? 0 : 1;
        // With some wheels down and some up, airtime keeps its value; only all wheels down clear
        // it.
        if (IsFlying) airtime += Time.Delta;
        else if (tiresOnGround == 0) airtime = 0;

        // From 15 to 18 takes about 60 frames at 0.05 a frame.
        if (enablezoom && temp <= ZoomedOut) Zoom(ZoomStep);
        if (disablezoom && temp >= ZoomedIn) Zoom(-ZoomStep);
    }

    protected override void OnPhysicsStep()
    {
        MoveSpeed = Scalar.Mix(MoveSpeed, Speed, Time.Delta);
        if (boost) Boost();
        if (brake) Brake();
        if (Car.Speed < Standing) gasin = false;
        boostamount = Car.Speed > NitroLimit ? 0 : NitroPush;
        if (Car.Brake == 1 && Car.Speed > CutGasAbove) Car.CutGas = true;
        if (Car.Direction == 1) breakin = false;
    }

    private void Burn(bool burning)
    {
        (boost, airactive, enablezoom, disablezoom) = (burning, burning, burning, !burning);
        carnitro?.IsShown = burning;
    }

    private void Zoom(float step)
    {
        temp += step;
        CarCamera.Instance?.Distance = temp;
    }

    private void Boost()
    {
        if (IsFlying && airtime > PitchAfter) Pitch();
        Car.Body.Accelerate(Car.CentreOfMass.Forward * boostamount);
        // Put off, because OnPhysicsStep clears gasin later in this same step at such a speed.
        if (Car.Speed < Standing) After(0, OpenGas);
        if (gasin) (Car.Gas, Car.Clutch) = (1, 0);
        if (tiresOnGround == 0) airactive = true;
    }

    private void Pitch()
    {
        // Stops the spin once, until a new burn or a landing under nitro sets airactive again.
        if (airactive) Car.Body.AngularVelocity = default;
        airactive = false;
        var rotation = Car.Owner.Rotation;
        // A quaternion and its negative are the same rotation, so following the sign of W pitches
        // the same way for both.
        Car.Owner.Rotation = rotation with { X = rotation.X + PitchStep * MathF.Sign(rotation.W) };
    }

    private void Brake()
    {
        // Heads for one unit per second forward, not zero; with a 0.02 second step, each step
        // closes a tenth of the gap.
        if (Car.Direction == 1) Car.Body.Velocity = Vector3.Mix(Car.Body.Velocity, Car.Owner.Forward, Time.Delta * DampingVelocity);
        if (Car.Speed < ClutchBelow) Car.Clutch = 1;
        if (Car.Clutch == 1) After(ClutchTime, ReleaseClutch);
        // A second after the clutch goes in it is let out again, even if the brake is still held.
        if (breakin) Car.Clutch = 0;
    }

    private void OpenGas() => gasin = true;

    private void ReleaseClutch() => breakin = true;
}
