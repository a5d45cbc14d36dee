/*
 * PrepareToDrive runs once, and Drive then moves the car forward each frame, refreshes its target
 * and fits it to the ground. A car that is not the player's also steers itself there:
 * ChaseDirection picks -1, 0 or 1 and Rotate carries it out. The player's car is not turned by
 * Drive, so its steering has to arrive through a call to Rotate. Rotate turns the whole object
 * first, then poses chassis, body and wheels to match.
 */
namespace Ombrel.Game.Sidemodes.Chase;

// Driving, steering, and how the police find their way.
public sealed partial class TolmCar
{
    private const float ProbeHeight = 0.2f;
    private const float WobbleDegrees = 50, WobbleRate = 50;

    /// <summary>
    /// The body swings out slowly in a skid and straightens five times as fast, whereas the wheels
    /// answer twice as fast in a skid.
    /// </summary>
    private static readonly Manner Cruising = new("Move", BodyResponse: 5, WheelResponse: 5, SpinPerMetre: 30);
    private static readonly Manner Skidding = new("Skid", BodyResponse: 1, WheelResponse: 10, SpinPerMetre: 20);

    public float speed = 10;
    public float rotateSpeed = 200;
    public float driftAngle = 50;
    public float leanAngle = 10;
    public SceneObject? chassis;
    public SceneObject[] wheels = [];
    public int frontWheels = 2;
    public float speedVariation = 2;
    public float chaseAngle;
    public Vector2 chaseAngleRange = new(0, 30);
    public bool avoidObstacles = true;
    public float detectAngle = 2;
    public float detectDistance = 3;
    public Vector3 targetPosition;
    public Vector3 forwardPoint;
    public Hit groundHitInfo;
    public float currentRotation;
    public float forwardAngle;
    public float rightAngle;

    private SceneObject? body;

    public void Rotate(float direction)
    {
        var turn = direction * rotateSpeed * Time.Delta;
        Owner.Turn(0, turn, 0);
        // The remainder keeps its sign: 350 plus 20 gives 10, and -350 less 20 gives -10.
        currentRotation = (currentRotation + turn) % 360;

        var manner = direction == 0 ? Cruising : Skidding;
        Owner.Find<Animator>()?.Play(manner.State);
        SwingBody(direction, manner.BodyResponse * Time.Delta);
        TurnWheels(direction, manner);
    }

    private void SwingBody(float direction, float ease)
    {
        chassis?.LocalAngles = Vector3.Forward * Scalar.MixAngle(chassis.LocalAngles.Z, leanAngle * direction, ease);
        if (body is null) return;

        // The swing fades with the hurt delay: 2 seconds left allow 100 degrees either way, half a
        // second only 25.
        var wobble = direction == 0 ? 0 : MathF.Max(0, hurtDelayCount) * WobbleDegrees * MathF.Sin(WobbleRate * Time.Now);
        var yaw = Scalar.MixAngle(body.LocalAngles.Y, driftAngle * direction + wobble, ease);
        // On a straight course the pitch is kept, as FollowGround sets it by facing the body at
        // the road ahead.
        body.LocalAngles = new(direction == 0 ? body.LocalAngles.X : rightAngle, yaw, 0);
    }

    private void TurnWheels(float direction, Manner manner)
    {
        for (var i = 0; i < wheels.Length; i++)
        {
            var steer = Scalar.MixAngle(wheels[i].LocalAngles.Y, driftAngle * direction, manner.WheelResponse * Time.Delta);
            // Only the first frontWheels entries steer, so the front wheels must lead the array;
            // all of them spin.
            if (i < frontWheels) wheels[i].LocalAngles = Vector3.Up * steer;
            wheels[i].FindChild("WheelObject")?.Turn(manner.SpinPerMetre * speed * Time.Delta, 0, 0);
        }
    }

    private void PrepareToDrive()
    {
        body = Owner.FindChild("Base");
        // A car that is set up before the game starts keeps its speed and chaseAngle; only later
        // ones, or those without a controller, get random values.
        if (IsPlayer || gameController is { gameStarted: false }) return;

        speed += Chance.Between(0, speedVariation);
        chaseAngle = Chance.Between(chaseAngleRange.X, chaseAngleRange.Y);
    }

    private void Drive()
    {
        Owner.Advance(Vector3.Forward * speed * Time.Delta);
        // At zero health the target is no longer refreshed, so a wrecked car heads for the point
        // that SpinOut chose.
        if (health > 0 && targetPlayer is { } player) targetPosition = player.Position;
        if (!IsPlayer) Rotate(ChaseDirection());
        // Needs a controller whose groundObject is missing or inactive; otherwise the height is
        // left alone.
        if (gameController is { groundObject: null or { IsActive: false } } run) FollowGround(run.groundLayer);
    }

    private float ChaseDirection()
    {
        // Obstacles outrank the target, and the right side is tested first: a car blocked on both
        // sides turns left.
        if (avoidObstacles && IsBlocked(side: 1)) return -1;
        if (avoidObstacles && IsBlocked(side: -1)) return 1;

        var toTarget = targetPosition - Owner.Position;
        // chaseAngle is a tolerance. At 20, a target 15 degrees off gives 0 and one 30 degrees off
        // gives 1 for right or -1 for left. A target exactly behind also gives 0.
        return Vector3.Angle(Owner.Forward, toTarget) > chaseAngle ? MathF.Sign(Vector3.Dot(Owner.Right, toTarget)) : 0;
    }

    private bool IsBlocked(int side)
    {
        // detectAngle serves as a width here: 2 puts the rays 1 unit to either side.
        var start = Owner.Position + Vector3.Up * ProbeHeight + Owner.Right * side * detectAngle / 2;
        return Physics.Cast(start, Owner.Forward, detectDistance, out var hit, new Sought { Except = Owner, TriggersToo = true })
            && (hit.Collider.Owner.Find<TolmObstacle>() is not null || hit.Collider.Owner.Find<TolmCar>() is not null);
    }

    private void FollowGround(LayerSet ground)
    {
        // Starting 10 above and reaching 20, the ray finds ground up to 10 below the car; on a
        // miss the height stays.
        if (Physics.Cast(Owner.Position + Vector3.Up * 10, Vector3.Down, 20, out groundHitInfo, ground))
        {
            Owner.Position = Owner.Position with { Y = groundHitInfo.Point.Y + 0.1f };
        }

        // A second ray, one unit ahead, gives the body a point to face, so that it tilts with the
        // slope. It overwrites groundHitInfo.
        if (!Physics.Cast(Owner.Position + Vector3.Up * 5 + Owner.Forward, Vector3.Down, 100, out groundHitInfo, ground)) return;

        forwardPoint = groundHitInfo.Point;
        body?.Face(forwardPoint);
    }

    /// <summary>How a car's looks follow its steering.</summary>
    private sealed record Manner(string State, float BodyResponse, float WheelResponse, float SpinPerMetre);
}
