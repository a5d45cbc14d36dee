namespace Ombrel.Game.Services.Ads.Offers;

/// <summary>The wait before a mission's reward is doubled.</summary>
public sealed class RewardedLoadingDouble() : OfferLoadingPanel(7, LoadingAd)
{
    protected override void StartOffer() => Offers?.DoubleCoin();
}
