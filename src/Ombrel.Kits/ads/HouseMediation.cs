/*
 * Answers the calls of a mediation network from AdHouse, with callbacks in place of return values.
 * Load records a unit as loaded and Show uses that record up to present the advertisement full
 * screen, while banners and rectangles live in views under their unit. Results reach the game
 * through the MediationReports of the format, not of the unit.
 */
namespace Ombrel.Kits.Ads;

/// <summary>The mediation network, served from the game's own advertisements.</summary>
internal sealed class HouseMediation(AdHouse house) : IMediationNetwork
{
    private readonly Dictionary<AdFormat, MediationReports> reports =
        Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new MediationReports());
    private readonly Dictionary<string, HouseView> views = [];
    private readonly Dictionary<string, AdFormat> loaded = [];

    public ConsentRegion Region => house.Region;

    public void Start(string key, bool hasConsent, Action started) => house.Answer(started);

    public MediationReports Reports(AdFormat format) => reports[format];

    public void CreateView(AdFormat format, string unit, AdPosition position, ViewOptions? options = null)
    {
        // A unit has one view at a time, so an earlier one is removed before its entry is
        // replaced.
        views.GetValueOrDefault(unit)?.Destroy();
        views[unit] = new(house, format, position, isWanted: false) { Handlers = Relay(format, unit) };
        views[unit].Load(new());
    }

    public void ShowView(string unit) => views.GetValueOrDefault(unit)?.Show();

    public void HideView(string unit) => views.GetValueOrDefault(unit)?.Hide();

    public void MoveView(string unit, AdPosition position) => views.GetValueOrDefault(unit)?.Move(position);

    public void Load(AdFormat format, string unit) => house.Answer(() =>
    {
        if (!house.HasInventory(format))
        {
            reports[format].LoadFailed?.Invoke(AdHouse.NoFill);
            return;
        }

        // Recorded before the report, so that a handler can call IsReady or Show at once.
        loaded[unit] = format;
        reports[format].Loaded?.Invoke();
    });

    /// <summary>
    /// Asks the inventory again, because an interstitial shown since the load restarts the gap.
    /// </summary>
    public bool IsReady(string unit) => loaded.TryGetValue(unit, out var format) && house.HasInventory(format);

    public void Show(string unit)
    {
        // One load allows one showing, even if the display then fails. A unit that is not loaded
        // gets no report.
        if (!loaded.Remove(unit, out var format)) return;

        if (house.HasInventory(format)) house.Present(format, Relay(format, unit), () => reports[format].Rewarded?.Invoke());
        else house.Answer(() => reports[format].DisplayFailed?.Invoke(AdHouse.NoFill));
    }

    /// <summary>
    /// Looks the reports up when an event arrives, so callbacks set after this call are still
    /// reached. A payment of 2000 millionths is passed on as 0.002.
    /// </summary>
    private AdHandlers Relay(AdFormat format, string unit) => new()
    {
        Loaded = () => reports[format].Loaded?.Invoke(),
        Failed = code => reports[format].LoadFailed?.Invoke(code),
        Clicked = () => reports[format].Clicked?.Invoke(),
        Closed = () => reports[format].Hidden?.Invoke(),
        Paid = payment => reports[format].RevenuePaid?.Invoke(unit, new("House", unit, format.ToString(), payment.Amount)),
    };
}
