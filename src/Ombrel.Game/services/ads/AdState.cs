namespace Ombrel.Game.Services.Ads;

/// <summary>The ad manager's run-wide state.</summary>
public sealed class AdState
{
    /// <summary>The focus will come back from an advertisement or a click on one, which is no occasion for an app-open ad.</summary>
    public bool OppenApp_Not_Shown;

    public AdsManager.RewardUserDelegate? NotifyReward;

    /// <summary>The interstitial now showing pays <see cref="NotifyReward"/> when it closes.</summary>
    public bool interReward;

    public DateTimeOffset TimeForAppOpenAds;
    public DateTimeOffset TimeForInterAds;
    public bool firstOpen = true;
    public bool firstOpen2 = true;

    /// <summary>The result of the memory test, which gates the second network only.</summary>
    public AdType adsStatus;

    public AdLoadingStatus smallBannerStatus;
    public AdLoadingStatus iAdStatus;
    public bool isSmallBannerLoaded;
}

public enum AdLoadingStatus { NotLoaded, Loading, Loaded, NoInventory }

public enum AdType { NoAds, Ads }

public enum BannerSize { Small, Smart, LeaderBoard, Adaptive }

public enum BannerPos { Top, TopLeft, TopRight, Bottom, BottomLeft, BottomRight }

/// <summary>The second network's application id and unit ids.</summary>
public sealed class SecondNetId
{
    public string SECONDNET_APP_ID = "";
    public string SECONDNET_BANNER_AD_ID = "";
    public string SECONDNET_INTERTITIAL_AD_ID = "";
    public string SECONDNET_AppOpen_AD_ID = "";
}
