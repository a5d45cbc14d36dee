namespace Ombrel.Kits.Ads;

/// <summary>Which formats the house networks have advertisements for.</summary>
public sealed record AdFill
{
    public bool Banner { get; init; } = true;
    public bool Rectangle { get; init; } = true;
    public bool Interstitial { get; init; } = true;
    public bool Rewarded { get; init; } = true;
    public bool AppOpen { get; init; }

    /// <summary>The least real time, in seconds, between two interstitials of either network.</summary>
    public uint InterstitialGap { get; init; } = 120;

    public bool Has(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.Rectangle => Rectangle,
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        _ => AppOpen,
    };
}
