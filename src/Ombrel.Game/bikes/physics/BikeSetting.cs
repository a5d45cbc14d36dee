namespace Ombrel.Game.Bikes.Physics;

/// <summary>A bike's engine, gearbox, steering and suspension, and its links to what is seen of it.</summary>
public sealed class BikeSetting
{
    public required SceneObject MainBody;
    public required SceneObject bikeSteer;
    public SceneObject? bikerMan;
    public SceneObject[] cameraSwitchView = [];
    public HitGround[] hitGround = [];

    /// <summary>The point of the bike's object from which every centre of mass is measured.</summary>
    public Vector3 Middle;

    public float maxWheelie = 40;
    public float speedWheelie = 30;
    public float slipBrake = 3;
    public float springs = 35000;
    public float dampers = 4000;
    public float bikePower = 120;
    public float shiftPower = 150;
    public float brakePower = 8000;
    public Vector3 shiftCentre = new(0, -0.6f, 0);
    public float maxSteerAngle = 30;
    public float maxTurn = 1.5f;
    public float shiftDownRPM = 1500;
    public float shiftUpRPM = 4000;
    public float idleRPM = 700;
    public float stiffness = 1;
    public bool automaticGear = true;

    /// <summary>The ratio of each gear; the first is reverse.</summary>
    public float[] gears = [-10, 9, 6, 4.5f, 3, 2.5f];

    public float LimitBackwardSpeed = 60;
    public float LimitForwardSpeed = 220;
}

/// <summary>How the tyres sound and what they throw up on the ground with a tag.</summary>
public sealed record HitGround(
    string tag = "street", bool grounded = false, Sound? brakeSound = null, Sound? groundSound = null, Color brakeColor = default);

public sealed record BikeWheels(ConnectWheel wheels, WheelSetting setting);

/// <summary>The wheel models, and the parts that carry them up and down.</summary>
public sealed record ConnectWheel(SceneObject wheelFront, SceneObject wheelBack, SceneObject AxleFront, SceneObject AxleBack);

/// <summary>A wheel's radius, mass and travel. Its collider is set as low as the model's tyre reaches, whatever their two sizes.</summary>
public sealed record WheelSetting(float Radius = 0.3f, float Weight = 1000, float Distance = 0.2f);

public sealed record BikeLights(Light[] brakeLights);

public sealed record BikeSounds(
    SoundSource IdleEngine, SoundSource LowEngine, SoundSource HighEngine, SoundSource lowCrash, SoundSource nitro, SoundSource switchGear);

/// <summary>The template of a wheel's dust and skid effect, and the two nitro flames.</summary>
public sealed record BikeParticles(Template WheelEffect, ParticleEmitter shiftParticle1, ParticleEmitter shiftParticle2);
