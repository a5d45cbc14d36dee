namespace Ombrel.Kits.Ads;

/// <summary>The second advertising network, which hands out one object for each advertisement.</summary>
public interface ISecondNetwork
{
    void Start(string appId, Action<IReadOnlyList<AdapterStatus>> started);

    IBannerAd CreateBanner(string unit, AdSize size, AdPosition position);

    /// <summary>Loads a full-screen advertisement, and answers with it or with an error's message.</summary>
    void Load(AdFormat format, string unit, AdRequest request, Action<IFullScreenAd?, string?> answer);
}

public interface IBannerAd
{
    AdHandlers Handlers { get; set; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Move(AdPosition position);

    void Destroy();
}

public interface IFullScreenAd
{
    AdHandlers Handlers { get; set; }
    bool CanShow { get; }

    void Show();

    void Destroy();
}

/// <summary>What one advertisement of the second network reports. A banner fails to load, a full-screen one fails to show.</summary>
public sealed record AdHandlers
{
    public Action? Loaded { get; init; }
    public Action<string>? Failed { get; init; }
    public Action? Opened { get; init; }
    public Action? Closed { get; init; }
    public Action? Impression { get; init; }
    public Action? Clicked { get; init; }
    public Action<AdPayment>? Paid { get; init; }

    internal void ReportImpression()
    {
        Impression?.Invoke();
        Paid?.Invoke(AdHouse.Price);
    }
}
