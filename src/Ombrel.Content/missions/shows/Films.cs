/*
 * Offers six transformation films as buttons and builds the little scene that each one plays.
 * Buttons creates one hidden video player and one letterboxed panel, which the films share through
 * the level. A press first gives the player a function that builds the chosen reel, then calls the
 * level's method for that film. The reel combines the two acts of a change with a studio floor and
 * a camera on a turning crane.
 */
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Video;

namespace Ombrel.Content.Missions;

/// <summary>The six short films of transformations in the pause panel, shot in a studio far below the world.</summary>
public static class Films
{
    private static readonly Vector3 Studio = new(0, -2000, 0);
    /// <summary>
    /// The four seconds cover the change: the first shape leaves in 2.1, and the second forms,
    /// lands and settles in another 1.85.
    /// </summary>
    private static readonly Clip Pan = new Clip("pan", 4).Turn(Clip.Self, (0, 0, 0, 0), (4, 0, 70, 0));

    public static SceneObject Buttons(OpenWorld world)
    {
        var level = world.Level;
        // The player must exist before the buttons are pressed, because their actions set its
        // Reel. It is moved to the studio here, so reels need no position of their own.
        level.videoPlayer = new SceneObject("VideoPlayer").At(Studio).Hidden().Attach(new VideoPlayer());
        var close = Ui.Button("NO THANKS", level.NoThanksVideoButton).Wide(220).Primary().On(Key.Escape).Pin(Anchor.BottomRight, 20, 6);
        level.VideoPanel = Ui.Screen(Transformations.Letterbox("TRANSFORMATION"), close, new Eclipse(world.Screen.Get<Canvas>())).Hidden();
        world.Root.Add(level.videoPlayer.Owner, level.VideoPanel);

        (Morph Code, Action Offer)[] films =
        [
            (Morph.ToCar, level.RobotoCarScifiVideoRewarded), (Morph.ToTruck, level.RobotToCarVideoRewarded),
            (Morph.ToTiger, level.RobotoTigerVideoRewarded), (Morph.FromCar, level.CarScifitoRobotVideoRewarded),
            (Morph.FromTruck, level.TractortoRobotVideoRewarded), (Morph.FromTiger, level.TigertoRobotVideoRewarded),
        ];
        // Reel is given a function, not a scene, so building the menu does not build six films.
        return Ui.Grid(3, films.Select(film => Button(film.Code, () => level.videoPlayer.Reel = () => Reel(film.Code), film.Offer)));
    }

    private static SceneObject Button(Morph code, params Action[] play)
    {
        var (from, to) = Bodies.Of(code);
        // The label names the vehicle in either direction: the target on the way there, the source
        // on the way back. The picture is that of the target in both cases.
        return Ui.MenuButton(code.LeadsToVehicle ? $"TO {to.Name}" : $"{from.Name} BACK", to.Picture, Palette.Orange, play)
            .Add(Ui.Icon(Icons.Play, 24).Pin(Anchor.TopRight, 4, 4));
    }

    private static SceneObject Reel(Morph code)
    {
        var (from, to) = Bodies.Of(code);
        // The larger of the two shapes sets the camera's distance, so that one position serves the
        // whole change: a size of 3 puts it at z = -7.
        var size = MathF.Max(from.Size, to.Size);
        var camera = new SceneObject("Camera", new Camera { Order = 9, FieldOfView = 50, Background = Palette.Grape.Darker(.6) })
            .At(0, 2.8f, -4 - size).Turned(8, 0, 0);
        // With waits set to false the change starts by itself, with no call to play it.
        var reel = new SceneObject("Reel", Acts.Change(from, to, waits: false), Floor.Place(),
            new SceneObject("Crane", camera, new Animator(Pan)).Turned(140));
        // The films open from the pause panel, so their animators run on real time rather than on
        // the game's clock. This comes after the reel is assembled, so that it reaches the acts
        // and the crane.
        foreach (var animator in reel.AllBelow<Animator>()) animator.RealTime = true;
        return reel;
    }

    /// <summary>A round stage with footlights, on a chequered studio floor ringed with light and closed by pleated curtains.</summary>
    private static Prop Floor => Prop.Of(m => m
        .Repeat(32, i => m.At(0, (0, i * 11.25, 0), k => k
            .Box((0, 6, 31), (6.3, 13.2, .5), Palette.Grape.Darker(i % 2 == 0 ? .38 : .48), .2)
            .Box((0, 12.2, 30.6), (6.3, 1.6, .5), Palette.Coral.Darker(.2), .2)
            .Row(2, (3.1, 0, 0), b => b.Ball((0, 7.4, 30.5), .42, Palette.Sun.Glowing(), 6))))
        .Cylinder((0, -.6, 0), (0, 0, 0), 5, Palette.Cobalt.Darker(.3), 32).Torus(0, 5, .1, Palette.Aqua.Glowing(), 32)
        .Around(28, k => k.Ball((4.72, .04, 0), .26, Palette.Sun.Glowing(), 6))
        .Flat(k => k.Lathe((0, -.6, 0), (ring, side) => ring > 0 && (ring + side) % 2 == 0 ? Palette.Grape.Darker(.56) : Palette.Grape.Darker(.3),
            [(40.2, -.3), (40, 0), (30, 0), (22, 0), (16, 0), (11, 0), (5, 0), (0, 0)], 32))
        .Torus((0, -.58, 0), 11, .07, Palette.Candy.Glowing(), 48).Torus((0, -.58, 0), 16, .07, Palette.Aqua.Glowing(), 48)
        .Repeat(24, i => m.At(0, (0, i * 15, 0), k => k.Box((0, 3, 18), (.5, 6 + i % 3 * 3, .5), Palette.Brights[i % 8].Glowing()))));
}
