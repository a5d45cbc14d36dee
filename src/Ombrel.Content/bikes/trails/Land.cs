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

    /// <summary>What grows on the verges, low enough to be ridden through.</summary>
    public required Prop[] Weeds { get; init; }

    public required Prop[] Litter { get; init; }

    /// <summary>What hangs over the road in the woods, and what spans it in a gorge.</summary>
    public required Prop[] Boughs { get; init; }

    public required Prop[] Arches { get; init; }

    /// <summary>The layers of a gorge's walls, from the bottom up.</summary>
    public required Color[] Strata { get; init; }

    /// <summary>The colours of the fields on the hills.</summary>
    public required Color[] Crops { get; init; }

    public float LandmarkScale { get; init; } = 2;

    /// <summary>Sweet lands have striped fences and smooth roads.</summary>
    public bool IsSweet { get; init; }
}
