using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Missions.Extras;

/// <summary>Shows the button of the vehicle zone that its avatar stands in.</summary>
public sealed class OmbrelTriggers : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => ButtonOf(other)?.Show();

    protected override void OnTriggerExit(Collider other) => ButtonOf(other)?.Hide();

    // An avatar that vanishes inside a zone never leaves it.
    protected override void OnDisable() => QuorvaShootingManager.ins?.ControlButtons.HideAll();

    private static SceneObject? ButtonOf(Collider zone) =>
        QuorvaShootingManager.ins?.ControlButtons.ElementAtOrDefault(Array.IndexOf(WorldTags.VehicleZones, zone.Owner.Tag));
}
