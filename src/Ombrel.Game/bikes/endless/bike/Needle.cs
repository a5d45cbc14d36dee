/*
 * Eases a shown speed toward the bike's currentSpeed, or toward 0 without a bike, and turns the
 * needle to match.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>The speedometer's needle, which swings on from the pose it is built in.</summary>
public sealed class Needle : Behaviour
{
    public float maxAngle = 100, maxVel = 200, xAxisDegree = 21;
    public Vector3 rotationAxis = Vector3.Back;
    public float speed;

    private Quaternion rest;

    /// <summary>
    /// Builds on the rest pose, so calls don't add up. A value of 100 turns it 100 * 100 / 200 = 50
    /// degrees.
    /// </summary>
    public void SetNeedle(float value) =>
        Owner.LocalRotation = rest * Quaternion.Euler(xAxisDegree, 0, 0) * Quaternion.About(rotationAxis, maxAngle * value / maxVel);

    protected override void OnCreate() => rest = Owner.LocalRotation;

    protected override void OnFrame()
    {
        speed = Scalar.Mix(speed, BikeController.ins?.currentSpeed ?? 0, Time.Delta * 10);
        SetNeedle(speed);
    }
}
