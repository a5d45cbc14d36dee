namespace Ombrel.Kits.Analytics;

/// <summary>The three services that the game reports to.</summary>
public sealed record Measurement(IAnalyticsService Analytics, IAttributionService Attribution, IRevenueService Revenue)
{
    private static readonly Measurement Unheard = Local(_ => _ => { }, TimeProvider.System);

    /// <summary>The services of the running game; without any, reports go nowhere.</summary>
    public static Measurement Current => Runtime.Current.Host.Service<Measurement>() ?? Unheard;

    /// <summary>Services that write JSON lines to the journal that each opens by its name.</summary>
    public static Measurement Local(Func<string, Action<string>> openJournal, TimeProvider calendar) => new(
        new LocalAnalytics(new(openJournal("analytics"), calendar)),
        new LocalAttribution(new(openJournal("attribution"), calendar)),
        new LocalRevenue(new(openJournal("revenue"), calendar)));
}

public interface IAnalyticsService
{
    /// <summary>May complete on any thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    void StartCollecting();

    void Send(string name, params (string Name, object Value)[] parameters);
}

public interface IAttributionService
{
    void Prepare(string appKey);

    void Start(string appKey, AttributionOptions options, Action started);

    void MarkGdprArea();

    void Send(string name, params (string Name, object Value)[] parameters);
}

public interface IRevenueService
{
    void Record(AdRevenue revenue);
}

public enum DependencyStatus { Available, UnavailableOther }

public sealed record AttributionOptions(bool Debug, bool Logging, bool GdprArea);

public sealed record AdRevenue(
    string Network, string Mediator, double Amount, string Currency, params (string Name, object Value)[] Extras);
