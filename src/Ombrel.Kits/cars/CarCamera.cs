using Ombrel.Kits.Cameras;

namespace Ombrel.Kits.Cars;

/// <summary>
/// The follow camera of a car, with a bonnet view and a high view to switch to. Its arm keeps the car's own length from the
/// car whatever stands behind, and climbs over a wall that would bring it closer, so that the car and the road stay in view.
/// </summary>
public sealed class CarCamera : FollowCamera
{
    private const float HighTilt = 38;
    private const int ViewCount = 3;

    private SceneObject? measured;
    private float length;

    public CarCamera() => Boom.HoldsShortest = true;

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
        if (Target.Exists()) Boom.Shortest = LengthOf(Target);
        Tilt = View == CarView.High ? HighTilt : chaseTilt;
        base.OnAfterFrame();
        Tilt = chaseTilt;
        if (View == CarView.Bonnet && Target.Exists()) Owner.MoveTo(Target.PointToWorld(Bonnet), Target.Rotation);
    }

    /// <summary>The car's length, measured once for each car followed, once it has a solid body.</summary>
    private float LengthOf(SceneObject car)
    {
        if (car != measured || length == 0) (measured, length) = (car, Length(car));
        return length;
    }

    /// <summary>The longest side of the car's solid body.</summary>
    private static float Length(SceneObject car)
    {
        var box = Bounds.Empty;
        foreach (var collider in car.AllBelow<Collider>())
            if (collider is { Enabled: true, IsTrigger: false }) box = box.With(collider.Bounds);
        return box.IsEmpty ? 0 : MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
    }
}

public enum CarView { Chase, Bonnet, High }
