/*
 * Shares one avatar between Walker and the throwing step for as long as it is enabled. OnEnable
 * lends the walking to the step and OnDisable gives it back, so the two must stay mirror images.
 * Each frame the camera's yaw is passed to the thrower, which turns the body by it while aiming.
 */
using Ombrel.Kits.Walking;

namespace Ombrel.Game.Missions.Extras;

/// <summary>While the sword is drawn: hands walking over to the slower step of a thrower, and lets the stick turn the aim.</summary>
public sealed class SwordStance(QuorvaThrowController thrower) : Behaviour
{
    private const float AimTurn = 80, AimTilt = 1, WalkTilt = 14, TiltSpeed = 40;

    private float walkSpeed;
    private bool wasAiming;

    private Walker Walker => field ??= thrower.Owner.Get<Walker>();
    private QuorvaShootingMovementInput Step => field ??= thrower.Owner.Get<QuorvaShootingMovementInput>();

    protected override void OnEnable()
    {
        (walkSpeed, Walker.WalkSpeed) = (Walker.WalkSpeed, 0);
        // Taken off and later added back, so a change made to RunSpeed in between survives.
        Walker.RunSpeed -= QuorvaShootingMovementInput.Pace;
        (Step.Enabled, thrower.walking) = (true, false);
    }

    protected override void OnDisable()
    {
        (Walker.WalkSpeed, Walker.Controlled) = (walkSpeed, true);
        Walker.RunSpeed += QuorvaShootingMovementInput.Pace;
        // Must come before walking is set again, because the thrower ignores a change of aim while
        // walking.
        if (!Scenes.IsUnloading) thrower.Recover();
        (Step.Enabled, thrower.walking) = (false, true);
    }

    protected override void OnFrame()
    {
        var camera = thrower.playercamera;
        Walker.Controlled = !thrower.aiming;
        if (thrower.aiming)
        {
            camera.Yaw += Input.Move.X * AimTurn * Time.Delta;
            // The first aiming frame sets a level start; later ones move from there.
            camera.Tilt = wasAiming ? camera.Tilt - Input.Move.Y * TiltSpeed * Time.Delta : AimTilt;
        }
        else
        {
            if (wasAiming) camera.Tilt = WalkTilt;
            Walker.Animator!.Set("speed", Walker.Animator.GetFloat("speed") + MathF.Sqrt(Step.Speed) * QuorvaShootingMovementInput.Pace);
        }

        (thrower.LookAngleX, wasAiming) = (camera.Yaw, thrower.aiming);
    }
}
