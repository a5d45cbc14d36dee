namespace Ombrel.Kits.Analytics;

/// <summary>Keeps the game's events in a journal on this machine. It depends on nothing, so it is always available.</summary>
internal sealed class LocalAnalytics(Journal journal) : IAnalyticsService
{
    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void StartCollecting() => journal.Write("collection_started");

    public void Send(string name, params (string Name, object Value)[] parameters) => journal.Write(name, parameters);
}

/// <summary>Keeps attribution events in a journal on this machine; the application key is never written.</summary>
internal sealed class LocalAttribution(Journal journal) : IAttributionService
{
    public void Prepare(string appKey) => journal.Write("prepared");

    public void Start(string appKey, AttributionOptions options, Action started)
    {
        journal.Write("started", ("debug", options.Debug), ("logging", options.Logging), ("gdpr_area", options.GdprArea));
        started();
    }

    public void MarkGdprArea() => journal.Write("gdpr_area");

    public void Send(string name, params (string Name, object Value)[] parameters) => journal.Write(name, parameters);
}

/// <summary>Keeps the revenue of advertisements in a journal on this machine.</summary>
internal sealed class LocalRevenue(Journal journal) : IRevenueService
{
    public void Record(AdRevenue revenue) => journal.Write("ad_revenue",
    [
        ("network", revenue.Network), ("mediator", revenue.Mediator), ("revenue", revenue.Amount), ("currency", revenue.Currency),
        .. revenue.Extras,
    ]);
}
