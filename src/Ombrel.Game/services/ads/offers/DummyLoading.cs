namespace Ombrel.Game.Services.Ads.Offers;

/// <summary>The wait before an interstitial that pays nothing.</summary>
public sealed class DummyLoading() : OfferLoadingPanel(6, ["Showing Ad", "Showing Ad.", "Showing Ad..", "Showing Ad...."])
{
    protected override void StartOffer() => Adverts.Interstitial();
}
