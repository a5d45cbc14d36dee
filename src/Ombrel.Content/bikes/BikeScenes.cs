/*
 * Registers the scenes of the bike modes, and one template for each entry of Stations.Names, its
 * path ending in the entry's index.
 */
using Ombrel.Game.Bikes.Stations;

namespace Ombrel.Content.Bikes;

/// <summary>The scenes and templates of the physics-bike modes.</summary>
public static class BikeScenes
{
    public static void AddTo(BuildList build)
    {
        build.AddScene(SceneNames.Stunts, StuntScene.Build, alias: SceneNames.StuntsFromList)
            .AddScene(SceneNames.OffRoad, TrailScene.Build, SceneNames.OffRoadIndex)
            .AddScene(SceneNames.BikeTutorial, TutorialScene.Build)
            .AddScene(SceneNames.BikeStations, StationScene.Build);
        // The loop variable is new on each pass, so each template's delegate keeps its own station
        // number.
        foreach (var station in Enumerable.Range(0, Stations.Names.Length))
            build.AddTemplate(Quorva_OpenWorld.StationPath + station, () => Stations.Build(station));
    }
}
