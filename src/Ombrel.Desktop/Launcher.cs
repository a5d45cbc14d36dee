using System.Runtime.InteropServices;
using Ombrel.Content;
using Ombrel.Desktop.Machine;
using Ombrel.Desktop.Window;
using Ombrel.Game;
using Ombrel.Kits.Analytics;

namespace Ombrel.Desktop;

/// <summary>Puts the program together: data folder, window and game.</summary>
internal static class Launcher
{
    /// <summary>How long a relaunched game waits for its predecessor to let go of the folder.</summary>
    private static readonly TimeSpan Handover = TimeSpan.FromSeconds(10);

    /// <returns>The exit code.</returns>
    public static int Play(string folder)
    {
        using var data = DataFolder.Claim(folder, DesktopDevice.IsRelaunch ? Handover : TimeSpan.Zero);
        if (data is null) return Refuse($"Ombrel is already running on {folder}. Close it first, or choose another folder with --data.");

        try
        {
            using var window = new GameWindow();
            Play(data, window);

            // However the game was left, its window closed or the menu asked, the player hears once more of an unsaved progress.
            data.Progress.Save();
            if (data.Progress.Store.CannotBeSaved)
            {
                Console.Error.WriteLine($"Progress could not be saved in {folder}: what was played since is lost.");
            }

            return 0;
        }
        catch (NoWindowException error)
        {
            return Refuse(error.Message);
        }
        catch (Exception error)
        {
            data.Log.Error("The game had to stop.", error);
            return Refuse($"Ombrel had to stop: {error.Message} The log in {folder} has the details.");
        }
    }

    private static void Play(DataFolder data, GameWindow window)
    {
        using var stop = new CancellationTokenSource();
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndCleanly);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndCleanly);
        using var device = new DesktopDevice(data, stop.Cancel);
        using var runtime = new Runtime(GameBuild.Create(), new()
        {
            Seed = Random.Shared.Next(),
            Log = data.Log,
            Store = data.Progress.Store,
            Device = device,
            Services = [data.Settings, Measurement.Local(data.OpenJournal, TimeProvider.System)],
        });
        runtime.Scenes.Load(SceneNames.StartupIndex);
        GameLoop.Run(runtime, window, stop.Token);

        void EndCleanly(PosixSignalContext signal)
        {
            // A second signal may mean that the loop is stuck, and is left to end the process once the progress is safe.
            signal.Cancel = !stop.IsCancellationRequested;
            if (!signal.Cancel) data.Progress.Save();
            stop.Cancel();
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
