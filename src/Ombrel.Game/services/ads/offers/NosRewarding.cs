namespace Ombrel.Game.Services.Ads.Offers;

/// <summary>The wait before the nitro offer.</summary>
public sealed class NosRewarding() : OfferLoadingPanel(7, ShowingAd)
{
    protected override void StartOffer() => Offers?.NosWatch();
}
