using Ombrel.Content.Art;

namespace Ombrel.Content.Bikes;

/// <summary>A candy or off-road level: its objective, its country, the number of its stunt sky, and its legs between start and finish.</summary>
public sealed record TrailPlan(string Objective, Land Land, int SkyNumber, params Leg[] Legs)
{
    public const float Width = 12;

    /// <summary>Its sun stands behind the start, and high enough to reach into the valley.</summary>
    public Sky Sky
    {
        get
        {
            var sky = Skies.Stunt(SkyNumber).Fogged(70, 420).SunAt(225);
            sky.SunHeight = MathF.Max(sky.SunHeight, 48);
            return sky;
        }
    }

    public Course Lay() => new(0, Width, [Leg.Straight(96), .. Legs, Leg.Straight(240).With(Extras.Finish | Extras.Village)]);
}
