namespace Ombrel.Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Whether a network can be reached; free to ask on every frame.</summary>
    bool IsOnline { get; }

    int MemoryMegabytes { get; }

    /// <summary>Whether this process was started by <see cref="Relaunch"/>.</summary>
    bool WasRelaunched { get; }

    void KeepScreenAwake();

    void OpenLink(WebLink link);

    /// <summary>Opens the system's network settings; false where there are none.</summary>
    bool OpenNetworkSettings();

    /// <summary>Starts the game afresh and ends this process.</summary>
    void Relaunch();
}
