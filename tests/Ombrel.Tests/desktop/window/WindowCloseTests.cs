/*
 * Closes the game window through SDL's event queue and checks whether the game quits at once or
 * asks first. One test runs both cases on the same window: a game whose save is blocked, then one
 * opened without that obstacle. Close pushes the event, has the game loop take it and runs a few
 * frames, so that the answer is visible when it returns.
 */
using Ombrel.Desktop;
using Ombrel.Desktop.Input;
using Ombrel.Desktop.Window;
using Ombrel.Game;
using Ombrel.Tests.Game.Shell;
using SDL;
using static SDL.SDL3;

namespace Ombrel.Tests.Desktop.Window;

/// <summary>The close button of the window, as the window's own events bring it.</summary>
[Trait("Category", "Window"), Collection(nameof(InWindow))]
public sealed class WindowCloseTests
{
    [WindowFact]
    public void Closing_the_window_asks_first_only_while_progress_cannot_be_saved()
    {
        var folder = Directory.CreateTempSubdirectory("ombrel").FullName;
        try
        {
            using var window = new GameWindow(waitsForDisplay: false);
            CloseOverUnsavedProgress(window, folder);
            CloseASavedGame(window);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void CloseOverUnsavedProgress(GameWindow window, string folder)
    {
        // A directory with this name occupies the path, so no file can be written there and the
        // save below cannot go through.
        var blocker = Directory.CreateDirectory(Path.Combine(folder, "progress.json.new"));
        using var file = new ProgressFile(Path.Combine(folder, "progress.json"), new Log());
        using var game = Lobby.Open(store: file.Store);

        // The driver takes whatever stops play for an advertisement, and would close it with Escape.
        game.ClosesAds = false;
        game.Store.SetInt(Keys.Cash, 5);
        // Saving has to be tried before the window is closed, while there is unsaved cash and the
        // blocker is still in place.
        file.Save();

        Close(window, game);
        Assert.False(game.Runtime.WantsToQuit);
        Assert.True(game.Sees("LEAVING?") && game.Sees("what you did since"), "the close asks, and says what would be lost");
        Assert.True(game.Runtime.IsFrozen, "play stands still under the question");

        // NO must leave the game running as before, so that the second close asks anew and YES can
        // be tested in the same game.
        game.Click("NO");
        Assert.False(game.Runtime.WantsToQuit || game.Runtime.IsFrozen || game.Sees("LEAVING?"));
        Close(window, game).Click("YES");
        Assert.True(game.Runtime.WantsToQuit);
        // The game and the progress file are disposed after this line, with the path free again.
        blocker.Delete();
    }

    private static void CloseASavedGame(GameWindow window)
    {
        using var game = Lobby.Open();

        Assert.True(Close(window, game).Runtime.WantsToQuit);
        Assert.False(game.Sees("LEAVING?"));
    }

    /// <summary>
    /// The event carries the window's own ID, as a real click on the button would. Returns the
    /// driver so that calls can be chained.
    /// </summary>
    private static unsafe Driver Close(GameWindow window, Driver game)
    {
        var close = new SDL_Event
        {
            window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED, windowID = SDL_GetWindowID(window.Handle) },
        };
        Assert.True(SDL_PushEvent(&close), SDL_GetError());
        GameLoop.TakeEvents(game.Runtime, window, new InputEvents(window, game.Runtime));
        return game.Frames(3);
    }
}
