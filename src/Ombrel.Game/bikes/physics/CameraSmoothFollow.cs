/*
 * Places the camera behind, on or above the bike, or farther back while a thrown rider is watched.
 * After each frame OnAfterFrame finds the target, decides whether to snap or ease, and goes to
 * Watch, the CP1 view, Chase or Hover. place holds the position wanted before the boom shortens
 * it, and the easing starts from there, so an obstacle does not disturb it. height and distance
 * come from the tweens, the setters or the camera button.
 */
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Tweens;

namespace Ombrel.Game.Bikes.Physics;

/// <summary>The bike's chase view, in three framings.</summary>
public sealed class CameraSmoothFollow : Behaviour
{
    public const string TargetTag = "CAMERAtARGET";

    private const float ChangeSeconds = 2;
    private const float WatchDistance = 5.5f;
    private const float WatchRate = 6;

    /// <summary>A target that has come farther than this in a frame was put there, and the camera goes with it.</summary>
    private const float Teleport = 8;

    public eCameraMode mMode;
    public SceneObject? target;
    public float smooth = 0.01f;
    public float distance = 25;
    public float height;
    public float updateSpeed = 3.5f;
    /// <summary>
    /// At the default 0 Chase does not turn with the target except on a snap, and heightDamping
    /// does the same for its height.
    /// </summary>
    public float rotationDamping;
    public float heightDamping;

    /// <summary>The metres that the chase keeps behind the rider whatever it passes, so that the rider and the road stay in view.</summary>
    private const float Closest = 3.5f;

    private readonly Boom boom = new() { Shortest = Closest, HoldsShortest = true };
    private float yVelocity;
    private Vector3 place;
    private Vector3? lastTarget;

    public enum eCameraMode { MoveCamera, CP1, CP2 }

    public static CameraSmoothFollow? _instance => Live.Of<CameraSmoothFollow>();

    /// <summary>A thrown rider to watch from farther back, without turning with the tumbling bike.</summary>
    public SceneObject? Watched { get; set; }

    public void UpdateCameraDistanceVal(float newDis) =>
        Owner.TweenValue(distance, newDis, ChangeSeconds, ChangeDistance).Eased(Ease.Linear);

    public void UpdateCameraHeightVal(float newDis) => Owner.TweenValue(height, newDis, ChangeSeconds, ChangeHeight).Eased(Ease.Linear);

    public void ChangeDistance(float value) => distance = value;

    public void ChangeHeight(float value) => height = value;

    public void ChangeTarget(SceneObject newTarget) => target = newTarget;

    public void ChangeModeOfCamera(eCameraMode newMode, SceneObject? posTrans) => mMode = newMode;

    public void OnCameraButtonChnageCameraPoint()
    {
        if (mMode == eCameraMode.MoveCamera) Log.Info("+++ move camera");
        // Unlike ChangeModeOfCamera, the button also resets the framing: height 10 and distance 4
        // for CP2, which Hover stretches to 20 behind, and 3 and 7 for the others.
        mMode = mMode == eCameraMode.CP2 ? eCameraMode.MoveCamera : mMode + 1;
        (height, distance) = mMode == eCameraMode.CP2 ? (10, 4) : (3, 7);
        Owner.Get<Camera>().FieldOfView = 60;
    }

    protected override void OnCreate() => Live.Publish(this);

    /// <summary>
    /// Makes the next frame snap to the target instead of sweeping over from the old place.
    /// </summary>
    protected override void OnEnable() => lastTarget = null;

    protected override void OnAfterFrame()
    {
        if (target is not { IsActive: true }) target = Scenes.FindTagged(TargetTag);
        if (target is null) return;

        var at = target.Position;
        // At 60 frames a second, 8 metres in a frame would be 480 metres a second, so riding does
        // not trip this.
        var snaps = lastTarget is not { } last || Vector3.Distance(last, at) > Teleport;
        // Stored before the early returns, so that leaving Watch or CP1 is not mistaken for a
        // jump.
        lastTarget = at;
        if (Watched is not null)
        {
            Watch(Watched.Position, at);
            return;
        }

        if (mMode == eCameraMode.CP1)
        {
            // place is set too, so the next framing eases from here. The view looks 5 ahead and 1
            // up from a height of 1.5, which tilts it down by about 6 degrees.
            Owner.Position = place = at + target.Up * 1.5f;
            Owner.Face(at + target.Forward * 5 + target.Up);
            return;
        }

        place = mMode == eCameraMode.MoveCamera ? Chase(at, target.Angles.Y, snaps) : Hover(at, target.Angles.Y, snaps);
        Owner.Position = boom.Reach(at, place, Time.Delta);
        Owner.Face(at);
    }

    private void Watch(Vector3 rider, Vector3 bike)
    {
        // The aim lies between rider and bike, at most 3 from the rider: 10 apart gives 3, and 4
        // apart gives the midpoint at 2.
        var middle = Vector3.Approach(rider, bike, MathF.Min(3, Vector3.Distance(rider, bike) / 2));
        var ease = Scalar.Decay(WatchRate, Time.Delta);
        // Keeps the camera's present bearing from the aim and eases it to 5.5 away and 2.75 up.
        place = Vector3.Mix(place, middle + (place - middle).Flat.Unit * WatchDistance + Vector3.Up * WatchDistance / 2, ease);
        Owner.MoveTo(place, Quaternion.Mix(Owner.Rotation, Quaternion.Facing(middle - place), 2 * ease));
    }

    private Vector3 Chase(Vector3 at, float heading, bool snaps)
    {
        var yaw = Scalar.MixAngle(Owner.Angles.Y, heading, snaps ? 1 : rotationDamping * Time.Delta);
        return (at - Vector3.FromYaw(yaw) * distance) with
        {
            Y = Scalar.Mix(place.Y, at.Y + height, snaps ? 1 : heightDamping * Time.Delta),
        };
    }

    private Vector3 Hover(Vector3 at, float heading, bool snaps)
    {
        var now = Owner.Angles.Y;
        // The goal is the present yaw plus the turn to the heading, so going from 350 to 10 aims
        // at 370 and does not swing back through 340 degrees.
        var yaw = Scalar.Spring(now, now + Scalar.Turn(now, heading), ref yVelocity, smooth, Time.Delta);
        return Vector3.Mix(
            place, at + Quaternion.Euler(0, yaw, 0) * new Vector3(0, height, -5 * distance), snaps ? 1 : updateSpeed * Time.Delta);
    }
}
