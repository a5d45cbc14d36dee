using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Settings;

/// <summary>The settings that come with an installation and not with the player's progress.</summary>
public sealed record Deployment
{
    private static readonly Deployment Defaults = new();

    public static Deployment Current => Runtime.Current.Host.Service<Deployment>() ?? Defaults;

    /// <summary>Shows the developer aids, and binds the buttons and keys that reset progress or cheat.</summary>
    public bool Developer { get; init; }

    public NetworkSetting Network { get; init; }
    public ConsentRegion ConsentRegion { get; init; } = ConsentRegion.Other;
    public string AttributionKey { get; init; } = "";
    public AdSettings Ads { get; init; } = new();
    public AdFill Fill { get; init; } = new();
    public Links Links { get; init; } = new();
}

public enum NetworkSetting { Auto, Online, Offline }

/// <summary>The web pages that the game's buttons open. A button whose link is not set is not shown.</summary>
public sealed record Links
{
    public WebLink? Store { get; init; }
    public WebLink? Developer { get; init; }
    public WebLink? Privacy { get; init; }
}
