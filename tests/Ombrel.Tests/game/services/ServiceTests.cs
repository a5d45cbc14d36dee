/*
 * Checks the services around the game: analytics reporting, the freeze watchdog, the queue to the
 * main thread, the offline strip and the settings reader. All but the settings test start a driver
 * at the startup scene and move game time or the calendar by hand. The settings test needs no game
 * and works on text and a log.
 */
using Ombrel.Game;
using Ombrel.Game.Services.Analytics;
using Ombrel.Game.Services.Device;
using Ombrel.Game.Services.Settings;
using Ombrel.Kits.Ads;

namespace Ombrel.Tests.Game.Services;

public sealed class ServiceTests
{
    [Fact]
    public void Events_before_the_analytics_service_is_available_are_dropped_and_no_key_is_ever_written()
    {
        const string Secret = "0123456789abcdef";
        // Both keys hold the same secret, so one search through the reports and the log covers
        // them.
        var ads = new AdSettings { MediationKey = Secret };
        var settings = new Deployment { AttributionKey = Secret, Ads = ads, ConsentRegion = ConsentRegion.Gdpr };
        using var game = Driver.At(SceneNames.Startup, settings: settings);

        Reporting.Event("early");
        // The first event comes before any time has passed and is dropped; after 1.2 s the service
        // is open and takes the second.
        game.Seconds(1.2f);
        Reporting.Event("late");

        Assert.Equal((false, true, true), (game.Reported("early"), game.Reported("late"), game.Reported("gdpr_area")));
        Assert.DoesNotContain(game.Reports.Concat(game.LogLines), line => line.Contains(Secret));
    }

    [Theory]
    [InlineData(4.8, "", false)]
    [InlineData(5, "", true)]
    [InlineData(60, "in the background", false)]
    [InlineData(60, "paused for an ad", false)]
    [InlineData(60, "already relaunched", false)]
    [InlineData(60, "destroyed", false)]
    public void The_watchdog_relaunches_only_a_game_that_froze_in_front(double stall, string state, bool relaunches)
    {
        using var game = Driver.At(SceneNames.Startup);
        var dispatcher = game.Get<MainThreadDispatcher>();
        if (state == "destroyed") dispatcher.Owner.Destroy();
        game.Frames();
        game.Runtime.SetFocus(state != "in the background");
        game.Device.WasRelaunched = state == "already relaunched";
        if (state == "paused for an ad") MainThreadDispatcher.PauseForAds();

        // The calendar moves on while no frame runs, which is how a freeze looks to the watchdog.
        // A stall of 4.8 s is tolerated and one of 5 s is not.
        game.Calendar.Advance(TimeSpan.FromSeconds(stall));
        dispatcher.CheckForFreeze();
        game.Runtime.SetFocus(true);
        MainThreadDispatcher.ResumeAfterAds();
        // The second check comes after focus and play have returned, so time spent in the
        // background or in an ad must not be taken for a freeze afterwards.
        dispatcher.CheckForFreeze();

        Assert.Equal(relaunches, game.Frames().Device.Relaunches > 0);
    }

    [Fact]
    public void Another_threads_actions_run_on_the_main_one_and_a_failing_one_stops_nothing()
    {
        using var game = Driver.At(SceneNames.Startup);
        Thread? ranOn = null;
        var worker = new Thread(() =>
        {
            // The failing action is queued first, so the second runs only if the exception does
            // not end the queue.
            MainThreadDispatcher.Enqueue(() => throw new InvalidOperationException());
            MainThreadDispatcher.Enqueue(() => ranOn = Thread.CurrentThread);
        });
        worker.Start();
        // Joining makes sure that both actions are queued before the frame runs. The test's own
        // thread drives the frames, so it is the main one.
        worker.Join();

        game.Frames();

        Assert.Equal(Thread.CurrentThread, ranOn);
    }

    [Fact]
    public void The_no_internet_strip_follows_the_network_blocks_nothing_and_its_button_always_answers()
    {
        using var game = Driver.At(SceneNames.Startup);

        game.Device.IsOnline = false;
        // The strip has 3.1 s to notice the change, and OK must stay clickable beneath it.
        Assert.True(game.Seconds(3.1f).Sees("No internet") && game.CanClick("OK"));

        // With no network settings on this machine, the strip's button still answers.
        const string Notice = "Connect this computer to a network";
        Assert.True(game.Click("SETTINGS").Frames(2).Sees(Notice));
        Assert.False(game.Seconds(3.1f).Sees(Notice));
        game.Device.IsOnline = true;
        Assert.False(game.Seconds(3.1f).Sees("No internet"));
    }

    [Fact]
    public void A_bad_setting_is_named_and_falls_back_while_the_others_hold()
    {
        var (log, lines) = (new Log(), new List<string>());
        log.Written += line => lines.Add(line.Text);

        var settings = DeploymentReader.Read("""
            { "developer": true, "network": "sometimes", "colour": 1, "fill": { "appOpen": true, "interstitialGap": -1 },
              "links": { "store": "https://example.org/game", "privacy": "file:///etc/passwd" } }
            """, log);

        // The store link is copied from the result so that this comparison covers the other
        // settings; the next line checks the link itself.
        Assert.Equal(new() { Developer = true, Fill = new() { AppOpen = true }, Links = new() { Store = settings.Links.Store } }, settings);
        Assert.Equal("https://example.org/game", settings.Links.Store?.Address);
        // Each log line starts with the setting's path, so "settings.network" is cut to "network".
        // The list also fixes the order of the complaints.
        Assert.Equal(
            ["network", "colour", "fill.interstitialGap", "links.privacy"],
            lines.Select(line => line.Split(' ')[0]["settings.".Length..]));
        // Text that cannot be parsed gives the defaults for everything instead of an exception.
        Assert.Equal(new Deployment(), DeploymentReader.Read("{ broken", log));
    }
}
