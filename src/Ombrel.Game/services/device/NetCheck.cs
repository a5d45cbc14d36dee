/*
 * Compares the machine's network state with the last one seen every three seconds, and acts only
 * when it has changed. currentPanel doubles as the record of whether the strip is up.
 */
namespace Ombrel.Game.Services.Device;

/// <summary>Shows the no-internet strip while the machine has no network.</summary>
public sealed class NetCheck : Behaviour
{
    private const float Interval = 3;

    public SceneObject? noInternetPanelPrefab;
    public SceneObject? WifiSetting;

    private SceneObject? currentPanel;
    /// <summary>
    /// Assumes a network at first, so starting offline counts as a change and shows the strip at
    /// the first check.
    /// </summary>
    private bool isInternetAvailable = true;

    protected override void OnCreate() => Run(Watch());

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            if (Device.IsOnline == isInternetAvailable) continue;

            isInternetAvailable = !isInternetAvailable;
            if (isInternetAvailable) HidePanel();
            else ShowPanel();
        }
    }

    private void ShowPanel()
    {
        // Without a panel to show, currentPanel stays null and HidePanel has nothing to undo.
        if (currentPanel is not null || noInternetPanelPrefab is null) return;

        currentPanel = noInternetPanelPrefab;
        currentPanel.Show();
        WifiSetting?.Show();
        Log.Info("No Internet - Panel Shown");
    }

    private void HidePanel()
    {
        if (currentPanel is null) return;

        currentPanel.Hide();
        currentPanel = null;
        Log.Info("Internet Back - Panel Hidden");
    }
}
