namespace Ombrel.Game.Services.Ads.Offers;

/// <summary>The wait before a mission is skipped.</summary>
public sealed class RewardedLoadingSkipLevel() : OfferLoadingPanel(7, LoadingAd)
{
    protected override void StartOffer() => Offers?.SkipLevel();
}
