/*
 * Presses Escape at awkward moments on the way out of a bike level and checks that the main menu
 * still comes up with the time scale at 1, so no pause is carried along.
 */
using Ombrel.Game;
using Ombrel.Playtest.Bots;
using Ombrel.Playtest.Playbooks;

namespace Ombrel.Tests.Game.Bikes;

public sealed class LeavingTests
{
    [Fact]
    public void Escape_behind_the_stunt_tracks_loading_screen_does_not_stop_the_way_home()
    {
        using var game = new Driver();
        StuntPlaybook.Start(game, 0);

        // The second Escape falls half a second after HOME, while the loading screen is up and the
        // menu has yet to open.
        game.Press(Key.Escape).Click("HOME").Seconds(0.5f).Press(Key.Escape).UntilScene(SceneNames.MainMenu, 4);

        Assert.Equal(1, game.Runtime.Time.Scale);
    }

    [Fact]
    public void Escape_at_the_highways_briefing_leads_home_with_time_running()
    {
        using var game = Driver.At(SceneNames.Highway, store => store.SetInt(Keys.Mode, Modes.Highway));

        game.Await("START").Press(Key.Escape).UntilScene(SceneNames.MainMenu, 1);

        Assert.Equal(1, game.Runtime.Time.Scale);
    }
}
