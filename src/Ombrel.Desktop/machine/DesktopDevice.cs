/*
 * Answers what the game asks of the computer (network, memory, whether it was relaunched) and
 * starts other programs for it. The network state is read from a Reachability owned and disposed
 * here, while progress and log belong to the DataFolder passed in. A relaunch saves, starts the
 * successor with a mark in its environment, then calls the quit action, in that order.
 */
using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Ombrel.Desktop.Machine;

/// <summary>The real machine. Other programs are started by name with a list of arguments, never through a shell.</summary>
internal sealed class DesktopDevice(DataFolder data, Action quit) : IDevice, IDisposable
{
    private const string RelaunchMark = "OMBREL_RELAUNCHED";

    private readonly Reachability network = new(data.Settings.Network);
    /// <summary>
    /// Set only once the successor has started, so a failed start can be tried again and a second
    /// call starts no second game.
    /// </summary>
    private bool hasSuccessor;

    /// <summary>
    /// Only the variable's presence counts, not its value.
    /// </summary>
    public static bool IsRelaunch => Environment.GetEnvironmentVariable(RelaunchMark) is not null;

    public bool IsOnline => network.IsOnline;
    public int MemoryMegabytes => SDL_GetSystemRAM();
    public bool WasRelaunched => IsRelaunch;

    private static string[][] NetworkSettingsPrograms =>
        OperatingSystem.IsWindows() ? [["control.exe", "ncpa.cpl"]]
        : OperatingSystem.IsMacOS() ? [["open", "x-apple.systempreferences:com.apple.preference.network"]]
        : [["gnome-control-center", "wifi"], ["systemsettings", "kcm_networkmanagement"], ["nm-connection-editor"]];

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void OpenLink(WebLink link)
    {
        if (!SDL_OpenURL(link.Address)) data.Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    /// <summary>
    /// Stops at the first program that starts, so the order is one of preference; true says nothing
    /// of what that program then shows.
    /// </summary>
    public bool OpenNetworkSettings() => NetworkSettingsPrograms.Any(TryStart);

    public void Relaunch()
    {
        if (hasSuccessor) return;

        data.Progress.Save();
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("The program's own path is unknown.");

        // Under the shared host the first argument names the game's assembly, and must be passed on.
        var isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        // When not hosted, the first argument is the program itself, already given as the file to
        // start, so it is dropped.
        var arguments = Environment.GetCommandLineArgs().Skip(isHosted ? 0 : 1);
        Process.Start(new ProcessStartInfo(program, arguments) { Environment = { [RelaunchMark] = "1" } })?.Dispose();
        hasSuccessor = true;
        quit();
    }

    public void Dispose() => network.Dispose();

    private static bool TryStart(string[] command)
    {
        try
        {
            Process.Start(command[0], command[1..]).Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            // Thrown when the program is missing or cannot be run; false lets the next candidate
            // be tried.
            return false;
        }
    }
}
