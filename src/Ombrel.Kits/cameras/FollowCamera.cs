namespace Ombrel.Kits.Cameras;

/// <summary>Eases in behind a vehicle or an animal, and keeps the horizon level whatever that does.</summary>
public class FollowCamera : OrbitCamera
{
    /// <summary>How quickly it comes round behind the target, per second.</summary>
    public float TurnRate { get; set; } = 4;

    protected override void Aim(SceneObject target)
    {
        // A nose that points at the sky or the ground says little about the heading.
        var heading = target.Forward;
        Yaw = Scalar.MixAngle(Yaw, heading.Yaw, Scalar.Decay(TurnRate * heading.Flat.LengthSquared(), Time.Delta));
    }
}
