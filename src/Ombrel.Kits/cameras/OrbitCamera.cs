namespace Ombrel.Kits.Cameras;

/// <summary>A camera that circles a target on a boom. It jumps to its place when it is shown or the target is put far away.</summary>
public abstract class OrbitCamera : Behaviour
{
    private const float Teleport = 25;
    private const float HeightRate = 7;
    private const float ChangeoverRate = 8;

    private SceneObject? followed;
    private Vector3 pivot;
    private Vector3 changeover;

    public Boom Boom { get; } = new();
    public SceneObject? Target { get; set; }
    public float Distance { get; set; } = 6;

    /// <summary>The metres to a unit of <see cref="Distance"/>, for rules that set it with larger models in mind.</summary>
    public float DistanceUnit { get; init; } = 1;

    /// <summary>How far above the target's origin it looks.</summary>
    public float LookHeight { get; set; } = 1.5f;

    /// <summary>How many degrees it looks down.</summary>
    public float Tilt { get; set; } = 14;

    public float Yaw { get; set; }

    /// <summary>How many metres it stands to the right, to see past the target.</summary>
    public float SideStep { get; set; }

    /// <summary>Goes straight behind the target at the next frame.</summary>
    public void Snap() => followed = null;

    protected override void OnEnable() => Snap();

    protected override void OnAfterFrame()
    {
        if (!Target.Exists()) return;

        Track(Target);
        Aim(Target);
        Owner.MoveTo(Boom.Reach(pivot, pivot + Arm(Yaw), Time.Delta), Quaternion.Euler(Tilt + Boom.Lift, Yaw + Boom.Turn, 0));
    }

    /// <summary>The share of the boom that would be free of walls if it turned to <paramref name="yaw"/>.</summary>
    protected float RoomAt(float yaw) => Boom.Room(pivot, Arm(yaw));

    /// <summary>
    /// The share of the way from the middle of the target to the camera, were it turned to <paramref name="yaw"/>, that is free
    /// of whatever would hide a target <paramref name="girth"/> wide.
    /// </summary>
    protected float SightAt(float yaw, float girth) =>
        Target is { } target ? Boom.Sight(target.Position + Vector3.Up * LookHeight / 2, girth, pivot, Arm(yaw)) : 1;

    private Vector3 Arm(float yaw) => Quaternion.Euler(Tilt, yaw, 0) * new Vector3(SideStep, 0, -Distance * DistanceUnit);

    /// <summary>Sets this frame's <see cref="Yaw"/> and <see cref="Tilt"/>.</summary>
    protected abstract void Aim(SceneObject target);

    private void Track(SceneObject target)
    {
        var wanted = target.Position + Vector3.Up * LookHeight;
        if (followed is null || Vector3.Distance(wanted, pivot) > Teleport)
            (pivot, changeover, Yaw) = (wanted, default, target.Forward.Yaw);
        else if (followed != target) changeover = pivot - wanted;

        followed = target;
        changeover *= 1 - Scalar.Decay(ChangeoverRate, Time.Delta);

        // Only the height lags, which smooths kerbs and jumps, and never by so much that the pivot is left in the ground.
        var height = Scalar.Mix(pivot.Y, wanted.Y, Scalar.Decay(HeightRate, Time.Delta));
        pivot = (wanted + changeover) with { Y = Math.Clamp(height, wanted.Y - LookHeight / 2, wanted.Y + LookHeight) };
    }
}
