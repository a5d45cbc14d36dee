namespace Ombrel.Game.Bikes.Physics;

/// <summary>
/// Passes the axes and the space key, which the on-screen controls feed too, to a bike camera's relays while its panel is shown.
/// So a throttle that was held through a stunt counts again as soon as the controls are back.
/// </summary>
public sealed class BikeSticks(BikeChaseCamera camera) : Behaviour
{
    /// <summary>The bike winds its steering on and off at a fixed rate, so a short throw answers a key sooner.</summary>
    public const float FullSteer = 0.5f;

    protected override void OnFrame()
    {
        camera.BikeAccelForward(MathF.Max(0, Input.Move.Y));
        camera.BikeAccelBack(MathF.Min(0, Input.Move.Y));
        camera.BikeSteer(Input.SharpSteer * FullSteer);
        camera.BikeHandBrake(Input.IsHeld(Key.Space));
    }

    protected override void OnDisable() => camera.bikeScript?.steerAmount = 0;
}
