/*
 * Builds the opening cut-scene of the candy levels on a clearing of its own. Build makes the fair,
 * the child, the doughnut and the rider's bike with their movements switched off, and hands them
 * with five captioned shots to CandyCutSCene. The same objects are also added to the clearing, so
 * they share its position and turn, and their coordinates are local to it.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>The opening of the candy levels: the prize doughnut rolls off from the fair, and the rider sets out after it.</summary>
public static class CandyStory
{
    /// <summary>
    /// The turn keeps pace with the travel for a wheel of radius 2.5: 42 / 2.5 is 16.8 radians,
    /// about 963 degrees, against the 960 here. Change distance, radius and angle together, or the
    /// doughnut will seem to slide.
    /// </summary>
    private static readonly Clip Roll = new Clip("roll", 6).Straight()
        .Move("Wheel", (0, 0, 0, 0), (1, 3, 0, 0), (6, 42, 0, 0)).Turn("Wheel", (0, 0, 0, 0), (1, 0, 0, -70), (6, 0, 0, -960));

    /// <summary>
    /// The ride gathers speed: about 3 units a second up to 0.7 s, 9 up to 1.5 s, and 17 up to 3 s.
    /// </summary>
    private static readonly Clip RideOff =
        new Clip("ride off", 3).Straight().Move(Clip.Self, (0, 0, 0, 0), (0.7f, 2, 0, 0), (1.5f, 9, 0, 0), (3, 34, 0, 0));

    public static SceneObject Build()
    {
        var child = Townsfolk.Child.Doing(ActingClips.Wave, new(-1, 0, 3), 20);
        child.Animator.Strike(BipedClips.Idle);
        // Both the child's animator and the yelp start switched off, so the child stands idle and
        // silent until they are enabled.
        child.Animator.Enabled = child.Root.Attach(SoundSource.OnShow(Sounds.Yelp)).Enabled = false;

        var doughnut = new SceneObject("Doughnut", new Animator(Roll) { Enabled = false },
            new SceneObject("Wheel", CandyLand.Doughnut.Ghost().Place((0, -2.5, 0))).At(2, 2.5f, -2));
        var bike = Motorbikes.Build(PhysicsBike.ChosenBike);
        PhysicsBike.ChosenRider.Create(RiderClips.Graph).Mount(bike);
        // The clip moves the Hero node and not the bike, so its keys can start from zero while the
        // bike keeps its own offset and turn inside the node.
        var hero = new SceneObject("Hero", new Animator(RideOff) { Enabled = false },
            bike.Root.At(1.5f, 0, 5).Turned(90).Add(Effects.Confetti(), SoundSource.OnShow(Sounds.Nitro)).Hidden());
        // Only the first shot starts shown. Their lengths add up to 19.5 seconds.
        SceneObject[] shots =
        [
            Shot(new(-16, 12, 22), new(-8, 6, 17), new(0, 2, -2), 4, "Today is the Great Sweet Fair in Candy Land."),
            Shot(new(7, 1, 7), new(3, 1.5f, 8), new(2, 2.4f, -2), 4, "Its prize is the biggest doughnut ever baked.").Hidden(),
            Shot(new(-4, 1.3f, 8), new(-3.5f, 1.4f, 8.5f), new(3, 1.8f, -1), 2.5f, "Oh no! It's rolling away!", Babble.Small).Hidden(),
            Shot(new(5.5f, 0.9f, 7.5f), new(4, 1.3f, 8.6f), new(1.2f, 1.1f, 5), 3, "Don't worry. I'll bring it back!").Hidden(),
            Shot(new(-2.5f, 1.6f, 9.5f), new(0, 2.2f, 9), new(8, 1, 3), 6, "Follow the coins!", Babble.Small).Hidden(),
        ];
        var fair = new SceneObject("Fair",
            CandyLand.GingerbreadHouse.Place((-8, 0, -8), 25), CandyLand.Cake.Place((-1, 0, -11)),
            CandyLand.Cupcake(Palette.Mint).Place((8, 0, -10)),
            CandyLand.CandyCane.Place((-5, 0, -2)), CandyLand.Lollipop(Palette.Grape).Place((13, 0, -7)));
        return Clearing.Of(Lands.Strawberry, new(-3000, 0, 3000)).Turned(225).Named("CandyStory")
            .Add(fair.Static(), child.Root, doughnut, hero)
            .Add(new CandyCutSCene { Items = [fair, child.Root, bike.Root, doughnut, hero], Cam = shots })
            .Add(Actors.Crowd(4, i => new(-6.5f + i * 1.4f, 0, 0.5f - i % 2), 60))
            .Add(shots);
    }

    /// <summary>
    /// The caption is a child of its shot, so it is shown and hidden with it, and its voice starts
    /// when the shot appears.
    /// </summary>
    private static SceneObject Shot(Vector3 from, Vector3 to, Vector3 subject, float seconds, string line, float voice = Babble.Plain) =>
        BikeCameras.Shot(from, to, subject, seconds, 50).Add(Captions.Screen(Captions.Spoken(line, voice)));
}
