namespace Ombrel.Game.Bikes.Endless;

/// <summary>Sets its road piece's traffic going, and asks for one more piece when the bike reaches the end of this one.</summary>
public sealed class NextTrigger : Behaviour
{
    public required SceneObject vehicles;
    public float startDelay = 1;

    private RoadManager? roadManager;

    private static GameManagers? gameManager => GameManagers.ins;

    protected override void OnFirstFrame()
    {
        roadManager = Scenes.Find<RoadManager>();
        vehicles.SetParent(null);
        if (Store.RideHasTraffic) After(startDelay, StartTraffic);
        else vehicles.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || gameManager is { IsOver: true }) return;

        roadManager?.Extend();
        roadManager = null;
    }

    /// <summary>From here on each car goes its own way and clears itself away, so the group is not needed.</summary>
    private void StartTraffic()
    {
        foreach (var car in vehicles.AllBelow<TrafficCar>().ToArray())
        {
            car.isActive = true;
            car.Owner.SetParent(null);
        }

        vehicles.Destroy();
    }
}
