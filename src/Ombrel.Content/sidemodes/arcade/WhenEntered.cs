namespace Ombrel.Content.Sidemodes.Arcade;

/// <summary>Tells when the player enters its object's trigger.</summary>
internal sealed class WhenEntered(Action<SceneObject> entered) : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Game.Tags.Player)) entered(other.Owner);
    }
}
