using Ombrel.Content.Art.Figures;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>A physics bike whose rider can crash, perform stunts and leave by parachute.</summary>
public sealed class LevelBike
{
    private const string FlipEnds = "setAnimatorOff";
    private const float WreckSpeed = 9;
    private const float FlipSeconds = 1.15f;

    private static readonly StateGraph FlipGraph = StateGraph.Waiting().Triggered("Flip", new Clip("flip", FlipSeconds)
        .Turn(Clip.Self, (0, 0, 0, 0), (FlipSeconds - 0.05f, -360, 0, 0), (FlipSeconds, -360, 0, 0)).Cue(FlipSeconds, FlipEnds));

    /// <summary>The rider dives head first for as long as the canopy stays shut.</summary>
    private static readonly StateGraph RiderGraph = RiderClips.Graph
        .State(
            BikeTags.Parachute, ActingClips.Fly with { Loops = false, Pace = ActingClips.Fly.Length / StuntZones.FreeFall }, then: "hang")
        .State("hang", RiderClips.Parachute, fade: 0.4f);

    private readonly SceneObject canopy = Parachute.Create().Hidden();
    private readonly SceneObject flipCamera;

    public LevelBike(int index, BipedModel? suit = null)
    {
        Bike = new(index);
        var figure = (suit ?? PhysicsBike.ChosenRider).Create(RiderGraph).WithRagdoll();
        var (points, limbs) = Bike.Mount(figure);
        FitForParachute(figure);
        Rider = new()
        {
            myBike = Root,
            player = figure.Root,
            IKPoints = points,
            Limbs = limbs,
            RestTime = 2,
            eventPoint = Point("Ahead", new(0, 0.8f, 1.5f), 0),
            eventPoint2 = Point("Below", Vector3.Up, 90),
            eventPoint3 = Point("Above", Vector3.Up, -90),
            crashSound = Root.Attach(new SoundSource(Sounds.Crash)),
        };
        Rider.Thrown += Topple;
        Root.Add(new SceneObject("Rider", Rider).As(out Bike.Control.bikeSetting.bikerMan));

        // The flip camera waits beside the top of the jump, and turns to watch the bike go by.
        flipCamera = new SceneObject("FlipCamera", new Camera { FieldOfView = 30, Order = 1 }, new RearLookAt { target = Bike.Flipper })
            .Hidden();
        Root.Add(new SceneObject("CamHolder", flipCamera).At(13, -1, 24));
        Bike.Flipper.Add(new Animator(FlipGraph) { Enabled = false });
    }

    public PhysicsBike Bike { get; }
    public BikeAnimation Rider { get; }
    public SceneObject Root => Bike.Root;

    /// <summary>Fits it to answer the zones of a level.</summary>
    public T Answering<T>(SceneObject camera) where T : StuntZones, new()
    {
        var zones = Root.Attach(new T
        {
            PlayerAnim = Bike.Flipper.Get<Animator>(),
            CamHolder = flipCamera.Parent!,
            Cam = flipCamera,
            BikeScript = Bike.Control,
            BA = Rider,
            Aud = Root.Attach(new SoundSource()),
            MainCamera = camera,
            Parashutee = canopy,
            Flp = Sounds.Cheer,
            smallStunt = Sounds.Whoosh,
            smallStunt1 = Sounds.PowerUp,
        });
        zones.PlayerAnim.On(FlipEnds, zones.setAnimatorOff);
        return zones;
    }

    /// <summary>The rider's first child is the camera of the descent, and the third the place from which it watches the dance.</summary>
    private void FitForParachute(Biped figure)
    {
        var camera = new SceneObject("DescentCamera", new Camera { Order = 1, FieldOfView = 62 }).At(2.2f, 4.2f, -7.5f)
            .Turned(17, -10, 0).Hidden();
        figure.Root.Tagged(BikeTags.BikerMan).Add(
            new Body { Kinematic = true },
            new BoxCollider { Centre = Vector3.Up, Size = new(0.6f, 2, 0.6f), IsTrigger = true, Enabled = false },
            new parashutecontroller { Parashute = canopy },
            camera,
            new SceneObject("DanceView").At(2.7f, 1.5f, 4.2f).Turned(3, 180, 0));
        camera.SetOrder(0);
        figure.Back.Add(canopy.Add(SoundSource.OnShow(Sounds.Whoosh)));
    }

    private SceneObject Point(string name, Vector3 place, float pitch)
    {
        Root.Add(new SceneObject(name).At(place).Turned(pitch, 0, 0).As(out var point));
        return point;
    }

    private void Topple()
    {
        Root.Children[2].Show();
        var body = Bike.Control.Body;
        body.AngularVelocity += Root.Forward * 5;

        // At full speed it would cartwheel off the track after every crash.
        body.Velocity = body.Velocity.Flat.AtMost(WreckSpeed) with { Y = body.Velocity.Y };
    }
}
