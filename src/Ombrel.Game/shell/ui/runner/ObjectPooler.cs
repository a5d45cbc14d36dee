/*
 * Fills one queue per pool with hidden copies at the first frame. SpawnFromPool takes the front
 * copy, places and shows it, and puts it at the back. Callers hand nothing back, so a copy still
 * in use is moved again when its turn comes: with size 3, the fourth call gets the first copy.
 */
namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Keeps a fixed number of copies of each template, and hands out the one used longest ago.</summary>
public sealed class ObjectPooler : Behaviour
{
    public List<Pool> pools = [];
    public Dictionary<string, Queue<SceneObject>> poolDictionary = [];

    public static ObjectPooler? ins => Live.Of<ObjectPooler>();

    public SceneObject? SpawnFromPool(string type, Vector3 position, Quaternion rotation)
    {
        // An unknown type, a pool of size 0 and a call before the queues are filled all end in the
        // warning and null.
        if (!poolDictionary.TryGetValue(type, out var queue) || !queue.TryDequeue(out var item))
        {
            Log.Warning("pool with type" + type + "Doesn't Exits");
            return null;
        }

        item.MoveTo(position, rotation);
        item.Show();
        queue.Enqueue(item);
        return item;
    }

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFirstFrame()
    {
        foreach (var pool in pools)
        {
            // Pools that share a type also share a key, so the later queue replaces the earlier
            // one.
            poolDictionary[pool.type] = new(Enumerable.Range(0, pool.size).Select(_ => Scenes.Place(pool.Template().Hidden())));
        }
    }

    public sealed record Pool(string type, Template Template, int size);
}
