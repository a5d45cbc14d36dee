/*
 * Implements both ad network interfaces for tests, recording loads and shows in lists that a test
 * reads and clears. The mediation half keeps its start callback and waits for the test, while the
 * second network's half answers at once that it has nothing.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Tests.Game.Services;

/// <summary>A mediation network that answers nothing by itself: the test raises its reports.</summary>
internal sealed class ScriptedMediation : IMediationNetwork, ISecondNetwork
{
    private readonly Dictionary<AdFormat, MediationReports> reports = [];

    public ConsentRegion Region => ConsentRegion.Other;
    public Action? Started { get; private set; }
    public bool HasAds { get; set; } = true;
    public List<AdFormat> Loads { get; } = [];
    public List<string> Shown { get; } = [];

    public void Start(string key, bool hasConsent, Action started) => Started = started;

    /// <summary>
    /// Creates the reports on first request and returns the same object afterwards, so handlers set
    /// by the game are the ones the test raises.
    /// </summary>
    public MediationReports Reports(AdFormat format) => reports.GetValueOrDefault(format) ?? (reports[format] = new());

    /// <summary>
    /// Creating a view counts as a load, just like Load itself.
    /// </summary>
    public void CreateView(AdFormat format, string unit, AdPosition position, ViewOptions? options = null) => Loads.Add(format);

    public void ShowView(string unit) => Shown.Add(unit);

    public void HideView(string unit) => Shown.Remove(unit);

    public void MoveView(string unit, AdPosition position)
    {
    }

    public void Load(AdFormat format, string unit) => Loads.Add(format);

    public bool IsReady(string unit) => HasAds;

    public void Show(string unit) => Shown.Add(unit);

    public void Start(string appId, Action<IReadOnlyList<AdapterStatus>> started) => started([]);

    /// <summary>
    /// With an empty adapter list nobody should ask for a banner, so a request fails loudly.
    /// </summary>
    public IBannerAd CreateBanner(string unit, AdSize size, AdPosition position) =>
        throw new InvalidOperationException("It has no adapter.");

    public void Load(AdFormat format, string unit, AdRequest request, Action<IFullScreenAd?, string?> answer) =>
        answer(null, "It has no adapter.");
}
