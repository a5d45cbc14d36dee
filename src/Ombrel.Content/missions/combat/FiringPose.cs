using Ombrel.Content.Art.Figures;
using Ombrel.Game.Missions.Combat;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Walking;

namespace Ombrel.Content.Missions.Combat;

/// <summary>
/// Lets a figure shoot on the move: its chest and gun arm turn to the target while its legs go their own way.
/// Meanwhile the camera keeps the target in view, so that left and right circle round it.
/// </summary>
internal sealed class FiringPose(Biped figure, FreeLookCamera camera) : Behaviour
{
    private const float HoldTime = 0.7f;
    private const float RaiseRate = 8, RecoveryRate = 14, CameraRate = 2.8f;
    private const float WidestTwist = 75;

    /// <summary>The camera steps aside by this share of its distance, so that the figure does not hide the target.</summary>
    private const float OverTheShoulder = 0.24f;

    /// <summary>The degrees by which the view narrows on a target.</summary>
    private const float Zoom = 8;

    private const float LeastLift = 2, MostLift = 12;

    private readonly Camera lens = camera.Owner.FindBelow<Camera>()!;
    private readonly SceneObject grip = new("Grip");
    private float heldUntil;
    private float weight;
    private float recoil;
    private float zoom;
    private float lift;
    private Vector3 way = Vector3.Forward;

    /// <summary>A gun that is only in the hand while it is raised.</summary>
    public SceneObject? Sidearm { get; init; }

    /// <summary>The arm swings with each shot, and does not point.</summary>
    public bool Throws { get; init; }

    private AimAssist Aim => field ??= Owner.Get<AimAssist>();

    private Walker Legs => field ??= Owner.Get<Walker>();

    private bool IsPunching => figure.Animator.StateName is neweffects.SmashState or neweffects.PunchState or neweffects.PowerfulState;

    public void Raise() => heldUntil = Time.Now + HoldTime;

    public void Kick()
    {
        Raise();
        recoil = 1;
        Tremor.Start(0.12f);
    }

    /// <summary>Drops the gun arm and turns the whole figure to the target at once, as for a punch.</summary>
    public void SquareUp()
    {
        heldUntil = 0;
        if (Aim.Target is { IsBystander: false } target) Owner.Face(target.Point with { Y = Owner.Position.Y });
    }

    protected override void OnCreate() => figure.Chest.Add(grip.Turned(-90, 0, 0));

    protected override void OnAfterFrame()
    {
        var isRaised = Time.Now < heldUntil && !IsPunching && DamageManager.playerHP > 0;
        var target = isRaised ? Aim.Target : null;
        weight = Scalar.Approach(weight, isRaised ? 1 : 0, RaiseRate * Time.Delta);
        recoil *= 1 - Scalar.Decay(RecoveryRate, Time.Delta);
        figure.RightArm.Goal = isRaised ? grip : null;
        Sidearm?.IsShown = weight > 0;

        var wanted = target is null ? Owner.Forward : (target.Point - figure.Chest.Position).Unit;
        way = weight == 0 ? wanted : Vector3.Mix(way, wanted, Scalar.Decay(RecoveryRate, Time.Delta));
        var isLocked = target is { IsBystander: false };
        camera.Lock = isLocked ? wanted.Yaw : null;
        if (isLocked) Track(wanted.Yaw);
        if (weight > 0) Hold();
        Frame(isLocked, elevation: 90 - Vector3.Angle(wanted, Vector3.Up));
    }

    /// <summary>Narrows the view and raises it toward a high target, and takes both back afterwards.</summary>
    private void Frame(bool isLocked, float elevation)
    {
        var ease = Scalar.Decay(CameraRate, Time.Delta);
        var closer = Scalar.Mix(zoom, isLocked ? Zoom : 0, ease);
        var higher = Scalar.Mix(lift, isLocked ? Math.Clamp(elevation + LeastLift, 0, MostLift) : 0, ease);
        lens.FieldOfView += zoom - closer;
        camera.Tilt += lift - higher;
        (zoom, lift) = (closer, higher);
        camera.SideStep = Scalar.Mix(camera.SideStep, weight * OverTheShoulder * camera.Distance, ease);
    }

    private void Track(float bearing)
    {
        var twist = Scalar.Turn(bearing, Owner.Forward.Yaw);
        var allowed = Legs.Velocity.Flat.Length() < 1 ? 0 : Math.Clamp(twist, -WidestTwist, WidestTwist);
        Owner.Rotation = Quaternion.Euler(0, bearing + Scalar.Approach(twist, allowed, 1.2f * Legs.TurnSpeed * Time.Delta), 0);
    }

    private void Hold()
    {
        var (shoulder, reach) = (figure.Model.Shoulder.Vector, (float)figure.Model.Reach);
        grip.LocalPosition = Throws
            ? shoulder + Vector3.Mix(new(0.2f, 0.7f, -0.2f), new(0, 0.1f, 0.95f), 2 * recoil) * reach
            : shoulder + new Vector3(-0.15f, -0.05f + 0.08f * recoil, 0.95f - 0.2f * recoil) * reach;

        var stance = Quaternion.Facing(way) * Quaternion.Euler((float)figure.Model.Stoop / 2 - 4 * recoil, 0, 0);
        figure.Chest.Rotation = Quaternion.Mix(figure.Chest.Rotation, stance, Scalar.Smooth(weight));
    }
}
