/*
 * Assembles the stunt scene from the car, a timed run with its panels, the sky course and a camera
 * intro that can be skipped. Control passes along a chain of shown layers: the briefing's start
 * action shows the intro, the intro's GO! caption shows the run's controls, and showing the
 * controls hands the car to the player. Hiding the controls takes the car away again. A break
 * anywhere in that chain leaves the car without a driver.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Missions;
using Ombrel.Content.Shell;
using Ombrel.Content.Services;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.CarStunts;
using Ombrel.Kits.Cars;

namespace Ombrel.Content.Sidemodes.CarStunts;

/// <summary>The car stunt scene: the car, the fly-by and the screens, on the <see cref="SkyCourse"/>.</summary>
public static class CarStuntScene
{
    private const float TopSpeed = 150;

    /// <summary>A fall from the low start of the course ends at the respawn height in time; one from its high part does not.</summary>
    private const float LongestFlight = 3.6f, RespawnHeight = -22;

    public static SceneObject Build()
    {
        var model = SportsCars.Racer(Palette.Coral).Build();
        // Width and length follow the model, but the height is fixed: 0.8 centred at 0.8 covers
        // 0.4 to 1.2 above the car's origin. The gap below leaves room for the wheels to carry the
        // car.
        var hull = new BoxCollider { Size = model.Bounds.Size with { Y = 0.8f }, Centre = new(0, 0.8f, 0) };
        var root = new SceneObject("Car", model.Root, hull);
        // The radius is read from the first wheel and used for the whole car, so the model needs
        // at least one wheel, and wheels of one size.
        var car = CarController.Fit(root.Tagged(Tags.Player), [.. model.Wheels.Select(wheel => wheel.Tyre)], model.Wheels[0].Radius,
            new() { Mass = 420, TopSpeed = TopSpeed, Cornering = 24 }, model.Body);
        // The car must not answer to the keys during the briefing and the intro. The WhenShown in
        // FillControls switches this on once the controls appear.
        car.Controlled = false;

        var run = TimedRuns.Create("Race to the finish, and miss the spikes", "WHAT A RIDE!");
        var failed = Dialogs.Lost("WIPEOUT!", run.Restart, run.Home).Hidden();
        var spiked = Hud.Shout("SPIKED!").Tinted(Palette.Coral).Hidden();
        failed.Add(new WhenShown(spiked.Hide));
        var blast = new SceneObject("Blast", Effects.Explosion(), Effects.Smoke().At(0, 1, 1)).Hidden();
        var airTime = new Fail { WhellColliders = car.Wheels, FailPanel = failed, ControlsPanel = run.Controls, duration = LongestFlight };
        // Air control gets the visible model, not the root that carries the hull. The tether
        // therefore sits on the model too, and corrects the same object that is pushed.
        var airControl = new Stayable { WhellCol = car.Wheels, carModel = model.Root.Add(new Tether()) };
        root.Add(run, blast, new CarAutoRotation(), new Respwan { threshold = RespawnHeight },
            Wheeled.Feedback(model, car, Loops.CarEngine),
            new Pplayer { FailPanel = failed, FailText = spiked, rcpanel = run.Controls, blastobj = blast },
            airTime,
            airControl);
        FillControls(run, car, airControl);

        var camera = new SceneObject("Camera", new Camera(), new CarCamera { Target = root, Distance = 7.5f, Tilt = 12 })
            .Tagged(Tags.MainCamera);
        var intro = Intro(camera, run);
        var briefing = run.Briefing("CAR STUNTS", "Reach the finish. Take the ramps flat out and keep off the spikes.", intro.Owner.Show,
            ("W S", "gas, brake"), ("A D", "steer"), ("Space", "handbrake"), ("C V", "camera"));
        var captions = Ui.Layer("Captions", intro.ImageText).Add(intro.skipbtn);
        intro.Owner.Add(new onafter { OnOBJJJ = captions });

        // A car that overturns at the buffer behind the finish has still won.
        run.ResultPanel.Add(FinishView(), new WhenShown(() => airTime.Enabled = false));
        // The signal lights handed to the course are the very objects that the intro holds, so the
        // intro has to be made before the course. Lights built separately for the course would
        // hang there without the intro knowing them.
        return new SceneObject("Car stunts",
            new Atmosphere(Skies.Day.SunAt(215).Fogged(120, 520)), new GCnewone(), Tunes.Player(Tunes.Stunts), ServiceObjects.Offers(),
            SkyCourse.Build(intro.SignalLights), root, intro.Owner,
            Ui.Screen(captions.Hidden(), run.Controls, spiked, briefing, run.PausePanel, run.ResultPanel, failed), ArcadeKit.FadeIn())
            .Add(intro.camera);
    }

    /// <summary>
    /// Makes the hidden intro object, whose shots show the start, the first jump and the first trap
    /// before the play camera takes its place at the end of the list.
    /// </summary>
    private static RandomCamView Intro(SceneObject playCamera, TimedRun run)
    {
        // The course must keep at least one gap and one blockage: First throws if there is no gap,
        // and the index below throws if there is no blockage. Taking the marks from the course
        // keeps the shots on target when its legs change.
        var jump = SkyCourse.Course.Stretches.First(stretch => stretch.Leg.Kind == Bikes.LegKind.Gap).From;
        var trap = SkyCourse.Course.Blockages[0].Mark;
        var intro = new SceneObject("Intro").Hidden().Attach(new RandomCamView
        {
            camera =
            [
                Shot(SkyCourse.Point(4.4f, -5, 1.6f), SkyCourse.Point(4.5f, 4, 2.6f), SkyCourse.Point(6.4f, 0, 1.4f)),
                Shot(SkyCourse.Point(jump - 18, 14, 8), SkyCourse.Point(jump - 8, 20, 10), SkyCourse.Point(jump + 2)).Hidden(),
                Shot(SkyCourse.Point(trap - 6, -2, 4), SkyCourse.Point(trap - 3, -3, 2), SkyCourse.Point(trap, 4)).Hidden(),
                playCamera,
            ],
            ImageText =
            [
                Hud.Subtitle("One car, one course in the sky.").Hidden(),
                Hud.Subtitle("Grab the nitro, hit the ramp and roll!").Hidden(),
                Hud.Subtitle("And whatever you do, miss the spikes.").Hidden(),
                Hud.Shout("GO!", 110).Hidden().Add(new WhenShown(run.Controls.Show)),
                Hud.Shout("GET READY").Pin(Anchor.Bottom, 0, 70).Hidden(),
                LastSeconds().Hidden(),
            ],
            SignalLights =
            [
                SkyCourse.Signal(0, Palette.Red, Sounds.Count),
                SkyCourse.Signal(1, Palette.Sun, Sounds.Count),
                SkyCourse.Signal(2, Palette.Leaf, Sounds.Go),
            ],
            skipbtn = Ui.Button("SKIP").Primary().WithIcon(Icons.Skip).Wide(170).On(Key.Enter, Key.Escape).Pin(Anchor.BottomRight, 28, 32),
        });
        // The button hides itself so that it cannot be clicked again. The advert call is left out
        // when no ad service exists, and the skip still works.
        intro.skipbtn.Does(intro.Skip, intro.skipbtn.Hide, () => RewardedVideoAdz.ins?.SkipIntroVideo());
        return intro;
    }

    /// <summary>The lights take eight seconds, of which the last five are counted down.</summary>
    private static SceneObject LastSeconds()
    {
        // The cue shows the figure after 3 seconds and it counts from 5, which adds up to the 8
        // seconds of the lights. If their timing changes, the cue or the starting figure has to
        // change with it.
        var hint = Ui.Text("Wait for the green light").Pin(Anchor.Bottom, 0, 40);
        var count = Ui.Text("5", 96).Tinted(Palette.Sun).Pin(Anchor.Top, 0, 250).Link(out Label figure).Hidden();
        count.Add(new CountdownTimer { countdownText = figure });
        return Ui.Layer("Count", hint, count, new Animator(new Clip("wait", 4).Cue(3, "count")).On("count", count.Show));
    }

    /// <summary>Circles the finish behind the result.</summary>
    private static SceneObject FinishView()
    {
        // An empty object that only gives the orbiting camera a point to look at, 4 marks beyond
        // the finish and 2 units up.
        var gate = new SceneObject("Gate").At(SkyCourse.Point(SkyCourse.FinishMark + 4, 0, 2));
        var eye = new SceneObject("Eye", new Camera { Order = 1 }, new RotationCam { target = gate, speedMod = 0.35f });
        return new("Finish view", gate, eye.At(gate.Position + new Vector3(0, 12, -36)));
    }

    /// <summary>
    /// Makes a camera that glides between two points with its eye on a subject. It is placed and
    /// turned at once, so its view is right even before the animator first runs. The move takes 4
    /// seconds of a 14 second clip, and the keys end there, so the camera then rests at its end
    /// point.
    /// </summary>
    private static SceneObject Shot(Vector3 from, Vector3 to, Vector3 subject)
    {
        var shot = new SceneObject("Shot", new Camera { Order = 1, FieldOfView = 50 }).At(from).Turned(Quaternion.Facing(subject - from));
        return shot.Add(new Animator(new Clip("glide", 14).Value(Clip.Self, (eye, share) =>
        {
            // The move comes first, because the direction to the subject depends on the new
            // position.
            eye.Position = Vector3.Lerp(from, to, share);
            eye.Face(subject);
        }, (0, 0), (4, 1))));
    }

    private static void FillControls(TimedRun run, CarController car, Stayable airControl)
    {
        var setter = car.Owner.Attach(new SetCarBehaviour { wheelColliders = car.Wheels });
        var steering = Hud.Steering();
        var reset = Hud.Action("RESET", Icons.Restart, Key.R, setter.ResetButton).Sized(64);
        // The two buttons are found by position, so the steering widget has to keep left and right
        // as its first two children, in that order.
        var (left, right) = (steering.Children[0], steering.Children[1]);
        foreach (var button in (SceneObject[])[left, right, reset]) button.Throbbing(enabled: false);
        car.Owner.Add(new RewindPopUp { Col = car.Wheels, Value = 6, RewindButton = reset, left = left, right = right });
        // The first action runs when the controls appear, the second when they go. The second also
        // sets the handbrake, since a car that merely lost its driver would roll on.
        run.Controls.Add(
            new WhenShown(() => car.Controlled = true, () => (car.Controlled, car.Handbrake) = (false, true)),
            new SteeringPresses { Pressed = airControl.In },
            steering,
            Hud.Pedals(),
            Hud.Speedometer(() => car.Speed, TopSpeed * 1.4f).Pin(Anchor.BottomLeft, 40, 150),
            Ui.Column(
                reset,
                Hud.Action("BONNET VIEW", Icons.Video, Key.C, setter.ChangeCamera).Sized(64),
                Hud.Action("CHASE VIEW", Icons.Camera, Key.V, setter.RevertCamera).Sized(64)).Spaced(20).Pin(Anchor.TopRight, 28, 90));
    }

    /// <summary>Runs an action whenever a steering key goes down, whether from the keyboard or from a steering button.</summary>
    private sealed class SteeringPresses : Behaviour
    {
        public required Action Pressed;

        protected override void OnFrame()
        {
            // Pressing both keys in the same frame still runs the action only once.
            if (Input.WasPressed(Key.A) || Input.WasPressed(Key.D)) Pressed();
        }
    }

    /// <summary>Air control pushes the visible car along; this lets that read as a sway, and draws it back onto its wheels.</summary>
    private sealed class Tether : Behaviour
    {
        /// <summary>
        /// The offset is first cut to a length of 0.3, then shrunk by a share that depends on the
        /// frame time: a push to 1.0 drops to 0.3 at once and fades from there. This runs after the
        /// frame's updates, so it catches a push made in the same frame. The model is drawn to
        /// local zero, so that has to be its proper place on the car.
        /// </summary>
        protected override void OnAfterFrame() =>
            Owner.LocalPosition = Owner.LocalPosition.AtMost(0.3f) * (1 - Scalar.Decay(8, Time.Delta));
    }
}
