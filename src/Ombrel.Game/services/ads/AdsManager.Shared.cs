namespace Ombrel.Game.Services.Ads;

// What all copies of the manager share for the whole run.
public sealed partial class AdsManager
{
    private static readonly RunWide<bool> SkipsAppOpen = new(), InterstitialPays = new(), HasSecondBanner = new();
    private static readonly RunWide<bool> AwaitsFirstOpen = new(() => true), AwaitsFirstOpen2 = new(() => true);
    private static readonly RunWide<RewardUserDelegate?> PendingReward = new();
    private static readonly RunWide<DateTimeOffset> LastAppOpen = new(), LastInterstitial = new();
    private static readonly RunWide<AdType> MemoryVerdict = new();
    private static readonly RunWide<AdLoadingStatus> SecondBannerLoad = new(), SecondInterstitialLoad = new();

    /// <summary>The focus will come back from an advertisement or a click on one, which is no occasion for an app-open ad.</summary>
    public static ref bool OppenApp_Not_Shown => ref SkipsAppOpen.Value;

    public static ref RewardUserDelegate? NotifyReward => ref PendingReward.Value;

    /// <summary>The interstitial now showing pays <see cref="NotifyReward"/> when it closes.</summary>
    public static ref bool interReward => ref InterstitialPays.Value;

    public static ref DateTimeOffset TimeForAppOpenAds => ref LastAppOpen.Value;
    public static ref DateTimeOffset TimeForInterAds => ref LastInterstitial.Value;
    public static ref bool firstOpen => ref AwaitsFirstOpen.Value;
    public static ref bool firstOpen2 => ref AwaitsFirstOpen2.Value;

    /// <summary>The result of the memory test, which gates the second network only.</summary>
    public static ref AdType adsStatus => ref MemoryVerdict.Value;

    public static ref AdLoadingStatus smallBannerStatus => ref SecondBannerLoad.Value;
    public static ref AdLoadingStatus iAdStatus => ref SecondInterstitialLoad.Value;
    public static ref bool isSmallBannerLoaded => ref HasSecondBanner.Value;
}
