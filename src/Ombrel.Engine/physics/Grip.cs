namespace Ombrel.Engine.Physics;

/// <summary>
/// A tyre's hold on the ground for each unit of load: at its peak up to one slip, fading to its sliding value at another.
/// </summary>
public readonly record struct Grip(float PeakSlip, float Peak, float SlidingSlip, float Sliding, float Stiffness = 1)
{
    public float At(float slip) => Stiffness * Scalar.Mix(Peak, Sliding, Scalar.Fraction(PeakSlip, SlidingSlip, MathF.Abs(slip)));
}
