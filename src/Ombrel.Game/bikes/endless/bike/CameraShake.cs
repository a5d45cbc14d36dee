/*
 * Sets the camera at a random offset from its resting place in every active frame, within a radius
 * that grows with speed: 140 / (14000 * 100) = 0.0001. PauseMenus switches isActive off and on
 * around a pause.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Makes the camera tremble with the bike's speed, if the player wants that.</summary>
public sealed class CameraShake : Behaviour
{
    public float speedMultiplier = 14000;
    public float shakeDuration = 100000;
    public float decreaseFactor = 0.1f;
    public float shakeAmount;
    public bool isActive;

    private Vector3 originalPos;
    private BikeController? racer;

    protected override void OnCreate() => isActive = Store.IsOn(HighwayKeys.Vibrate);

    protected override void OnEnable() => originalPos = Owner.LocalPosition;

    protected override void OnFirstFrame() => racer = Scenes.FindTagged(Tags.Player)?.Find<BikeController>();

    protected override void OnFrame()
    {
        if (!isActive || racer is null) return;

        shakeAmount = racer.currentSpeed / (speedMultiplier * 100);
        // The offset starts from originalPos and not from the current place, or the camera would
        // wander off.
        Owner.LocalPosition = shakeDuration > 0 ? originalPos + Chance.InBall(shakeAmount) : originalPos;
        shakeDuration -= Time.Delta * decreaseFactor;
    }
}
