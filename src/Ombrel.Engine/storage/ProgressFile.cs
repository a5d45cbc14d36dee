/*
 * Loads the store from the main file, or from the backup if that is missing or unreadable, then
 * saves it on a timer and once more on disposal. Save writes only when the store's version differs
 * from the last one written, and first moves damaged files aside. A lock keeps saves from
 * overlapping, as timer callbacks run on pool threads.
 */
using System.Text.Json;

namespace Ombrel.Engine.Storage;

/// <summary>Keeps a progress store in a file. A save is a whole new file renamed over the old one, which becomes the backup.</summary>
public sealed class ProgressFile : IDisposable
{
    private const int Unsaved = -1;
    private static readonly TimeSpan SaveInterval = TimeSpan.FromMilliseconds(400);
    private static readonly JsonSerializerOptions Format =
        new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    private readonly string path;
    private readonly Log log;
    private readonly Lock saving = new();
    private readonly Timer timer;

    /// <summary>The damaged files that are still in place; they must be moved away before anything is written over them.</summary>
    private readonly Queue<string> damaged = [];

    private int savedVersion;
    private bool isFailing;

    public ProgressFile(string path, Log log)
    {
        (this.path, this.log) = (path, log);
        var snapshot = Read(path);
        if ((snapshot ?? Read(Backup)) is { } found) Store.Restore(found);
        // A good main file leaves nothing to save. Damage gives -1, which no fresh version equals,
        // so the first save writes even an empty store. Otherwise 0 fits an empty store, while a
        // backup with three entries has raised the version to 3 and gets saved.
        savedVersion = snapshot is not null ? Store.Version : damaged.Count > 0 ? Unsaved : 0;
        timer = new Timer(_ => Save(), null, SaveInterval, SaveInterval);
    }

    public ProgressStore Store { get; } = new();

    private string Backup => path + ".bak";

    /// <summary>Writes whatever has changed. Any thread may call it; a failure is logged, and the next call tries again.</summary>
    public void Save()
    {
        lock (saving)
        {
            // Read before the snapshot: a change in between is then written twice at worst,
            // whereas the other order could count it as saved when it was not.
            var version = Store.Version;
            if (version == savedVersion) return;

            try
            {
                // An entry leaves the queue only after its move succeeded, so a failure keeps it
                // for the next try.
                for (; damaged.Count > 0; damaged.Dequeue()) SetAside(damaged.Peek());
                Write(Store.Snapshot());
                (savedVersion, isFailing) = (version, false);
                Store.CannotBeSaved = false;
            }
            catch (Exception error) when (error.IsDiskFault())
            {
                if (!isFailing) log.Error($"Progress could not be saved: {error.Message}");
                isFailing = Store.CannotBeSaved = true;
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Save();
    }

    private ProgressSnapshot? Read(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            var read = JsonSerializer.Deserialize<ProgressSnapshot>(File.ReadAllBytes(file), Format)
                ?? throw new JsonException("It is empty.");
            // A section absent from the file comes back as null and is taken as empty.
            return new(read.Ints ?? [], read.Floats ?? [], read.Texts ?? []);
        }
        catch (Exception error) when (error is JsonException || error.IsDiskFault())
        {
            log.Error($"{Path.GetFileName(file)} is damaged: {error.Message}");
            damaged.Enqueue(file);
            return null;
        }
    }

    private void SetAside(string file)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        if (File.Exists(file)) File.Move(file, free);
        log.Warning($"The damaged progress was kept as {Path.GetFileName(free)}.");
    }

    private void Write(ProgressSnapshot snapshot)
    {
        var fresh = path + ".new";
        using (var stream = File.Create(fresh))
        {
            JsonSerializer.Serialize(stream, snapshot, Format);
            // The contents must reach the disk before the rename, or a power cut could leave an
            // incomplete main file.
            stream.Flush(flushToDisk: true);
        }

        // Replace needs an existing target. After a damaged main file was set aside there is none,
        // so Move leaves a good backup untouched.
        if (File.Exists(path)) File.Replace(fresh, path, Backup);
        else File.Move(fresh, path);
    }
}
