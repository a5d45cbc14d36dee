/*
 * Chooses the cut-scenes of an off-road level and builds those that are conversations. Build makes
 * one StorySet from the course and land, lets the chosen methods furnish it, and passes their acts
 * to Playing. A conversation gives its scene component a Cast, made from the component's own Lines
 * and the figures with their voices, and the labels for the words. Hiring and Gift take place in
 * the same showroom, which KeepShowroom sets up.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

using static StorySet;

/// <summary>The cut-scenes of the off-road levels: here the choice among them, and the conversations.</summary>
public static partial class OffRoadStories
{
    /// <summary>The yard of a level, with a <see cref="Playbill"/> on it.</summary>
    public static SceneObject Build(int level, Course course, Land land, Sky sky)
    {
        var set = new StorySet(course, land);
        // Only the chosen arm runs, so only that level's scenery is kept. Where there are two
        // acts, they are listed in order, and the first adds the scenery that the second also
        // uses. Any number outside 0 to 8 gets the race announcement and line-up, so a new level
        // needs an arm of its own.
        return set.Playing(level switch
        {
            0 => [Letter(set)],
            1 => [Accident(set)],
            2 => [Hiring(set)],
            3 => [Shower(set, sky)],
            4 => [LostBag(set), FoundBag()],
            5 => [Gift(set)],
            6 => [ShortCut(set), Lunch()],
            7 => [Garage(set)],
            8 => [Medicine(set), Act(new L11_CutScene(), set.Survey(3, 110))],
            _ => [Act(new L12_CutScene(), set.Survey(4.5f, 40, 6), Captions.Screen(Announcement())), LineUp(set)],
        });
    }

    private static SceneObject Announcement() => Captions.Spoken("Welcome to the Valley Race! The prize: 2000$.", Babble.Bright);

    private static SceneObject Accident(StorySet set)
    {
        set.Keep(
            Forest.Oak(1).Place((-5.2, 0, -4.6)),
            new Prop("Wreck", Traffic.Hatchback(Palette.Sky).Parked).Place((-2.8, 0.1, -3.4)).Turned(-5, -115, 6),
            Effects.Smoke().At(-4, 1, -4), Obstacles.Cone.Place((0.2, 0, -2.2)), Forest.Fir.Place((4, 0, -8), 0, 1.4),
            Forest.Bush.Place((1.5, 0, -6)));
        var (hero, driver) = (Hero(), Other(Townsfolk.Crowd[2]));
        // Each subtitle call yields a panel for Convas and the label inside it, and the two must
        // stay paired. The hero leads the cast here and in Hiring, but comes second in Gift and
        // Garage, so check the order against the scene's Lines before changing it.
        var scene = new L3_CutScene
        {
            Convas = [Captions.Subtitle(out var biker, "YOU", Palette.Teal), Captions.Subtitle(out var rider, "DRIVER", Palette.Coral)],
            Camera = [set.Survey(10).Hidden()],
            Cast = Cast(L3_CutScene.Lines, (hero, Babble.Plain), (driver, Babble.Bright)),
            BikerCon = biker,
            RiderCon = rider,
        };
        // The main camera goes straight to the act. The scene component holds only the survey
        // shot, which starts hidden.
        return Act(
            scene, hero.Root, driver.Root, StoryProps.Bike(PhysicsBike.ChosenBike, (2.8, 0, -1), -40), Camera(21), scene.Camera[0],
            Captions.Screen(scene.Convas));
    }

    private static SceneObject Hiring(StorySet set)
    {
        KeepShowroom(set);
        var (hero, boss) = (Hero(), Other(Townsfolk.Boss));
        // The shot's animator is switched off, so the camera does not begin its 19-second move
        // until that is enabled.
        var scene = new L4_CutScene
        {
            Convas = [Captions.Subtitle(out var biker, "YOU", Palette.Teal), Captions.Subtitle(out var rider, "BOSS", Palette.Coral)],
            Camera =
                [BikeCameras.Shot(new(3, 2.4f, 9), new(-0.8f, 1.5f, 5), new(0, 1.5f, -1), 19).Set<Animator>(move => move.Enabled = false)],
            Cast = Cast(L4_CutScene.Lines, (hero, Babble.Plain), (boss, Babble.Deep)),
            BikerCon = biker,
            RiderCon = rider,
        };
        return Act(scene, hero.Root, boss.Root, scene.Camera[0], Captions.Screen(scene.Convas));
    }

    private static SceneObject Gift(StorySet set)
    {
        KeepShowroom(set);
        var (hero, boss) = (Hero(), Other(Townsfolk.Boss));
        // One subtitle without a name tag serves both speakers, so the scene has a single label to
        // fill.
        var scene = new L7_CutScene
        {
            Panel = Captions.Subtitle(out var text),
            BikerText = text,
            Cast = Cast(L7_CutScene.Lines, (boss, Babble.Deep), (hero, Babble.Plain)),
        };
        // The glitter and the gift box are children of the bike and are shown or moved with it.
        // Bike 7 is not among those that KeepShowroom lines up, so the present does not appear
        // twice.
        var present = StoryProps.Bike(7, (0, 0, -1.4), 80)
            .Add(Effects.Glitter().At(0, 1, 0).Scaled(1.5f), Pickups.Gift.Place((0, 1.2, -0.3), 20, 0.6));
        return Act(scene, hero.Root.At(1.6f, 0, 0), boss.Root.At(-1.6f, 0, 0), present, Camera(22, 7.5f), Captions.Screen(scene.Panel));
    }

    private static SceneObject Garage(StorySet set)
    {
        // The door shrinks to a twentieth of its height in 3 seconds. It hangs from its top, so it
        // seems to roll up: from about 3.2 units to 0.16. It starts switched off and is handed to
        // Cast below, together with the speakers.
        var opening = new Animator(new Clip("open", 3).Scale(Clip.Self, (0, 1, 1, 1), (3, 1, 0.05f, 1))) { Enabled = false };
        set.Keep(StoryProps.Garage.Place((0, 0, -4)), StoryProps.GarageDoor.Place((0, 3.2, -4.2)).Add(opening).Moving(),
            Obstacles.TyreStack.Place((-5, 0, -3.5)), Obstacles.Barrel.Place((5, 0, -3.4)), StoryProps.Bike(4, (0.5, 0, -7), 60));
        var (hero, owner) = (Hero(), Other(Townsfolk.Mechanic));
        var scene = new L9_CutScene
        {
            Panel = Captions.Subtitle(out var text),
            BikerText = text,
            Cast = Cast(L9_CutScene.Lines, (owner, Babble.Deep), (hero, Babble.Plain), opening),
        };
        return Act(scene, hero.Root, owner.Root, Camera(20, 7), Captions.Screen(scene.Panel));
    }

    private static void KeepShowroom(StorySet set)
    {
        set.Keep(
            StoryProps.Showroom.Place((0, 0, -5.5)), StreetFurniture.Planter.Place((-8.5, 0, -4)),
            StreetFurniture.Planter.Place((8.5, 0, -4)));
        // The four bikes stand 3 units apart about the middle, at x -4.5, -1.5, 1.5 and 4.5. The
        // numbers are indexes into Motorbikes.All.
        set.Keep(((int[])[4, 5, 8, 9]).Select((bike, i) => StoryProps.Bike(bike, (i * 3 - 4.5, 0, -4), 50)));
    }
}
