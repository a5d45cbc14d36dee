namespace Ombrel.Kits.Flight;

/// <summary>
/// Flies a jet that can also hover: the vertical axis is thrust and brake, the horizontal one banks it round, space climbs and
/// shift dives. Too slow for its wings, it sinks gently until it has landed.
/// </summary>
public sealed class PlayerController : Behaviour
{
    private const float Thrust = 20, Braking = 34, Drag = 5;
    private const float LiftSpeed = 16, HoverClimb = 11, Sinking = 3.5f;
    private const float SteepestPitch = 34, SteepestBank = 48, TurnSpeed = 75;
    private const float Agility = 3.5f, Grip = 4, Stiffness = 10;
    private const float Ceiling = 150;

    private float yaw;
    private Vector2 stick;

    /// <summary>While cleared it ignores the player.</summary>
    public bool Active { get; set; } = true;

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; } = 58;

    /// <summary>Farther than this from the origin, it turns back by itself.</summary>
    public float Range { get; init; } = float.MaxValue;

    public float Speed { get; private set; }
    public bool IsLanded { get; private set; }

    public Body Body => field ??= Owner.Get<Body>();

    protected override void OnEnable()
    {
        (yaw, stick, Speed) = (Owner.Forward.Yaw, default, 0);
        Body.Stop();
    }

    protected override void OnPhysicsStep()
    {
        IsLanded = Physics.Cast(Owner.Position + Vector3.Up, Vector3.Down, 1.4f, out _, Sought.Scenery);
        Throttle(Active ? Input.Move.Y : 0);
        stick = Vector2.Lerp(stick, WantedStick(), Scalar.Decay(Agility, Time.Delta));
        yaw += stick.X * TurnSpeed * Time.Delta;

        var lift = Scalar.Fraction(0, LiftSpeed, Speed);
        var heading = Quaternion.Euler(-stick.Y * SteepestPitch * Scalar.Mix(.3f, 1, lift), yaw, 0);
        var hover = (stick.Y * HoverClimb - Sinking * (1 - MathF.Abs(stick.Y))) * (1 - lift);
        var wanted = heading * Vector3.Forward * Speed + Vector3.Up * hover;
        Body.Velocity = Vector3.Lerp(Body.Velocity, wanted, Scalar.Decay(Grip, Time.Delta));
        TurnToward(heading * Quaternion.Euler(0, 0, IsLanded ? 0 : -stick.X * SteepestBank * Scalar.Mix(.3f, 1, lift)));
    }

    private void Throttle(float lever)
    {
        var rate = lever > 0 ? Thrust : lever < 0 || IsLanded ? Braking : Drag;

        // A wall takes the speed away, so that the jet hovers there and can climb or turn.
        Speed = MathF.Min(Scalar.Approach(Speed, lever > 0 ? TopSpeed : 0, rate * Time.Delta), Body.Speed + LiftSpeed / 2);
    }

    private Vector2 WantedStick()
    {
        var turn = Active ? Input.Move.X : 0;
        var climb = !Active ? 0 : Input.IsHeld(Key.Space) ? 1f : Input.IsHeld(Key.Shift) && !IsLanded ? -1 : 0;
        var homeward = Scalar.Turn(yaw, (-Owner.Position).Yaw);
        if (Owner.Position.Flat.Length() > Range && MathF.Abs(homeward) > 45) turn = MathF.Sign(homeward);
        return new(turn, Owner.Position.Y > Ceiling ? MathF.Min(climb, -.2f) : climb);
    }

    private void TurnToward(Quaternion attitude)
    {
        var rest = attitude * Owner.Rotation.Undone;
        Body.AngularVelocity = new Vector3(rest.X, rest.Y, rest.Z) * MathF.CopySign(2 * Stiffness, rest.W);
    }
}
