namespace Ombrel.Game.Services.Ads;

/// <summary>Asks for an interstitial when its object is shown, from the network that the placement names.</summary>
public sealed class ShowInterstitialAdsScipt : Behaviour
{
    public bool IsMainMenuOneAds;
    public bool IsMainMenuTwoAds;
    public bool IsMainMenuThreeAds;
    public bool IsGameOtherAds;

    // These placements are known, but carry no advertisement.
    public bool IsExitAds;
    public bool IsPauesAds;
    public bool IsLevelFailAds;
    public bool IsLevelCompleteAds;

    protected override void OnEnable()
    {
        if (IsMainMenuOneAds) AdsManager.instance?.ShowSecondNetInterstitial();
        else if (IsMainMenuTwoAds || IsMainMenuThreeAds || IsGameOtherAds) AdsManager.instance?.ShowInterstitial();
    }
}
