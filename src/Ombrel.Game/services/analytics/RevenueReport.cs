/*
 * Turns one paid impression into reports for two services. Send covers the mediation network: it
 * logs an ad_impression event and then records the revenue through Attribute. The second network's
 * payments come to Attribute directly, so they are recorded as revenue without that event.
 */
using Ombrel.Kits.Ads;
using Ombrel.Kits.Analytics;

namespace Ombrel.Game.Services.Analytics;

/// <summary>Reports what an advertisement paid. It does not wait for the analytics manager's gate.</summary>
internal static class RevenueReport
{
    public const string Mediation = "Mediation";
    public const string SecondNet = "SecondNet";

    private const string Currency = "USD";
    private const string Unknown = "unknown";

    public static void Send(AdInfo impression, double amount)
    {
        // A missing name becomes "unknown", so an impression with gaps in its details is still
        // counted.
        var (network, unit, format) = (impression.Network ?? Unknown, impression.Unit ?? Unknown, impression.Format ?? Unknown);
        Measurement.Current.Analytics.Send("ad_impression",
            ("ad_platform", Mediation), ("ad_source", network), ("ad_unit_name", unit), ("ad_format", format),
            ("value", amount), ("currency", Currency));
        Attribute(network, Mediation, amount, unit, format);
    }

    public static void Attribute(string network, string mediator, double amount, string unit, string format) =>
        Measurement.Current.Revenue.Record(new(network, mediator, amount, Currency, ("ad_unit", unit), ("ad_type", format)));
}
