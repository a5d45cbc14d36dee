using Ombrel.Game.Services.Settings;

namespace Ombrel.Desktop.Machine;

/// <summary>The folder with the player's progress, the settings, the log and the journals. One game at a time may hold it.</summary>
public sealed class DataFolder : IDisposable
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private readonly string path;
    private readonly FileStream? claim;
    private readonly List<CappedFile> files = [];

    private DataFolder(string path, FileStream? claim)
    {
        (this.path, this.claim) = (path, claim);
        var logFile = Open("ombrel.log");
        Log.Written += line =>
            logFile.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line.Level} {line.Text} {line.Exception}".TrimEnd());
        Progress = new ProgressFile(Path.Combine(path, "progress.json"), Log);
        Settings = ReadSettings();
    }

    /// <summary>The user's own place for application data, by the system's convention.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ombrel");

    public Log Log { get; } = new();
    public ProgressFile Progress { get; }
    public Deployment Settings { get; }

    /// <summary>Opens the folder, or gives null if another game still holds it after waiting so long.</summary>
    public static DataFolder? Claim(string path, TimeSpan patience = default)
    {
        var claimFile = Path.GetFullPath(Path.Combine(path, "in-use"));

        // A folder that cannot be written needs no guarding; the game runs on it without saving.
        if (!EnsureExists(claimFile)) return new(path, null);

        for (var waited = TimeSpan.Zero; ; waited += RetryPause)
        {
            try
            {
                return new(path, new FileStream(claimFile, FileMode.Open, FileAccess.Read, FileShare.None));
            }
            catch (Exception error) when (error.IsDiskFault())
            {
                if (waited >= patience) return null;

                Thread.Sleep(RetryPause);
            }
        }
    }

    public Action<string> OpenJournal(string name) => Open($"{name}.jsonl").Append;

    public void Dispose()
    {
        Progress.Dispose();
        foreach (var file in files) file.Dispose();
        claim?.Dispose();
    }

    private static bool EnsureExists(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (!File.Exists(file)) File.Create(file).Dispose();
        }
        catch (Exception error) when (error.IsDiskFault())
        {
            Console.Error.WriteLine($"The data folder cannot be written, so progress will not be kept: {error.Message}");
        }

        return File.Exists(file);
    }

    private CappedFile Open(string name)
    {
        files.Add(new CappedFile(Path.Combine(path, name)));
        return files[^1];
    }

    private Deployment ReadSettings()
    {
        var file = Path.Combine(path, "settings.json");
        try
        {
            return File.Exists(file) ? DeploymentReader.Read(File.ReadAllText(file), Log) : new();
        }
        catch (Exception error) when (error.IsDiskFault())
        {
            Log.Warning($"settings.json could not be read; using the defaults. {error.Message}");
            return new();
        }
    }
}
