/*
 * Assembles the riding lesson: a straight course, the chosen bike with its rider, a chase camera,
 * and a BikeTutorial that is handed every prop, button and message it shows or hides. Buttons send
 * their input to the camera's relays and report to the lesson; letting go of one clears the input
 * and, if its step is live, ends that step. Controls, highlights and statements are matched by
 * step number, so their arrays must keep the same order. Assemble fills the lesson's arrays before
 * it builds the scene, because the screen and the world both take objects from them.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Content.Bikes;

/// <summary>The riding lesson, on a long straight road.</summary>
public sealed class TutorialScene
{
    /// <summary>
    /// Step numbers, which are also places in Controls and Statements. Step 0, the gas, needs no
    /// name because the green arch ends it, not the release of the pedal.
    /// </summary>
    private const int Brake = 1, Right = 2, Left = 3, Nitro = 4;
    private const int GoalMark = 40;

    /// <summary>
    /// One line for each step, in the order of Controls. Assemble puts the farewell after them, at
    /// index 7.
    /// </summary>
    private static readonly string[] Statements =
    [
        "Hold GAS and ride to the green arch.",
        "Hold BRAKE to stop, then let go.",
        "Hold RIGHT to steer right, then let go.",
        "Now hold LEFT, then let go.",
        "Hold NITRO for a wheelie and a burst of speed!",
        "A target! Press FIRE to shoot it.",
        "Try the weather. Choose SNOW when you are done.",
    ];

    /// <summary>
    /// Three straight legs of 500, 400 and 700, so 1600 in all.
    /// </summary>
    private readonly Course course =
        new(0, 18, [Leg.Straight(500), Leg.Straight(400).With(Extras.Village), Leg.Straight(700)]);
    private readonly BikeCamera_T camera = BikeCameras.Chase<BikeCamera_T>();
    private readonly PhysicsBike bike = new PhysicsBike(PhysicsBike.ChosenBike).Seat(PhysicsBike.ChosenRider.Create(RiderClips.Graph));
    /// <summary>
    /// Becomes a child of the target in Items, so it bursts where the target is. The FIRE button
    /// only has to show it.
    /// </summary>
    private readonly SceneObject hit = Effects.Explosion().Add(SoundSource.OnShow(Sounds.Explosion), new destroyTimerenemy()).Hidden();

    private readonly BikeTutorial lesson = new()
    {
        Day = TrailPlan.Daylight,
        Rain = Skies.Rain,
        Snow = Skies.Snow,
        RainParticle = Effects.Rain().Hidden(),
        SnowParticle = Effects.Snow().Hidden(),
    };

    public static SceneObject Build() => new TutorialScene().Assemble();

    /// <summary>
    /// Four discs of radius 1.2, 0.9, 0.6 and 0.3, in turn red and white. Each smaller one reaches
    /// 0.02 further towards the rider, so its face is not hidden in the one around it.
    /// </summary>
    private static Prop Target => Prop.Of(m => m
        .Repeat(4, i => m.Cylinder((0, 0, .1), (0, 0, -i * .02), 1.2 - i * .3, i % 2 == 0 ? Palette.Red : Palette.Snow, 16)));

    private SceneObject Assemble()
    {
        // Riding into the first arch ends the gas step, once only. The second stands 22 marks
        // further on and has no action of its own here.
        lesson.EndPoint =
        [
            Marker(GoalMark, "GOAL", Palette.Leaf).Add(WhenEntered.Once(lesson.RaceButton)),
            Marker(GoalMark + 22, "STOP", Palette.Coral),
        ];
        // Stored as an array at once, because the lesson and the screen must hold the same
        // objects. The highlights below are counted from it, so it has to be filled first.
        lesson.Control = [.. Controls().Select((control, step) => Ui.Layer($"Step{step}", control).Hidden())];
        lesson.DumyControl = [.. lesson.Control.Select((_, step) => Highlight(step).Hidden())];
        // The lesson stops the bike at its arches, whose banners fill the top of the view: the steps are told at the bottom.
        lesson.Statement =
        [
            .. Statements.Select(text =>
                Hud.Goal(text, 560).Pin(Anchor.Bottom, 0, 34).PopsIn().Add(SoundSource.OnShow(Sounds.Checkpoint)).Hidden()),
            Farewell(),
        ];
        lesson.skip = Ui.Button("SKIP", lesson.skipfn).Wide(170).WithIcon(Icons.Skip).Pin(Anchor.TopRight, Ui.Margin, 18).Hidden();
        lesson.loading = Ui.Loading().Hidden();
        lesson.BikeItemTutorial = Items();
        // The lesson starts with all items hidden. That also hides the explosion's parent, the
        // target.
        lesson.BikeItemTutorial.HideAll();
        // Only item 5, the sight, belongs on the screen. Items 0 and 2 are placed in the world
        // below, and 1, 3, 4 and 6 already ride on the bike.
        var screen = Ui.Screen(lesson.DumyControl).Add(lesson.Control)
            .Add(lesson.BikeItemTutorial[5], BikeScreens.PauseMenu()).Add(lesson.Statement);
        return new SceneObject("Tutorial",
            new SceneObject(
                "Lesson", new Atmosphere(lesson.Day), lesson, lesson.RainParticle, lesson.SnowParticle, Tunes.Player(Tunes.Trail)),
            new Countryside(new(course), Lands.Meadow, seed: 1).Build(),
            lesson.BikeItemTutorial[0],
            lesson.BikeItemTutorial[2],
            course.Start.Put(bike.Root),
            camera.Owner,
            screen.Add(Welcome(), lesson.skip, lesson.loading)).Add(lesson.EndPoint);
    }

    /// <summary>Cones, a sparkle on the bike, the start arch, the gun, the target, the sight, and confetti.</summary>
    private SceneObject[] Items()
    {
        // Integer division pairs the cones: 0 and 1 stand 4 marks after the start, 2 and 3 stand 6
        // after, and the last pair 30 after. Even ones go to -6 and odd ones to 6, which leaves a
        // lane 12 wide.
        var cones = Enumerable.Range(0, 28)
            .Select(i => course[Course.StartMark + 4 + i / 2 * 2].Put(Obstacles.Cone.Ghost().Place(scale: 1.4), i % 2 * 12 - 6));
        SceneObject[] carried =
        [
            Effects.Glitter().At(0, 1, 0).Scaled(1.5f),
            Prop.Of(m => m.Cylinder(0, (0, .1, .9), .09, Palette.Ink).Ball(0, .3, Palette.Sun)).Place((0.45, 1.15, 0.5)),
            Target.Place((0, 3.4, 14)).Add(hit),
            Effects.Confetti().At(0, 2, 8),
        ];
        // As children of the bike these keep their distance from it, so the target stays 14 ahead
        // however far the rider goes.
        bike.Root.Add(carried);
        var sight = Ui.Icon(Icons.Aim, 90).Pulses().Add(new WorldPin { Target = carried[2] });
        // The lesson picks items by index, and so does Assemble, so this order is fixed: 0 cones,
        // 1 sparkle, 2 start line, 3 gun, 4 target, 5 sight, 6 confetti.
        return [new("Cones", cones), carried[0], Zones.StartLine(course, Palette.Teal), carried[1], carried[2], sight, carried[3]];
    }

    private SceneObject Marker(int mark, string word, Color color) =>
        Zones.Across(course[mark], word).Add(TrackPieces.Gate(word, 19, color).Ghost().Place()).Hidden();

    /// <summary>
    /// In step order, one entry for each statement. Several share a corner, which works because
    /// each gets its own hidden layer. Only the brake, steering and nitro go through Ending; the
    /// gas just drops the throttle.
    /// </summary>
    private SceneObject[] Controls() =>
    [
        Hud.Pedal("GAS", Palette.Leaf, () => camera.BikeAccelForward(1), () => camera.BikeAccelForward(0), Key.W, Key.Up)
            .Pin(Anchor.BottomRight, 40, 40),
        Hud.Pedal("BRAKE", Palette.Coral, SlowDown, Ending(Brake, lesson.breakbutton), Key.S, Key.Down)
            .Pin(Anchor.BottomRight, 40, 40),
        Hud.Hold("RIGHT", Icons.Right, () => Steer(1), Ending(Right, lesson.pressright), Key.D, Key.Right).Pin(Anchor.BottomLeft, 40, 60),
        Hud.Hold("LEFT", Icons.Left, () => Steer(-1), Ending(Left, lesson.pressleft), Key.A, Key.Left).Pin(Anchor.BottomLeft, 40, 60),
        Hud.Hold("NITRO", Icons.Flame, Burn, Ending(Nitro, TakeAim), Key.Shift).Colored(Palette.Orange).Pin(Anchor.BottomRight, 40, 60),
        Hud.Action("FIRE", Icons.Gun, Key.J, hit.Show).Colored(Palette.Coral).Pin(Anchor.BottomRight, 40, 60),
        Ui.Row(
            Weather("DAY", Icons.Sunshine, Key.D1, 0), Weather("RAIN", Icons.Rain, Key.D2, 1), Weather("SNOW", Icons.Snowflake, Key.D3, 2))
            .Spaced(24).Pin(Anchor.BottomRight, 40, 60),
    ];

    private SceneObject Weather(string name, Picture icon, Key key, int choice) =>
        Hud.Action(name, icon, key, () => lesson.WeatherSelect(choice));

    /// <summary>
    /// Rays behind the step's button: steps 2 and 3 have theirs at the bottom left, 86 in from the
    /// edge, and the others at the bottom right. Move a button to another corner and this test must
    /// follow.
    /// </summary>
    private static SceneObject Highlight(int step) =>
        Ui.Icon(Faces.Rays, 250).Tinted(Palette.Sun).Spins(40)
            .Astride(step is Right or Left ? Anchor.BottomLeft : Anchor.BottomRight, step is Right or Left ? 86 : -86, 106);

    /// <summary>Letting go of a step's button ends the step. The pause menu lets go of it too, and that does not count.</summary>
    private Action Ending(int step, Action end) => () =>
    {
        // All four inputs are cleared even if the step does not end, since steering also sets the
        // throttle. They go first, so the next step begins with none held.
        camera.BikeAccelForward(0);
        camera.BikeAccelBack(0);
        camera.BikeSteer(0);
        camera.BikeShift(0);
        // The array is read on release, not when the action is made, as Controls runs before
        // lesson.Control is assigned. A hidden step or a stopped clock ends nothing.
        if (lesson.Control[step].IsActive && Runtime.Current.Time.Scale > 0) end();
    };

    private void SlowDown()
    {
        lesson.kinmticon();
        camera.BikeAccelBack(-1);
    }

    private void Steer(float way)
    {
        lesson.leftright();
        // A little throttle keeps the bike rolling, as it would not turn while standing. The
        // steering is just as gentle: 0.08 for right, -0.08 for left.
        camera.BikeAccelForward(0.06f);
        camera.BikeSteer(way * 0.08f);
    }

    private void Burn()
    {
        lesson.nos();
        camera.BikeShift(1);
    }

    /// <summary>
    /// Ends the nitro step and goes straight on to shooting. The farewell is hidden after nospress,
    /// so it cannot stay up over the steps that are still to come.
    /// </summary>
    private void TakeAim()
    {
        lesson.nospress();
        lesson.Statement[BikeTutorial.Farewell].Hide();
        lesson.shoot();
        lesson.ShowStep(BikeTutorial.ShootingStep);
    }

    /// <summary>
    /// Closing it leads to the main menu, while RIDE runs the same action as the SKIP button.
    /// </summary>
    private SceneObject Farewell() => Dialogs.Result("WELL DONE!", Palette.Leaf, MainMenuHandler.Return,
        Ui.Prize(Ui.Icon(Icons.Medal, 110)),
        Ui.Paragraph("You are ready for the real trails.", 320, 1).Tinted(Color.White),
        Ui.Button("RIDE", lesson.skipfn).Primary().WithIcon(Icons.Play)).Hidden();

    /// <summary>Two pictures with a voice, then the bike turning in its rays.</summary>
    private SceneObject Welcome()
    {
        // Takes a still of a model at 480 by 300 and shows it at 320 by 200, the same proportions,
        // so nothing is stretched.
        SceneObject Still(Template model) => Ui.Picture(Texture.Still(480, 300, () => model()), 320, 200).PopsIn().Hidden();

        // The film switches these objects, and the dialog below shows the very same ones, so both
        // must use these arrays.
        var film = new Video
        {
            picobject =
            [
                Still(() => PhysicsBike.ChosenRider.Create().Root), Still(() => Pickups.Nitro.Place()),
                Ui.Tag("YOUR TEACHER", Palette.Teal).Pin(Anchor.Bottom).Hidden(),
            ],
            Videoobject =
            [
                Ui.Icon(Faces.Rays, 220).Tinted(Palette.Sun).Spins(30).Hidden(),
                Still(() => StoryProps.Bike(PhysicsBike.ChosenBike)).Pulses(),
            ],
            source = new() { Volume = 0.6f },
            clip = [Babble.Say("Welcome, rider!"), Babble.Say("Let's learn to fly!"), Loops.BikeEngine],
        };
        var start = Dialogs.Start(lesson.tutorialstart);
        var dialog = Ui.Dialog("RIDING SCHOOL",
            Ui.Box(320, 210, [.. film.Videoobject, .. film.picobject]),
            Ui.Paragraph("Learn throttle, brake, steering, nitro and shooting.", 340).Tinted(Color.White),
            start);
        // Set only now, because the dialog needs the button before the button can refer to the
        // dialog.
        start.Does(dialog.Hide);
        return dialog.Closable(MainMenuHandler.Return).Add(film.source, film);
    }
}
