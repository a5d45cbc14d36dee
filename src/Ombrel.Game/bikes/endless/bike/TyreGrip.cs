namespace Ombrel.Game.Bikes.Endless;

/// <summary>Damps a body's sideways slide far more than its run, so that a swerve ends when the steering does.</summary>
public sealed class TyreGrip : Behaviour
{
    public required Body Body;

    /// <summary>The rate, per second, at which sideways speed is lost.</summary>
    public required float Rate;

    protected override void OnPhysicsStep() => Body.Accelerate(Vector3.Left * Body.Velocity.X * Rate);
}
