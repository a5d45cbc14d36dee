/*
 * Brings analytics up in the background and holds the gate for named events. One second after the
 * first frame it checks the service's dependencies, and a check that fails is run again three
 * seconds later. The result lands in dependencyStatus, which LogEvent consults on each call.
 * Revenue reports pass by that gate and go directly to RevenueReport.
 */
using Ombrel.Kits.Ads;
using Ombrel.Kits.Analytics;

namespace Ombrel.Game.Services.Analytics;

/// <summary>Starts the analytics service, and lets events through only once it is available.</summary>
public sealed class AnalyticsManager : Behaviour
{
    private const float StartDelay = 1;
    private const float RetryDelay = 3;
    private const float Double_Revenue = 1;

    /// <summary>
    /// Starts as unavailable, so events logged before the check ends are dropped, not queued.
    /// </summary>
    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    public static AnalyticsManager? instance => Live.Of<AnalyticsManager>();

    public void LogEvent(string name)
    {
        if (dependencyStatus == DependencyStatus.Available) Reporting.Direct(name);
    }

    /// <summary>
    /// The whole report runs inside Quietly, so an exception from either service it reaches is
    /// swallowed.
    /// </summary>
    public void AnalyticsTrackMediationAdImpression(AdInfo impression) =>
        Reporting.Quietly(() => RevenueReport.Send(impression, impression.Revenue * Double_Revenue));

    public void AnalyticsTrackSecondNetAdImpression(AdPayment payment, AdapterStatus adapter, string unit, string format) =>
        Reporting.Quietly(() =>
            RevenueReport.Attribute(adapter.ClassName, RevenueReport.SecondNet, payment.Amount * Double_Revenue, unit, format));

    protected override void OnCreate() => Enabled = Live.KeepFirst(this);

    protected override void OnFirstFrame() => Run(StartSoon());

    private IEnumerable<Wait> StartSoon()
    {
        yield return Wait.RealSeconds(StartDelay);
        AnalyticsInitilization();
    }

    private void AnalyticsInitilization() => Run(Await(Measurement.Current.Analytics.CheckDependencies()));

    /// <summary>The check may end on a worker thread; its result is picked up on the main one.</summary>
    private IEnumerable<Wait> Await(Task<DependencyStatus> check)
    {
        yield return Wait.Until(() => check.IsCompleted);
        // Only a check that threw or was cancelled is retried. One that completes with a status
        // other than Available is final, and the gate stays shut.
        if (!check.IsCompletedSuccessfully)
        {
            After(RetryDelay, AnalyticsInitilization);
            yield break;
        }

        dependencyStatus = check.Result;
        if (dependencyStatus == DependencyStatus.Available) Measurement.Current.Analytics.StartCollecting();
    }
}
