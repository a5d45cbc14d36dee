using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Missions.Extras;

/// <summary>A showroom that the player steps into from the open world: the body waits, and the weather stays outside.</summary>
public sealed class SideRoom(SceneObject weather) : Component
{
    protected override void OnEnable()
    {
        QuorvaShootingLevelManager.instance?.AllControlOff();
        weather.Hide();
    }

    protected override void OnDisable()
    {
        if (Scenes.IsUnloading) return;

        weather.Show();
        Runtime.Graphics.Fog = true;
    }
}
