using Ombrel.Kits.Cameras;

namespace Ombrel.Kits.Cars;

/// <summary>The follow camera of a car, with a bonnet view and a high view to switch to.</summary>
public sealed class CarCamera : FollowCamera
{
    private const float HighTilt = 38;
    private const int ViewCount = 3;
    private const float CraneTilt = 62, CraneRate = 6;
    private const float ElbowRoom = 3;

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
        if (Target.Exists()) ShunWalls(Target.Position + Vector3.Up * LookHeight);
        Tilt = Scalar.Mix(View == CarView.High ? HighTilt : chaseTilt, CraneTilt, cramped);
        base.OnAfterFrame();
        Tilt = chaseTilt;
        if (View == CarView.Bonnet && Target.Exists()) Owner.MoveTo(Target.PointToWorld(Bonnet), Target.Rotation);
    }

    /// <summary>Climbs before a wall behind, rather than close in on the car, and leans away from one alongside.</summary>
    private void ShunWalls(Vector3 pivot)
    {
        var (view, ease) = (Quaternion.Euler(Tilt, Yaw, 0), Scalar.Decay(CraneRate, Time.Delta));
        var lean = Blocked(pivot, view * Vector3.Left, ElbowRoom) - Blocked(pivot, view * Vector3.Right, ElbowRoom);
        cramped = Scalar.Mix(cramped, MathF.Sqrt(Blocked(pivot, view * Vector3.Back, Distance * DistanceUnit)), ease);
        SideStep = Scalar.Mix(SideStep, lean * ElbowRoom, ease);
    }

    /// <summary>The share of a way that lies beyond the first wall.</summary>
    private float Blocked(Vector3 from, Vector3 way, float length) =>
        Physics.Cast(from, way, length, out var wall, Sought.View) ? 1 - wall.Distance / length : 0;
}

public enum CarView { Chase, Bonnet, High }
