/*
 * Swings the needle up when PegSensor reports a new peg, then lets it fall back, easing a little
 * each frame.
 */
namespace Larkmoor;

/// <summary>The wheel's needle, which each peg flicks aside.</summary>
public sealed class Needle : Behaviour
{
    private const float _upAngle = 45, _downAngle = 0;
    private const float FlickRate = 6, ReturnRate = 4, Snap = 5;

    private int _lastCollider;
    private bool _rotationStarted;
    private bool _returnStarted;
    private float angle;

    public required SceneObject RectTransform;

    public void Meet(int peg)
    {
        // The sensor reports on every frame, so a repeated number is ignored. A new one restarts
        // the upstroke, even during the fall.
        if (peg == _lastCollider) return;

        (_lastCollider, _rotationStarted, _returnStarted) = (peg, true, false);
        Owner.FindAbove<SpinWheelController>()?.OnTriggerNeedle();
    }

    protected override void OnAfterFrame()
    {
        if (!_rotationStarted) return;

        var (target, rate) = _returnStarted ? (_downAngle, ReturnRate) : (_upAngle, FlickRate);
        angle = Scalar.Mix(angle, target, Time.Delta * rate);
        if (MathF.Abs(target - angle) <= Snap)
        {
            angle = target;
            // After the upstroke both flags become true and the fall begins; after the fall both
            // become false and the motion stops.
            _rotationStarted = _returnStarted = !_returnStarted;
        }

        RectTransform.LocalAngles = new(0, 0, angle);
    }
}
