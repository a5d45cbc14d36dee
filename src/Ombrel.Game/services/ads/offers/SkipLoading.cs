/*
 * Sets the time scale back to 1 before the count begins, and ends by asking for an interstitial
 * that pays nothing.
 */
namespace Ombrel.Game.Services.Ads.Offers;

/// <summary>The wait before a cut-scene is skipped.</summary>
public sealed class SkipLoading() : OfferLoadingPanel(6, ["Showing Ad", "Showing Ad .", "Showing Ad..", "Showing Ad...."])
{
    protected override void OnEnable()
    {
        Time.Scale = 1;
        base.OnEnable();
    }

    protected override void StartOffer() => Offers?.SkipIntroVideo();
}
