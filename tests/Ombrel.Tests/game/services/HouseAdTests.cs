/*
 * Checks rewarded videos, interstitials, app-open slots and an offer panel with the ads that the
 * driver's game plays itself. Started opens the startup scene, gives it a second, and stops the
 * driver from closing ads, so the test must end them with Escape. While an ad is up the game's
 * frames stand still, though Seconds still moves the ad on.
 */
using Ombrel.Content.Services;
using Ombrel.Content.Widgets;
using Ombrel.Game;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Ads.Offers;
using Ombrel.Game.Services.Settings;

namespace Ombrel.Tests.Game.Services;

public sealed class HouseAdTests
{
    private static AdsManager Ads => AdsManager.instance!;

    [Theory]
    [InlineData(4.5f, 0)]
    [InlineData(5.5f, 1)]
    public void A_video_stops_the_game_and_pays_only_when_watched_to_its_end(float watched, int paid)
    {
        using var game = Started();
        var rewards = 0;

        Ads.ShowRewardedVideo(() => rewards++);
        // One frame lets the video come up; from then on the frame count must not move, however
        // long it is watched.
        var frame = game.Frames().Runtime.Time.FrameCount;
        game.Seconds(watched);
        Assert.Equal((frame, false), (game.Runtime.Time.FrameCount, game.Runtime.HasFocus));

        game.Press(Key.Escape).Seconds(2);
        Assert.Equal((paid, true), (rewards, game.Runtime.HasFocus));
    }

    [Fact]
    public void Both_networks_together_show_at_most_one_interstitial_in_two_minutes()
    {
        using var game = Started();
        var shownAt = new List<float>();

        for (var attempt = 0; attempt < 100; attempt++)
        {
            Ads.ShowInterstitial();
            Ads.ShowSecondNetInterstitial();
            // Records and closes ads for as long as one holds the game, so two shown back to back
            // would both be counted. Real time is used because game time stops during an ad.
            for (game.Seconds(4); game.Runtime.IsFrozen; game.Press(Key.Escape)) shownAt.Add(game.Runtime.Time.RealNow);
        }

        // A hundred tries of at least 4 s cover 400 s, and two shows are the fewest that leave a
        // gap to measure.
        Assert.InRange(shownAt.Count, 2, 3);
        Assert.All(shownAt.Zip(shownAt.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 120));
    }

    [Theory]
    [InlineData(1025, 2)]
    [InlineData(1024, 0)]
    public void The_second_networks_app_open_slots_need_memory_and_expire_after_four_hours(int memory, int shown)
    {
        using var game = new Driver(settings: new() { Ads = new() { SecondNetAppOpen = true }, Fill = new() { AppOpen = true } });
        // Memory is set before Launch, since the slots are decided while starting; 1024 MB is
        // still too little.
        game.Device.MemoryMegabytes = memory;

        game.Launch().Seconds(3);
        Assert.Equal(shown, game.LogLines.Count(line => line.EndsWith("opened : ")));
        Assert.Equal(shown > 0, Ads.IsAppOpenAdAvailable2);

        // Exactly four hours already counts as expired.
        game.Calendar.Advance(TimeSpan.FromHours(4));
        Assert.False(Ads.IsAppOpenAdAvailable || Ads.IsAppOpenAdAvailable2);
    }

    [Fact]
    public void An_offer_panel_counts_while_paused_and_starts_over_when_shown_again()
    {
        using var game = Started();
        var panel = OfferPanels.Loading(new DummyLoading());
        game.Runtime.Scenes.Place(Ui.Screen(panel));
        game.Runtime.Time.Scale = 0;

        panel.Show();
        game.Seconds(5).Click("CLOSE");
        panel.Show();
        // Had the first 5 s carried over, the request would have come about a second after
        // reopening. None at 5.9 s and one at 6.1 s shows a fresh count of six seconds.
        Assert.Equal(0, Requests(game.Seconds(5.9f)));
        Assert.Equal((1, false), (Requests(game.Seconds(0.2f)), panel.IsShown));

        static int Requests(Driver game) => game.LogLines.Count(line => line == "Inters Mediation Show Call");
    }

    private static Driver Started(Deployment? settings = null)
    {
        var game = Driver.At(SceneNames.Startup, settings: settings).Seconds(1);
        game.ClosesAds = false;
        return game;
    }
}
