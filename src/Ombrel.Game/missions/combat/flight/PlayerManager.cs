using Ombrel.Kits.Flight;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Hands an aircraft's cockpit cameras to the flight view.</summary>
public sealed class PlayerManager : Behaviour
{
    public PlayerController? PlayerControl { get; private set; }

    public Indicator? Indicate { get; private set; }

    protected override void OnCreate() => (PlayerControl, Indicate) = (Owner.Find<PlayerController>(), Owner.Find<Indicator>());

    protected override void OnFirstFrame()
    {
        if (Scenes.Find<FlightView>() is not { } view) return;
        foreach (var cockpit in Indicate?.CockpitCamera ?? []) view.AddCamera(cockpit);
    }
}

/// <summary>The places on an aircraft from which its pilot can look.</summary>
public sealed class Indicator : Component
{
    public SceneObject[] CockpitCamera = [];
}
