/*
 * Assembles the runner's scene around one player object, which carries the bike model, its physics
 * body, the steering, the timed run and the engine sound. The ride begins when the briefing's
 * action shows the controls: showing them turns on the driving force, and hiding them sets it back
 * to zero. CubeMove and SidewayMovement hold the same body, while Handling damps its sideways
 * speed and turns that speed into the look of the bike. Fields only refer to their parts, so each
 * part must also be placed in the scene tree.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Bikes;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Shell.Ui.Runner;

namespace Ombrel.Content.Sidemodes.Runner;

/// <summary>The runner: two kilometres against the clock, on a bike that accelerates by itself.</summary>
public static class RunnerScene
{
    /// <summary>With this mass and damping the ride's fixed forces give 110 km/h, and 165 under nitro.</summary>
    private const float Mass = 10, Damping = 0.33f, Force = 5000;

    public static SceneObject Build()
    {
        var model = Motorbikes.Build(Runtime.Current.Store.GetIndex(Keys.DirtSelection, Motorbikes.All.Count));
        PhysicsBike.ChosenRider.Create(RiderClips.Graph).Mount(model);
        var run = TimedRuns.Create("Race to the finish, 2 km away", "2 KM DONE!");
        // Force is left out here because the controls set it when they are shown. The dust and
        // nitro effects start hidden, and the pill is kept for the corner display while its label
        // goes to the ride.
        var ride = new CubeMove
        {
            rb = new() { Mass = Mass, Damping = Damping, Frozen = Frozen.Rotation },
            BreakSkid = Effects.Dust().At(0, 0.1f, -0.8f).Hidden(),
            nosparticle = new SceneObject("Nitro",
                Effects.Nitro().At(0.2f, 0.45f, -1).Scaled(0.8f), Effects.SpeedLines().At(0, 2, 6)).Hidden(),
            speed = Hud.Pill(Icons.Bolt, width: 190).As(out var speedometer).FindBelow<Label>()!,
        };
        var shift = new SidewayMovement
        {
            _speed = 14,
            _rigidbody = ride.rb,
            _surfaceSlider = new(),
            _mouseInput = new(),
            _minLimitAmount = -RunnerRoad.HalfWidth,
            _maxLimitAmount = RunnerRoad.HalfWidth,
        };
        var engine = SoundSource.Looping(Loops.BikeEngine, 0.5f);
        // The body, slider and input are listed again because assigning them to fields does not
        // put them on the player. Neither this sphere nor the floor has friction, so the sideways
        // grip comes from Handling.
        var player = new SceneObject("Rider", model.Root, ride.BreakSkid, ride.nosparticle, run, ride, ride.rb, engine,
            shift, shift._surfaceSlider, shift._mouseInput, new Handling(ride.rb, model, engine),
            new SphereCollider { Radius = 0.4f, Centre = new(0, 0.4f, 0), Friction = 0 }).Tagged(Tags.Player);
        // The force follows the visibility of the controls, so anything that hides them also stops
        // the drive.
        run.Controls.Add(
            new WhenShown(() => ride.Force = Force, () => ride.Force = 0),
            Hud.TopLeft(speedometer, Odometer(player)),
            Buttons(shift));

        var eye = new SceneObject("Camera", new Camera { FieldOfView = 58 }).Turned(11, 0, 0).Tagged(Tags.MainCamera);
        // Both sound sources start disabled, so neither plays when the scene opens.
        var music = new TextureChange
        {
            ReadyMusic = Silent(new("Jingle", SoundSource.OnShow(Sounds.PowerUp))),
            MainMusic = Silent(Tunes.Player(Tunes.Trail)),
        };
        // The cast gives the first method a delegate type so that the two can be joined. They run
        // in order: the controls appear, which starts the drive, and then the music is called.
        var briefing = run.Briefing("RUNNER", "Ride 2 km as fast as you can. Barriers and slow riders cost you speed.",
            (Action)run.Controls.Show + music.sound,
            ("A D", "steer"), ("Q E", "hop a lane"), ("Shift", "nitro"), ("S", "brake"));
        return new("Runner",
            new Atmosphere(Skies.Day.SunAt(205).Fogged(90, 250)), new SceneObject("Music", music, music.ReadyMusic, music.MainMusic),
            player, new SceneObject("Camera rig", new CubeFollow { player = player, offset = new(0, 2.9f, -5.4f) }, eye),
            RunnerRoad.Build(), RunnerRoad.Route(), RunnerRoad.SlowRiders(),
            Ui.Screen(run.Controls, briefing, run.PausePanel, run.ResultPanel), ArcadeKit.FadeIn());
    }

    private static SceneObject Silent(SceneObject player) => player.Set<SoundSource>(source => source.Enabled = false);

    /// <summary>
    /// The fraction is cut off, so at 1234.5 the pill shows 765 m. Past the finish it stays at 0.
    /// </summary>
    private static SceneObject Odometer(SceneObject player) => Hud.Pill(Icons.Finish, width: 190).Link(out Label label)
        .Add(new Readout(_ => label.Set($"{(int)MathF.Max(0, RunnerRoad.Distance - player.Position.Z)} m")));

    private static SceneObject Buttons(SidewayMovement shift) => Ui.Layer("Buttons",
        Ui.Grid(2,
            Hud.Action("HOP LEFT", Icons.Back, Key.Q, () => Hop(shift, -1)).Sized(68),
            Hud.Action("HOP RIGHT", Sticker.Turned(Icons.Back, 180), Key.E, () => Hop(shift, 1)).Sized(68),
            Held("LEFT", Icons.Left, new LeftMove(), Key.A, Key.Left),
            Held("RIGHT", Icons.Right, new RightMove(), Key.D, Key.Right)).Spaced(20).Pin(Anchor.BottomLeft, 28, 32),
        Hud.Actions(2,
            Held("BRAKE", Icons.Brake, new NewBreak(), Key.S, Key.Down).Colored(Palette.Coral),
            Held("NITRO", Icons.Flame, new NosNew(), Key.Shift, Key.W, Key.Up).Colored(Palette.Grape)
                .Add(new SoundSource(Loops.Flame) { Loops = true, PlaysOnEnable = true, Enabled = false })));

    /// <summary>
    /// The press and release actions are empty because the ride button added to the object does the
    /// work.
    /// </summary>
    private static SceneObject Held(string name, Picture icon, RideButton button, params Key[] keys) =>
        Hud.Hold(name, icon, () => { }, () => { }, keys).Add(button);

    /// <summary>A shift toward a lane beyond the road's edge would never arrive.</summary>
    private static void Hop(SidewayMovement shift, int way)
    {
        // The landing place is reckoned from where the bike is now, and a hop that would end 5.5
        // or more from the middle is ignored.
        if (MathF.Abs(shift.Owner.Position.X + way * MouseInput.Lane) < RunnerRoad.HalfWidth) shift._mouseInput.MoveInput(way);
    }

    /// <summary>Gives the tyres their sideways grip, and the bike its lean, its turning wheels and its note.</summary>
    private sealed class Handling(Body body, BikeModel model, SoundSource engine) : Behaviour
    {
        private const float Grip = 3.6f;

        /// <summary>
        /// Takes away a share of the sideways speed only, so forward and vertical motion are
        /// untouched. The share depends on the step's length, and a larger Grip ends a slide
        /// sooner.
        /// </summary>
        protected override void OnPhysicsStep() => body.Velocity -= Vector3.Right * body.Velocity.X * Scalar.Decay(Grip, Time.Delta);

        protected override void OnFrame()
        {
            // Only the model turns, as the body's rotation is frozen. A sideways speed of 5 gives
            // 7 degrees of yaw and 18 of lean.
            model.Root.LocalAngles = new(0, body.Velocity.X * 1.4f, body.Velocity.X * -3.6f);
            for (var i = 0; i < model.Wheels.Count; i++)
            {
                // Distance rolled over radius is the angle in radians, so each wheel turns at its
                // own rate. At 10 for 0.02 s a radius of 0.4 turns 0.5 radians, about 29 degrees.
                model.Wheels[i].Tyre.Turn(body.Velocity.Z * Time.Delta / model.Wheels[i].Radius * Scalar.ToDegrees, 0, 0);
            }

            // The pitch is 0.9 at rest and rises by 1 for each 26 of speed.
            engine.Pitch = 0.9f + body.Speed / 26;
        }
    }
}
