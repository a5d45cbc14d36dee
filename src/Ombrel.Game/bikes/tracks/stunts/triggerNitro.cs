/*
 * Starts the bike's nitro shift and its notice when the player enters, and stops both on leaving,
 * with TRIGGRED as the shared latch.
 */
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A stretch of track on which the nitro burns by itself.</summary>
public sealed class triggerNitro : Behaviour
{
    public required SceneObject MainCam;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && GameManager.Instance.TRIGGRED) Burn(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player)) Burn(false);
    }

    private void Burn(bool on)
    {
        // False while the nitro burns, so another player collider entering meanwhile starts
        // nothing.
        GameManager.Instance.TRIGGRED = !on;
        GameHandler._Instance?.nitroTriggred.IsShown = on;
        MainCam.Get<BikeCamera>().BikeShift(on ? 1 : 0);
    }
}
