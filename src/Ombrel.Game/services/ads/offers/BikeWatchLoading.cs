namespace Ombrel.Game.Services.Ads.Offers;

/// <summary>The wait before the bike showroom's offer.</summary>
public sealed class BikeWatchLoading() : OfferLoadingPanel(6, ShowingAd)
{
    protected override void StartOffer() => Offers?.WatchBikeCounter();
}
