namespace Ombrel.Game.Services.Ads;

/// <summary>Keeps the medium rectangle up for as long as its object is shown.</summary>
public sealed class ShowMediumBannerAds : Behaviour
{
    protected override void OnEnable() => AdsManager.instance?.ShowMediumBanner();

    protected override void OnDisable() => AdsManager.instance?.HideMediumBanner();
}
