/*
 * Asks the live pooler for a ground copy at the world's origin, unturned. It needs a pool whose
 * type is "ground", and does nothing when no pooler is live.
 */
namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Puts the pooled ground at the start of the road.</summary>
public sealed class ObjectSpawner : Behaviour
{
    public const string GroundPool = "ground";

    private const float SpawnDistance = 0;

    public static ObjectSpawner? ins => Live.Of<ObjectSpawner>();

    public bool spawningObject { get; set; }

    public void SpawnGround() => ObjectPooler.ins?.SpawnFromPool(GroundPool, Vector3.Forward * SpawnDistance, Quaternion.Identity);

    protected override void OnCreate() => Live.Publish(this);
}
