/*
 * Runs a sword throw as a set of flags that OnFrame acts on. throwaxe toggles the aim, and
 * throwaxe1 asks for the throw and sets the timer for the return. While hasWeapon holds, Hold
 * turns those requests into the aiming pose and the throw animation; WeaponThrow then lets the
 * sword go. pullaxe raises pull, the next frame starts the flight back, and Return moves the sword
 * until WeaponCatch puts it in the hand. SwordStance switches walking, which has to be false for
 * the aim to change, and calls Recover to break off.
 */
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Tweens;

namespace Ombrel.Game.Missions.Extras;

/// <summary>Aims the avatar's sword, throws it along the camera's view, and calls it back into the hand on a curve.</summary>
public sealed class QuorvaThrowController : Behaviour
{
    public const string Aiming = "aiming", Throw = "throw";

    private const float LookRate = 1.5f, AimingTilt = 45, WalkingTilt = 30, CameraDelay = .3f, ReticleFade = .2f;
    private const float PullDelay = 2, ReturnRate = 1.5f, Loft = 2, SideStep = .2f;

    public required SceneObject weapon, hand, curvePoint;
    public float throwPower = 30;
    public bool walking = true;
    public bool aiming, pulling;
    public bool hasWeapon = true;
    public required ParticleEmitter glowParticle, catchParticle, trailParticle;
    public required Trail trailRenderer;
    public required Image reticle;
    public required FreeLookCamera playercamera;
    public required SceneObject axecam, othercontrols, explosion, aimbtn;
    public SceneObject? OriginalSord, DummySord, OriginalSord1, DummySord1;
    public float LookAngleX;

    // No rule reads these.
    public SceneObject? spine;
    public float cameraZoomOffset = .3f;

    private float returnTime;
    private Vector3 origLocPos, pullPosition;
    private Quaternion origLocRot;
    private bool throwit, throwit2, pull, watchesAim;

    private Quaternion TargetRot => Quaternion.Euler(0, LookAngleX, 0);
    private Animator animator => field ??= Owner.Get<Animator>();
    private Body weaponRb => field ??= weapon.Get<Body>();
    private QuorvaShootingWeaponScript weaponScript => field ??= weapon.Get<QuorvaShootingWeaponScript>();

    /// <summary>
    /// The weights add up to 1: at t = 0.5 they are 0.25, 0.5 and 0.25. The path starts at p0 and
    /// ends at p2, but is only drawn towards p1.
    /// </summary>
    public static Vector3 GetQuadraticCurvePoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    public void throwaxe()
    {
        // Toggled before the manager is looked up, so that aiming works without one.
        throwit = !throwit;
        if (QuorvaShootingManager.ins is not { } panels) return;

        if (panels.character2.IsActive) Exchange(OriginalSord, DummySord, MissionKeys.RobotSword);
        if (panels.character4.IsActive) Exchange(OriginalSord1, DummySord1, MissionKeys.HeroSword);
    }

    public void throwaxe1()
    {
        throwit2 = true;
        // The delay counts from the request, not from the moment the sword leaves the hand.
        After(PullDelay, pullaxe);
    }

    public void pullaxe()
    {
        // A call that comes with the sword already home would cut the next throw short.
        if (hasWeapon || pulling) return;

        pull = true;
        aimbtn.Show();
    }

    public void WeaponThrow()
    {
        Aim(false);
        hasWeapon = false;
        weapon.SetParent(null);
        weapon.Position += Owner.Right * SideStep;
        // A kinematic body ignores forces, so this has to come before the kick.
        weaponRb.Kinematic = false;
        weaponRb.Stop();
        weaponRb.Kick((Runtime.Graphics.MainCamera?.Owner ?? Owner).Forward * throwPower + Owner.Up * Loft);
        trailRenderer.Emitting = true;
        trailParticle.Play();
    }

    public void WeaponStartPull()
    {
        // The start of the curve is fixed here, while Return reads the hand afresh each frame and
        // so still meets a player who moves.
        pullPosition = weapon.Position;
        weaponRb.Stop();
        weaponRb.Kinematic = true;
        weapon.TweenRotation(Quaternion.Euler(-90, -90, 0), .2f).Eased(Ease.Sine);
        weapon.TweenTurnBy(Vector3.Right, 90, .5f);
        (pulling, weaponScript.activated) = (true, true);
    }

