using Ombrel.Content.Art;
using Ombrel.Content.Art.City;

namespace Ombrel.Content.Bikes;

/// <summary>The look of the country that a trail runs through.</summary>
public sealed record Land(Color Ground, Color Hill, Color Road, Color Fence, Color Water, Prop Horizon)
{
    public required Prop[] Trees { get; init; }
    public required Prop[] Undergrowth { get; init; }
    public required Prop[] Houses { get; init; }
    public required Prop Hurdle { get; init; }

    /// <summary>Something large, stood on the hills now and then.</summary>
    public required Prop[] Landmarks { get; init; }

    public float LandmarkScale { get; init; } = 2;

    /// <summary>Sweet lands have striped fences and smooth roads.</summary>
    public bool IsSweet { get; init; }
}
