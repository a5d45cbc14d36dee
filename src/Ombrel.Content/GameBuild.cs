/*
 * Fills one new BuildList per call and keeps no state between calls. A scene gets in either by a
 * direct AddScene with its name and builder, or by handing the list to a class's AddTo.
 */
using Ombrel.Content.Bikes;
using Ombrel.Content.Bikes.Endless;
using Ombrel.Content.Missions;
using Ombrel.Content.Shell;
using Ombrel.Content.Sidemodes.CarStunts;
using Ombrel.Content.Sidemodes.Chase;
using Ombrel.Content.Sidemodes.Parking;
using Ombrel.Content.Sidemodes.Runner;
using Ombrel.Content.Sidemodes.Wolf;
using Ombrel.Content.Sidemodes.Zigzag;

namespace Ombrel.Content;

/// <summary>The build list: every scene of the game, and every template that is loaded by path.</summary>
public static class GameBuild
{
    public static BuildList Create()
    {
        var build = new BuildList();
        // The builder is passed without being called, so this line itself builds no scene.
        build.AddScene(SceneNames.Startup, StartupScene.Build, SceneNames.StartupIndex);
        ShellScenes.AddTo(build);
        BikeScenes.AddTo(build);
        HighwayScene.AddTo(build);
        build.AddScene(SceneNames.WolfHunt, HuntScene.Build, SceneNames.WolfHuntIndex);
        ParkingScene.AddTo(build);
        // Unlike the other direct registrations, this one and the next two give no index.
        build.AddScene(SceneNames.CarStunts, CarStuntScene.Build);
        build.AddScene(SceneNames.Runner, RunnerScene.Build);
        build.AddScene(SceneNames.PoliceChase, ChaseScene.Build);
        build.AddScene(SceneNames.Zigzag, ZigzagScene.Build, SceneNames.ZigzagIndex);
        OpenWorldScene.AddTo(build);
        return build;
    }
}
