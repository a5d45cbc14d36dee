namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Lays the endless ground, tile after tile; a tile's first child marks where the next one goes.</summary>
public sealed class GroundSpawner : Behaviour
{
    public required Template groundTile;

    private Vector3 nextSpawnPoint;

    public static GroundSpawner? ins => Live.Of<GroundSpawner>();

    public void SpawnTile() => nextSpawnPoint = Scenes.Place(groundTile, nextSpawnPoint, Quaternion.Identity).Children[0].Position;

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFirstFrame() => SpawnTile();
}
