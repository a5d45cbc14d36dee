namespace Ombrel.Kits.Ads;

/// <summary>What the two house networks share: the inventory, the delay of an answer, and the places where advertisements appear.</summary>
public sealed class AdHouse : Behaviour
{
    internal const string NoFill = "NoFill";

    /// <summary>What the house pays itself for one impression.</summary>
    internal static readonly AdPayment Price = new("USD", Micros: 2000);

    private const float Latency = 0.15f;

    private readonly List<SceneObject> views = [];
    private float lastInterstitial;

    public AdHouse() => (Mediation, Second) = (new HouseMediation(this), new HouseSecondNetwork(this));

    public AdFill Fill { get; init; } = new();
    public ConsentRegion Region { get; init; }
    public required AdScreen FullScreen { get; init; }

    /// <summary>Builds a banner or rectangle at its position, which calls back when it is clicked.</summary>
    public required Func<AdFormat, AdPosition, Action, SceneObject> BuildView { get; init; }

    public IMediationNetwork Mediation { get; }
    public ISecondNetwork Second { get; }

    /// <summary>The gap also counts from the start of the run, so that no game opens with an interstitial.</summary>
    internal bool HasInventory(AdFormat format) =>
        Fill.Has(format) && (format != AdFormat.Interstitial || Time.RealNow - lastInterstitial >= Fill.InterstitialGap);

    internal void Answer(Action report) => Run(Delay(Wait.RealSeconds(Latency), report));

    internal void Present(AdFormat format, AdHandlers handlers, Action? rewarded = null)
    {
        if (format == AdFormat.Interstitial) lastInterstitial = Time.RealNow;
        Run(Delay(Wait.Frame, () => FullScreen.Enqueue(new(format, handlers, rewarded))));
    }

    internal SceneObject OpenView(AdFormat format, AdPosition position, Action clicked)
    {
        views.Add(BuildView(format, position, clicked));
        Owner.Add(views[^1]);
        return views[^1];
    }

    protected override void OnEnable() => Scenes.Unloaded += CloseViews;

    protected override void OnDisable() => Scenes.Unloaded -= CloseViews;

    private static IEnumerable<Wait> Delay(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>A view belongs to the scene that asked for it, so the menu's banner never hangs over a ride.</summary>
    private void CloseViews()
    {
        foreach (var view in views)
        {
            view.Hide();
            view.Destroy();
        }

        views.Clear();
    }
}
