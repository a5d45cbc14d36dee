/*
 * Builds a motorbike as a scene tree: a physics root, two nested pivots for flips and wheelies,
 * the visible model inside them, and a control component wired to its wheels, lamp, sounds,
 * particles and camera places. The constructor makes the model and pivots first, then the root,
 * and the control last, because the helpers that feed the control hang their objects on the root
 * and the model. A rider comes afterwards, through Seat here or through LevelBike, and both rely
 * on Mount to put the figure under the pivots and hand back its limbs.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Shell;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Bikes;

/// <summary>
/// One of the ten bikes, ready to ride: tagged as the player, standing on its origin, and steered through a bike camera's relays.
/// Give it a rider with <see cref="Seat"/>, or one who can crash with <see cref="LevelBike"/>.
/// </summary>
public sealed class PhysicsBike
{
    public const string DirtTag = "dirt";

    /// <summary>
    /// The index, as given to the constructor, of the one bike that gets beacons and a siren.
    /// </summary>
    private const int PoliceBike = 6;
    private const float Mass = 2000;
    /// <summary>
    /// Height of the flip pivot above the ground. MainBody is lowered by the same amount, so the
    /// two must change together or the bike floats or sinks.
    /// </summary>
    private const float FlipHeight = 0.9f;

    /// <summary>Small wheels bring the bike through all five gears by 40 m/s.</summary>
    private static readonly WheelSetting Wheels = new(Radius: 0.27f, Weight: 60, Distance: 0.3f);

    /// <summary>
    /// Lifts the body by 0.006 and back in 0.14 seconds, about seven times a second. The first and
    /// last keys are equal, so the loop has no jump.
    /// </summary>
    private static readonly Clip Shudder =
        new Clip("shudder", 0.14f).Looped().Move(Clip.Self, (0, 0, 0, 0), (0.07f, 0, 0.006f, 0), (0.14f, 0, 0, 0));

    /// <summary>It moves with the bike, which would leave loose dust behind the camera before it could be seen.</summary>
    private static readonly ParticleStyle Spray = new()
    {
        Shape = ParticleShape.Soft,
        Space = ParticleSpace.Emitter,
        Rate = 34,
        Life = (0.25f, 0.45f),
        Speed = (3, 6),
        Direction = Vector3.Normalize(new(0, 0.25f, -1)),
        Spread = 22,
        Size = (0.1f, 0.16f),
        Growth = 3.5f,
        Fade = 0.8f,
        Colors = [Color.White.WithAlpha(0.55f)],
    };

    public PhysicsBike(int index)
    {
        Model = Motorbikes.Build(index);
        // Wheels are ordered front, then rear, here and in NewControl.
        var rear = Model.Wheels[1].Centre.Z;

        // The visible bike flips about its middle, and rears about the foot of its back wheel.
        MainBody = new SceneObject("MainBody", Model.Root.At(0, 0, -rear)).At(0, -FlipHeight, rear);
        // The offsets cancel out: 0.9 up here and 0.9 down in MainBody, rear forward in MainBody
        // and rear back in the model. The model therefore rests on the root's origin, while each
        // pivot keeps its own turning point.
        Flipper = new SceneObject("Flipper", MainBody).At(0, FlipHeight, 0);
        // Starts switched off, so the body stays still until something enables the animator.
        Model.Body.Add(new Animator(Shudder) { Enabled = false });
        // These colliders start disabled, which leaves the capsule on the root as the only enabled
        // collider built here.
        foreach (var wheel in Model.Wheels) wheel.Tyre.Add(new SphereCollider { Radius = wheel.Radius, Enabled = false });

        // The order of the child objects matters: LevelBike shows Root.Children[2] in a crash,
        // which is "Pain" after "Finish" and "Flipper". Add new children after these, as
        // NewControl does with the wind and the views.
        Root = new SceneObject(Model.Root.Name,
            new Body { Mass = Mass, Damping = 0.06f, Inertia = new(2200, 1550, 1200) },
            new CapsuleCollider { Axis = Vector3.Forward, Radius = 0.34f, Height = 2, Centre = new(0, 0.75f, 0), Friction = 0.01f },
            new SceneObject("Finish", Effects.ConfettiShower().At(0, 3, 14), SoundSource.OnShow(Sounds.Cheer)).Hidden(),
            Flipper,
            new SceneObject("Pain", Effects.Sparks().At(0, 1.2f, 0.8f).Scaled(1.6f), Effects.DustPuff(), new offObj()).Hidden(),
            new SceneObject("CameraTarget", new Shoulder()).At(BikeCameras.ChaseTarget).Tagged(CameraSmoothFollow.TargetTag))
            .Tagged(Tags.Player);
        // Needs Root, MainBody and Model in place, since it adds objects and sounds to them as it
        // goes.
        Control = NewControl();
        Root.Add(Control, new BikeBalance(), index == PoliceBike ? NewPoliceLights() : null);
    }

    public SceneObject Root { get; }
    public BikeModel Model { get; }
    public BikeControl Control { get; }
    public SceneObject MainBody { get; }
    public SceneObject Flipper { get; }

    /// <summary>Its entry in a camera's <see cref="BikeCamera.Tire1"/>.</summary>
    public SceneObject Tyre => Model.Body;

    public static int ChosenBike => Runtime.Current.Store.GetIndex(Keys.DirtSelection, Motorbikes.All.Count);

    /// <summary>The superhero last chosen in the showroom.</summary>
    public static BipedModel ChosenRider => Riders.All[Runtime.Current.Store.GetIndex(ShellKeys.RiderSelection, Riders.All.Count)];

    /// <summary>Puts a figure, made with <see cref="RiderClips.Graph"/>, in the saddle for good.</summary>
    public PhysicsBike Seat(Biped figure)
    {
        // Mounts the figure and gives its limbs to a rider component that has no crash handling of
        // its own here. Call it once per bike, as each call adds another figure and component. It
        // returns the bike so that it can follow the constructor in one expression.
        var (points, limbs) = Mount(figure);
        Root.Add(new BikeAnimation_Tutorial { myBike = Root, player = figure.Root, IKPoints = points, Limbs = limbs });
        return this;
    }

    /// <summary>
    /// Shared by Seat and LevelBike, which each put a different rider component on top of the
    /// result.
    /// </summary>
    internal (IKPointsClass Points, Limb[] Limbs) Mount(Biped figure)
    {
        // Under MainBody, not Root, so the rider tips with every flip and wheelie.
        figure.Mount(Model).Root.SetParent(MainBody);
        // Right before left, arms before legs. The goals below are read by position from this
        // array, so a new order here would swap hands or feet.
        Limb[] limbs = [figure.RightArm, figure.LeftArm, figure.RightLeg, figure.LeftLeg];
        return (new(limbs[0].Goal, limbs[1].Goal, limbs[2].Goal, limbs[3].Goal), limbs);
    }

    private BikeControl NewControl()
    {
        var (front, rear) = (Model.Wheels[0], Model.Wheels[1]);
        var lamp = new Light { Color = Palette.Red, Range = 0.7f, Halo = 0.03f, Intensity = 0 };
        // The lamp sits at the centre of the brake light mesh, moved 0.08 back so that it is
        // outside the surface. The centre is taken as a place in the body's own space. Its
        // intensity starts at 0, so it is dark until braking raises it.
        Model.Body.Add(
            new SceneObject("BrakeLamp", lamp).At(Model.BrakeLights.Get<MeshView>().Mesh.Data.Bounds.Centre + Vector3.Back * 0.08f));
        Root.Add(Effects.SpeedLines().At(0, 1.8f, -3).Hidden().As(out var wind));
        return new()
        {
            controlMode = BikeControl.ByRelays,
            activeControl = true,
            bikeWheels = new(new(front.Tyre, rear.Tyre, front.Mount, rear.Mount), Wheels),
            bikeLights = new([lamp]),
            bikeSounds = NewSounds(),
            bikeParticles = new(() => new("Dust", new ParticleEmitter(Spray)), Flame(Model.Exhausts[0]), Flame(Model.Exhausts[1])),
            airparticle = wind,
            bikeSetting = new()
            {
                MainBody = MainBody,
                bikeSteer = Model.Steering,
                Middle = new(0, 0.65f, 0),
                stiffness = 5,
                maxTurn = 2.6f,
                cameraSwitchView =
                [
                    Root, View("Saddle", new(0, 1.95f, 0.55f), 6), View("Shoulder", new(0.9f, 1.5f, -2.6f), 3),
                    View("High", new(0, 7, -9), 25),
                ],
                hitGround =
                [
                    new(brakeSound: Loops.Skid, brakeColor: Palette.Snow),
                    new(DirtTag, grounded: true, Loops.Wind, Loops.Wind, Palette.Cream),
                ],
            },
        };
    }

    /// <summary>
    /// The arguments go by position. The three loops run from the start and only the first is
    /// audible, at 0.2; the ones at volume 0 stay silent until their volume is raised.
    /// </summary>
    private BikeSounds NewSounds() => new(
        Root.Attach(SoundSource.Looping(Loops.BikeEngine, 0.2f)),
        Root.Attach(SoundSource.Looping(Loops.TruckEngine, 0)),
        Root.Attach(SoundSource.Looping(Loops.BikeEngine, 0)),
        Root.Attach(new SoundSource(Sounds.Bump) { Volume = 0.5f }),
        Root.Attach(new SoundSource(Loops.Flame) { Loops = true, Volume = 0 }),
        Root.Attach(new SoundSource(Sounds.GearShift) { Volume = 0.6f }));

    /// <summary>
    /// Hangs a flame on an exhaust and returns its emitter, with the rate at 0 so that nothing
    /// burns until the rate is raised. It is called for exhausts 0 and 1, so a model needs at least
    /// two.
    /// </summary>
    private static ParticleEmitter Flame(SceneObject exhaust)
    {
        exhaust.Add(Effects.Nitro().Turned(180).Scaled(1.3f).As(out var flame));
        flame.Get<ParticleEmitter>().Rate = 0;
        return flame.Get<ParticleEmitter>();
    }

    /// <summary>
    /// An empty object that marks a camera place. It hangs on Root, so flips and wheelies of the
    /// visible bike do not swing the view.
    /// </summary>
    private SceneObject View(string name, Vector3 place, float tilt)
    {
        Root.Add(new SceneObject(name).At(place).Turned(tilt, 0, 0).As(out var view));
        return view;
    }

    private PoliceLights NewPoliceLights() => new()
    {
        Red = Beacon(-1, Palette.Red),
        Blue = Beacon(1, Palette.Sky),
        Siren = Root.Attach(new SoundSource { Volume = 0.5f }),
        Clips = [Loops.Siren],
        activeLight = false,
    };

    /// <summary>
    /// Side is -1 or 1, which puts the beacon at x -0.28 or 0.28 on the body, so that it shakes and
    /// tips with the bike.
    /// </summary>
    private SceneObject Beacon(int side, Color color)
    {
        Model.Body.Add(
            new SceneObject("Beacon", new Light { Color = color, Intensity = 2, Range = 3 })
                .At(side * 0.28f, 1.05f, -0.9f).As(out var beacon));
        return beacon;
    }
}
