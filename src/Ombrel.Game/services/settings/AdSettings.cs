/*
 * Holds the advertisement settings as plain values that stand unless the settings file replaces
 * them. DeploymentReader finds each property by its name, so renaming one here also renames its
 * key in the file.
 */
namespace Ombrel.Game.Services.Settings;

/// <summary>The ad manager's switches, keys and unit ids. The house networks accept any ids that differ from one another.</summary>
public sealed record AdSettings
{
    public bool ShowBanner { get; init; }
    public bool DoubleBanner { get; init; }
    public bool SecondNetBanner { get; init; }
    public bool SecondNetAppOpen { get; init; }

    public string MediationKey { get; init; } = "";
    /// <summary>
    /// These six ids belong to the mediation network; the second network's units further down have
    /// ids of their own.
    /// </summary>
    public string BannerUnit { get; init; } = "0000000000000001";
    public string Banner2Unit { get; init; } = "0000000000000002";
    public string RectangleUnit { get; init; } = "0000000000000003";
    public string InterstitialUnit { get; init; } = "0000000000000004";
    public string RewardedUnit { get; init; } = "0000000000000005";
    public string AppOpenUnit { get; init; } = "0000000000000006";

    public string SecondNetAppId { get; init; } = "";
    public string SecondNetBannerUnit { get; init; } = "banner";
    public string SecondNetInterstitialUnit { get; init; } = "interstitial";
    public string SecondNetAppOpenUnit { get; init; } = "app-open";
}
