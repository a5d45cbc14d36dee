/*
 * Fills the hunt each time it is enabled: the base class moves the wolf to a start point, then the
 * animals are placed.
 */
namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>Places the wolf, and one animal on each spawn point.</summary>
public sealed class RandomSpawner : StartPlacer
{
    private const float ReassignDelay = 1;

    public SceneObject[] spawnPoints = [];
    public Template[] EnemyPrefab = [];

    public static RandomSpawner? instance => Live.Of<RandomSpawner>();

    public void SpawnPlayerAtRandomPosition()
    {
        if (spawnPoints.Length == 0) Log.Error(NoPoints);
        // Zip pairs by position and stops at the shorter list: five animals and three points give
        // three animals.
        foreach (var (animal, point) in EnemyPrefab.Zip(spawnPoints)) Scenes.Place(animal, point.Position, point.Rotation).Show();
    }

    public void AssignNewEnemy() => After(ReassignDelay, () => WT_ThirdPerson.instance?.Enemy = Scenes.FindTagged(HuntTags.Animal));

    protected override void OnEnable()
    {
        base.OnEnable();
        SpawnPlayerAtRandomPosition();
    }

    protected override void OnFirstFrame() => Live.Publish(this);
}
