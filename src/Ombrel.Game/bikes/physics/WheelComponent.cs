namespace Ombrel.Game.Bikes.Physics;

/// <summary>One of a bike's two wheels: its collider, and the model and axle that show what that does.</summary>
public sealed class WheelComponent(SceneObject model, SceneObject carrier, Wheel physical)
{
    private const float DegreesPerRpm = 6;

    public SceneObject wheel => model;
    public SceneObject axle => carrier;
    public Wheel collider => physical;
    public Vector3 startPos { get; } = carrier.LocalPosition;
    public float maxSteer { get; init; }
    public bool drive { get; init; }
    public float rotation { get; private set; }
    public float pos_y { get; private set; }

    /// <summary>Its spin angle stands still while the brake holds it.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Hands the wheel's weight from the sprung collider to the model's own, as a crashed bike needs, or back.</summary>
    public void SetCrashed(bool crashed)
    {
        if (collider.Enabled != crashed) return;

        collider.Enabled = !crashed;
        wheel.Find<Collider>()?.Enabled = crashed;
    }

    public void Show(bool onGround, float seconds)
    {
        if (!IsHeld) rotation = Scalar.Wrap(rotation + seconds * collider.Rpm * DegreesPerRpm, 360);
        pos_y = onGround ? collider.Lift : -collider.Travel / 2;
        wheel.LocalRotation = Quaternion.Euler(rotation, 0, 0);
        axle.LocalPosition = startPos + Vector3.Up * pos_y;
    }
}
