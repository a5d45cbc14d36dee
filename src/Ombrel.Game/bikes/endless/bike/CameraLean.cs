/*
 * Rolls the target by the sign of the steering and eases it back toward its parent's rotation,
 * both through LeanBy. It needs a BikeController above it in the scene.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Rolls the view a little into each swerve; less at speed.</summary>
public sealed class CameraLean : Behaviour
{
    private const float LeastLean = 0.1f;
    private const float SteadyingSpeed = 74;

    public required SceneObject target;
    public float leanValue = 0.3f;
    public float leanSpeed = 3;

    private BikeController racer = null!;

    protected override void OnCreate() => racer = Owner.FindAbove<BikeController>()!;

    protected override void OnFrame()
    {
        var steadying = racer.currentSpeed / SteadyingSpeed;
        // At speed 7.4 steadying is 0.1, which leaves 0.3 - 0.1 = 0.2; at 37 it is 0.5, so
        // LeastLean applies.
        var lean = leanValue - steadying > LeastLean ? leanValue * MathF.Abs(racer.accelInput) - steadying : LeastLean;
        target.LeanBy(MathF.Sign(racer.steerInput) * lean, target.Parent!, leanSpeed, Time.Delta);
    }
}
