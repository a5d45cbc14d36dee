namespace Ombrel.Game.Services.Ads;

/// <summary>Asks for the banner when its object is shown.</summary>
public sealed class ShowBannerAds : Behaviour
{
    protected override void OnEnable() => AdsManager.instance?.ShowSmallBanner();
}
