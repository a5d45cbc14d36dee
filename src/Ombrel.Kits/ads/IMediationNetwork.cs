namespace Ombrel.Kits.Ads;

/// <summary>The main advertising network. It reports on the main thread, some time after the call that caused the report.</summary>
public interface IMediationNetwork
{
    ConsentRegion Region { get; }

    void Start(string key, bool hasConsent, Action started);

    /// <summary>The reports of all units of one format.</summary>
    MediationReports Reports(AdFormat format);

    /// <summary>Creates and loads a banner or rectangle, hidden.</summary>
    void CreateView(AdFormat format, string unit, AdPosition position, ViewOptions? options = null);

    void ShowView(string unit);

    void HideView(string unit);

    void MoveView(string unit, AdPosition position);

    /// <summary>Loads a full-screen advertisement.</summary>
    void Load(AdFormat format, string unit);

    bool IsReady(string unit);

    void Show(string unit);
}

public sealed record ViewOptions(float Width, IReadOnlyDictionary<string, string> Extras);

/// <summary>The handlers of one format; failures carry the name of their error code.</summary>
public sealed class MediationReports
{
    public Action? Loaded { get; set; }
    public Action<string>? LoadFailed { get; set; }
    public Action<string>? DisplayFailed { get; set; }
    public Action? Clicked { get; set; }
    public Action? Hidden { get; set; }
    public Action? Rewarded { get; set; }
    public Action<string, AdInfo>? RevenuePaid { get; set; }
}
