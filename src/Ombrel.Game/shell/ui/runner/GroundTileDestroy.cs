namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Removes a ground tile a second after the player has left it.</summary>
public sealed class GroundTileDestroy : Behaviour
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player)) Owner.Destroy(after: 1);
    }
}
