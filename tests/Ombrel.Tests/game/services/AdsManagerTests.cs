/*
 * Plays the ad network's part by hand and checks how AdsManager answers with retries, rewards,
 * notices, time scale, app-open ads and revenue reports. The constructor wires one
 * ScriptedMediation into both network roles and runs two frames, after which the network holds the
 * manager's start callback. A test raises Started, then single reports, and reads the recorded
 * loads and shows or the state of the game. xUnit builds a new instance for each test, so the
 * network, the game and the reward count start afresh.
 */
using Ombrel.Content.Services;
using Ombrel.Game.Services.Ads;
using Ombrel.Kits.Ads;

namespace Ombrel.Tests.Game.Services;

public sealed class AdsManagerTests : IDisposable
{
    private readonly ScriptedMediation network = new();
    private readonly Driver game;
    private int rewards;

    public AdsManagerTests() => game = Driver.With(() => ServiceObjects.Ads(new(), network, network)).Frames(2);

    private static AdsManager Ads => AdsManager.instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void Failed_loads_back_off_to_64_seconds_and_a_success_starts_over(AdFormat format)
    {
        network.Started!();

        // Each failure in a row doubles the wait, from 2 s up to the cap of 64 s, which the
        // seventh failure repeats.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));
        network.Reports(format).Loaded!();
        Assert.Equal(2, SecondsToRetry());

        int SecondsToRetry()
        {
            var start = game.Runtime.Time.Now;
            // Earlier loads are cleared so that only the retry can end the wait. The limit of 100
            // s leaves room for the longest delay, and rounding absorbs the length of a frame.
            network.Loads.Clear();
            network.Reports(format).LoadFailed!("NoFill");
            game.Until(() => network.Loads.Contains(format), 100);
            return (int)MathF.Round(game.Runtime.Time.Now - start);
        }
    }

    [Fact]
    public void A_network_that_started_offline_is_set_up_once_online_and_a_reward_reported_twice_pays_once()
    {
        // The device must be offline before Started is raised, or set-up would not have to wait
        // for the connection.
        game.Device.IsOnline = false;
        network.Started!();
        game.Seconds(1).Device.IsOnline = true;
        game.Seconds(1);

        Ads.ShowRewardedVideo(() => rewards++);
        network.Reports(AdFormat.Rewarded).Rewarded!();
        network.Reports(AdFormat.Rewarded).Rewarded!();

        // The single rewarded load shows that coming online ran the set-up once, just as the
        // single reward shows that the second report paid nothing.
        Assert.Equal((1, 1), (rewards, network.Loads.Count(format => format == AdFormat.Rewarded)));
    }

    [Theory]
    [InlineData(false, true, "You are offline, so no video can play.")]
    [InlineData(true, false, "No video is ready. Try again soon.")]
    public void Without_a_video_the_reward_is_dropped_and_the_notice_says_why_for_a_second_after_the_last_try(
        bool online, bool ready, string notice)
    {
        network.Started!();
        (game.Device.IsOnline, network.HasAds) = (online, ready);

        Ads.ShowRewardedVideo(() => rewards++);
        game.Seconds(0.7f);
        Ads.ShowRewardedVideo(() => rewards++);
        // A late report must find no callback left over from the two refused tries.
        network.Reports(AdFormat.Rewarded).Rewarded!();

        // This is 1.6 s after the first try but 0.9 s after the second, so the notice is still up
        // only if the second try restarted its second. The list of one also shows that the tries
        // did not stack two notices.
        Assert.Equal([notice], game.Seconds(0.9f).Texts.Where(text => text.Contains("video", StringComparison.Ordinal)));
        Assert.False(game.Seconds(0.2f).Sees(notice));
        Assert.Equal(0, rewards);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, 0, 0)]
    [InlineData(AdFormat.Interstitial, 0.4f, 1)]
    [InlineData(AdFormat.Rewarded, 0, 0)]
    [InlineData(AdFormat.Rewarded, 0.4f, 1)]
    public void A_closed_interstitial_or_a_paid_video_resets_the_time_scale_unless_the_game_is_paused(
        AdFormat format, float before, float after)
    {
        network.Started!();
        game.Runtime.Time.Scale = before;

        var reported = network.Reports(format);
        // The two formats reset the scale on different reports: a rewarded video when it pays, an
        // interstitial when it closes. A scale of 0 means paused and must stay 0.
        if (format == AdFormat.Rewarded) reported.Rewarded!();
        else reported.Hidden!();

        Assert.Equal(after, game.Runtime.Time.Scale);
    }

    [Fact]
    public void App_open_shows_at_its_first_load_then_only_on_a_return_that_is_spaced_and_not_from_an_ad()
    {
        network.Started!();
        Assert.Equal(0, ShownAfterReturning(60));

        network.Reports(AdFormat.AppOpen).Loaded!();
        Assert.Single(network.Shown);
        // The show at first load does not start the spacing, so a return 1 s later shows an ad.
        // After that, 15 s is too soon, and 0.1 s more is enough.
        Assert.Equal([1, 0, 1], new[] { 1, 15, 0.1 }.Select(ShownAfterReturning));

        network.Reports(AdFormat.Interstitial).Hidden!();
        // Closing an ad uses up the next return, even after 60 s. That skipped return does not
        // restart the spacing, so the one right after it shows an ad.
        Assert.Equal([0, 1], new[] { 60.0, 0 }.Select(ShownAfterReturning));
    }

    [Fact]
    public void Revenue_is_reported_to_both_services_without_waiting_for_the_analytics_gate()
    {
        network.Started!();

        network.Reports(AdFormat.Rewarded).RevenuePaid!("unit", new("Net", "unit", "REWARDED", 0.25));

        // Assert.Collection demands exactly two lines in this order, one for each service. No game
        // time passes after the start, so neither report can have waited.
        Assert.Collection(game.Reports,
            line => Assert.Contains("""
                {"ad_platform":"Mediation","ad_source":"Net","ad_unit_name":"unit","ad_format":"REWARDED","value":0.25,"currency":"USD"}
                """, line),
            line => Assert.Contains("\"revenue\":0.25,\"currency\":\"USD\",\"ad_unit\":\"unit\",\"ad_type\":\"REWARDED\"", line));
    }

    /// <summary>
    /// Leaves the game, lets calendar time pass without running frames, and returns. Shown is
    /// cleared first, so the count covers this one return.
    /// </summary>
    private int ShownAfterReturning(double seconds)
    {
        network.Shown.Clear();
        game.Runtime.SetFocus(false);
        game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
        game.Runtime.SetFocus(true);
        return network.Shown.Count;
    }
}
