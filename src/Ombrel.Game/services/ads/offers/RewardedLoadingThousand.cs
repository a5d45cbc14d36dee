namespace Ombrel.Game.Services.Ads.Offers;

/// <summary>The wait before the video that pays 1000 coins.</summary>
public sealed class RewardedLoadingThousand() : OfferLoadingPanel(7, LoadingAd)
{
    protected override void StartOffer() => Offers?.thousandcoin();
}
