/*
 * Builds the acts that rely on cards, props and movement more than on conversation. A method that
 * takes the StorySet first gives it the standing scenery through Keep, then returns an Act of a
 * scene component, figures, cameras and captions. FoundBag and Lunch are second acts and keep
 * nothing more. The panels and cameras given to a scene component are the same objects that are
 * added to the act, so what the component switches is what the player sees. ShortCut and Medicine
 * differ only in words, props and cameras, and share OldMan.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

using static StorySet;

// The cut-scenes that are told in pictures and deeds.
public static partial class OffRoadStories
{
    private static SceneObject Letter(StorySet set)
    {
        set.Keep(
            Village.Tent.Place((-2.6, 0, -4), 25), Village.Campfire.Place((-1, 0, -0.6)), Effects.Fire().At(-1, 0.2f, -0.6f).Scaled(0.6f),
            Forest.Oak(0).Place((4, 0, -8)), Forest.Oak(3).Place((-7, 0, -9)), Forest.Log.Place((1.5, 0, -3.5), 10));
        // The cards are built hidden, in the order of the story, and the second camera starts
        // hidden too. Each card's model comes from a template that serves its picture, so the bike
        // on the second card is not the one standing beside the hero.
        var scene = new NewCutScene
        {
            Convas =
            [
                Captions.Card(-1, () => Village.Windmill.Place(), "A letter! The village needs a good rider."),
                Captions.Card(1, () => StoryProps.Bike(PhysicsBike.ChosenBike), "My bike is ready. Let's hit the trail!"),
            ],
            Camera = [Camera(15, 7), set.Survey(5).Hidden()],
        };
        return Act(
            scene, Hero(ActingClips.Talk).Root.At(0.4f, 0, 0.4f).Turned(-15), StoryProps.Bike(PhysicsBike.ChosenBike, (1.9, 0, -1), -50),
            Captions.Screen(scene.Convas))
            .Add(scene.Camera);
    }

    private static SceneObject Shower(StorySet set, Sky sky)
    {
        set.Keep(Forest.Oak(2).Place((0.2, 0, -1.8), 0, 1.1), Forest.Fir.Place((-6, 0, -7), 0, 1.4), Forest.Fir.Place((6, 0, -9), 0, 1.6),
            Forest.Toadstool.Place((-2.2, 0, -1)), Forest.Rock(1).Place((-4, 0, -3)));
        var hero = Hero();
        // The label starts empty and is handed over as BikerCon, while the voice is made here from
        // L5_CutScene.Line, so both rest on that one constant. Rain, its loop and the thunder hang
        // from the camera and go with it. Skybox holds the rain first and the level's own sky
        // second.
        var scene = new L5_CutScene
        {
            Convas = Captions.Subtitle(out var text, "YOU", Palette.Teal).Add(SoundSource.OnShow(Babble.Say(L5_CutScene.Line))),
            Camera = Camera(15, 6.5f).Add(Effects.Rain().Add(SoundSource.Looping(Loops.Rain), SoundSource.OnShow(Sounds.Thunder))),
            Model = hero.Animator,
            BikerCon = text,
            Skybox = [Skies.Rain, sky],
            Ani = StateGraph.Of(ActingClips.Cheer),
        };
        return Act(
            scene, hero.Root.At(-0.4f, 0, 0).Turned(10), StoryProps.Bike(PhysicsBike.ChosenBike, (1.8, 0, -0.4), -50), scene.Camera,
            Captions.Screen(scene.Convas));
    }

    private static SceneObject LostBag(StorySet set)
    {
        set.Keep(
            StreetFurniture.Bench.Place((-0.4, 0, -0.9)), StreetFurniture.Lamp.Place((-5.4, 0, -1.8)), Forest.Oak(4).Place((3.5, 0, -6)),
            Village.Cottage(Palette.Brick).Place((-4, 0, -12), 15), Forest.Flowers(Palette.Coral).Place((1.8, 0, -1.6)));
        var lady = Townsfolk.Crowd[1];
        // The clip carries her 13 units to the left in 15 seconds, a little under one unit a
        // second.
        var leaving = new Clip("leave", 15).Straight().Move(Clip.Self, (0, 0, 0, 0), (15, -13, 0, 0));
        var scene = new DemoCutScene
        {
            Convas =
            [
                Captions.Card(-1, () => lady.Create().Root, "A lady hurries off to the village...", Babble.Bright),
                Captions.Card(1, () => StoryProps.Bag.Place(), "...but her bag stays on the bench!", Babble.Bright),
            ],
            Camera = [Camera(15)],
        };
        // The outer node travels while the lady inside it walks on the spot, facing the way she
        // goes. She therefore starts at x 3.2 and ends at -9.8.
        var walker = new SceneObject("Leaving", new Animator(leaving), lady.Doing(BipedClips.Walk, new(3.2f, 0, 0.4f), -90).Root);
        return Act(scene, walker, BenchBag(), scene.Camera[0], Captions.Screen(scene.Convas));
    }

    /// <summary>
    /// Both acts of the level take the bag from here, so in FoundBag it lies just where LostBag
    /// showed it, on the bench that LostBag kept.
    /// </summary>
    private static SceneObject BenchBag() => StoryProps.Bag.Place((-0.4, 0.5, -0.85));

    private static SceneObject FoundBag()
    {
        var hero = Hero();
        var scene = new L6_CutScene
        {
            Camera = Camera(4, 4),
            BenchBag = BenchBag(),
            BikerBag = StoryProps.Bag.Place((0, -0.45, 0), 90).Hidden(),
        };
        // The second bag hangs from the hero's hand from the start, but hidden. Showing it also
        // plays the pop, so the picking up needs no movement of the first bag.
        hero.LeftHand.Add(scene.BikerBag.Add(SoundSource.OnShow(Sounds.Pop)));
        return Act(scene, hero.Root.At(0.6f, 0, 0), scene.BenchBag, scene.Camera, Captions.Screen(Captions.Spoken("I'll take it to her!")));
    }

    private static SceneObject ShortCut(StorySet set)
    {
        set.Keep(StreetFurniture.Kiosk.Place((2.6, 0, -4.5), -15), StreetFurniture.CafeTable(Palette.Coral).Place((-3.4, 0, -3)),
            Desert.Cactus.Place((-6, 0, -7)), Desert.Palm.Place((6.5, 0, -8)));
        return OldMan<SitCutScene>(
            Camera(19), () => Desert.RockArch.Place(), "The road to the city is long, young rider.", "Then which way should I go?",
            () => StoryProps.Burger.Place(), "Through the canyon! But eat something first.");
    }

    private static SceneObject Lunch()
    {
        var hero = Hero(ActingClips.Talk);
        // The burger is placed in the hand's own coordinates, so it follows the arm through the
        // talking clip.
        hero.RightHand.Add(StoryProps.Burger.Place((0, -0.08, 0.1), 0, 1.2));
        // The panel and its label come from the same call: the panel is what is shown, the label
        // is what receives the line. The voice uses the same L8_CutScene.Line.
        var scene = new L8_CutScene { Panel = Captions.Subtitle(out var text, "YOU", Palette.Teal), BikerText = text };
        scene.Panel.Add(SoundSource.OnShow(Babble.Say(L8_CutScene.Line)));
        return Act(scene, hero.Root.At(0, 0, 0).Turned(-10), Camera(4, 3.2f), Captions.Screen(scene.Panel));
    }

    private static SceneObject Medicine(StorySet set)
    {
        set.Keep(Winter.Cabin.Place((-2, 0, -9), 10), Winter.Snowman.Place((3.4, 0, -3), -20), Winter.SnowyFir.Place((7, 0, -8), 0, 1.4));
        // Only this use of OldMan passes a survey shot. It starts hidden and becomes the second
        // entry of the scene's cameras.
        return OldMan<NewCutScene_2>(
            Camera(19), () => Pickups.Health.Place(), "My sister needs this medicine, beyond the pass.", "Leave it to me!",
            () => Pickups.Notes.Place(), "I feel ten years younger! I will pay you well.", set.Survey(10).Hidden());
    }

    /// <summary>The old man says one thing, the rider answers, and the old man says another.</summary>
    private static SceneObject OldMan<T>(
        SceneObject camera, Template first, string opening, string answer, Template second, string closing, SceneObject? survey = null)
        where T : CaneScene, new()
    {
        var (hero, elder) = (Hero(), Other(Townsfolk.Elder, ActingClips.Talk));
        // The rider's answer is in two parts, a voice on the hero and a hidden subtitle, which the
        // readout below ties together.
        var (voice, reply) = (hero.Root.Attach(SoundSource.OnShow(Babble.Say(answer))), Hud.Subtitle(answer).Hidden());
        // Switched off at once, so that the answer is not heard over the old man's opening words.
        voice.Enabled = false;
        // The first card is the opening and the second the closing. Without a survey the camera
        // list has one entry, so a scene of type T that is used without one must not count on a
        // second.
        var scene = new T
        {
            Convas = [Captions.Card(-1, first, opening, Babble.Deep), Captions.Card(1, second, closing, Babble.Deep)],
            Camera = survey is null ? [camera] : [camera, survey],
            biker = hero.Root,
            cane = Townsfolk.Cane(),
        };
        // This is the same cane that the scene holds, so hiding it there takes it out of the old
        // man's hand.
        elder.RightHand.Add(scene.cane);
        // The reply is worked out from two states and never set by hand: it shows only while the
        // voice is enabled and the cane is still in view. Once the cane is hidden the reply goes
        // too, even if the voice stays enabled.
        var screen = Captions.Screen(scene.Convas).Add(reply, new Readout(_ => reply.IsShown = voice.Enabled && scene.cane.IsShown));
        return Act(scene, hero.Root, elder.Root, screen).Add(scene.Camera);
    }

    private static SceneObject LineUp(StorySet set)
    {
        set.Keep(Village.Tent.Place((-4, 0, -4)), Village.HayBale.Place((3, 0, -2)), TrackPieces.Balloon(Palette.Coral).Place((0, 0, -12)));
        // The camera and the crowd are placed through AtStart, unlike the tent, bale and balloon
        // above. The seven fans stand in a staggered file, with x alternating between -7.5 and
        // -8.5 and z running from 1 down to -8.6.
        return Act(
            new L13_CutScene(), BikeCameras.Shot(set.AtStart(5, 1, 6.5f), set.AtStart(2, 1.4f, 6), set.AtStart(0.5f, 1.1f, 0), 3, 55))
            .Add(Actors.Crowd(7, i => set.AtStart(-7.5f - i % 2, 0, 1 - i * 1.6f), 0));
    }
}
