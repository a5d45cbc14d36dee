/*
 * Puts the open world on a build list and passes the same list on to MissionLevel. Build makes a
 * single OpenWorld and hands it to a row of AddTo calls, which use it as their common store. What
 * it returns is the scene's root, to which the screen and the managers are added at the end.
 */
using Ombrel.Content.Missions.Combat;
using Ombrel.Content.Missions.Levels;
using Ombrel.Content.Missions.Wildlife;
using Ombrel.Content.Services;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Extras;
using Ombrel.Kits.Cameras;

namespace Ombrel.Content.Missions;

/// <summary>The city and its country, for free roam and for the missions.</summary>
public static class OpenWorldScene
{
    public static void AddTo(BuildList build)
    {
        build.AddScene(SceneNames.OpenWorld, Build);
        MissionLevel.AddTo(build);
    }

    private static SceneObject Build()
    {
        var world = new OpenWorld();
        var (level, panels) = (world.Level, world.Panels);
        world.Root.Add(
            level.env.Add(Climate.InSeason(Town.Build(world)), Climate.InSeason(Country.Build())),
            level.Animals,
            level.AnimalsMode,
            panels.bgmusics,
            new SceneObject("StandbyCamera", new Camera { Order = -1 }, new StandbyCamera()),
            ServiceObjects.Offers());

        StreetLife.AddTo(world);
        Attractions.AddTo(world);
        WorldHud.AddTo(world);
        // The world's Avatars array is empty until this call fills it, so a builder that looks up
        // an avatar by its slot has to come later.
        AvatarRoster.AddTo(world);
        WorldDialogs.AddTo(world);
        SideRooms.AddTo(world);
        Transformations.AddTo(world);
        Opening.AddTo(world);
        Campaign.AddTo(world);
        Armoury.AddTo(world);
        Casualties.AddTo(world);
        Herds.AddTo(world);
        MissionHud.AddTo(world);
        MissionDialogs.AddTo(world);
        Celebration.AddTo(world);
        Guide.AddTo(world);

        return world.Root.Add(world.Screen, world.Managers.Tagged(CombatTags.Manager).Add(new Slomo()));
    }
}
