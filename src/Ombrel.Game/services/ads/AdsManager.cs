/*
 * Holds the ad settings and starts both networks. OnCreate runs the memory test and turns the
 * banner settings into the size and position that the second network's banner is later created
 * with; OnFirstFrame then clears two run-wide flags and starts the networks. Their start callbacks
 * set up the formats, the mediation network's regardless of memory and the second one's only when
 * adsStatus is Ads.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Ads;

/// <summary>The one component through which the game reaches its two advertising networks. It lives for the whole run.</summary>
public sealed partial class AdsManager : Behaviour
{
    private const int TooLittleMemory = 1024;

    public required IMediationNetwork Mediation;
    public required ISecondNetwork SecondNet;
    public SceneObject? NoAdLoaded;

    public bool isShowBanner;
    public bool isDoubleBannerBanner;
    public string MediationSdkKey = "";
    public required string MediationBanner;
    public required string MediationBanner2;
    public required string MediationMRec;
    public required string MediationInterstitial;
    public required string MediationRewarded;
    public required string MediationAppOpen;
    public AdPosition _BannerPosition = AdPosition.TopCentre;
    public AdPosition _BannerPosition2 = AdPosition.TopCentre;
    public AdPosition _MRecPosition = AdPosition.BottomLeft;

    public bool isSecondNetBanner;
    public bool isSecondNetAppOpen;
    public BannerPos _SecondNetBannerPos = BannerPos.Top;
    public BannerSize _SecondNetBannerSize = BannerSize.Small;
    public SecondNetId SECONDNET_ID = new();

    public delegate void RewardUserDelegate();

    public static AdsManager? instance => Live.Of<AdsManager>();

    public void InitializeMediation()
    {
        Log.Info("Initial Mediation");
        Mediation.Start(MediationSdkKey, hasConsent: true, OnMediationStarted);
        InitializeSecondNet();
    }

    protected override void OnCreate()
    {
        Device.KeepScreenAwake();
        Live.KeepFirst(this);

        // The comparison is strict: 1024 megabytes gives NoAds and 1025 gives Ads.
        var hasMemory = Device.MemoryMegabytes > TooLittleMemory;
        adsStatus = hasMemory ? AdType.Ads : AdType.NoAds;
        Log.Info(hasMemory
            ? "Vorn >> System Memory is greater than 1024, Showing Ads"
            : "Vorn >> System Memory is less than or equal to 1024, Not Showing Ads");

        bannerSize = SizeOf(_SecondNetBannerSize);
        SetBannerPos(_SecondNetBannerPos);
    }

    protected override void OnFirstFrame()
    {
        // These flags are static and outlive a single manager, so a value left by an earlier one
        // is cleared before the networks start.
        interReward = false;
        OppenApp_Not_Shown = false;
        InitializeMediation();
    }

    protected override void OnDisable()
    {
        DestroyBannerAd();
        // Cleared along with the banner, because LoadSecondNetSmallBanner refuses to send a
        // request while this flag or the Loading status is set.
        isSmallBannerLoaded = false;
        smallBannerStatus = AdLoadingStatus.NotLoaded;
    }
}
