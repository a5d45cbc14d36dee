using Ombrel.Game;

namespace Ombrel.Content.Bikes;

/// <summary>The scenes and templates of the physics-bike modes.</summary>
public static class BikeScenes
{
    public static void AddTo(BuildList build)
    {
        build.AddScene(SceneNames.Stunts, StuntScene.Build, alias: SceneNames.StuntsFromList);
    }
}
