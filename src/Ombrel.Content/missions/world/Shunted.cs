using Ombrel.Game.Missions.Combat;
using Ombrel.Kits.Paths;
using Ombrel.Kits.Tweens;

namespace Ombrel.Content.Missions;

/// <summary>A traffic car that can be rammed off its route. After a shove it finds its way back; after a crash it blows up.</summary>
public sealed class Shunted : Behaviour
{
    private const float CrashSpeed = 11, Leap = 6;
    private const float FlightTime = 1.2f, DazedTime = 4, ReturnTime = 1.2f;

    public bool IsLoose => !Body.Kinematic;

    private Body Body => field ??= Owner.Get<Body>();
    private PathMover Mover => field ??= Owner.Get<PathMover>();

    /// <param name="closing">The speed at which it was hit, in metres a second.</param>
    public void Strike(Vector3 velocity, float closing)
    {
        var isCrash = closing >= CrashSpeed;
        StopRoutines();
        Owner.StopTweens();
        Owner.LocalScale = Vector3.One;
        Mover.Enabled = false;
        (Body.Kinematic, Body.Mass, Body.Damping, Body.AngularDamping) = (false, Rammer.TrafficMass, isCrash ? .3f : 1.5f, 1);
        Body.Velocity = velocity + Vector3.Up * (isCrash ? Leap : 1);
        Body.AngularVelocity = isCrash ? Chance.Direction() * 5 : Vector3.Up * Chance.Between(-1, 1);
        Run(isCrash ? BlowUp() : Rejoin());
    }

    protected override void OnDisable() => Body.Kinematic = true;

    protected override void OnEnable() => Mover.Enabled = true;

    private IEnumerable<Wait> BlowUp()
    {
        yield return Wait.Seconds(FlightTime);

        // The wreck is left as the car stands.
        Body.Kinematic = true;
        Owner.MoveTo(Country.On(Owner.Position.X, Owner.Position.Z), Quaternion.Euler(0, Owner.Forward.Yaw, 0));
        Owner.Get<DamageManager>().ApplyDamage(DamageManager.TrafficHealth, null);
    }

    private IEnumerable<Wait> Rejoin()
    {
        yield return Wait.Seconds(DazedTime);

        Body.Kinematic = true;
        Owner.TweenPosition(Mover.Route.At(Mover.Distance), ReturnTime);
        Owner.TweenRotation(Mover.Facing, ReturnTime);
        yield return Wait.Seconds(ReturnTime);

        Mover.Enabled = true;
    }
}
