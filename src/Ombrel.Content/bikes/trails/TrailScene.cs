/*
 * Puts together the playable scene for one stored level. The constructor reads the mode and level,
 * lays the course and makes the music and screens; Assemble then builds the bikes, the handler
 * that runs the level, and the panels. The start button's actions, passed to Screen, set the level
 * going and hand the chosen bike to the switcher. The handler receives lists indexed by level, yet
 * they share the single course laid here, so only the entry for the stored level fits it.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Services;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Bikes;

/// <summary>The scene that the candy and the off-road levels share. Only the stored mode's handler and level are built.</summary>
public sealed class TrailScene
{
    /// <summary>
    /// Read once, before the constructor's body runs, since the plans, store key, handler and seed
    /// all follow from it.
    /// </summary>
    private readonly bool isCandy = ModeCheck.ModeIn(Runtime.Current.Store) == Modes.Candy;
    private readonly BikeCamera camera = BikeCameras.Chase<BikeCamera>();
    private readonly SceneObject coinNotice = Gain("+10", Icons.Coin, 200, Sounds.Coin);
    private readonly SceneObject cashNotice = Gain("+10", Icons.Dollar, 20, Sounds.Note).Add(new offObj());
    private readonly SceneObject skip = BikeScreens.SkipButton().Hidden();
    private readonly IReadOnlyList<TrailPlan> plans;
    private readonly int level;
    private readonly Course course;
    private readonly SceneObject music;
    private readonly SceneObject ride;
    private readonly SceneObject offer;
    private readonly BikeHud hud;

    /// <summary>
    /// The order matters: the plans give the count that the stored index is read against, and the
    /// index picks the plan for the course and music.
    /// </summary>
    private TrailScene()
    {
        plans = isCandy ? CandyTrails.All : OffRoadTrails.All;
        level = Runtime.Current.Store.GetIndex(isCandy ? Keys.CandyLevel : Keys.OffRoadLevel, plans.Count);
        course = plans[level].Lay();
        music = Tunes.Player(TuneOf(plans[level])).Hidden();
        (ride, offer, hud) = BikeScreens.Level(camera);
    }

    public static SceneObject Build() => new TrailScene().Assemble();

    /// <summary>
    /// Sweet lands are settled first and never reach the later cases. A land that is not sweet and
    /// has no case of its own gets Tunes.Trail.
    /// </summary>
    private static Sound TuneOf(TrailPlan plan) => plan.Land switch
    {
        { IsSweet: true } => plan.Land == Lands.Caramel ? Tunes.Arcade : Tunes.Candy,
        _ when plan.Land == Lands.Canyon => Tunes.Dunes,
        _ when plan.Land == Lands.Highland => Tunes.Frost,
        _ => Tunes.Trail,
    };

    /// <summary>
    /// Showing the notice is enough to pop it in and play its sound. The two notices share a
    /// height, so their different distances from the right keep them apart.
    /// </summary>
    private static SceneObject Gain(string text, Picture icon, float fromRight, Sound sound) =>
        Ui.Row(Ui.Icon(icon, 34), Ui.Text(text, 28).Tinted(Palette.Sun)).Spaced(4).Pin(Anchor.TopRight, fromRight + 70, 72).PopsIn()
            .Add(SoundSource.OnShow(sound, 0.7f)).Hidden();

    private SceneObject Assemble()
    {
        // Roots, tyres and controls are all drawn from this array in the same order, so one bike
        // index serves the handler and the switcher alike.
        LevelBike[] bikes = [.. Enumerable.Range(0, Motorbikes.All.Count).Select(Bike)];
        camera.Owner.Hide();

        // One object stands for both modes in ModeCheck below, so either choice leads to the
        // handler that was built.
        var mode = new SceneObject(isCandy ? "CandyMode" : "OffRoadMode").Hidden();
        var handler = NewHandler([.. bikes.Select(bike => bike.Root)], mode);
        handler.Bike_Tire = [.. bikes.Select(bike => bike.Bike.Tyre)];
        var setUp = new ModeCheck { CandyMode = mode, OffRoadMode = mode, skymat = [.. plans.Select(plan => plan.Sky)], Hud = hud };
        var panels = new OffRoadUIHandler { Audio = new(Sounds.Coin) };
        var chooser = new BikeSwitch { Bikes = [.. bikes.Select(bike => bike.Bike.Control)], Camera = camera };
        return new SceneObject("OffRoad",
            new SceneObject("Handlers", setUp, panels, panels.Audio, chooser),
            mode.Add(handler, handler.Start, handler.FinishScence),
            camera.Owner,
            music,
            Prelude(),
            ServiceObjects.Offers(),
            Screen(panels, setUp.GameOnLevel, () => chooser.CurrentBikeActive(handler.bikeint))).Add(handler.BikeItem);
    }

    /// <summary>The level's tune under its stories and its objective, which gives way when the level's own music starts with the count.</summary>
    private SceneObject Prelude()
    {
        var prelude = Tunes.Player(TuneOf(plans[level]));
        music.Add(new WhenShown(prelude.Hide));
        return prelude;
    }

    private LevelBike Bike(int index)
    {
        // The rival's bike gets another rider only while the player has not chosen that same bike.
        // Its suit is the last one that differs from the player's, so the two never look alike.
        var isRival = index == L13_CutScene.Rival && index != PhysicsBike.ChosenBike;
        var bike = new LevelBike(index, isRival ? Riders.All.Last(suit => suit != PhysicsBike.ChosenRider) : null);
        // Controls start switched off, so that waiting bikes do not answer the player's input.
        bike.Bike.Control.activeControl = false;
        bike.Answering<flipcontroller_offroad>(camera.Owner).CheckPointText = hud.CheckPointNotice;
        bike.Root.Add(
            new newpick { coinimg = coinNotice },
            new OffRoadComplete(),
            Sensor(BikeTags.Detector, new BoxCollider { Size = new(26, 3, 30), Centre = new(0, 3.2f, 15) }),
            Sensor(BikeTags.PlayerBubble, new SphereCollider { Radius = 1.3f, Centre = Vector3.Up * 1.5f }));

        // The bikes wait beside the start, where the last story shows one of them as the rival.
        course.Start.Put(bike.Root, 3).Hide();
        return bike;
    }

    /// <summary>It has a body of its own, or the bike would answer for every zone that it touches.</summary>
    private static SceneObject Sensor(string tag, Collider collider)
    {
        // A trigger notices what enters it without pushing anything. The detector box is 30 long
        // and centred 15 ahead, so it spans 0 to 30 in front of the bike and 13 to either side.
        collider.IsTrigger = true;
        return new(tag, new Body { Kinematic = true }, collider) { Tag = tag };
    }

    private TrailLevelHandler NewHandler(SceneObject[] bikes, SceneObject mode)
    {
        var (view, count) = (StartLine.View(course).Hidden(), StartLine.Count(course, music));
        TrailLevelHandler handler = isCandy
            ? new CandyLevelHandler
            {
                CutScene = level == 0 ? CandyStory.Build() : new("NoStory"),
                Counter = count,
                StartPoint = view,
                Hud = hud,
            }
            : new OffRoadLevelHandler { Counter_Old = count, OffRoadStartPoint_Old = view, Hud = hud };
        // Each level is wrapped in a template and built only when that template is run, which
        // spares the scene the other levels.
        handler.Level = [.. plans.Select((plan, i) => (Template)(() => Level(plan, i)))];
        // The start is a single object repeated for each plan, so every level index finds the same
        // place.
        handler.BikePosition = [.. Enumerable.Repeat(course.Start.Put(new("BikePosition")), plans.Count)];
        handler.sound = [.. plans.Select(TuneOf)];
        handler.message = [.. plans.Select(plan => plan.Objective)];
        handler.FinishScence = Podium.Build(plans[level].Land, handler);
        (handler.BikeItem, handler.BikeCamera, handler.Skipbtn, handler.music, handler.cashimage) =
            (bikes, camera.Owner, skip, music, cashNotice);
        mode.Add(view, count);
        // Only the first candy level has a story, so the skip button begins shown there and hidden
        // elsewhere. The empty NoStory object spares later levels a null check.
        if (handler is CandyLevelHandler candy)
        {
            mode.Add(candy.CutScene.Hidden());
            skip.Does(candy.skipcandy).IsShown = level == 0;
        }

        skip.Does(skip.Hide);
        return handler;
    }

    private SceneObject Level(TrailPlan plan, int number)
    {
        // Off-road seeds begin at LevelCount, so level 0 does not share its seed with candy level
        // 0.
        var built = TrailLevel.Build(plan, course, isCandy ? number : number + TrailLevelHandler.LevelCount);
        if (isCandy) return built;

        // Off-road stories belong to the level itself, so the sky is read when the template runs,
        // not while the scene is assembled.
        var story = OffRoadStories.Build(number, course, plan.Land, Runtime.Current.Graphics.Sky);
        // The handler is looked up at the moment of the press, and nothing is called if there is
        // none.
        skip.Does(story.Get<Playbill>().Skip, () => OffRoadLevelHandler.ins?.Skip());
        return built.Add(story);
    }

    private SceneObject Screen(OffRoadUIHandler panels, params Action[] begin)
    {
        panels.ObjectivePanel = Objective(begin).Hidden();
        panels.PausePanel = Dialogs.Pause(panels.Resume, panels.Restart, panels.Home).Hidden();
        panels.VictoryPanel = Dialogs.Won(
            "LEVEL COMPLETE", panels.Next, panels.Restart, panels.Home, Dialogs.Line(Icons.Coin, "Reward", out _, "+100"))
            .Add(SoundSource.OnShow(Sounds.Reward)).Hidden();
        panels.FailPanel = Dialogs.Lost("LEVEL FAILED", panels.Restart, panels.Home, Ui.Paragraph("You fell into the river.", 320, 1))
            .Add(SoundSource.OnShow(Sounds.Splash), SoundSource.OnShow(Sounds.Lose)).Hidden();
        // The readout sets the riding display from the camera's state again and again, so showing
        // or hiding it elsewhere will not last.
        return Ui.Screen(
            ride.Add(coinNotice, cashNotice, GoalArrow()).Hidden(), new Readout(_ => ride.IsShown = camera.IsRunning),
            skip, Hud.Pause(panels.pausefn), offer, panels.ObjectivePanel, panels.PausePanel, panels.VictoryPanel, panels.FailPanel);
    }

    /// <summary>An unseen pointer on the camera faces the finish, and the arrow on the screen turns as it does.</summary>
    private SceneObject GoalArrow()
    {
        // As a child of the camera, the pointer has a local rotation measured from the line of
        // sight. A finish straight ahead has yaw 0 and turns the arrow to -90; one at yaw 90 turns
        // it to -180.
        camera.Owner.Add(new SceneObject("GoalPointer", new AmbulanceArrow()).As(out var pointer));
        var arrow = Ui.Icon(Icons.Back, 36).Tinted(Palette.Leaf.Lighter(.3));
        return Ui.Picture(Faces.Glass, 104, 44).Pin(Anchor.TopLeft, 286, 22).Add(
            Ui.Icon(Icons.Finish, 38).Pin(Anchor.Left, 10),
            arrow.Astride(Anchor.Right, -30),
            new Readout(_ => arrow.Turned(0, 0, -90 - (pointer.LocalRotation * Vector3.Forward).Yaw)));
    }

    private SceneObject Objective(Action[] begin)
    {
        // The text starts empty because AutoType_Objective, added at the end, receives this label
        // to type into.
        var text = Ui.Paragraph("", 540, size: 22).Tinted(Color.White);
        var start = Dialogs.Start(begin);
        var panel = Ui.Dialog($"LEVEL {level + 1}", text, Dialogs.Controls(BikeScreens.Keys), Ui.Box(340, 68, start));
        // Hiding the panel joins the actions already given to the start button, while the cross
        // returns to the menu instead.
        start.Does(panel.Hide);
        panel.Closable(MainMenuHandler.Return);

        // Enter, pressed while the objective is still being typed, must not find the cross.
        foreach (var button in panel.AllBelow<Button>()) button.TakesFocus = button.IsMain;
        return panel.Add(new AutoType_Objective { Text = text.Get<Label>(), okBt = start }, new ObjectiveCheck());
    }
}
