namespace Ombrel.Kits.Ads;

public enum AdFormat { Banner, Rectangle, Interstitial, Rewarded, AppOpen }

public enum AdPosition { TopCentre, TopLeft, TopRight, BottomCentre, BottomLeft, BottomRight }

public enum AdSize { Standard, Smart, Leaderboard, FullWidth }

public enum ConsentRegion { Unknown, Gdpr, Other }

/// <summary>One paid impression of the mediation network.</summary>
public sealed record AdInfo(string? Network, string? Unit, string? Format, double Revenue);

/// <summary>What the second network paid for an impression, in millionths of the currency.</summary>
public sealed record AdPayment(string Currency, long Micros)
{
    public double Amount => Micros / 1_000_000.0;
}

/// <summary>The wishes sent along with a load; the game has none.</summary>
public sealed record AdRequest;

public sealed record AdapterStatus(string ClassName, bool IsReady, string Description);
