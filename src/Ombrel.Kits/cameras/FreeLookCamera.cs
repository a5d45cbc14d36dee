namespace Ombrel.Kits.Cameras;

/// <summary>Circles a figure as the player drags. Left alone it swings slowly behind a moving figure, so that keys are enough.</summary>
public sealed class FreeLookCamera : OrbitCamera
{
    private const float RestBeforeSwing = 1;
    private const float FullSwingSpeed = 6.5f;
    private const float Sensitivity = 2.5f;

    /// <summary>How many degrees it may look down.</summary>
    private const float MaximumTilt = 65;

    private float untouched = RestBeforeSwing;
    private Vector3 lastPlace;

    /// <summary>How many degrees it may look up.</summary>
    public float MinimumTilt { get; set; } = 30;

    /// <summary>Degrees a second that it swings while the figure runs across the view; 0 leaves it all to the player.</summary>
    public float Swing { get; set; } = 75;

    protected override void Aim(SceneObject target)
    {
        var look = Time.Scale > 0 ? Input.Look * Sensitivity : default;
        untouched = look == default ? untouched + Time.Delta : 0;
        Yaw += look.X;
        Tilt = Math.Clamp(Tilt - look.Y, -MinimumTilt, MaximumTilt);

        var across = Vector3.Dot(target.Position - lastPlace, Vector3.FromYaw(Yaw + 90)) / FullSwingSpeed;
        lastPlace = target.Position;
        if (untouched >= RestBeforeSwing) Yaw += Math.Clamp(across, -Time.Delta, Time.Delta) * Swing;
    }
}
