/*
 * Registers the scenes of the shell with the build list. The builders are passed as methods and
 * not called here; the main menu alone also gets an index and an alias.
 */
using Ombrel.Content.Shell.Menu;
using Ombrel.Content.Shell.Showrooms;

namespace Ombrel.Content.Shell;

/// <summary>The scenes between the start-up and the modes.</summary>
public static class ShellScenes
{
    public static void AddTo(BuildList build) => build
        .AddScene(SceneNames.MainMenu, MainMenuScene.Build, SceneNames.MainMenuIndex, SceneNames.MainMenuAlias)
        .AddScene(SceneNames.Weather, WeatherScene.Build)
        .AddScene(SceneNames.HeroPicker, HeroPickerScene.Build)
        .AddScene(SceneNames.AnimalShowroom, CollectionScene.Build)
        .AddScene(SceneNames.StuntList, StuntListScene.Build)
        .AddScene(SceneNames.RunnerLoading, LoadingScreens.RunnerScene);
}
