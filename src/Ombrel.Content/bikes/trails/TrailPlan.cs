namespace Ombrel.Content.Bikes;

/// <summary>
/// A candy or off-road level: its objective, its country, the number of its stunt sky, and its legs between start and finish.
/// </summary>
public sealed record TrailPlan(string Objective, Land Land, int SkyNumber, params Leg[] Legs)
{
    public const float Width = 12;

    private const float FogStart = 70;
    private const float FogEnd = 270;

    public static Sky Daylight => SkyOf(0);

    public Sky Sky => SkyOf(SkyNumber);

    public Course Lay() => new(0, Width, [Leg.Straight(96), .. Legs, Leg.Straight(240).With(Extras.Finish | Extras.Village)]);

    /// <summary>The sun stands behind the start, and high enough to reach into the valley.</summary>
    private static Sky SkyOf(int number)
    {
        var sky = Skies.Stunt(number).Fogged(FogStart, FogEnd).SunAt(225);
        sky.SunHeight = MathF.Max(sky.SunHeight, 48);
        return sky;
    }
}
