/*
 * Starts attribution on the first frame, then turns panel, impression and click calls into named
 * events. The public methods only choose the event's words; they all end in Send, which passes
 * them to the service under Reporting.Quietly. Both ad networks share the same event names and are
 * told apart by the ad_platform parameter.
 */
using Ombrel.Kits.Ads;
using Ombrel.Kits.Analytics;

namespace Ombrel.Game.Services.Analytics;

/// <summary>Starts the attribution service with the privacy settings of the player's consent region.</summary>
public sealed class AttributionManager : Behaviour
{
    public required IMediationNetwork Mediation;
    public string AppKey = "";

    public static AttributionManager? instance => Live.Of<AttributionManager>();

    /// <summary>
    /// Looked up anew on each use, so calls go to whichever measurement is current at that moment.
    /// </summary>
    private static IAttributionService Service => Measurement.Current.Attribution;

    public void InitializeAttribution()
    {
        Service.Prepare(AppKey);
        // The region is read once per start, so a later change of consent region has no effect
        // until this method runs again.
        var isGdpr = Mediation.Region == ConsentRegion.Gdpr;
        Service.Start(AppKey, new(Debug: isGdpr, Logging: true, GdprArea: isGdpr), onInitCallback);
        if (isGdpr) Service.MarkGdprArea();
    }

    public void OnPanelOpened(string panelName) => Send("panel_interaction", ("panel_name", panelName), ("action", "opened"));

    public void OnPanelClosed(string panelName) => Send("panel_interaction", ("panel_name", panelName), ("action", "closed"));

    public void TrackMediationAdImpression(string unit, double revenue) => Impression(RevenueReport.Mediation, unit, revenue);

    /// <summary>
    /// Sends the payment's amount as it stands; the currency is not part of the event.
    /// </summary>
    public void TrackSecondNetImpression(string unit, AdPayment payment) => Impression(RevenueReport.SecondNet, unit, payment.Amount);

    public void TrackMediationAdClick(string unit) => Click(RevenueReport.Mediation, unit);

    public void TrackSecondNetClick(string unit) => Click(RevenueReport.SecondNet, unit);

    protected override void OnCreate() => Enabled = Live.KeepFirst(this);

    protected override void OnFirstFrame() => InitializeAttribution();

    /// <summary>Nothing in the game waits for this service.</summary>
    private static void onInitCallback()
    {
    }

    private static void Impression(string platform, string unit, double revenue) =>
        Send("ad_impression", ("ad_platform", platform), ("ad_unit", unit), ("value", revenue));

    private static void Click(string platform, string unit) => Send("ad_click", ("ad_platform", platform), ("ad_unit", unit));

    /// <summary>
    /// The service is looked up inside the lambda, so a failure to find it is swallowed just like a
    /// failure to send.
    /// </summary>
    private static void Send(string name, params (string Name, object Value)[] parameters) =>
        Reporting.Quietly(() => Service.Send(name, parameters));
}
