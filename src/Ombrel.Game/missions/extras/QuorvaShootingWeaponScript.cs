namespace Ombrel.Game.Missions.Extras;

/// <summary>Spins the thrown sword, and sets off its explosion where it strikes.</summary>
public sealed class QuorvaShootingWeaponScript : Behaviour
{
    public bool activated;
    public required float rotationSpeed;
    public required SceneObject explosion;

    protected override void OnFrame()
    {
        if (activated) Owner.Turn(0, 0, rotationSpeed * Time.Delta);
    }

    protected override void OnContact(Contact contact)
    {
        Owner.Get<Body>().Stop();
        activated = false;
        explosion.Show();
    }
}
