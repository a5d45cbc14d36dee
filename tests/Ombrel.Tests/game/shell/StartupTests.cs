/*
 * Checks that the first launch waits for consent, that the splash then runs through its texts on
 * time, and that a restart goes to the menu without asking again.
 */
using Ombrel.Game;

namespace Ombrel.Tests.Game.Shell;

public sealed class StartupTests
{
    [Fact]
    public void Consent_is_asked_for_once_and_the_menu_comes_eight_seconds_into_the_splash()
    {
        using var game = new Driver().Launch().Seconds(20);
        Assert.Equal(SceneNames.Startup, game.Scene);

        game.Press(Key.Enter);
        string[] texts = ["LOADING ASSETS", "OPTIMIZING ASSETS", "PREPARING INTERFACE", "ALMOST DONE", "READY", "LOADING ASSETS"];
        foreach (var text in texts)
        {
            Assert.True(game.Seconds(1).Sees(text), text);
        }

        // Six one-second steps and 1.8 more make 7.8 seconds; the next 0.3 cross the eight-second
        // mark.
        Assert.Equal(SceneNames.Startup, game.Seconds(1.8f).Scene);
        Assert.Equal(SceneNames.MainMenu, game.Seconds(0.3f).Scene);
        Assert.Equal(SceneNames.MainMenu, game.Restart().Seconds(8.1f).Scene);
    }
}
