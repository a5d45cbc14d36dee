using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Stations;

namespace Ombrel.Content.Bikes;

/// <summary>Stops the bike at a station, once, and asks the player to go on.</summary>
public sealed class StationArrival : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || other.Owner.Find<BikeControl>() is not { } bike) return;

        bike.Body.Kinematic = true;
        bike.accelFwd = bike.accelBack = 0;
        foreach (var wheel in bike.wheels) wheel.collider.Rpm = 0;
        Quorva_OpenWorld.ins?.BikeControl.Hide();
        Scenes.Find<StationPanel>()?.Panel.Show();
        Owner.Hide();
    }
}

/// <summary>Knows the hidden panel that greets the player at a station.</summary>
public sealed class StationPanel(SceneObject panel) : Component
{
    public SceneObject Panel => panel;
}
