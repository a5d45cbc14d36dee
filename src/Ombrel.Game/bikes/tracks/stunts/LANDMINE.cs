/*
 * Places and shows an explosion, unturned, at the mine's position when a player-tagged collider
 * enters its trigger.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Goes off under the player.</summary>
public sealed class LANDMINE : Behaviour
{
    public required Template Explosion;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) Scenes.Place(Explosion, Owner.Position, Quaternion.Identity).Show();
    }
}
