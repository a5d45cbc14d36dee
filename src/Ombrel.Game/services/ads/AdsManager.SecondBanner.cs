/*
 * Creates, shows, hides and destroys a single banner of the second network.
 * LoadSecondNetSmallBanner decides whether a request is due, and LoadSecondNetBannerAd replaces
 * the banner and sends it; the network's answer then sets isSmallBannerLoaded and
 * smallBannerStatus, which guard the next request. The size and position fields must be set before
 * loading, as the banner is created with them. Showing needs an existing banner and otherwise
 * starts a load.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Ads;

// The second network's banner.
public sealed partial class AdsManager
{
    private bool isSecondNetBannerInitialized;
    private AdPosition SecondNetBannerPos;
    private AdSize bannerSize;
    private IBannerAd? banner;

    /// <summary>
    /// True from the moment the banner is created, before any ad has arrived; isSmallBannerLoaded
    /// tells whether the last answer was a success.
    /// </summary>
    public bool IsBannerAdAvailable => banner is not null;

    public bool IsSecondNetSmallBannerReady() => isSmallBannerLoaded;

    /// <summary>
    /// A value outside the listed ones leaves the position as it is. Only the field changes here;
    /// an existing banner moves when it is next shown.
    /// </summary>
    public void SetBannerPos(BannerPos Pos) => SecondNetBannerPos = Pos switch
    {
        BannerPos.Top => AdPosition.TopCentre,
        BannerPos.TopLeft => AdPosition.TopLeft,
        BannerPos.TopRight => AdPosition.TopRight,
        BannerPos.Bottom => AdPosition.BottomCentre,
        BannerPos.BottomLeft => AdPosition.BottomLeft,
        BannerPos.BottomRight => AdPosition.BottomRight,
        _ => SecondNetBannerPos,
    };

    public void LoadSecondNetSmallBanner()
    {
        // A failed request leaves NoInventory, which passes this test, so a later call may try
        // again. Offline, the status is not touched, and nothing has to be reset before the next
        // try.
        if (!UsesSecondNet || isSmallBannerLoaded || smallBannerStatus == AdLoadingStatus.Loading)
        {
            Log.Info("Vorn >> SecondNet:smallBanner: No Request Generated");
        }
        else if (Device.IsOnline)
        {
            Log.Info("Vorn >> SecondNet:smallBanner:LoadRequest");
            smallBannerStatus = AdLoadingStatus.Loading;
            LoadSecondNetBannerAd(SECONDNET_ID.SECONDNET_BANNER_AD_ID);
        }
    }

    public void LoadSecondNetBannerAd(string ID)
    {
        DestroyBannerAd();
        banner = SecondNet.CreateBanner(ID, bannerSize, SecondNetBannerPos);
        banner.Handlers = new()
        {
            Loaded = () => OnSecondBannerAnswer(true, "Vorn >> SecondNet:smallBanner:Loaded."),
            Failed = message => OnSecondBannerAnswer(false, "Vorn >> SecondNet:smallBanner:NoInventory :: " + message),
            Impression = OnSecondBannerImpression,
            Clicked = () => Log.Info("Vorn >> SecondNet:smallBanner : Click."),
            Opened = () => Log.Info("Vorn >> SecondNet:smallBanner : Opening."),
            Closed = () => Log.Info("Vorn >> SecondNet:smallBanner : Closed."),
            Paid = LogPayment("Banner ad received a paid event."),
        };
        banner.Load(CreateAdRequest());
        // With isShowBanner off, the new banner stays hidden until ShowSecondNetSmallBanner is
        // called.
        if (!isShowBanner) banner.Hide();
    }

    public void ShowSecondNetSmallBanner(BannerPos position)
    {
        if (UsesSecondNet && isSecondNetBannerInitialized) SetBannerPos(position);
        ShowSecondNetSmallBanner();
    }

    public void ShowSecondNetSmallBanner()
    {
        if (!UsesSecondNet || !isSecondNetBannerInitialized || !Device.IsOnline) return;

        Log.Info("Vorn >> SecondNet:smallBanner:ShowCall");
        if (banner is null)
        {
            Log.Info("Vorn >> SecondNet:smallBanner: No Ad Loaded");
            LoadSecondNetSmallBanner();
            return;
        }

        Log.Info("Vorn >> SecondNet:smallBanner:Hide Previous");
        banner.Hide();
        Log.Info("Vorn >> SecondNet:smallBanner:WillDisplay");
        banner.Show();
        // Applies a position that SetBannerPos may have changed since the banner was created.
        banner.Move(SecondNetBannerPos);
    }

    public void HideSecondNetSmallBanner()
    {
        if (banner is null) return;

        Log.Info("Vorn >> SecondNet:smallBanner:Hide");
        banner.Hide();
    }

    /// <summary>
    /// Leaves the load status alone, so a caller that wants a new request from
    /// LoadSecondNetSmallBanner must reset it, as OnDisable does.
    /// </summary>
    public void DestroyBannerAd()
    {
        if (banner is null) return;

        banner.Destroy();
        banner = null;
        Log.Info("Vorn >> SecondNet:smallBanner : Destroyed");
    }

    private static AdSize SizeOf(BannerSize size) => size switch
    {
        BannerSize.Smart => AdSize.Smart,
        BannerSize.LeaderBoard => AdSize.Leaderboard,
        BannerSize.Adaptive => AdSize.FullWidth,
        _ => AdSize.Standard,
    };

    private void OnSecondBannerAnswer(bool isLoaded, string line)
    {
        Log.Info(line);
        isSmallBannerLoaded = isLoaded;
        smallBannerStatus = isLoaded ? AdLoadingStatus.Loaded : AdLoadingStatus.NoInventory;
    }

    private void OnSecondBannerImpression()
    {
        Log.Info("Vorn >> SecondNet:smallBanner:Displayed");
        Log.Info("Vorn >> SecondNet:smallBanner:Displayed recorded an impression");
    }
}
