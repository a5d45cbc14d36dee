using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;
using Ombrel.Game.Services.Device;
using Ombrel.Game.Services.Settings;
using Ombrel.Kits.Ads;

namespace Ombrel.Content.Services;

/// <summary>The scene objects that carry the services.</summary>
public static class ServiceObjects
{
    /// <summary>The managers that stand in the start-up scene and live on for the whole run.</summary>
    public static SceneObject[] RunWide()
    {
        var settings = Deployment.Current;
        var screen = AdScreens.FullScreen();
        var house = new AdHouse
        {
            Fill = settings.Fill,
            Region = settings.ConsentRegion,
            FullScreen = screen.FindBelow<AdScreen>()!,
            BuildView = AdScreens.View,
        };
        return
        [
            Ads(settings.Ads, house.Mediation, house.Second).Add(house, screen),
            new("Analytics", new AnalyticsManager()),
            new("Attribution", new AttributionManager { Mediation = house.Mediation, AppKey = settings.AttributionKey }),
            SavingTrouble(),
        ];
    }

    private static SceneObject SavingTrouble()
    {
        // High on the screen, where it covers no dialog's buttons.
        var notice = Ui.Toast("Progress cannot be saved: the disk is full or locked.").Pin(Anchor.Top, 0, 62).Hidden();
        SavingWatch? watch = null;
        var leaving = Dialogs.Leaving(() => watch!.Leave(), () => watch!.Stay()).Hidden();
        watch = new SavingWatch { Notice = notice, Leaving = leaving };

        // Above everything, an advertisement too, and answered while play stands still.
        var question = AdScreens.Overlay(leaving).Set<Canvas>(canvas => canvas.WorksWhileFrozen = true);
        return new("Saving", watch, AdScreens.Overlay(notice), question);
    }

    /// <summary>What every scene with offers needs: the reward component and its two small companions.</summary>
    public static SceneObject Offers() =>
        new("Offers", new RewardedVideoAdz(), new RewardedLoadingShooting(), new RewardLoadingLevelUnlock());

    /// <summary>The strip that tells of a missing network, in the place that the banner has when there is one.</summary>
    public static SceneObject NetworkCheck()
    {
        var notice = Ui.Toast("Connect this computer to a network to go online.", Icons.Wifi).Hidden();
        var settings = new OpenWifiSettings { Unavailable = notice };
        var button = Ui.Button("SETTINGS", settings.OpenWiFiSettings).Sized(130, 42).Pin(Anchor.Right, 6)
            .Set<Label>(label => label.Size = 17);
        var strip = Ui.Picture(Faces.Glass, 0, 0).AsBanner().Hidden().Add(
            Ui.Icon(Icons.Wifi, 34).Tinted(Palette.Coral).Pin(Anchor.Left, 14), Ui.Text("No internet", 20).Pin(Anchor.Left, 56), button);
        return new("NetCheck", new NetCheck { noInternetPanelPrefab = strip, WifiSetting = button }, settings, AdScreens.Overlay(strip), AdScreens.Overlay(notice));
    }

    /// <summary>The notice that no video can play, which says so plainly when the reason is a missing network.</summary>
    private static SceneObject NoVideo()
    {
        var later = Ui.Toast("No video is ready. Try again soon.", Icons.Video);
        var offline = Ui.Toast("You are offline, so no video can play.", Icons.Wifi).Hidden();
        return Ui.Layer("NoVideo", later, offline).Hidden()
            .Add(new Readout(game => (later.IsShown, offline.IsShown) = (game.Device.IsOnline, !game.Device.IsOnline)));
    }

    public static SceneObject Ads(AdSettings settings, IMediationNetwork mediation, ISecondNetwork second)
    {
        var notice = NoVideo();
        var manager = new AdsManager
        {
            Enabled = false,
            Mediation = mediation,
            SecondNet = second,
            NoAdLoaded = notice,
            isShowBanner = settings.ShowBanner,
            isDoubleBannerBanner = settings.DoubleBanner,
            isSecondNetBanner = settings.SecondNetBanner,
            isSecondNetAppOpen = settings.SecondNetAppOpen,
            MediationSdkKey = settings.MediationKey,
            MediationBanner = settings.BannerUnit,
            MediationBanner2 = settings.Banner2Unit,
            MediationMRec = settings.RectangleUnit,
            MediationInterstitial = settings.InterstitialUnit,
            MediationRewarded = settings.RewardedUnit,
            MediationAppOpen = settings.AppOpenUnit,
            SECONDNET_ID = new()
            {
                SECONDNET_APP_ID = settings.SecondNetAppId,
                SECONDNET_BANNER_AD_ID = settings.SecondNetBannerUnit,
                SECONDNET_INTERTITIAL_AD_ID = settings.SecondNetInterstitialUnit,
                SECONDNET_AppOpen_AD_ID = settings.SecondNetAppOpenUnit,
            },
        };
        return new("Ads", manager, new AdsmanaDummy(), AdScreens.Overlay(notice));
    }
}
