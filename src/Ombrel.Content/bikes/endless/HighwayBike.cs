/*
 * Builds the player's bike for the highway and the pair for the podium. Physics moves only the
 * root object; falling, rearing and leaning are played on nested objects beneath it, so the
 * collider stays upright whatever the model does. Build sizes the thrust so that the bike settles
 * at TopSpeed, and leaves BikeController disabled: enabling it starts the ride and also brings up
 * the speed tag. RidingLook then copies the controller's state to rider, wheels and flames in each
 * frame.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Bikes.Endless;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The ten bikes as they ride the highway, each a little faster than the one before.</summary>
public static class HighwayBike
{
    private const float Scale = Carriageway.Scale;
    private const float Mass = 1700, Damping = 3, Grip = 5.6f;
    /// <summary>
    /// How far the model hangs below the body's origin.
    /// </summary>
    private const float Clearance = 0.43f;

    /// <summary>The share of full throttle with which the bike leaves the start line.</summary>
    private const float Launch = 0.35f;

    /// <summary>
    /// In each key the first number is the time in seconds. The bike is flung up to 3.2 by 0.3 s
    /// and ends at 0.9 s on its side, rolled 80 degrees, 1.6 across and 2.4 back. The cues bear the
    /// name under which Build listens for sparks, and clearing DeadFlag sets the bike upright
    /// again.
    /// </summary>
    private static readonly StateGraph Falls = StateGraph.Waiting().State("up", new Clip("up", 1), fade: 0)
        .State("down", new Clip("down", 0.9f)
            .Move(Clip.Self, (0, 0, 0, 0), (0.3f, 0, 3.2f, -1), (0.6f, 1, 0.9f, -2), (0.72f, 1.3f, 1.4f, -2.2f), (0.9f, 1.6f, 0.9f, -2.4f))
            .Turn(Clip.Self, (0, 0, 0, 0), (0.3f, 25, 30, 35), (0.6f, 0, 60, 78), (0.9f, 0, 75, 80))
            .Cue(0.02f, nameof(Effects.Sparks)).Cue(0.6f, nameof(Effects.Sparks)))
        .FromAny("down", When.True(CollisionController.DeadFlag)).Link("down", "up", When.False(CollisionController.DeadFlag));

    /// <summary>
    /// Tips the nose up 36 degrees within 0.2 s and holds while Wheelie.Flag is set.
    /// </summary>
    private static readonly StateGraph Rears = StateGraph.Of(
            new Clip("level", 1), new Clip("reared", 0.2f).Turn(Clip.Self, (0, 0, 0, 0), (0.2f, -36, 0, 0)))
        .While(Wheelie.Flag, "level", "reared");

    private static readonly Clip Twist = new Clip(BikeController.ThrottleClip, 0.4f).Turn(Clip.Self, (0, 0, 0, 0), (0.4f, -35, 0, 0));

    /// <summary>
    /// Counts from bike 0: 96 for the first, 123 for the tenth. Thrust, gear sound and the garage's
    /// figure are derived from it, so a change here reaches them together.
    /// </summary>
    public static float TopSpeed(int bike) => 96 + 3 * bike;

    /// <summary>A bike that leans <paramref name="cameraRoll"/> into its swerves.</summary>
    public static SceneObject Build(int index, SceneObject cameraRoll)
    {
        var model = Ridden(index, out var rider);
        // Moves the pivot to the rear axle, taking the last wheel as the rear one. With that wheel
        // at Z -0.7, rearAxle is -1.75: the model is shifted by +1.75, which brings the wheel to
        // the pivot, and the pivot by -1.75, which puts the whole back where it was.
        var rearAxle = model.Wheels[^1].Centre.Z * Scale;
        var leaning = new SceneObject("Lean", model.Root.At(0, 0, -rearAxle).Scaled(Scale)).At(0, 0, rearAxle);
        var wheelie = new SceneObject("Wheelie", new Animator(Rears), new Wheelie { carBody = leaning, leanValue = 1 });
        var falling = new SceneObject("Fall", leaning, wheelie, new Animator(Falls).As(out var fall)).At(0, -Clearance, 0);
        // With no gravity and with height and rotation frozen, the body can only slide over the
        // road plane.
        var body = new Body { Mass = Mass, Damping = Damping, UsesGravity = false, Frozen = Frozen.Y | Frozen.Rotation };
        // Damping takes Mass * Damping * speed, so this solves for the push whose full thrust
        // equals that at top speed. For bike 0 the balance is 96 * 1700 * 3 = 489600. Changing
        // mass or damping therefore leaves the top speed alone and alters only how the bike gets
        // there.
        var push = TopSpeed(index) * Mass * Damping / ((1 + BikeController.FullThrottle) * BikeController.Thrust * Clock.PhysicsStepLength);
        var bike = new BikeController
        {
            Enabled = false,
            rigid = body,
            COM = new SceneObject("Centre").At(0, 1, 0),
            carBody = leaning,
            parentCar = falling,
            handANim = model.RightGrip.Attach(new Animator(StateGraph.Waiting(Twist))),
            moveSpeed = push,
            speedFactor = push * BikeController.FullThrottle * Launch,
            leanValue = 3.4f,
            leanSpeed = 7,
        };
        var sparks = Effects.Sparks().At(0, 2, 1).Scaled(4).Hidden();
        // The fall cues sparks twice, at 0.02 s and 0.6 s; showing them afresh lets the second
        // burst start over.
        fall.On(nameof(Effects.Sparks), sparks.ShowAfresh);
        model.Steering.Add(new SteeringWheelLean { target = model.Steering, leanValue = 0.4f });
        return new SceneObject("Bike", body, bike, bike.COM, falling, sparks, new CameraLean { target = cameraRoll, leanValue = 0.2f }, SpeedTag(bike),
            new BoxCollider { Centre = new(0, 2, 0), Size = new(1.3f, 3.6f, 4.4f), Friction = 0 },
            new TyreGrip { Body = body, Rate = Grip },
            new CollisionController { collisionSound = Sounds.Bump, deadSound = Sounds.Crash, deadAnimation = fall },
            new VehicleAudio
            {
                EngineSound = Loops.BikeEngine,
                gearShiftClip = Sounds.GearShift,
                horn = Sounds.Horn,
                nextGearSpeed = TopSpeed(index) * 1.05f,
                PitchMin = 0.6f,
            },
            new WheelRotator { wheels = [.. model.Wheels.Select(wheel => wheel.Tyre)] }.As(out var wheels),
            new RidingLook(bike, rider.Animator, wheels, Flames(model)),
            new newpick(),
            new OnTrigerBike()).Tagged(Tags.Player);
    }

    /// <summary>The bike for the podium, whose child 0 is its cheering rider.</summary>
    public static SceneObject Winner(int index)
    {
        // The rider starts hidden and must be shown by whoever stages the win, while the bike
        // stands there from the start. Keep the rider first, as he is found by position.
        var rider = PhysicsBike.ChosenRider.Create();
        rider.Animator.Graph = StateGraph.Of(ActingClips.Dance);
        return new("Winner", rider.Root.At(-0.75f, 0, 0.5f).Hidden(), Motorbikes.Build(index).Root.At(0.55f, 0, -0.2f).Turned(50));
    }

    /// <summary>The speed, on a tag that travels under the back wheel while the bike is ridden.</summary>
    private static SceneObject SpeedTag(BikeController bike)
    {
        var tag = Ui.Picture(Faces.Glass, 124, 30).Add(
            Ui.Text("", 20).Wide(86).Aligned(Anchor.Right).Pin(Anchor.Right, 34).Link(out Label speed),
            Ui.Text("/H", 20).Wide(30).Aligned(Anchor.Left).Pin(Anchor.Right, 6));
        bike.speedText = speed;
        var pin = new WorldPin { Target = bike.carBody, Height = -1.1f };
        // The readout sits beside the tag and not on it, so that hiding the tag cannot stop the
        // check that shows it again.
        return Ui.Screen(tag.Add(pin).Hidden(), new Readout(_ => tag.IsShown = bike.Enabled)).Set<Canvas>(canvas => canvas.Order = -1);
    }

    private static BikeModel Ridden(int index, out Biped rider)
    {
        var model = Motorbikes.Build(index);
        rider = PhysicsBike.ChosenRider.Create(RiderClips.Graph).Mount(model);
        return model;
    }

    /// <summary>
    /// Each flame hangs on its own pipe and so follows the bike's lean; RidingLook shows them
    /// during a wheelie.
    /// </summary>
    private static SceneObject[] Flames(BikeModel model) => [.. model.Exhausts.Select(pipe =>
    {
        pipe.Add(Effects.Nitro().Turned(180).Scaled(0.6f).Hidden().As(out var flame));
        return flame;
    })];

    /// <summary>Keeps the rider's pose, the wheels and the exhaust in step with the ride.</summary>
    private sealed class RidingLook(BikeController bike, Animator rider, WheelRotator wheels, SceneObject[] flames) : Behaviour
    {
        private const float DegreesPerUnit = 22;

        protected override void OnFrame()
        {
            // Constant, since the body's height is frozen and the bike never leaves the road.
            rider.Set("grounded", true);
            rider.Set("speed", bike.currentSpeed);
            // A disabled controller may still hold its last steering, so the rider is set straight
            // until the ride is on.
            rider.Set("right", bike.Enabled ? bike.steerInput * 2 : 0);
            // A step for this frame, not a rate: at speed 96 and 1/60 s it is 96 * 22 / 60, about
            // 35 degrees.
            wheels.speed = bike.currentSpeed * DegreesPerUnit * Time.Delta;
            foreach (var flame in flames) flame.IsShown = bike.isWheelie;
        }
    }
}
