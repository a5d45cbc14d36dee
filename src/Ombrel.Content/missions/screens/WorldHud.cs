using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>What is on the screen in every body: the pause button, health, coins, the minimap and the button of a vehicle pad.</summary>
public static class WorldHud
{
    public static void AddTo(OpenWorld world)
    {
        var (level, panels) = (world.Level, world.Panels);
        (world.Health.Max, world.Health.Value) = (QuorvaShootingLevelManager.FullHealth, QuorvaShootingLevelManager.FullHealth);
        panels.ControlButtons = [.. Bodies.Vehicles.Select((vehicle, code) => PadButton(vehicle, () => level.TransformPlayer(code)))];
        // The pause button comes first, so that a panel open over the play, such as the phone, takes Escape before it.
        world.Hud.Add(
            panels.Pause = Hud.Pause(panels.Paused),
            Ui.Layer("Indicator", level.Indicator),
            world.HealthMeter.Pin(Anchor.TopLeft, 112, 30),
            Hud.TopRight(Hud.Stored(Icons.Coin, Keys.Cash)),
            panels.MiniMAP = Hud.Map(level.miniMapGUI),
            panels.GamePlay,
            panels.gameplaycontrols,
            level.DummyObject.Add(panels.ControlButtons));
    }

    private static SceneObject PadButton(Shape vehicle, Action transform) =>
        Ui.Button($"BECOME THE {vehicle.Name}", transform).Wide(340).Primary().WithIcon(vehicle.Picture).On(Key.E)
            .Pin(Anchor.Bottom, 0, 36).PopsIn().Hidden();
}
