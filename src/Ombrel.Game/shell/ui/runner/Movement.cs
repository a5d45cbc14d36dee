namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Moves a body along the surface that it last touched.</summary>
public abstract class Movement : Behaviour
{
    public float _speed;
    public required Body _rigidbody;
    public required SurfaceSlider _surfaceSlider;

    public void Move(Vector3 direction)
    {
        var step = _surfaceSlider.Project(direction.Unit) * _speed * Clock.PhysicsStepLength;
        if (step != Vector3.Zero) _rigidbody.MoveTo(_rigidbody.Owner.Position + step);
    }
}
