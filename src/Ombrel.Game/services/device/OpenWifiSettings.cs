namespace Ombrel.Game.Services.Device;

/// <summary>The target of the no-internet strip's button.</summary>
public sealed class OpenWifiSettings : Behaviour
{
    public void OpenWiFiSettings()
    {
        if (!Device.OpenNetworkSettings()) Log.Error("Failed to open WiFi settings: this desktop offers no network settings.");
    }
}
