namespace Ombrel.Kits.Ads;

/// <summary>The second network, served from the game's own advertisements.</summary>
internal sealed class HouseSecondNetwork(AdHouse house) : ISecondNetwork
{
    public void Start(string appId, Action<IReadOnlyList<AdapterStatus>> started) =>
        house.Answer(() => started([new("House.SecondNetAds", IsReady: true, "House advertisements")]));

    // The game keeps one place free for a banner, so every size is served to fit it.
    public IBannerAd CreateBanner(string unit, AdSize size, AdPosition position) =>
        new HouseView(house, AdFormat.Banner, position, isWanted: true);

    public void Load(AdFormat format, string unit, AdRequest request, Action<IFullScreenAd?, string?> answer) => house.Answer(() =>
    {
        if (house.HasInventory(format)) answer(new FullScreenAd(house, format), null);
        else answer(null, AdHouse.NoFill);
    });

    private sealed class FullScreenAd(AdHouse house, AdFormat format) : IFullScreenAd
    {
        private bool isSpent;

        public AdHandlers Handlers { get; set; } = new();
        public bool CanShow => !isSpent && house.HasInventory(format);

        public void Show()
        {
            if (CanShow) house.Present(format, Handlers);
            else house.Answer(() => Handlers.Failed?.Invoke(AdHouse.NoFill));
            isSpent = true;
        }

        public void Destroy() => isSpent = true;
    }
}
