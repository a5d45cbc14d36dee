namespace Ombrel.Engine.Platform;

/// <summary>A machine that only records what is asked of it, for games that run unattended.</summary>
public sealed class VirtualDevice : IDevice
{
    public bool IsOnline { get; set; } = true;
    public int MemoryMegabytes { get; set; } = 4096;
    public bool WasRelaunched { get; set; }
    public bool HasNetworkSettings { get; set; }
    public List<WebLink> OpenedLinks { get; } = [];
    public int Relaunches { get; private set; }

    public void KeepScreenAwake()
    {
    }

    public void OpenLink(WebLink link) => OpenedLinks.Add(link);

    public bool OpenNetworkSettings() => HasNetworkSettings;

    public void Relaunch() => Relaunches++;
}
