using Ombrel.Game.Bikes.Tracks;
using Ombrel.Kits.Cameras;

namespace Ombrel.Game.Bikes.Physics;

/// <summary>What both bike cameras do: relay the controls to the bike, switch between its views, and widen with its speed.</summary>
public abstract class BikeChaseCamera : Behaviour
{
    private const float RightingForce = 500000;

    /// <summary>How far above the bike the fixed views are held from, where the rider's head is.</summary>
    private const float RiderHeight = 1.5f;

    /// <summary>
    /// Holds a fixed view out of the ground, climbing over it rather than closing in on the rider. A view set beside the rider
    /// also keeps inside the course's barriers: past them it would look at the bike through the rail or fence they stand in.
    /// </summary>
    private readonly Boom boom = new() { Avoided = Sought.View with { PastBarriers = false } };

    public SceneObject? target;
    public SceneObject? BikerMan;
    public SceneObject[] cameraSwitchView = [];

    /// <summary>The fixed view in use; 0 is the chase.</summary>
    public int Switch;

    private float restTime;
    private int PLValue = 9;

    public BikeControl? bikeScript { get; private set; }
    public Body? myRigidbody => bikeScript?.Body;
    public int gearst { get; private set; }
    public float thisAngle { get; private set; } = -150;

    public void BikeAccelForward(float amount)
    {
        Bike()?.brake = false;
        Bike()?.accelFwd = amount;
    }

    public void BikeAccelBack(float amount) => Bike()?.accelBack = amount;

    public void BikeSteer(float amount) => Bike()?.steerAmount = amount;

    public void BikeHandBrake(bool HBrakeing) => Bike()?.brake = HBrakeing;

    public void BikeShift(int Shifting) => Bike()?.shift = Shifting;

    public void Reset2() => BikerMan?.Find<BikeAnimation>()?.ResetBike();

    public void CameraSwitch() => Switch = Switch + 1 < cameraSwitchView.Length ? Switch + 1 : 0;

    public void PoliceLightSwitch()
    {
        if (target?.Find<PoliceLights>() is not { } lights) return;

        PLValue = PLValue > 0 ? 0 : 1;
        lights.activeLight = PLValue == 1;
    }

    public void RestBike()
    {
        if (restTime > 0 || Bike() is not { } bike) return;

        bike.Body.Push(Vector3.Up * RightingForce);
        bike.Owner.Rotation = Quaternion.Euler(0, bike.Owner.Angles.Y, 0);
        restTime = 2;
    }

    protected override void OnFrame()
    {
        if (Bike() is not { } bike) return;

        if (Time.Scale > 0) ReadKeys();
        restTime = Scalar.Approach(restTime, 0, Time.Delta);
        gearst = bike.currentGear;
        thisAngle = Math.Clamp(bike.motorRPM / 20 - 175, -180, 180);
        Owner.Get<Camera>().FieldOfView = Math.Clamp(60 + bike.speed / 10, 60, 90);
        var chase = Owner.Get<CameraSmoothFollow>();
        chase.Enabled = bike.crash || Switch == 0;
        chase.Watched = bike.crash ? BikerMan?.Find<BikeAnimation>()?.Hips : null;
    }

    protected override void OnAfterFrame()
    {
        if (bikeScript is not { crash: false } || Switch == 0) return;

        // The views keep the bike's heading but not its lean or pitch, so that a bike on its side does not lay them on the ground;
        // a wall is held off as the chase holds it.
        var (view, bike) = (cameraSwitchView[Switch], bikeScript.Owner);
        var heading = Quaternion.Euler(0, bike.Angles.Y, 0);
        var rider = bike.Position + Vector3.Up * RiderHeight;
        var place = boom.Reach(rider, bike.Position + heading * view.LocalPosition, Time.Delta);
        Owner.MoveTo(place, Quaternion.Mix(Owner.Rotation, heading * view.LocalRotation, 5 * Time.Delta));
    }

    /// <summary>The target's bike. A target that is missing or hidden gives way to the player.</summary>
    private BikeControl? Bike()
    {
        if (target is not { IsActive: true }) target = Scenes.FindTagged(Tags.Player) ?? target;
        if (target?.Find<BikeControl>() is not { } bike || bike == bikeScript) return bikeScript;

        (cameraSwitchView, BikerMan, Switch) = (bike.bikeSetting.cameraSwitchView, bike.bikeSetting.bikerMan, 0);
        return bikeScript = bike;
    }

    private void ReadKeys()
    {
        if (Input.WasPressed(Key.G)) RestBike();
        if (Input.WasPressed(Key.R)) Scenes.Reload();
        if (Input.WasPressed(Key.E)) PoliceLightSwitch();
        if (Input.WasPressed(Key.C)) CameraSwitch();
    }
}
