/*
 * Pushes an active car forward in each physics step, at a speed that LookAhead sets on a timer
 * from a ray cast ahead. ChangeLane runs once and leaves its choice in moveRight, moveLeft and
 * sideMoveTemp, from which Swerve works out the sideways direction. AIMoveTrigger keeps canRight
 * and canLeft up to date, and NextTrigger sets isActive on the cars of a road piece.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Drives on, slows down behind whatever is in its way, and changes lanes once.</summary>
public sealed class TrafficCar : Behaviour
{
    private const float Thrust = 100000;
    private const float FreeDamping = 1, BrakingDamping = 3;

    public required Body car;
    public required SceneObject raycastSpot;
    public required float minForce, maxForce, raycastUpdate;
    public float raycastLength = 30;
    public float sideMovingRandomize = 7;
    public float sideMoveAmount = 10;
    public float moveSpeed, startSpeed, sideMoveTemp;
    public int randomValue;
    public bool isActive, canRight = true, canLeft = true, moveRight, moveLeft;
    public Hit hitInfo;

    public bool IsBraking { get; private set; }

    /// <summary>The colour in which to draw its ray when looking for a fault.</summary>
    public Color rayColor => IsBraking ? new(1, 0, 0) : new(0, 1, 0);

    /// <summary>1 or -1 while it is moving over to the right or the left.</summary>
    public int Swerve => MathF.Abs(Owner.Position.X - sideMoveTemp) >= sideMoveAmount ? 0 : moveRight ? 1 : moveLeft ? -1 : 0;

    protected override void OnFirstFrame()
    {
        moveSpeed = startSpeed = Chance.Between(minForce, maxForce);
        Every(raycastUpdate, LookAhead);
        After(sideMovingRandomize, ChangeLane);
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || car.Kinematic) return;

        car.Push(Owner.Forward * moveSpeed * Thrust * Time.Delta);
        if (Swerve != 0) Owner.Position += Vector3.Right * Swerve * sideMoveAmount * Time.Delta;
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.HasTag(HighwayTags.TrafficCar)) Owner.Destroy();
    }

    private void LookAhead()
    {
        var ease = Time.Delta * 10;
        IsBraking = Physics.Cast(raycastSpot.Position, raycastSpot.Forward, raycastLength, out hitInfo);
        // The distance itself is the speed aimed for, so the car slows as it closes in: 20 away it
        // eases toward 20, and 5 away toward 5. A clear road brings startSpeed back at once.
        moveSpeed = IsBraking ? Scalar.Mix(moveSpeed, raycastSpot.DistanceTo(hitInfo.Collider.Owner), ease) : startSpeed;
        car.Damping = Scalar.Mix(car.Damping, IsBraking ? BrakingDamping : FreeDamping, ease);
    }

    private void ChangeLane()
    {
        // The cast cuts draws below 1 to 0 and the rest to 1, so 0 has the larger share of the
        // range and the right is favoured when both sides are free.
        randomValue = (int)Chance.Between(0, 1.4f);
        moveRight = canRight && (randomValue == 0 || !canLeft);
        moveLeft = canLeft && !moveRight;
        // Swerve measures from here and gives 0 once the car is sideMoveAmount away: with 10, a
        // car that starts at 2 moves until it reaches about 12 or -8.
        sideMoveTemp = Owner.Position.X;
    }
}
