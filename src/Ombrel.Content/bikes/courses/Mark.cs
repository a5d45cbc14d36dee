namespace Ombrel.Content.Bikes;

/// <summary>A place on a course's middle line, facing along it.</summary>
/// <param name="Ground">The height of the land here, which ramps and gaps do not change.</param>
/// <param name="Lane">How far to the right of the middle the way is clear.</param>
public readonly record struct Mark(
    Vector3 Position, float Yaw, float Ground, Leg Leg, float Bank, float Width, float Lane = 0, float Pitch = 0)
{
    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, -Bank);
    public Vector3 Across => Vector3.FromYaw(Yaw + 90);

    /// <summary>A point so far to the right of the middle and above the road.</summary>
    public Vector3 At(float right, float up = 0) => Position + Rotation * new Vector3(right, up, 0);

    public SceneObject Put(SceneObject item, float right = 0, float up = 0) => item.At(At(right, up)).Turned(Rotation);
}

/// <summary>A leg as laid: the numbers of its first mark, and of the first after it.</summary>
public readonly record struct Stretch(Leg Leg, int From, int To);

/// <summary>A hazard on the left (-1) or the right (1) half of the road.</summary>
public readonly record struct Blockage(Hazard Hazard, int Mark, int Side);
