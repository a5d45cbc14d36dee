/*
 * Watches for obstacles ahead of a fast bike and takes the rider through crash, rest and return.
 * Crash unseats the rider and starts the timer, which OnFrame runs down; then Respawn moves the
 * bike to a checkpoint if Fallen is set, or Remount rights it where it lies. A disabled animator
 * is the mark of a thrown rider, and BikeScript.crash the mark of a bike not yet righted. Setting
 * Reached ends the rest early.
 */
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>
/// The rider of a level: thrown off as a rag doll by a crash, then back on the bike where it lies or at the last checkpoint.
/// </summary>
public sealed class BikeAnimation : Rider
{
    private const float CrashSpeed = 30;
    private const float FallReach = 10;
    private const float RightingForce = 10000;

    private static readonly Vector3 AirborneLook = new(0, -0.25f, 1);
    private static readonly Sought HitLayer = new() { Layers = LayerSet.Of(BikeTags.HitLayer), TriggersToo = true };

    public required SceneObject eventPoint;
    public required SceneObject eventPoint2;
    public required SceneObject eventPoint3;
    public required SoundSource crashSound;
    public bool ikActive = true;
    public float RestTime = 5;
    public bool Reached;
    public SceneObject? CheckPoint;

    private Ragdoll? ragdoll;

    /// <summary>Raised at the crash that parts the rider from the bike.</summary>
    public event Action? Thrown;

    /// <summary>Raised when a thrown rider is back in the saddle.</summary>
    public event Action? Seated;

    public static BikeAnimation? ins => Live.Of<BikeAnimation>();

    /// <summary>Nothing sets it.</summary>
    public static bool MoveToBike => false;

    /// <summary>The rest that is left after a crash.</summary>
    public float timer { get; private set; }

    /// <summary>The last crash calls for a respawn, not a remount.</summary>
    public bool Fallen { get; private set; }

    /// <summary>Where the rider is, once thrown.</summary>
    public SceneObject? Hips => ragdoll?.Middle;

    public void race() => BikeControl.instanceee?.accelFwd = 1;

    public void ResetBike() => Respawn(fades: true);

    public void ResetBikeHurdle()
    {
        // The body is released first, since Respawn goes on to push and place it.
        BikeScript.Body.Kinematic = false;
        Respawn(fades: false);
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnDisable()
    {
        StopRoutines();
        HoldOn(false, false, false);
    }

    protected override void OnFrame()
    {
        timer = Scalar.Approach(timer, 0, Time.Delta);
        if (BikeScript.speed > CrashSpeed) LookOutForCrashes();
        // Respawn clears Fallen even when it finds no level, so the next line then remounts the
        // rider on the spot.
        if (timer == 0 && Fallen) Respawn(fades: true);
        // The timer is also 0 in normal riding, so this runs on those frames too; Remount's own
        // checks make it do nothing then.
        if (timer == 0 || Reached) Remount();
        if (!animator.Enabled) return;

        Animate();
        // Animate has to run first, as it gives speed its sign. The right hand and foot let go
        // when reversing at 1 or faster, and the left foot holds on only above the steady speed.
        HoldOn(ikActive, ikActive && speed > -1, ikActive && IsSteady);
    }

    private void LookOutForCrashes()
    {
        // In the air the ray tilts down by about 14 degrees, a quarter down for each unit forward.
        if (Meets(eventPoint, BikeScript.grounded ? Vector3.Forward : AirborneLook, 1)) Crash();
        if (!Meets(eventPoint2, Vector3.Forward, FallReach) && !Meets(eventPoint3, Vector3.Forward, FallReach)) return;

        Crash();
        Fallen = true;
    }

    /// <summary>
    /// The direction is turned with the point, so it follows the bike's lean. A hit on the bike's
    /// own colliders counts as none.
    /// </summary>
    private bool Meets(SceneObject point, Vector3 direction, float reach) =>
        Physics.Cast(point.Position, point.Rotation * direction, reach, out var hit, HitLayer) && !hit.Collider.Owner.IsWithin(myBike);

    private void Crash()
    {
        (BikeScript.crash, Reached, timer) = (true, false, RestTime);
        // A further crash while the rider is already thrown only restarts the rest.
        if (!animator.Enabled) return;

        crashSound.Play();
        player.SetParent(null);
        animator.Enabled = false;
        (ragdoll ??= new(player)).Throw(BikeScript.Body.Velocity);
        Thrown?.Invoke();
    }

    private void Remount()
    {
        if (!animator.Enabled) Seat();
        if (!BikeScript.crash) return;

        BikeScript.Body.Push(Vector3.Up * RightingForce);
        // Only the heading is kept, so a bike on its side comes back upright, lifted along its old
        // up axis.
        myBike.MoveTo(myBike.Position + myBike.Up * BikeScript.bikeSetting.Middle.Y, Quaternion.Euler(0, Owner.Angles.Y, 0));
        if (Reached && IBikeLevel.Current is { } level) Run(FadeOut(level.Hud.Fade, 3, 0.2f));
        BikeScript.crash = Reached = false;
    }

    private void Seat()
    {
        // The limp bodies must be stilled before the animator takes the figure over again. The
        // saved seat position is local, so the parent is set before it is applied.
        ragdoll?.Stiffen();
        animator.Enabled = true;
        player.SetParent(BikeScript.bikeSetting.MainBody);
        player.At(myPosition).Turned(myRotation);
        Seated?.Invoke();
    }

    private void Respawn(bool fades)
    {
        Fallen = false;
        if (!IsRunning || IBikeLevel.Current is not { } level) return;

        if (fades) level.Hud.Fade.Show();
        timer = 0;
        Remount();
        BikeScript.PlaceAt(CheckPoint ?? level.Start);
        Scenes.FindTagged(Tags.MainCamera)?.Rotation = Quaternion.Euler(0, 90, 0);
        (BikeScript.accelFwd, BikeScript.accelBack, BikeScript.steerAmount, BikeScript.brake) = (0, 0, 0, true);
        // Remount may have started a fade of its own when Reached was set; it is stopped so that
        // just one runs.
        StopRoutines();
        Run(FadeOut(level.Hud.Fade, 2.2f, 0.5f));
    }

    private static IEnumerable<Wait> FadeOut(SceneObject image, float after, float lasting)
    {
        yield return Wait.Seconds(after);
        image.Get<PainFade>().fadeOut();
        yield return Wait.Seconds(lasting);
        image.Get<PainFade>().OffOBj();
    }
}
