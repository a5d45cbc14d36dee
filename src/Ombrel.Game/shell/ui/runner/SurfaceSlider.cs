namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Remembers the surface last touched, and lays directions into it.</summary>
public sealed class SurfaceSlider : Behaviour
{
    private Vector3 _normal;

    public Vector3 Project(Vector3 direction) => direction.AlongPlane(_normal.Unit);

    protected override void OnContact(Contact contact) => _normal = contact.Normal;
}
