/*
 * Starts the second network and runs its interstitial. The start report is searched for the
 * network's own adapter, and only when that is ready can UsesSecondNet become true, after which
 * the banner, app-open and interstitial loads begin. The interstitial's progress is kept in
 * iAdStatus: Loading on request, Loaded or NoInventory on the answer, NotLoaded once opened or
 * closed. Closing it asks for the next one, and so does a show call that finds none.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Ads;

// The second network's start and its interstitial.
public sealed partial class AdsManager
{
    private bool isSecondNetInitialized;
    private IFullScreenAd? interstitialAd;

    public bool IsInterstitialAdAvailable => interstitialAd is { CanShow: true };

    /// <summary>
    /// Stays false until the adapter has reported ready, and also while adsStatus is not Ads, which
    /// is the verdict of the memory test made in OnCreate.
    /// </summary>
    private bool UsesSecondNet => isSecondNetInitialized && adsStatus == AdType.Ads;

    public AdRequest CreateAdRequest() => new();

    public bool IsInterstitialAdReady() => IsInterstitialAdAvailable;

    public void LoadSecondNetInterstitial()
    {
        // The Loading check keeps a second call from starting another request while one is under
        // way, since LoadInterAd itself checks nothing.
        if (!UsesSecondNet || IsInterstitialAdReady() || iAdStatus == AdLoadingStatus.Loading || !Device.IsOnline) return;

        Log.Info("Vorn >> SecondNet: inter ad :LoadRequest");
        iAdStatus = AdLoadingStatus.Loading;
        LoadInterAd(SECONDNET_ID.SECONDNET_INTERTITIAL_AD_ID);
    }

    public void LoadInterAd(string ID)
    {
        DestroyInterstitialAd();
        SecondNet.Load(AdFormat.Interstitial, ID, CreateAdRequest(), OnSecondInterstitialAnswer);
    }

    public void DestroyInterstitialAd()
    {
        if (interstitialAd is null) return;

        interstitialAd.Destroy();
        interstitialAd = null;
        Log.Info("Vorn >> SecondNet:Interstitial Ad Destroyed.");
    }

    public void ShowSecondNetInterstitial()
    {
        if (!UsesSecondNet) return;

        Log.Info(Device.IsOnline ? "Vorn >> SecondNet:iad:ShowCall" : "Vorn >> SecondNet:iad:ShowCall:Offline");
        if (!Device.IsOnline) return;

        // Tests the stored ad rather than iAdStatus, because an ad can be held and no longer be
        // showable.
        if (interstitialAd is { CanShow: true } ad)
        {
            Log.Info("Vorn >> SecondNet:iad:WillDisplay");
            ad.Show();
        }
        else
        {
            Log.Info("Vorn >> SecondNet:Interstitial Ad No Inventory.");
            LoadSecondNetInterstitial();
        }
    }

    private void InitializeSecondNet() => SecondNet.Start(SECONDNET_ID.SECONDNET_APP_ID, OnSecondNetStarted);

    private void OnSecondNetStarted(IReadOnlyList<AdapterStatus> adapters)
    {
        Log.Info("Vorn >> SecondNet:Initialized");
        foreach (var (name, isReady, description) in adapters)
        {
            Log.Info(isReady ? $"Vorn >> Adapter: {name} is initialized." : $"Vorn >> Adapter: {description} not ready.Name={name}");
            if (isReady) MediationAdapterConsent(name);
        }
    }

    private void MediationAdapterConsent(string AdapterClassname)
    {
        // Other adapters in the list are passed over; the match is case-sensitive and may sit
        // anywhere in the class name.
        if (!AdapterClassname.Contains("SecondNetAds", StringComparison.Ordinal)) return;

        Log.Info("Vorn >> SecondNet consent is send");
        // Must come before the loads below: each of them checks UsesSecondNet and would otherwise
        // send no request.
        isSecondNetInitialized = isSecondNetBannerInitialized = true;
        if (isSecondNetBanner) LoadSecondNetSmallBanner();
        if (isSecondNetAppOpen)
        {
            LoadSecondNetAppOpenAd();
            LoadSecondNetAppOpenAd2();
        }

        LoadSecondNetInterstitial();
    }

    private void OnSecondInterstitialAnswer(IFullScreenAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            iAdStatus = AdLoadingStatus.NoInventory;
            Log.Info(error is null
                ? "Vorn >> SecondNet:Interstitial Ad failed to load."
                : "Vorn >> SecondNet:Interstitial Ad failed to load with error: " + error);
            return;
        }

        iAdStatus = AdLoadingStatus.Loaded;
        Log.Info("Vorn >> SecondNet:Interstitial Ad loaded.");
        interstitialAd = ad;
        ad.Handlers = new()
        {
            Opened = OnSecondInterstitialOpened,
            Closed = OnSecondInterstitialClosed,
            Impression = () => Log.Info("Vorn >> SecondNet:Interstitial Ad recorded an impression."),
            Clicked = () => Clicked("Vorn >> SecondNet:Interstitial Ad recorded a click."),
            Failed = message => Log.Info("Vorn >> SecondNet:Interstitial Ad failed to show with error: " + message),
            Paid = LogPayment("Interstitial ad received a paid event."),
        };
    }

    private void OnSecondInterstitialOpened()
    {
        iAdStatus = AdLoadingStatus.NotLoaded;
        Log.Info("Vorn >> SecondNet:Interstitial Ad open.");
    }

    private void OnSecondInterstitialClosed()
    {
        iAdStatus = AdLoadingStatus.NotLoaded;
        // Sends a request only if the ad just closed no longer reports CanShow.
        LoadSecondNetInterstitial();
        Log.Info("Vorn >> SecondNet: Interstitial Ad closed.");
        AfterFullScreenAd();
    }

    /// <summary>
    /// Binds the line now and returns the handler that runs at each payment. The amount is logged
    /// in micros, as it comes, so 1500000 stands for 1.5 units of the currency.
    /// </summary>
    private Action<AdPayment> LogPayment(string line) =>
        payment => Log.Info(string.Format("{0} (currency: {1}, value: {2}", line, payment.Currency, payment.Micros));
}
