/*
 * Stays DistanceFromPlayer ahead of the player along Z, while the Spawn routine, started on the
 * first frame, places one car after each random wait. In a ride without traffic it destroys its
 * own object instead. GameManagers clears isActive when the ride ends.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Travels far ahead of the bike and drops cars on its lanes, each in turn but the last.</summary>
public sealed class VehicleSpawner : Behaviour
{
    public required SceneObject[] Lines;
    public required Template[] vehicles;
    public float minSpwanTime = 1;
    public float maxSpawnTime = 3;
    public float DistanceFromPlayer = 1000;
    public bool isActive = true;
    public int lineNumber, vehicleNumber;

    private SceneObject? player;
    private BikeController? bikeController;

    /// <summary>
    /// Speed shortens the longest wait: at 100 the range is 1 to 2 seconds instead of 1 to 3.
    /// </summary>
    public float RandomizeTime() => Chance.Between(minSpwanTime, maxSpawnTime - (bikeController?.currentSpeed ?? 0) / 100);

    protected override void OnFirstFrame()
    {
        player = Scenes.FindTagged(Tags.Player);
        bikeController = player?.Find<BikeController>();
        if (Store.RideHasTraffic) Run(Spawn());
        else Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (player is not null) Owner.Position = Owner.Position with { Z = player.Position.Z + DistanceFromPlayer };
    }

    private IEnumerable<Wait> Spawn()
    {
        while (true)
        {
            yield return Wait.Seconds(RandomizeTime());
            // Skips only the placing; the loop keeps waiting, so cars can resume if isActive is
            // set again.
            if (!isActive) continue;

            if (++lineNumber >= Lines.Length - 1) lineNumber = 0;
            vehicleNumber = (vehicleNumber + 1) % vehicles.Length;
            Scenes.Place(vehicles[vehicleNumber], Lines[lineNumber].Position, Lines[lineNumber].Rotation);
        }
    }
}
