/*
 * Loads, shows and reloads the mediation network's interstitial. Both ShowInterstitial overloads
 * go through PrepareInterstitial, which requests a load when none is ready. The rewarded one also
 * leaves NotifyReward and interReward for OnInterstitialDismissedEvent, which pays on closing and
 * loads the next. Failed loads are retried through RetryLater, with a counter that a successful
 * load resets.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Ads;

// The mediation network's interstitial.
public sealed partial class AdsManager
{
    /// <summary>
    /// Failed loads in a row, handed by reference to RetryLater.
    /// </summary>
    private int interstitialRetryAttempt;

    public void LoadInterstitial() => LoadIfOnline(AdFormat.Interstitial, MediationInterstitial, "Load Inters Mediation");

    public void ShowInterstitial()
    {
        if (PrepareInterstitial("Inters Mediation Show Call", "Inters Mediation Will Display", "Inters Mediation Not Loaded"))
        {
            Mediation.Show(MediationInterstitial);
        }
    }

    /// <summary>Shows an interstitial that pays a reward when it is closed.</summary>
    public void ShowInterstitial(RewardUserDelegate _delegate)
    {
        var isReady = PrepareInterstitial(
            "Rewarded Inters Mediation Show Call", "Rewarded Inters Mediation Will Display", "Rewarded Inters Mediation Not Loaded");
        // The reward is recorded only once an interstitial is ready, so a request that cannot be
        // met leaves no payment waiting for a later one.
        if (!isReady) return;

        NotifyReward = _delegate;
        interReward = true;
        Mediation.Show(MediationInterstitial);
    }

    /// <summary>Whether an interstitial can be shown now; a missing one is asked for.</summary>
    private bool PrepareInterstitial(string askedLine, string readyLine, string missingLine)
    {
        // Offline, it neither logs nor asks for a load.
        if (!Device.IsOnline) return false;

        Log.Info(askedLine);
        var isReady = Mediation.IsReady(MediationInterstitial);
        Log.Info(isReady ? readyLine : missingLine);
        if (!isReady) LoadInterstitial();
        return isReady;
    }

    private void InitializeInterstitialAds()
    {
        Log.Info("Initial Inters Mediation");
        // Attached before LoadInterstitial, so the first result is heard; running this twice would
        // handle each report twice, the revenue included.
        var reports = Mediation.Reports(AdFormat.Interstitial);
        reports.Loaded += OnInterstitialLoadedEvent;
        reports.LoadFailed += OnInterstitialFailedEvent;
        reports.DisplayFailed += InterstitialFailedToDisplayEvent;
        reports.Hidden += OnInterstitialDismissedEvent;
        reports.RevenuePaid += OnAdRevenuePaidEvent;
        reports.Clicked += OnInterstitialAdClickedEvent;
        LoadInterstitial();
    }

    private void OnInterstitialLoadedEvent()
    {
        Log.Info("Interstitial loaded");
        // A later failure starts counting afresh.
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialFailedEvent(string code)
    {
        Log.Info("Interstitial failed to load with error code: " + code);
        RetryLater(ref interstitialRetryAttempt, LoadInterstitial);
    }

    /// <summary>
    /// Asks for a replacement at once, without RetryLater, since here the showing failed and not
    /// the load.
    /// </summary>
    private void InterstitialFailedToDisplayEvent(string code)
    {
        Log.Info("Interstitial failed to display with error code: " + code);
        LoadInterstitial();
    }

    private void OnInterstitialAdClickedEvent() => Clicked("Interstitial Ad is Clicked");

    private void OnInterstitialDismissedEvent()
    {
        // A plain interstitial leaves this flag alone and pays nothing. The flag is cleared before
        // the payment, so the same reward is not paid again at the next closing.
        if (interReward)
        {
            Log.Info("Give Reward On Inter Dismissed");
            interReward = false;
            PayReward();
        }

        Log.Info("Interstitial dismissed");

        // Normal speed returns and the next load is requested before AfterFullScreenAd, which may
        // put another advertisement on screen.
        Time.ResumeNormalSpeed();
        LoadInterstitial();
        AfterFullScreenAd();
    }
}
