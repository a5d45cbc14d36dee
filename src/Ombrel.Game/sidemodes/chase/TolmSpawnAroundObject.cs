/*
 * Idle until the controller sets isSpawning at the start of a run. Then every group counts down
 * its own timer, and Spawn places its next template at a random spot around the target.
 */
namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>Keeps placing police and pick-ups on a ring around the player's car, facing it.</summary>
public sealed class TolmSpawnAroundObject : Behaviour
{
    public string spawnAroundTag = Tags.Player;
    public SceneObject? spawnAroundObject;
    public bool isSpawning;
    public SpawnGroup[] spawnGroups = [];

    protected override void OnFrame()
    {
        if (!isSpawning) return;
        // The target is looked up when there is none or the last one is gone; without one the
        // timers stand still.
        if (!spawnAroundObject.Exists()) spawnAroundObject = Scenes.FindTagged(spawnAroundTag);
        if (spawnAroundObject is null) return;

        foreach (var group in spawnGroups)
        {
            // A count that starts at zero spawns on the first active frame. An empty group is
            // passed over, as Spawn could neither index it nor take a remainder by its length.
            if (group.spawnRateCount > 0) group.spawnRateCount -= Time.Delta;
            else if (group.spawnObjects.Length > 0) Spawn(group, spawnAroundObject.Position);
        }
    }

    private void Spawn(SpawnGroup group, Vector3 centre)
    {
        var yaw = Chance.Whole(0, 360);
        var place = centre + Vector3.FromYaw(yaw) * Chance.Between(group.spawnObjectDistance.X, group.spawnObjectDistance.Y);
        var ground = TolmCar.gameController?.groundLayer ?? default;
        // The ray starts 5 above the spot and reaches 95 below it. If it hits nothing, the spot
        // keeps the target's height.
        if (Physics.Cast(place + Vector3.Up * 5, Vector3.Down, 100, out var hit, ground)) place = hit.Point;

        // Half a turn from the direction of placing points back at the centre: an object placed at
        // yaw 90 faces 270.
        Scenes.Place(group.spawnObjects[group.spawnIndex], place, Quaternion.Euler(0, yaw + 180, 0));
        group.spawnIndex = (group.spawnIndex + 1) % group.spawnObjects.Length;
        group.spawnRateCount = group.spawnRate;
    }
}

/// <summary>Templates that are placed in turn, one every <see cref="spawnRate"/> seconds.</summary>
public sealed class SpawnGroup
{
    public Template[] spawnObjects = [];
    public float spawnRate = 5;
    public float spawnRateCount;
    public int spawnIndex;
    public Vector2 spawnObjectDistance = new(10, 20);
}
