namespace Ombrel.Content.Bikes;

/// <summary>A stunt track: a railed start, its legs, and the last ramp from which the rider leaves by parachute.</summary>
public sealed record Track(string Name, Color Color, params Leg[] Legs)
{
    private const float Width = 14;
    private const float LowestHeight = 95;

    public Course Lay()
    {
        Leg[] legs = [Leg.Straight(100).Railed(), .. Legs, Leg.Checkpoint().Railed().With(Extras.Finish), Leg.Jump(8).With(Extras.Finish)];
        return new(LowestHeight - new Course(0, Width, legs).Bounds.Min.Y, Width, legs);
    }
}
