using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A figure on the physics bike: it moves with the ride and keeps its hands and feet on the bike.</summary>
public abstract class Rider : Behaviour
{
    private const float SteadySpeed = 5;

    public required SceneObject myBike;
    public required SceneObject player;
    public required IKPointsClass IKPoints;

    /// <summary>The right hand, the left hand, the right foot and the left foot.</summary>
    public required Limb[] Limbs;

    private float groundedTime;

    public Animator animator => field ??= player.Get<Animator>();
    public BikeControl BikeScript => field ??= myBike.Get<BikeControl>();
    public float steer { get; private set; }
    public float speed { get; private set; }
    public bool grounded { get; private set; } = true;

    protected Vector3 myPosition { get; private set; }
    protected Quaternion myRotation { get; private set; }
    protected bool IsSteady => BikeScript.speed > SteadySpeed;

    protected override void OnCreate() => (myPosition, myRotation) = (player.LocalPosition, player.LocalRotation);

    protected void Animate()
    {
        var bike = BikeScript;
        steer = IsSteady && bike.grounded ? bike.steer : Scalar.Approach(steer, 0, 10 * Time.Delta);
        groundedTime = bike.grounded ? 2 : Scalar.Approach(groundedTime, 0, 10 * Time.Delta);
        grounded = groundedTime > 0;
        speed = bike.currentGear < 1 && bike.Backward ? -bike.speed : bike.speed;
        animator.Set("speed", speed);
        animator.Set("right", steer);
        animator.Set("grounded", grounded);
    }

    protected void HoldOn(bool leftHand, bool rightSide, bool leftFoot)
    {
        Limbs[0].Goal = rightSide ? IKPoints.rightHand : null;
        Limbs[1].Goal = leftHand ? IKPoints.leftHand : null;
        Limbs[2].Goal = rightSide ? IKPoints.rightFoot : null;
        Limbs[3].Goal = leftFoot ? IKPoints.leftFoot : null;
    }
}

/// <summary>Where a rider's hands and feet belong.</summary>
public sealed record IKPointsClass(SceneObject? rightHand, SceneObject? leftHand, SceneObject? rightFoot, SceneObject? leftFoot);
