namespace Ombrel.Game.Bikes.Physics;

/// <summary>
/// Passes the axes and the space key, which the on-screen controls feed too, to a bike camera's relays while its panel is shown.
/// So a throttle that was held through a stunt counts again as soon as the controls are back.
/// </summary>
public sealed class BikeSticks(BikeChaseCamera camera) : Behaviour
{
    protected override void OnFrame()
    {
        camera.BikeAccelForward(MathF.Max(0, Input.Move.Y));
        camera.BikeAccelBack(MathF.Min(0, Input.Move.Y));
        camera.BikeSteer(Input.Move.X);
        camera.BikeHandBrake(Input.IsHeld(Key.Space));
    }

    protected override void OnDisable() => camera.bikeScript?.steerAmount = 0;
}
