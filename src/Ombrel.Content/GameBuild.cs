using Ombrel.Content.Bikes;
using Ombrel.Content.Shell;
using Ombrel.Game;

namespace Ombrel.Content;

/// <summary>The build list: every scene of the game, and every template that is loaded by path.</summary>
public static class GameBuild
{
    public static BuildList Create()
    {
        var build = new BuildList();
        build.AddScene(SceneNames.Startup, StartupScene.Build, SceneNames.StartupIndex);
        ShellScenes.AddTo(build);
        BikeScenes.AddTo(build);
        return build;
    }
}
