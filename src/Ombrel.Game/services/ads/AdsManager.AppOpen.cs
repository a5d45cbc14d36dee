/*
 * Decides when an app-open advertisement may appear and runs the mediation network's own. One is
 * shown when the first loads, through ShowIfFirst, or when the game regains focus, through
 * OnFocus. Before showing on focus, OnFocus checks firstOpen, the suppression flag and the time
 * since the last stamp. Dismissal loads the next one.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Ads;

// When app-open advertisements are shown, and the mediation network's own.
public sealed partial class AdsManager
{
    private const string NoSpacingKey = "InterInterval";

    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(15);

    public void LoadAppOpen() => LoadIfOnline(AdFormat.AppOpen, MediationAppOpen, "Load AppOpen Mediation");

    public void ShowAppOpen()
    {
        if (!Device.IsOnline) return;

        Log.Info("AppOpen Mediation Show Call");
        // A missing advertisement is only requested; once loaded, it waits for a later call unless
        // it is the run's first.
        if (Mediation.IsReady(MediationAppOpen))
        {
            Log.Info("Ready To Show AppOpen Mediation");
            Mediation.Show(MediationAppOpen);
        }
        else
        {
            LoadAppOpen();
        }
    }

    public bool isDealayCompleteForAppOpenAds() => StampIfSpaced(TimeForAppOpenAds, setTime1ForAds);

    public bool isDealayCompleteForInterAds()
    {
        // With the stored switch at 1, the answer is yes and no time is stamped.
        if (Store.GetInt(NoSpacingKey) == 1) return true;

        Log.Info("In Interval");
        return StampIfSpaced(TimeForInterAds, setTime1ForInterAds);
    }

    public void setTime1ForAds() => TimeForAppOpenAds = Runtime.Calendar.GetUtcNow();

    public void setTime1ForInterAds() => TimeForInterAds = Runtime.Calendar.GetUtcNow();

    protected override void OnFocus(bool focused)
    {
        if (!focused) return;

        Audio.IsPaused = false;
        // The order matters: reading the flag also clears it, and asking about the delay stamps
        // the time, so each is reached only if the earlier checks pass.
        if (firstOpen || Interlocked.Exchange(ref OppenApp_Not_Shown, false) || !isDealayCompleteForAppOpenAds()) return;

        if (isSecondNetAppOpen) ShowAppOpenInterClose();
        else ShowAppOpen();
    }

    /// <summary>
    /// Asking uses up the turn: with a stamp at 0 seconds, 15 is still refused, 16 passes and
    /// becomes the new stamp, and the next pass comes after 31.
    /// </summary>
    private bool StampIfSpaced(DateTimeOffset last, Action stamp)
    {
        var isSpaced = Runtime.Calendar.GetUtcNow() - last > Spacing;
        if (isSpaced) stamp();
        return isSpaced;
    }

    private void AfterFullScreenAd()
    {
        // Set before anything else is shown, so the focus returning from the closed advertisement
        // does not bring up another.
        OppenApp_Not_Shown = true;
        ShowAppOpenInterClose();
    }

    /// <summary>The first app-open advertisement that loads in a run is shown at once.</summary>
    private void ShowIfFirst(ref bool isFirst, string line, Action show)
    {
        if (!isFirst) return;

        // Cleared before showing, so another load report cannot show a second one.
        isFirst = false;
        Log.Info(line);
        show();
    }

    private void InitializeAppOppen()
    {
        Log.Info("Initial AppOpen Mediation");
        // Handlers are attached before the first load, so its report is not missed. A second call
        // would attach them twice.
        var reports = Mediation.Reports(AdFormat.AppOpen);
        reports.Hidden += OnAppOpenDismissedEvent;
        reports.Clicked += OnAppOpenClickedEvent;
        reports.RevenuePaid += OnAdRevenuePaidEvent;
        reports.Loaded += OnAppOpenLoadedEvent;
        LoadAppOpen();
    }

    private void OnAppOpenLoadedEvent() => ShowIfFirst(ref firstOpen, "FirstOpen AppOpen Ad", ShowAppOpen);

    private void OnAppOpenDismissedEvent() => LoadAppOpen();

    private void OnAppOpenClickedEvent() => Log.Info("AppOpen AD is Clicked");
}
