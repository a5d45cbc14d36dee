namespace Ombrel.Game.Services.Device;

/// <summary>The target of the no-internet strip's button.</summary>
public sealed class OpenWifiSettings : Behaviour
{
    private const float NoticeSeconds = 3;

    /// <summary>Shown for a while when this machine has no network settings to open, so the button never seems dead.</summary>
    public SceneObject? Unavailable;

    public void OpenWiFiSettings()
    {
        if (Device.OpenNetworkSettings()) return;

        Log.Error("Failed to open WiFi settings: this desktop offers no network settings.");
        Unavailable?.Show();
        Cancel(HideNotice);
        After(NoticeSeconds, HideNotice);
    }

    private void HideNotice() => Unavailable?.Hide();
}
