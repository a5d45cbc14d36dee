/*
 * Keeps one flag that tells whether the machine is online. Under the Auto setting a timer probes
 * the network interfaces and stores the answer; under others the constructor fixes it for good and
 * no timer exists.
 */
using System.Net.NetworkInformation;
using Ombrel.Game.Services.Settings;

namespace Ombrel.Desktop.Machine;

/// <summary>Whether some interface other than loopback is up. The system is asked on a timer, so that reading is free.</summary>
internal sealed class Reachability : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private readonly Timer? timer;
    /// <summary>
    /// Written on a pool thread by the timer and read from others, hence volatile.
    /// </summary>
    private volatile bool isOnline;

    public Reachability(NetworkSetting setting)
    {
        // Under Auto this starts as false and stays so until the first probe, due at once, has
        // finished.
        isOnline = setting == NetworkSetting.Online;
        if (setting == NetworkSetting.Auto) timer = new Timer(_ => isOnline = Probe(), null, TimeSpan.Zero, Interval);
    }

    public bool IsOnline => isOnline;

    public void Dispose() => timer?.Dispose();

    private static bool Probe()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(card =>
                card is { OperationalStatus: OperationalStatus.Up, NetworkInterfaceType: not NetworkInterfaceType.Loopback });
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