    public void WeaponCatch()
    {
        (pulling, returnTime, hasWeapon, weaponScript.activated) = (false, 0, true, false);
        // The turns begun by WeaponStartPull would otherwise go on twisting the sword in the hand.
        weapon.StopTweens();
        weapon.SetParent(hand);
        (weapon.LocalPosition, weapon.LocalRotation) = (origLocPos, origLocRot);
        catchParticle.Play();
        trailParticle.Stop();
        trailRenderer.Emitting = false;
        aimbtn.Hide();
        Exchange(DummySord, OriginalSord, MissionKeys.RobotSword);
        Exchange(DummySord1, OriginalSord1, MissionKeys.HeroSword);
    }

    /// <summary>Ends any aim or throw at once, with the sword back in the hand.</summary>
    public void Recover()
    {
        // Drops a pending pullaxe or camera change. The camera is therefore set directly below,
        // and watchesAim is cleared so that Look sees no change to react to.
        CancelTimedCalls();
        (throwit, throwit2, pull, watchesAim, playercamera.Target) = (false, false, false, false, Owner);
        weaponRb.Kinematic = true;
        Aim(false);
        WeaponCatch();
    }

    /// <summary>
    /// Taken under the starting parent but put back under hand by WeaponCatch, so the sword has to
    /// start out as a child of hand.
    /// </summary>
    protected override void OnCreate() => (origLocPos, origLocRot) = (weapon.LocalPosition, weapon.LocalRotation);

    protected override void OnFirstFrame()
    {
        explosion.Hide();
        reticle.Color = reticle.Color.WithAlpha(0);
    }

    protected override void OnFrame()
    {
        Look();
        animator.Set("pulling", pulling);
        weapon.Get<BoxCollider>().Enabled = !hasWeapon && !pulling;
        if (hasWeapon) Hold();
        else if (pull)
        {
            // The two throw requests are cleared along with pull, or Hold would aim again right
            // after the catch.
            WeaponStartPull();
            (pull, throwit, throwit2) = (false, false, false);
        }

        if (pulling) Return();
    }

    private void Look()
    {
        LookAngleX += Input.Look.X * LookRate;
        playercamera.MinimumTilt = aiming ? AimingTilt : WalkingTilt;
        if (aiming != watchesAim) After(CameraDelay, aiming ? delaycam : delaycam2);
        watchesAim = aiming;
        // Out of the aim, a leftover lean about X loses a fifth of itself each frame: 10 degrees
        // become 8, then 6.4.
        var angles = Owner.LocalAngles;
        if (aiming) Owner.LocalRotation = TargetRot;
        else if (angles.X != 0) Owner.LocalAngles = angles with { X = Scalar.MixAngle(angles.X, 0, .2f) };
    }

    private void delaycam() => playercamera.Target = axecam;

    private void delaycam2() => playercamera.Target = Owner;

    private void Hold()
    {
        othercontrols.IsShown = !throwit;
        Aim(throwit);
        explosion.Hide();
        if (!aiming || !throwit2) return;

        // A request made before the aim is up waits in throwit2, and clearing it makes the trigger
        // fire once.
        animator.Trigger(Throw);
        throwit2 = false;
    }

    private void Return()
    {
        // returnTime grows by 1.5 a second, so the flight back lasts about two thirds of a second.
        if (returnTime >= 1)
        {
            WeaponCatch();
            return;
        }

        weapon.Position = GetQuadraticCurvePoint(returnTime, pullPosition, curvePoint.Position, hand.Position);
        returnTime += Time.Delta * ReturnRate;
    }

    private void Aim(bool state)
    {
        // Hold calls this every frame; without the check for an unchanged state the fade would
        // restart each time.
        if (walking || aiming == state) return;

        aiming = state;
        animator.Set(Aiming, state);
        reticle.Owner.TweenValue(reticle.Color.A, state ? 1 : 0, ReticleFade, Fade);
        if (state) glowParticle.Play();
        else glowParticle.Stop();
    }

    private void Fade(float alpha) => reticle.Color = reticle.Color.WithAlpha(alpha);

    private void Exchange(SceneObject? shown, SceneObject? other, string swordKey)
    {
        if (Store.GetInt(swordKey) != 0) return;

        shown?.Hide();
        other?.Show();
    }
}
