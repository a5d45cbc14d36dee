/*
 * Builds the driver on which the menu tests run. Open assembles the real startup and shell scenes,
 * fills the gaps with empty mode scenes and simple entrances, writes the stored values and only
 * then opens the requested scene, so that scene starts with them in place.
 */
using Ombrel.Content.Shell;
using Ombrel.Content.Shell.Menu;
using Ombrel.Game;
using Ombrel.Game.Bikes.Endless;
using Ombrel.Game.Services.Settings;

namespace Ombrel.Tests.Game.Shell;

/// <summary>The real shell, with an empty scene standing in for each mode.</summary>
internal static class Lobby
{
    public static Driver Open(
        string scene = SceneNames.MainMenu, Deployment? settings = null, ProgressStore? store = null, params (string Key, int Value)[] stored)
    {
        var build = new BuildList().AddScene(SceneNames.Startup, StartupScene.Build, SceneNames.StartupIndex);
        ShellScenes.AddTo(build);
        // The filter runs lazily, one name at a time, so a scene shared by two cards is found the
        // second time and not added twice. Collecting the names beforehand would lose that.
        foreach (var mode in ModeCard.All.Concat(ModeCard.Extras).Select(card => card.Scene).Where(name => build.FindScene(name) is null))
        {
            build.AddScene(mode, () => new(mode), mode == SceneNames.Zigzag ? SceneNames.ZigzagIndex : null);
        }

        // Runs after the loop above, so an entrance that is itself a mode's scene is left alone.
        foreach (var card in ModeCard.Extras.Where(card => build.FindScene(card.Entrance) is null))
        {
            build.AddScene(card.Entrance, () => new(card.Entrance, new StartScreen { levelName = card.Scene }));
        }

        var game = new Driver(settings: settings, build: build, store: store);
        foreach (var (key, value) in stored) game.Store.SetInt(key, value);
        return game.Open(scene);
    }

    public static Driver With(params (string Key, int Value)[] stored) => Open(stored: stored);

    public static int[] Ints(this Driver game, params string[] keys) => [.. keys.Select(key => game.Store.GetInt(key))];
}
