using Ombrel.Kits.Cameras;

namespace Ombrel.Kits.Cars;

/// <summary>The follow camera of a car, with a bonnet view and a high view to switch to.</summary>
public sealed class CarCamera : FollowCamera
{
    private const float HighTilt = 38;
    private const int ViewCount = 3;
    private const float CraneTilt = 62, CraneRate = 6;

    private float cramped;

    /// <summary>The one shown last.</summary>
    public static CarCamera? Instance => Live.Of<CarCamera>();

    /// <summary>Where the bonnet view sits, in the car's own space.</summary>
    public Vector3 Bonnet { get; set; } = new(0, 1.4f, 1.2f);

    /// <summary>Counts the switches of view; 0 and below are the chase.</summary>
    public int SwitchCount { get; set; }

    public CarView View => (CarView)(Math.Max(0, SwitchCount) % ViewCount);

    public void SwitchView() => SwitchCount = (SwitchCount + 1) % ViewCount;

    protected override void OnEnable()
    {
        base.OnEnable();
        Live.Publish(this);
    }

    protected override void OnAfterFrame()
    {
        var chaseTilt = Tilt;
        cramped = Scalar.Mix(cramped, Target.Exists() ? Blocked(Target) : 0, Scalar.Decay(CraneRate, Time.Delta));
        Tilt = Scalar.Mix(View == CarView.High ? HighTilt : chaseTilt, CraneTilt, cramped);
        base.OnAfterFrame();
        Tilt = chaseTilt;
        if (View == CarView.Bonnet && Target.Exists()) Owner.MoveTo(Target.PointToWorld(Bonnet), Target.Rotation);
    }

    /// <summary>The share of the way back that a wall takes up. The camera climbs by as much, rather than close in on the car.</summary>
    private float Blocked(SceneObject car)
    {
        var length = Distance * DistanceUnit;
        var back = Quaternion.Euler(Tilt, Yaw, 0) * Vector3.Back;
        return Physics.Cast(car.Position + Vector3.Up * LookHeight, back, length, out var wall, Sought.Walls)
            ? MathF.Sqrt(1 - wall.Distance / length)
            : 0;
    }
}

public enum CarView { Chase, Bonnet, High }
