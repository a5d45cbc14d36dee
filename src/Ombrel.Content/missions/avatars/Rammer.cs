using Ombrel.Game.Missions.Extras;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Cars;
using Ombrel.Kits.Spawning;
using Ombrel.Kits.Tweens;
using Ombrel.Kits.Walking;

namespace Ombrel.Content.Missions;

/// <summary>Lets a body under way smash through street furniture and traffic. It strikes just before it would be stopped by them.</summary>
public sealed class Rammer : Behaviour
{
    public const float TrafficMass = 350;

    /// <summary>The most square metres that a thing may stand on, and still give way: a parked car does, a fountain does not.</summary>
    private const float LargestFootprint = 9;

    private const float LookAhead = 2.5f * Clock.PhysicsStepLength;
    private const float FlightTime = 1.3f;

    private static readonly Template Sparks = () => Effects.Sparks().Scaled(1.8f);

    private readonly List<Collider> ahead = [];

    /// <summary>Half of its width.</summary>
    public required float Radius { get; init; }

    /// <summary>From its origin to its front.</summary>
    public required float Nose { get; init; }

    /// <summary>In metres a second.</summary>
    public float LeastSpeed { get; init; } = 2;

    /// <summary>The share of its speed that a traffic car costs it; a lamp post costs a third of that.</summary>
    public float Loss { get; init; }

    private Vector3 Velocity => (Owner.Find<Walker>()?.Velocity ?? Owner.Get<Body>().Velocity).Flat;

    protected override void OnPhysicsStep()
    {
        var velocity = Velocity;
        if (velocity.Length() < LeastSpeed)
        {
            // A car that stands against a post never gets up any speed.
            if (Owner.Find<CarController>() is not { Gas: 1, Direction: 1 }) return;
            velocity = Owner.Forward.Flat * LeastSpeed;
        }

        // A ball a little wider than the body, so that it covers the corners too.
        var centre = Owner.Position + Vector3.Up * .8f + velocity.Unit * (Nose - Radius / 2) + velocity * LookAhead;
        Physics.Overlap(centre, Radius * 1.25f, ahead, new() { TriggersToo = true });
        foreach (var thing in ahead)
        {
            if (thing.Owner.Find<Shunted>() is { IsLoose: false } car) Shunt(car, velocity);
            else if (thing.Owner.Find<CivilianKill>() is { } civilian) civilian.Fall();
            else if (IsFlimsy(thing)) Fling(thing.Owner, velocity);
        }
    }

    private static bool IsFlimsy(Collider thing) =>
        thing is BoxCollider { Body: null, IsTrigger: false, Size: var size, Owner: var prop }
        && size.X * size.Z * prop.Scale.X * prop.Scale.Z < LargestFootprint
        && prop.Find<MeshView>() is not null
        && prop.Components.Count(part => part is Collider { IsScreen: false }) == 1;

    private void Shunt(Shunted car, Vector3 velocity)
    {
        var closing = Vector3.Dot(velocity - car.Owner.Get<Body>().Velocity, (car.Owner.Position - Owner.Position).Flat.Unit);
        if (closing < 1) return;

        car.Strike(Thrown(car.Owner, velocity), closing);
        Jolt(car.Owner.Position, Loss, closing);
    }

    private void Fling(SceneObject prop, Vector3 velocity)
    {
        var view = prop.Get<MeshView>();
        var body = new Body { CentreOfMass = view.Mesh.Data.Bounds.Centre * prop.Scale, Inertia = Vector3.One };
        var weight = new HandleTyreGrip { tireGrip = 0, downforce = 0 };
        var flying = new SceneObject("Flung", new MeshView(view.Mesh, view.Material), body, weight).Scaled(prop.Scale.X);
        Scenes.Place(flying.At(prop.Position).Turned(prop.Rotation)).Destroy(FlightTime);
        flying.TweenScale(Vector3.One * .1f, FlightTime).Eased(share => MathF.Pow(share, 4));
        body.Velocity = Thrown(prop, velocity) + Vector3.Up * 9;
        body.AngularVelocity = Vector3.Cross(Vector3.Up, velocity.Unit) * 5 + Chance.InBall(2);
        prop.Hide();
        Jolt(prop.Position, Loss / 3, velocity.Length() / 2);
    }

    /// <summary>Faster than the rammer and off to the nearer side, so that it leaves both the way and the view.</summary>
    private Vector3 Thrown(SceneObject thing, Vector3 velocity)
    {
        var right = Vector3.Cross(Vector3.Up, velocity);
        return velocity * 1.25f + right * MathF.CopySign(.3f, Vector3.Dot(thing.Position - Owner.Position, right));
    }

    private void Jolt(Vector3 place, float loss, float speed)
    {
        var force = Scalar.Mix(.3f, 1, speed / 20);
        Owner.Find<Body>()?.Velocity *= 1 - loss;
        Audio.Play(Sounds.Crash, force);
        Tremor.Start(force * 1.4f);
        Spares.Show(Sparks, Vector3.Mix(Owner.Position, place, .8f) + Vector3.Up, Quaternion.Identity, 1);
    }
}
