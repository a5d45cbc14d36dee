/*
 * Starts the game as a player would, through consent and splash to the main menu, and then shows
 * the advertisement formats on request. The advertisement trial drives the ads manager directly
 * and does not click through menus, so it must launch the game first and let enough time pass for
 * interstitials to be ready.
 */
using Ombrel.Content.Services;
using Ombrel.Content.Widgets;
using Ombrel.Game;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Ads.Offers;

namespace Ombrel.Playtest.Playbooks;

/// <summary>Consent and splash, and each advertisement format.</summary>
public sealed class StartupPlaybook() : Playbook("startup")
{
    public override IEnumerable<Trial> Levels => [new("consent", ThroughConsent)];
    public override IEnumerable<Trial> Tour => [new("consent", ThroughConsent), new("advertisements", Advertisements)];
    public override IEnumerable<Trial> Bench => [new(SceneNames.Startup, game => game.Launch().Click("OK").Measure())];

    private static void ThroughConsent(Driver game) =>
        game.Launch().Seconds(1).Snap("consent").Press(Key.Enter).Seconds(3).Snap("splash").UntilScene(SceneNames.MainMenu, 6);

    private static void Advertisements(Driver game)
    {
        const float UntilInterstitialsFill = 190;
        // The chain runs before the assignment, so the 190 s pass first. From then on the
        // full-screen advertisements are left standing for their pictures and for the CLOSE clicks
        // below.
        game.Launch().Seconds(UntilInterstitialsFill).ClosesAds = false;
        var ads = game.Get<AdsManager>();
        ads.ShowSmallBanner();
        ads.ShowMediumBanner();
        game.Seconds(1).Snap("banner-and-rectangle");
        ads.ShowInterstitial();
        game.Seconds(1).Snap("interstitial").Click("CLOSE");
        ads.ShowRewardedVideo(() => { });
        game.Seconds(3).Snap("rewarded-video").Click("CLOSE");
        ads.HideSmallBanner();
        ads.HideMediumBanner();

        var offer = OfferPanels.Loading(new NosRewarding(), Icons.Flame);
        game.Runtime.Scenes.Place(Ui.Screen(offer));
        offer.Show();
        // The network goes while the offer is already showing, so that one picture holds both.
        game.Device.IsOnline = false;
        game.Seconds(4).Snap("offer-and-no-network");
    }
}
