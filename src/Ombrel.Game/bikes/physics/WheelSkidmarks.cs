namespace Ombrel.Game.Bikes.Physics;

/// <summary>Marks the ground under a wheel that slides sideways or is braked hard.</summary>
public sealed class WheelSkidmarks : Behaviour
{
    private const float HardBraking = 4000;

    public float startSlipValue = 0.11f;
    private Line? strip;

    protected override void OnDisable() => strip = null;

    protected override void OnPhysicsStep()
    {
        var wheel = Owner.Get<Wheel>();
        var skids = wheel.IsGrounded && (MathF.Abs(wheel.SidewaysSlip) > startSlipValue || wheel.BrakeTorque > HardBraking);
        strip = skids ? Scenes.Find<Skidmarks>()?.Add(strip, wheel.Ground) : null;
    }
}
