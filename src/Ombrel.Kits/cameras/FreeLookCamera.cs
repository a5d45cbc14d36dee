namespace Ombrel.Kits.Cameras;

/// <summary>Circles a figure as the player drags. Left alone it swings slowly behind a moving figure, so that keys are enough.</summary>
public sealed class FreeLookCamera : OrbitCamera
{
    private const float RestBeforeSwing = 1;
    private const float FullSwingSpeed = 6.5f;
    private const float Sensitivity = 2.5f;

    /// <summary>How many degrees it may look down.</summary>
    private const float MaximumTilt = 65;

    /// <summary>Below this share of its boom the camera looks for a way round what shortens it.</summary>
    private const float Cramped = 0.8f;

    private const float DodgeProbe = 50, DodgeSpeed = 90, BetterRoom = 0.25f;

    /// <summary>How quickly it comes round to a locked bearing.</summary>
    private const float LockRate = 2.8f;

    /// <summary>The detours from a locked bearing that it tries, nearest first, when a trunk stands behind the figure on it.</summary>
    private static readonly float[] Detours = [15, 30, 45, 60, 75, 90];

    private float untouched = RestBeforeSwing;
    private Vector3 lastPlace;

    /// <summary>
    /// How far from the middle of the figure a trunk or a rock hides it, about half its length: the camera also turns round what
    /// stands so near the line to it. At 0 it turns round walls alone.
    /// </summary>
    public float Girth { get; set; }

    /// <summary>How many degrees it may look up.</summary>
    public float MinimumTilt { get; set; } = 30;

    /// <summary>Degrees a second that it swings while the figure runs across the view; 0 leaves it all to the player.</summary>
    public float Swing { get; set; } = 75;

    /// <summary>
    /// The bearing of a target that the figure is locked on to, which lasts one frame. The camera comes round behind the figure
    /// on it, or as near to that as it can stand without being cramped, since a view filled by the figure shows no target either.
    /// </summary>
    public float? Lock { get; set; }

    protected override void Aim(SceneObject target)
    {
        var look = Time.Scale > 0 ? Input.Look * Sensitivity : default;
        untouched = look == default ? untouched + Time.Delta : 0;
        Yaw += look.X;
        Tilt = Math.Clamp(Tilt - look.Y, -MinimumTilt, MaximumTilt);

        var across = Vector3.Dot(target.Position - lastPlace, Vector3.FromYaw(Yaw + 90)) / FullSwingSpeed;
        lastPlace = target.Position;
        if (Lock is { } bearing) Yaw = Scalar.MixAngle(Yaw, Roomy(bearing), Scalar.Decay(LockRate, Time.Delta));
        else if (untouched >= RestBeforeSwing)
        {
            Yaw += Math.Clamp(across, -Time.Delta, Time.Delta) * Swing;
            if (Boom.Share < Cramped || (Girth > 0 && SightAt(Yaw, Girth) < 1)) Yaw += Dodge();
        }

        Lock = null;
    }

    /// <summary>The yaw nearest to <paramref name="bearing"/> with room behind the figure, trying the side it is on first.</summary>
    private float Roomy(float bearing)
    {
        if (RoomAt(bearing) >= Cramped) return bearing;

        var side = Scalar.Turn(bearing, Yaw) < 0 ? -1 : 1;
        foreach (var detour in Detours)
            foreach (var yaw in (ReadOnlySpan<float>)[bearing + side * detour, bearing - side * detour])
                if (RoomAt(yaw) >= Cramped) return yaw;
        return bearing;
    }

    /// <summary>The share of the boom at <paramref name="yaw"/> from which the figure would be seen whole.</summary>
    private float Clear(float yaw) => Girth > 0 ? MathF.Min(RoomAt(yaw), SightAt(yaw, Girth)) : RoomAt(yaw);

    /// <summary>
    /// Turns round a corner that has pushed the boom up to the figure, or a trunk between them, toward the side with more room. It
    /// does so while the player steers too, for the trunks of a wood pass the arm all the while.
    /// </summary>
    private float Dodge()
    {
        var (left, right) = (Clear(Yaw - DodgeProbe), Clear(Yaw + DodgeProbe));
        if (MathF.Max(left, right) < (Girth > 0 ? Clear(Yaw) : Boom.Share) + BetterRoom) return 0;

        return (right > left ? 1 : -1) * DodgeSpeed * Time.Delta;
    }
}
